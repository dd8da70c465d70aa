/*
 * Checks the boss bar, chapter progress bar, level-up sound, kill count label and balance bubble
 * on screens opened through OpenedScreen, not on hand-built objects. Each test finds the live
 * component, changes its input (an event, a shared variable or a tap) and reads the result. Where
 * a check follows the change with no world step between, the component has to react inside the
 * call itself; where time matters, Step moves the world on by whole frames. The server clock is
 * static state, so it is saved and put back around each test.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.RunScreens.Hud.Boss;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The shared effects where the built scenes place them, read on the live screens.</summary>
[RunsLong]
public sealed class PlacedEffectsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// Read when the test object is built, after _setup's own constructor because fields initialise
    /// in order, so this is the clock in force before the test body runs.
    /// </summary>
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    public void Dispose()
    {
        // Put back here and not in the test that swaps the clock, so a failed assertion there
        // still can't leave the scripted time to later tests.
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void The_boss_bar_slides_down_from_the_top_edge_even_when_its_fight_begins_in_a_pause()
    {
        using var screen = OpenedScreen.Open("boss-fenced");
        var world = screen.World;
        var bar = new Stalwen.Content.Screens.ScreenStage(world).Find<BossHpBarUI>()!;
        var visual = bar.visual!;
        var home = new System.Numerics.Vector2(0f, -150f);

        // With game time stopped, a bar that moved on scaled time would stay at 0 and fail the
        // next range check.
        world.Time.TimeScale = 0f;
        bar.OnBossFightBegin();
        Assert.True(visual.GameObject.ActiveInHierarchy);
        Assert.Equal(0f, visual.AnchoredPosition.Y);
        Step(world, 30);
        // The range runs from -149 to -1, leaving out both ends: after 30 frames the slide must
        // have begun and must not be finished.
        Assert.InRange(visual.AnchoredPosition.Y, home.Y + 1f, -1f);
        Step(world, 90);
        Assert.Equal(home, visual.AnchoredPosition);

        // Hidden between fights, it starts from the edge again on the next one.
        bar.OnBossFightEnd();
        bar.OnBossFightBegin();
        // No step lies between the start and this check, so the bar must jump back to the edge
        // within OnBossFightBegin, not on its next update.
        Assert.Equal(0f, visual.AnchoredPosition.Y);
    }

    [Fact]
    public void The_chapter_progress_bar_lays_itself_out_from_each_experience_curve_the_run_hands_it()
    {
        using var screen = OpenedScreen.Open("boss-fenced");
        var bar = new Stalwen.Content.Screens.ScreenStage(screen.World).Find<Tarnwick.RunScreens.Hud.Bars.GameProgressBar>()!;
        var chapter = Assert.IsType<Tarnwick.Run.Chapters.Chapter>(bar.expConfig!.Value);
        Assert.Equal(chapter.spawnConfigs.Max(s => s.time), bar.TimelineLength);
        Assert.Equal(Tarnwick.RunScreens.Hud.Bars.GameProgressBar.BossSteps(chapter), bar.icons.Count(i => i.ActiveSelf));

        // Keeps spawns up to and including 120, so the bar must shrink to the latest of those. At
        // least one must remain for Max to have a value.
        var shorter = new Tarnwick.Run.Chapters.Chapter { spawnConfigs = [.. chapter.spawnConfigs.Where(s => s.time <= 120f)] };
        bar.expConfig.Value = shorter;
        Assert.Equal(shorter.spawnConfigs.Max(s => s.time), bar.TimelineLength);
        Assert.Equal(Tarnwick.RunScreens.Hud.Bars.GameProgressBar.BossSteps(shorter), bar.icons.Count(i => i.ActiveSelf));
    }

    [Fact]
    public void A_level_gained_in_a_run_plays_the_clip_its_sound_variable_holds_when_it_comes()
    {
        using var screen = OpenedScreen.Open("boss-fenced");
        var run = (Stalwen.Content.Scenes.GameScene.RunAssets)Tarnwick.RunScene.RunLog.For(screen.World).Current!;
        var played = new List<string>();
        run.Sounds!.AddListener(new Stalwen.Game.Tests.RunScreens.Listener<Stalwen.Engine.Assets.IAsset>(clip => played.Add(clip.Name)));

        run.LevelUp.Raise();
        // Swapped between two raises of the same event: a clip remembered at set-up would give
        // level_up twice, and a clip played on the assignment would add a third entry.
        run.LevelUpSound.Value = Stalwen.Content.Audio.SoundBank.Victory;
        run.LevelUp.Raise();

        Assert.Equal(["level_up", "victory"], played);
    }

    [Fact]
    public void The_run_s_kill_count_label_follows_the_count_as_it_changes()
    {
        using var screen = OpenedScreen.Open("boss-fenced");
        var run = (Stalwen.Content.Scenes.GameScene.RunAssets)Tarnwick.RunScene.RunLog.For(screen.World).Current!;
        var label = new Stalwen.Content.Screens.ScreenStage(screen.World).Find<Tarnwick.Home.Widgets.IntegerVariableText>()!.text!;
        // Find goes by type alone, so the name confirms that this is the kill label and not
        // another integer label.
        Assert.Equal("Kills", label.GameObject.Name);
        Assert.Equal(run.KillCount.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), label.Value);

        run.KillCount.Value = 1234;
        Assert.Equal("1234", label.Value);
    }

    [Fact]
    public void A_tap_on_a_home_balance_pops_its_bubble_under_it_in_every_language_and_the_bubble_goes_again()
    {
        // Set before the screen opens, so home runs on the scripted clock from its first frame;
        // Dispose restores the real one.
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();
        using var screen = OpenedScreen.Open("home");
        var world = screen.World;
        var stage = new Stalwen.Content.Screens.ScreenStage(world);
        var gold = stage.FindAll<Tarnwick.Home.Widgets.CurrencyBar>().Single(b => b.GameObject.Name == "GoldBar");

        gold.OnPointerClick(new Stalwen.Engine.UI.Input.PointerEventData());
        Step(world, 30);
        // Single also fails when two bubbles are up, so the tap must show one and only one.
        var bubble = stage.FindAll<Tarnwick.Home.Widgets.TextInfoElement>().Single(e => e.GameObject.ActiveInHierarchy);
        Assert.Equal("Gold levels up your heroes and gear", bubble.GameObject.GetComponentInChildren<Stalwen.Engine.UI.Typography.Text>()!.Value);
        Assert.Equal(gold.infoPosition!.Transform.Position, bubble.Transform.Position);
        Assert.Equal(gold.Transform.Parent, bubble.Transform.Parent);
        ScreenSpeech.SpeaksEveryLanguage(world, "home");

        Step(world, 150);
        Assert.DoesNotContain(stage.FindAll<Tarnwick.Home.Widgets.TextInfoElement>(), e => e.GameObject.ActiveInHierarchy);
    }

    private static void Step(Stalwen.Engine.Loop.World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}
