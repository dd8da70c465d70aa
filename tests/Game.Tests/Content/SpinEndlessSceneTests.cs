/*
 * Drives the endless spin event from its home button through its boards, a full run and its fund,
 * stepping the world frame by frame instead of waiting in real time. Each test calls Open first,
 * which clears the save, starts the services and returns the world with the event popup, then
 * waits for the popup's opening check before touching anything. StepUntil is the way the tests
 * wait: it advances the world until a condition holds or a frame budget runs out. Server time is
 * static state, replaced in the constructor and put back in Dispose.
 */
using System.Globalization;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Boards;
using Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;
using Tarnwick.LimitedEvents.SpinEndless.Screens;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Revive;

namespace Stalwen.Game.Tests.Content;

/// <summary>The endless spin week put on today by the remote configuration file, played from home: its boards, a run and the time it records.</summary>
public sealed class SpinEndlessSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the time source that
    /// was in place before the scripted one replaces it.
    /// </summary>
    private readonly IServerTimeSource _previousTime = TimeUtils.ServerTime;
    private readonly TempFolder _folder = new();
    private IDisposable? _services;

    public SpinEndlessSceneTests() => TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        TimeUtils.ServerTime = _previousTime;
        // Null when a test failed before Open stored its services, hence the conditional call.
        _services?.Dispose();
        _folder.Dispose();
        _setup.Dispose();
    }

    [Fact]
    public void With_the_spin_week_on_today_the_boards_list_rivals_and_a_run_from_the_screen_records_its_time_which_the_next_read_submits()
    {
        var (world, popup) = Open();
        var data = popup.spinEndlessEventData!;
        Assert.True(data.IsRunning);
        // IsCompleted is also true for a faulted or cancelled task, so the next assertion
        // separately demands success.
        Assert.True(StepUntil(world, () => popup.Opening is { IsCompleted: true }), "the opening check ended");
        Assert.True(popup.Opening!.IsCompletedSuccessfully);
        var highest = (SpinEndlessLeaderboard)data.highestLeaderBoard!;
        var total = (SpinEndlessLeaderboard)data.totalLeaderBoard!;
        Assert.True(highest.LeaderboardEntries.Count > 1, "the best-run board lists rivals");
        Assert.True(total.LeaderboardEntries.Count > 1, "the total board lists rivals");
        // Read before the click, because starting a run spends one free chance at once, with no
        // frame stepped in between.
        var free = data.FreeChancesToDay;

        popup.OnClickPlay();
        Assert.Equal(free - 1, data.FreeChancesToDay);
        // The clock must have moved as well as the hero existing, so a run that is loaded but not
        // yet ticking does not count. The budget of 60 * 120 frames is 120 simulated seconds.
        Assert.True(StepUntil(world, () => RunLog.For(world).Current is RunAssets { Hero.Value: not null } run && run.Clock.Value > 0f, 60 * 120), "the run started");
        Assert.Equal(GameMode.SpinEndless, popup.launch!.gameMode.ReadMode());
        var screens = RunLog.For(world).Screens!;

        // A few seconds of the run, unless the day's foes end it first.
        StepUntil(world, () => screens.Top is LosePopup, 60 * 3);
        var hero = ((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        // The hero may already have died in the three seconds above, in which case the lose popup
        // is on its way and no blow is needed.
        if (hero.Alive)
        {
            // Any remaining invincibility has to go first, or it could swallow the blow. A hundred
            // times the maximum health with defence ignored then kills whatever the hero's stats
            // are.
            hero.InvincibleDuration = 0f;
            hero.TakeDamage(new DamageData { physicDamage = hero.MaxHp * 100f, ignoreDefence = true });
        }

        Assert.True(StepUntil(world, () => screens.Top is LosePopup), "the lose popup opened");
        screens.lose!.OnNoThanks();
        Assert.True(StepUntil(world, () => screens.Top is Tarnwick.RunScreens.Victory.WinPopup), "the result screen showed");

        var best = data.HighestPlayTimeInOneRun;
        Assert.True(best > 0, $"the run's time was recorded ({best.ToString(CultureInfo.InvariantCulture)} s)");
        // The save was cleared in Open and this is the only run, so the total and the best must be
        // the same number.
        Assert.Equal(best, data.TotalPlayTime);

        // The board is read again only after the run has recorded its time, since it is this read
        // that carries the new score to the player's entry. The score is compared to three
        // decimals.
        var read = highest.GetLeaderBoard();
        Assert.True(StepUntil(world, () => read.IsCompleted));
        Assert.Equal(best, highest.PlayerEntry!.Score, 3);
    }

    [Fact]
    public void The_boards_screen_opens_from_the_event_and_a_tapped_row_opens_that_players_profile()
    {
        var (world, popup) = Open();
        Assert.True(StepUntil(world, () => popup.Opening is { IsCompleted: true }), "the opening check ended");

        popup.OnClickRanking();
        Assert.True(StepUntil(world, () => popup.Controller?.Current is SpinEndlessRankingPopup, 120), "the boards screen opened");
        var ranking = (SpinEndlessRankingPopup)popup.Controller!.Current!;
        Assert.True(StepUntil(world, () => ranking.Entries.Count > 1, 120), "the best-run board lists its rows once shown");
        Assert.Equal(0, ranking.Selected);
        Assert.False(ranking.top3Items[2].IsEmpty);

        // Rows without an entry and the player's own pinned row are skipped, so the tap lands on a
        // row of the list itself.
        var row = ranking.GameObject.GetComponentsInChildren<SpinEndlessLeaderboardElement>().First(r => r.Entry != null && r != ranking.playerElement);
        row.ShowDetails();
        Assert.True(StepUntil(world, () => popup.Controller.Current is Tarnwick.Home.Rankings.PlayerInformationPopup, 120), "the player's profile opened");
    }

    [Fact]
    public void The_funds_premium_bought_from_its_screen_unlocks_the_premium_track()
    {
        var (world, popup) = Open();
        Assert.True(StepUntil(world, () => popup.Opening is { IsCompleted: true }), "the opening check ended");

        popup.OnClickSlaughterFund();
        Assert.True(StepUntil(world, () => popup.Controller?.Current is SlaughterFundPopup, 120), "the fund opened");
        var fund = (SlaughterFundPopup)popup.Controller!.Current!;
        Assert.True(fund.premiumButton!.ActiveSelf);
        // The first level's free reward is claimable before any purchase, which shows that the
        // level is reached and that only the premium track is still locked.
        Assert.True(fund.Levels[0].Level!.ClaimableFreeReward);

        fund.premiumButton.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(StepUntil(world, () => GameSceneTestSetup.Find<ModalDialog>(world) is { GameObject.ActiveInHierarchy: true }, 60), "the store asked to confirm");
        // The first button of the store's dialog is the one that confirms; the purchase then
        // completes over later frames, so the unlock is awaited.
        GameSceneTestSetup.Find<ModalDialog>(world)!.Buttons[0].Press();
        Assert.True(StepUntil(world, () => fund.IsUnlockPremium, 60 * 30), "the purchase unlocked the premium track");
        Assert.True(StepUntil(world, () => !fund.premiumButton.ActiveSelf, 60));
        Assert.True(fund.Levels[0].Level!.ClaimablePremiumReward);
    }

    private static void Step(World world, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            world.Step(1f / 60f);
        }
    }

    /// <summary>
    /// The condition is tested before each step, so one that already holds costs no frames, and
    /// once more at the end, so one that turns true on the last frame still counts. It can be
    /// called again after returning true and must therefore have no side effects. The default
    /// budget is 3600 frames, or 60 simulated seconds.
    /// </summary>
    private static bool StepUntil(World world, Func<bool> done, int frames = 60 * 60)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            world.Step(1f / 60f);
        }

        return done();
    }

    private (World World, SpinEndlessPopup Popup) Open()
    {
        // Saved data is shared static state, so it is emptied before the world and services start
        // reading it.
        GameData.Clear();
        var world = new World(7);
        var services = EventWeekFromHome.StartServices(_folder.Path, 3);
        _services = services;
        // The finder yields the button's face only while the event button is shown, and null
        // otherwise.
        var popup = EventWeekFromHome.Open<SpinEndlessPopup>(world, services, "spin-endless", stage => stage.Find<SpinEndlessButton>() is { Shown: true } button ? button.face : null);
        return (world, popup);
    }
}
