/*
 * Compares a hero's present combat stats with those under its elite or master talent. BeforeShow
 * picks the hero, recomputes its stats and opens on the master stage if the hero is already elite,
 * otherwise on the elite stage; the two stage buttons go through the same Preview. Preview leaves
 * its results in Current, Next and Shown, where Current and Next run parallel to stats, index by
 * index.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// The stage preview: the hero's stats now beside those of its elite stage (or its master stage once
/// elite) at the same level, and that stage's piece counter. The stage's talent is in the stats only
/// while the preview reads them; the current talent is back before it returns.
/// </summary>
public class EvolveHeroPopup : BasePopup
{
    public const string EliteCaption = "ELITE (Lv.Up x135%)";
    public const string MasterCaption = "MASTER (Lv.Up x170%)";

    public ClassVariable? upgradeClass;
    public HeroStats? heroStats;
    public Stat[] stats = [];
    public Text? title;
    public Text? level;
    /// <summary>
    /// Holds the stage caption, while title holds the hero's name.
    /// </summary>
    public Text? tittle;
    public Text? currentStatTexts;
    public Text? nextStatTexts;
    public Text? eliteMax;
    public GameObject? allStatGO;
    public UpgradePiecesCounterButton? upgradePiecesCounterButton;
    public RectTransform? iconContainer;

    private GameObject? _icon;
    private Class? _class;
    /// <summary>
    /// Filled by BuildLook only, so it stays empty when title is already set and Setup builds
    /// nothing.
    /// </summary>
    private ChosenPill[] _pills = [];

    /// <summary>The stage previewed.</summary>
    public enum Status
    {
        Elite = 0,
        Master = 1,
    }

    public Status Shown { get; private set; }

    public float[] Current { get; private set; } = [];

    public float[] Next { get; private set; } = [];

    public override void Setup()
    {
        if (title == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        _class = data as Class ?? upgradeClass?.Value;
        if (_class != null)
        {
            // Comes before the preview because Read takes whatever values the stats hold at that
            // moment.
            heroStats?.Recompute(_class);
            ArmouryArt.Set(title, _class.title);
            ArmouryArt.Fill(level, "Lv.{level}", ("level", _class.Level.ToString(CultureInfo.InvariantCulture)));
            if (_class.Elited)
            {
                SetUpMasterClass();
            }
            else
            {
                SetUpEliteClass();
            }
        }

        base.BeforeShow(data);
    }

    public void SetUpEliteClass() => Preview(Status.Elite);

    public void SetUpMasterClass() => Preview(Status.Master);

    /// <summary>
    /// Passes no text, so ExplainPopup falls back to its elite pieces message, whichever stage is
    /// previewed.
    /// </summary>
    public void OnClickExplain() => Controller?.Show<ExplainPopup>(true, BasePopupController.ShowAction.DoNothing);

    private void Preview(Status status)
    {
        var hero = _class;
        if (hero == null)
        {
            return;
        }

        var master = status == Status.Master;
        Current = Read();
        // Starting from Current keeps Next as long as stats even if the callback were not run, so
        // the indexing by stat position below stays in range.
        var next = Current;
        // The second reading must happen inside the callback, while the stage's talent is applied.
        // Read copies the values into a new array, so they outlast the preview.
        hero.PreviewStage(master ? hero.masterTalent : hero.eliteTalent, () => next = Read());
        Next = next;
        HeroStatText.Fill(currentStatTexts, stats, Current, "  ");
        ArmouryArt.Set(nextStatTexts, string.Join("\n", stats.Select((s, i) => "> " + HeroModel.Value(s, Next[i]))));
        _icon = HeroModel.Replace(_icon, master ? hero.masterUiTemplate : hero.eliteUiTemplate, iconContainer);
        if (upgradePiecesCounterButton != null)
        {
            if (master)
            {
                upgradePiecesCounterButton.SetupMaster(hero);
            }
            else
            {
                upgradePiecesCounterButton.SetupElite(hero);
            }
        }

        // For a hero that is elite but not master, the elite preview hides the stat columns and
        // shows the reached label, while the master preview does the opposite.
        var reached = master ? hero.IsMaster : hero.Elited;
        ArmouryArt.Show(allStatGO, !reached);
        ArmouryArt.Show(eliteMax, reached);
        ArmouryArt.Set(tittle, master ? MasterCaption : EliteCaption);
        // Set before Paint, because the pills decide which one is chosen by comparing Shown.
        Shown = status;
        ChosenPill.Paint(_pills);
    }

    private float[] Read() => [.. stats.Select(s => s.CombatValue)];

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "EVOLUTION", new Vector2(500f, 660f), Close);
        var t = panel.Transform;
        title = ArmouryArt.Line(t, "Name", string.Empty, 26f, new Vector2(300f, 34f), new Vector2(0f, 260f));
        title.Bold = true;
        level = ArmouryArt.Line(t, "Level", string.Empty, 20f, new Vector2(200f, 28f), new Vector2(0f, 228f), color: HomeArt.Gold);
        var elite = ArmouryArt.Action(t, "Elite", "ELITE", new Vector2(130f, 46f), new Vector2(-80f, 180f), HomeArt.Violet, SetUpEliteClass);
        var master = ArmouryArt.Action(t, "Master", "MASTER", new Vector2(130f, 46f), new Vector2(80f, 180f), HomeArt.Play, SetUpMasterClass);
        // Shown starts as Elite, its zero value, so the _class check keeps the elite pill from
        // counting as chosen before there is a hero.
        _pills = [ChosenPill.On(elite, () => _class != null && Shown == Status.Elite), ChosenPill.On(master, () => _class != null && Shown == Status.Master)];
        iconContainer = UiFactory.CreateRect(t, "Model", new Vector2(150f, 170f), new Vector2(-150f, 50f));
        tittle = ArmouryArt.Line(t, "Caption", string.Empty, 20f, new Vector2(300f, 28f), new Vector2(60f, 130f), color: HomeArt.Gold);
        var all = UiFactory.CreateRect(t, "AllStats", new Vector2(320f, 170f), new Vector2(70f, 40f));
        // Both stat columns are children of this object, so Preview can hide or show them with one
        // call.
        allStatGO = all.GameObject;
        currentStatTexts = ArmouryArt.Line(all.Transform, "Now", string.Empty, 18f, new Vector2(200f, 150f), new Vector2(-50f, 0f), TextAnchor.MiddleLeft);
        nextStatTexts = ArmouryArt.Line(all.Transform, "Next", string.Empty, 18f, new Vector2(110f, 150f), new Vector2(110f, 0f), TextAnchor.MiddleLeft, HomeArt.Green);
        // Sits at the same position as AllStats, which works because Preview shows only one of the
        // two.
        eliteMax = ArmouryArt.Line(t, "Reached", "Stage reached", 22f, new Vector2(300f, 30f), new Vector2(70f, 40f), color: HomeArt.Green);
        upgradePiecesCounterButton = ClassTab.PiecesCounter(t, new Vector2(0f, -100f));
        ArmouryArt.Action(t, "Explain", "?", new Vector2(44f, 44f), new Vector2(110f, -100f), HomeArt.PanelLight, OnClickExplain);
        ArmouryArt.Line(t, "Where", "Stage pieces come from chests and chapter rewards.", 16f, new Vector2(440f, 40f), new Vector2(0f, -160f), color: HomeArt.Muted);
    }
}
