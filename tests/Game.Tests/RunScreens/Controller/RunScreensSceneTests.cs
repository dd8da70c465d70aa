/*
 * Drives the whole game from first start into chapter 1 and checks each screen a run can open:
 * skill choice, victory, defeat, pause, damage numbers, bonus wheel and restart notice. The
 * constructor lets an automatic playthrough reach a running chapter, and each test then triggers
 * one situation and waits for its screen. StepUntil keeps the playthrough acting between frames,
 * whereas Step advances frames alone, which matters wherever an automatic press would disturb the
 * check. Run state is read through the world's run log.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Playthroughs;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.DamageTexts;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Slots;
using Tarnwick.RunScreens.Victory;

namespace Stalwen.Game.Tests.RunScreens.Controller;

/// <summary>The run scene's screens, reached the player's way: first start, home, the first chapter under auto-play.</summary>
[RunsLong]
public sealed class RunScreensSceneTests : IDisposable
{
    /// <summary>
    /// Default wait in frames: 1200, or 20 seconds at 60 frames a second.
    /// </summary>
    private const int Patience = 60 * 20;
    private readonly GameSceneTestSetup _setup = new();
    private readonly World _world;
    private readonly Playthrough _play;

    public RunScreensSceneTests()
    {
        // A player past the first run: that run has no redraw and revives without an ad.
        Tarnwick.Framework.DataStorage.GameData.Set("chapter_1_attampts", 1);
        // Starts the game only after the attempt count above is stored, so the chapter sees a
        // player who has already tried it.
        _world = _setup.StartGame(5);
        _play = new Playthrough(_world);
        // Waits for a living hero, the gameplay screen on top and moving time together, so no test
        // begins behind a popup or a pause. The limit is 7200 frames because loading, home and the
        // chapter start all fall within it.
        StepUntil(() => (Log.Current as RunAssets)?.Hero.Value is { Alive: true } && Screens.Top is GameplayPopup && _world.Time.TimeScale > 0f, "the run started", 60 * 120);
    }

    private RunLog Log => RunLog.For(_world);

    private Tarnwick.RunScreens.Controller.RunScreens Screens => Log.Screens!;

    private RunAssets Run => (RunAssets)Log.Current!;

    public void Dispose()
    {
        // The world quits before the setup it runs on is disposed.
        _world.Quit();
        _setup.Dispose();
    }

    [Fact]
    public void A_level_up_opens_the_skill_choice_over_the_paused_run_and_a_pick_lands_on_the_board_and_in_a_slot()
    {
        Run.Hero.Value!.LevelUpImmediate(1);
        // Waits for the groups to be filled, not just for the popup, since the first card is read
        // straight afterwards.
        StepUntil(() => Screens.Top is SelectSkillPopup { DisplayedSkillGroups.Count: > 0 }, "the choice opened");
        Assert.Equal(0f, _world.Time.TimeScale);
        var card = Screens.choice!.items[0];
        // Kept before the pick, so that the checks below compare against the exact skill that was
        // offered.
        var offered = card.Offered!;

        card.Select();
        StepUntil(() => Screens.Top is GameplayPopup && _world.Time.TimeScale > 0f, "the run resumed");

        Assert.Same(offered, offered.Group!.GetActivated());
        Assert.Contains(offered.Group, Run.ActiveSkills.Concat(Run.PassiveSkills));
        // Passing true includes inactive slots, so the skill is found even if its slot is hidden
        // at this moment.
        var slots = Screens.hud!.GameObject.GetComponentsInChildren<SkillSlot>(true);
        Assert.Contains(slots, s => ReferenceEquals(s.Skill, offered));
    }

    [Fact]
    public void A_win_opens_the_victory_screen_with_the_gold_already_kept_and_continue_goes_home_without_paying_twice()
    {
        // Read before the win is raised, because the reward is added before continue is pressed.
        var before = (double)Run.Gold.Value;
        Run.Win.Raise();
        StepUntil(() => Screens.Top is WinPopup { continueButton.ActiveSelf: true }, "the victory screen revealed its rewards");
        var won = Screens.win!.Shown.Where(r => r.Type == RewardType.Gold).Sum(r => (double)r.Value);
        // Without this, a chapter paying no gold would pass the sums below trivially.
        Assert.True(won > 0, "chapter 1 pays gold");
        Assert.Equal(before + won, (double)Run.Gold.Value);
        Assert.Equal(RunOutcome.Victory, Log.Last!.Outcome);
        Assert.Equal("3/3", Screens.win.moreRewardBtnLabel!.Value);

        Screens.win.OnClickStats();
        StepUntil(() => Screens.Top is SkillStatPopup, "the damage summary opened");
        var rows = Screens.Top!.GameObject.GetComponentInChildren<DamageSummaryPanel>()!.activeItems;
        // Only active rows count; the panel's list may hold hidden ones as well.
        Assert.Equal(Run.ActiveSkills.Count, rows.Count(r => r.GameObject.ActiveSelf));
        Screens.Top.Close();
        StepUntil(() => Screens.Top is WinPopup, "the summary closed over the victory screen");

        Screens.win.OnContinueClicked();
        StepUntil(() => _play.Done, "home was reached");

        // A new variable with the same id reads the stored amount, not the run's own object.
        // Finding before + won there shows that the gold was saved and that continue did not add
        // it again.
        var kept = new Tarnwick.Framework.Variables.ShortDoubleVariable { id = "gold", isSavable = true };
        Assert.Equal(before + won, (double)kept.Value);
    }

    [Fact]
    public void A_loss_opens_the_lose_popup_and_giving_up_ends_on_the_defeat_screen_and_then_home()
    {
        var hero = Run.Hero.Value!;
        // Remaining invincibility would swallow the hit. The damage of 100 times the hero's full
        // health, ignoring defence, then kills whatever the hero's stats.
        hero.InvincibleDuration = 0f;
        hero.TakeDamage(new DamageData { physicDamage = hero.MaxHp * 100f, ignoreDefence = true });
        StepUntil(() => Screens.Top is LosePopup, "the lose popup opened");
        // While a revive can still be chosen the run has no outcome; it becomes a defeat only
        // after the refusal.
        Assert.Null(Log.Last);
        Assert.False(Screens.lose!.reviveAdsButton!.ActiveSelf, "no ad service answers, so no ad revive is offered");
        Assert.Equal(ReviveOffer.DeathTitle, Screens.lose.reviveText!.Value);
        Assert.False(Screens.lose.banner!.ActiveSelf, "no extra life is shown when none is offered");
        Assert.StartsWith("Keep moving", Screens.lose.localizeTips!.GameObject.GetComponent<Stalwen.Engine.UI.Typography.Text>()!.Value);

        Screens.lose.OnNoThanks();
        StepUntil(() => Screens.Top is DefeatPopup { continueButton.ActiveSelf: true }, "the defeat screen showed");
        Assert.Equal(RunOutcome.Defeat, Log.Last!.Outcome);

        Screens.defeat!.OnContinueClicked();
        StepUntil(() => _play.Done, "home was reached");
        Assert.Equal(SceneNames.Home, _world.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_pause_button_holds_the_run_and_leaving_from_it_goes_home_with_the_resume_record_cleared()
    {
        // A planted resume time, so the final zero shows that leaving cleared it.
        Run.Record.lastPlayedTime!.Value = 42f;
        Screens.hud!.OnPauseClicked();
        StepUntil(() => Screens.Top is Tarnwick.RunScreens.Pause.PauseGamePopup, "the pause popup opened");
        var clock = Run.Clock.Value;
        // Plain stepping, so the playthrough cannot close the pause popup while the clock is being
        // watched.
        Step(30);
        Assert.Equal(clock, Run.Clock.Value);

        Screens.pause!.OnHome();
        StepUntil(() => Screens.Top is Tarnwick.RunScreens.Pause.BackHomePopup, "the leave confirmation opened");
        Screens.backHome!.OnQuitClicked();
        // Leaving this way need not mark the playthrough as done, so home: true allows the
        // condition to be met outside the game scene.
        StepUntil(() => _world.Scenes.ActiveScene.Name == SceneNames.Home && _world.Time.TimeScale > 0f, "home was reached", home: true);
        // Quitting is neither a victory nor a defeat, so no outcome is logged.
        Assert.Null(Log.Last);
        Assert.Equal(0f, Run.Record.lastPlayedTime.Value);
    }

    [Fact]
    public void A_hit_enemy_shows_its_damage_as_a_number_over_it_that_goes_back_to_the_pool()
    {
        StepUntil(() => Enemies().Count > 0, "an enemy came");
        var enemy = Enemies()[0];
        // Numbers from earlier hits may still be showing, so only those beyond this count are
        // treated as new.
        var shownBefore = Numbers().Count;

        enemy.TakeDamage(new DamageData { physicDamage = 1f, ignoreDefence = true });

        var number = Assert.Single(Numbers().Skip(shownBefore));
        // Accepts digits and dots with an optional k, m or b, since the exact damage depends on
        // the enemy.
        Assert.Matches("^[0-9.]+[kmb]?$", number.text!.Text.ToString());
        Assert.True(System.Numerics.Vector3.Distance(number.Transform.Position, enemy.HeadPos) < 1.5f, "the number stands over the enemy it hit");
        StepUntil(() => !number.GameObject.ActiveSelf, "the number went back to its pool");
    }

    [Fact]
    public void The_victory_wheel_turns_over_its_multiplier_sectors_and_pays_the_one_it_stops_on_its_gold_tile()
    {
        Run.Win.Raise();
        StepUntil(() => Screens.Top is WinPopup { continueButton.ActiveSelf: true }, "the victory screen revealed its rewards");
        var win = Screens.win!;
        // Taken after the victory reward was paid, so any increase comes from the wheel alone.
        var goldBefore = (double)Run.Gold.Value;

        win.Spin();

        Assert.True(win.spinUIGO!.ActiveSelf, "the wheel shows");
        Assert.Equal(6, win.spinItems.Length);
        Assert.All(win.spinItems, s => Assert.Contains(s.Label, new[] { "x1.5", "x2", "x3" }));
        // Stepped by hand: the playthrough would press continue on the victory screen meanwhile.
        for (var i = 0; i < Patience && win.spinUIGO.ActiveSelf; i++)
        {
            Step(1);
        }

        // The loop also ends when its frames run out; this check tells a closed wheel from a
        // timeout.
        Assert.False(win.spinUIGO.ActiveSelf, "the wheel stopped and closed");
        Assert.True((double)Run.Gold.Value > goldBefore, "the factor paid more gold");
        var goldCell = win.GameObject.GetComponentsInChildren<CodeRewardCell>().Single(c => c.GameObject.ActiveInHierarchy && c.kind!.Value == "GOLD");
        Assert.Matches("^x(1.5|2|3)$", goldCell.multiplier!.Value);
        // One more frame lets the button's label catch up with the used spin.
        Step(1);
        Assert.Equal("2/3", win.moreRewardBtnLabel!.Value);
        Assert.False(win.moreRewardBtn!.Interactable, "one spin per screen");
    }

    [Fact]
    public void The_restart_notice_opens_over_the_run_and_counts_down_its_seconds_in_game_time()
    {
        Screens.controller!.ShowRestartGameNotificationPopup();
        StepUntil(() => Screens.Top is Tarnwick.RunScreens.Pause.RestartGameNotificationPopup { RemainTime: > 0f }, "the notice opened");
        var notice = (Tarnwick.RunScreens.Pause.RestartGameNotificationPopup)Screens.Top!;
        Assert.Equal("5s", notice.timer!.Value);

        Step(60 * 2);
        // After 120 frames, two seconds at 60 a second, the label reads "2s" rather than "3s", so
        // a change in rounding or in when the countdown starts would show up here.
        Assert.Equal("2s", notice.timer.Value);
    }

    /// <summary>
    /// Only living enemies with a damage text asset qualify, since the test needs a hit that can
    /// show a number.
    /// </summary>
    private List<Tarnwick.Run.Enemies.Enemy> Enemies() =>
        [.. Roots().SelectMany(r => r.GetComponentsInChildren<Tarnwick.Run.Enemies.Enemy>()).Where(e => e.Alive && e.damageTextSO != null)];

    /// <summary>
    /// Numbers back in the pool are inactive and left out.
    /// </summary>
    private List<DamageText> Numbers() =>
        [.. Roots().SelectMany(r => r.GetComponentsInChildren<DamageText>()).Where(t => t.GameObject.ActiveInHierarchy)];

    private List<GameObject> Roots()
    {
        var roots = new List<GameObject>();
        _world.Scenes.ActiveScene.GetRootGameObjects(roots);
        return roots;
    }

    private void Step(int frames) => _setup.Frames.Step(frames);

    /// <summary>
    /// Steps until the condition holds, testing it before each frame, so one already true costs no
    /// frames. Inside the game scene it is tried only once the screens exist, which lets conditions
    /// use Screens freely. Outside that scene it counts only when the playthrough is done or the
    /// caller passed home, so passing through another scene on the way cannot satisfy it early.
    /// </summary>
    private void StepUntil(Func<bool> done, string what, int patience = Patience, bool home = false)
    {
        for (var i = 0; i < patience; i++)
        {
            if (_world.Scenes.ActiveScene.Name == SceneNames.Game && Log.Screens != null && done())
            {
                return;
            }

            if ((_play.Done || home) && _world.Scenes.ActiveScene.Name != SceneNames.Game && done())
            {
                return;
            }

            // The playthrough acts first, so its presses take effect in the frame stepped next.
            _play.BeforeFrame();
            _setup.Frames.Step();
        }

        // The message names the scene, top screen and time scale, usually enough to tell a paused
        // run from a wrong popup.
        Assert.Fail($"waited {patience} frames, but not: {what} (scene {_world.Scenes.ActiveScene.Name}, top {Log.Screens?.Top?.GetType().Name ?? "none"}, time scale {_world.Time.TimeScale})");
    }
}
