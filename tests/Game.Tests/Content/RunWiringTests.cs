/*
 * Opens the run scene and checks what it tells the outside: reports, haptics, opened pages and the
 * revive effect. Open hooks three recorders to the line-up, first-chapter progress and level-end
 * reports while the run is prepared, so reports raised during the start are caught too. It then
 * steps 30 frames, after which tests read the hero at once. From there each test calls the hero, a
 * popup or the world directly and looks at recorders, stubs or components.
 */
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Run.Launcher;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>What the run scene reports and places as the game builds it: the line-up, the first play's progress, the quit, the promotion.</summary>
[RunsLong]
public sealed class RunWiringTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the recorders start empty and hold
    /// the reports of one test only.
    /// </summary>
    private readonly Recorder<Dictionary<string, object>> _lineUps = new();
    private readonly Recorder<Dictionary<string, object>> _progress = new();
    private readonly Recorder<Dictionary<string, object>> _ends = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_first_run_reports_its_hero_before_the_equipment_and_its_progress_and_its_end_when_the_game_closes()
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "knight");
        var world = Open();
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;

        // The report is the hero as its class makes it: the run's numbers less what the items add.
        var report = Assert.Single(_lineUps.Values);
        Assert.Equal("knight", report["character_id"]);
        var items = ((HeroLineUp)GameSceneTestSetup.Find<GameLauncher>(world).lineUp!).equipment!;
        // Health and power with the items on, power being physical plus magic damage; kept to
        // prove later that the items go back on without loss.
        var equipped = (hero.stat.maxHp.CombatValue, hero.stat.physicDamage.CombatValue + hero.stat.magicDamage.CombatValue);
        // Taking the items off leaves the numbers the report must match exactly: with 120 health,
        // 20 of it from items, the report has to say 100.
        items.DeActiveItems();
        Assert.Equal((hero.stat.maxHp.CombatValue, hero.stat.physicDamage.CombatValue + hero.stat.magicDamage.CombatValue), ((float)report["health"], (float)report["power"]));
        items.ActivateItems();
        Assert.Equal(equipped, (hero.stat.maxHp.CombatValue, hero.stat.physicDamage.CombatValue + hero.stat.magicDamage.CombatValue));
        // Keeps the comparison honest: if the items added no health, the report would match with
        // them on or off.
        Assert.NotEqual(equipped.Item1, (float)report["health"]);

        Assert.True(_setup.Frames.StepUntilSeconds(() => _progress.Raised >= 2, 60f), "the first run reported its coming spawn steps");
        // The first report carries 0, the start of the run, and the second must already be above
        // it.
        Assert.Equal([0f], _progress.Values.Take(1).Select(p => (float)p["value"]));
        Assert.True((float)_progress.Values[1]["value"] > 0f);

        // No frame is stepped after the quit, so the end report and the stored flag must both be
        // there when Quit returns.
        world.Quit();
        var end = Assert.Single(_ends.Values);
        Assert.Equal("quit", end["result"]);
        Assert.True(GameData.Get("loged_level_end", false), "the next start knows the end was reported");
    }

    [Fact]
    public void A_later_run_reports_no_first_play_progress()
    {
        // One stored attempt makes this a later run: progress must stay unreported, while the
        // line-up report still comes once.
        GameData.Set("chapter_1_attampts", 1);
        Open();
        _setup.Frames.Step(60 * 3);
        Assert.Equal(0, _progress.Raised);
        Assert.Single(_lineUps.Values);
    }

    [Fact]
    public void A_revive_rings_the_hero_and_throws_its_sparks_a_moment_later()
    {
        var world = Open();
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var sparks = hero.reviveFx!.GetComponent<Stalwen.Engine.Rendering.Effects.ParticleSystem>()!;
        Assert.False(hero.reviveFx.ActiveSelf);

        // The first run's lose popup revives without an ad.
        hero.DoDie();
        var screens = RunLog.For(world).Screens!;
        Assert.True(_setup.Frames.StepUntil(() => screens.Top is Tarnwick.RunScreens.Revive.LosePopup, 60 * 5), "the lose popup opened");
        // Stands for the press on the popup; the revive itself may take some frames, hence the
        // wait that follows.
        screens.lose!.OnReviveAds();
        Assert.True(_setup.Frames.StepUntil(() => hero.reviveFx.ActiveSelf, 60 * 5), "the hero was revived with its effect on");
        // Checked on the very frame the effect came on: the ring is there and the sparks are not,
        // which is the delay under test.
        Assert.False(sparks.IsAlive);
        Assert.True(_setup.Frames.StepUntilSeconds(() => sparks.ParticleCount > 0, 1f), "the sparks flew after their delay");
        Assert.True(_setup.Frames.StepUntilSeconds(() => !hero.reviveFx.ActiveSelf, 5f), "the ring went with the invincibility");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hero_s_hits_and_fall_are_felt_only_while_the_vibration_switch_is_on(bool on)
    {
        // Stored before Open, so the switch already has its value when the run is built.
        GameData.Set(Tarnwick.Framework.Haptics.HapticsSwitch.Id, on);
        var felt = new FeltHaptics();
        var world = Open(w => Stalwen.Engine.Haptics.HapticsSystem.Of(w).UseDevice(felt));
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;

        hero.OnTakeDamage();
        hero.DoDie();
        // Two seconds' worth of frames give any further haptic time to play, and the exact list
        // below would show it.
        _setup.Frames.Step(60 * 2);

        // Order counts: the hit gives HeavyImpact, then the fall gives Failure. With the switch
        // off the list must stay empty.
        Stalwen.Engine.Haptics.HapticPreset[] expected = on ? [Stalwen.Engine.Haptics.HapticPreset.HeavyImpact, Stalwen.Engine.Haptics.HapticPreset.Failure] : [];
        Assert.Equal(expected, felt.Played);
    }

    private sealed class FeltHaptics : Stalwen.Engine.Haptics.IHapticDevice
    {
        public List<Stalwen.Engine.Haptics.HapticPreset> Played { get; } = [];

        public void Play(Stalwen.Engine.Haptics.HapticPreset preset) => Played.Add(preset);
    }

    [Fact]
    public void The_pause_panel_promotion_pays_once_a_day_and_opens_its_page_on_every_press()
    {
        var world = Open();
        var promotion = GameSceneTestSetup.Find<GamePromotion>(world);
        var opened = new List<Uri>();
        var before = UrlOpener.Launcher;
        // Pages are collected in the list, not opened. The launcher is static and would reach
        // later tests, so the finally block puts the earlier one back even when an assertion
        // fails.
        UrlOpener.Launcher = opened.Add;
        try
        {
            var gems = promotion.gem!.Value;
            promotion.OnLick();
            promotion.OnLick();
            // Two presses pay once: from 100 gems the balance must be 120, not 140, though both
            // presses open the page.
            Assert.Equal(gems + 20, promotion.gem.Value);
            Assert.Equal(2, opened.Count);
            Assert.False(promotion.noti!.ActiveSelf);
        }
        finally
        {
            UrlOpener.Launcher = before;
        }
    }

    private Stalwen.Engine.Loop.World Open(Action<Stalwen.Engine.Loop.World>? prepare = null)
    {
        var world = _setup.OpenRun(7, w =>
        {
            // Runs before the lines below, so a caller's preparation cannot switch auto-play off
            // for these tests.
            prepare?.Invoke(w);
            // Auto-play takes the level-up choices, so the run's clock goes on.
            RunLog.For(w).AutoPlay = true;
            var reports = FlowAssets.For(w).Reports;
            reports.BattleInfo.AddListener(_lineUps);
            reports.PlayFirstChapterXSecond.AddListener(_progress);
            reports.LevelCompleted.AddListener(_ends);
        });
        _setup.Frames.Step(30);
        return world;
    }
}
