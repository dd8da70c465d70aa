using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Effects;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;
using ChapterList = Tarnwick.Run.Chapters.Chapters;

namespace Tarnwick.Home.Fight;

/// <summary>The play button's wings and glow while the trial hero waits to be tried.</summary>
public partial class FightTab : Tab
{
    /// <summary>The hero whose trial the play button's wings announce.</summary>
    public Class? trialHero;

    /// <summary>The normal chapters, whose last run and chosen chapter decide the wings.</summary>
    public ChapterList? trialChapters;

    public ValkyrieEffectPlayButton? trialHighlight;

    private static readonly Color WingColor = new(1f, 0.93f, 0.7f);

    /// <summary>Sparks on the button and a wing at each end that beats outwards and back.</summary>
    private void BuildTrialHighlight(Button play)
    {
        // Sparks of light over the pill's corners.
        var glow = UiFactory.CreateRect(play.Transform, "Sparks", new Vector2(280f, 96f));
        foreach (var (spot, size) in new[] { (new Vector2(-112f, 38f), 14f), (new Vector2(118f, 34f), 10f), (new Vector2(100f, -40f), 12f), (new Vector2(-96f, -38f), 8f) })
        {
            var spark = HomeArt.Panelled(glow.Transform, "Spark", new Vector2(size, size), spot, new Color(1f, 0.97f, 0.8f), size / 2f);
            spark.OutlineColor = HomeArt.Gold;
            spark.OutlineWidth = 2f;
            spark.RaycastTarget = false;
        }

        var wings = UiFactory.CreateRect(play.Transform, "Wings", new Vector2(280f, 96f));
        Wing(wings.Transform, "WingLeft", -1f);
        Wing(wings.Transform, "WingRight", 1f);

        trialHighlight = play.GameObject.AddComponent<ValkyrieEffectPlayButton>();
        trialHighlight.wing = wings.GameObject;
        trialHighlight.effect = glow.GameObject;
        trialHighlight._class = trialHero;
        trialHighlight.chapters = trialChapters;
        wings.GameObject.SetActive(false);
        glow.GameObject.SetActive(false);
    }

    /// <summary>Three feathers, longest on top, on one side (<paramref name="side"/> -1 left, 1 right), beating to a mark beside them.</summary>
    private static void Wing(Transform parent, string name, float side)
    {
        // Between the pill's end and the columns of buttons beside it, the beat included.
        var wing = UiFactory.CreateRect(parent, name, new Vector2(40f, 50f), new Vector2(side * 158f, 8f));
        for (var i = 0; i < 3; i++)
        {
            var length = 40f - (8f * i);
            var feather = HomeArt.Panelled(wing.Transform, "Feather" + i, new Vector2(length, 13f), new Vector2(side * ((length / 2f) - 20f), 16f - (15f * i)), WingColor, 6.5f);
            feather.OutlineColor = HomeArt.Gold;
            feather.OutlineWidth = 2f;
            feather.RaycastTarget = false;
        }

        // A rectangle's transform offset moves it from its anchored place, so the mark is the beat's offset.
        var end = UiFactory.CreateRect(parent, name + "Beat", new Vector2(4f, 4f));
        end.Transform.LocalPosition = new Vector3(side * 7f, 5f, 0f);
        var beat = wing.GameObject.AddComponent<MoveRepeat>();
        beat.end = end;
    }
}
