/*
 * Checks the marks that tell the player something is ready: the fight tab's dot, the tournament
 * button's dot and the badges on the mode entries. Each test builds the bare component, sets the
 * data behind it, and reads whether the dot object is active. The dots are read again only after
 * the step that renews them, which is Refresh for the tab button, OnBeginShow for the fight tab
 * and switching the host on for a badge.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.LiveEvents;
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.DataType;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Listing;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Gauntlet.Screens;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Run.Chapters;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.Home.Fight;

/// <summary>The dots that lead from the home screen to what is ready: each lights from the data its screen reads and goes out once the thing is taken.</summary>
public sealed class FightDotsTests : IDisposable
{
    private readonly ServiceTestBed _bed = new(new DateTime(2025, 6, 4, 12, 0, 0, DateTimeKind.Utc));

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Each name picks an arm of the switch in the test below. "event" has no arm of its own and
    /// falls to the default one, as would a misspelt name.
    /// </summary>
    public static TheoryData<string> Sources => ["mission", "daily", "idle", "event"];

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_fight_tab_dot_lights_for_each_thing_ready_and_goes_out_when_it_is_taken(string source)
    {
        var mission = new Mission { id = "kill_10", targetValue = new ShortDouble(10) };
        var daily = new DailyReward { id = "daily" };
        var afk = new AfkReward { id = "afk", maxClaimQuickAdsAmount = 0 };
        var eventReady = false;
        var week = new TestCycleEvent("gacha");
        var manager = Manager(week);
        var noti = new GameObject("FightTab").AddComponent<FightTabButtonNoti>();
        noti.missionGroups = [new MissionGroup { id = "daily_missions", missions = [mission] }];
        noti.dailyReward = daily;
        noti.afkReward = afk;
        // The lambda captures the local variable itself, so setting eventReady later changes what
        // this badge answers.
        noti.limitedEvents = [new ListedBadge(new CycleEventListing(week, () => eventReady, CycleWeek.GachaEgg, manager))];
        noti.noti = new GameObject("Noti");
        noti.Refresh();
        // All four sources are wired and must be quiet here. Otherwise the dot could light later
        // for a reason other than the source under test.
        Assert.False(noti.noti.ActiveSelf);

        // Makes the chosen source ready at once and keeps the action that takes it for later. For
        // the daily reward, ready means one day unlocked and none claimed.
        Action take = source switch
        {
            "mission" => Ready(() => mission.Value = new ShortDouble(10), () => mission.Claimed = true),
            "daily" => Ready(() => daily.DayCount = 1, () => daily.DayClaimed = 1),
            "idle" => Ready(() => afk.ClaimQuickAdsAmount = 1, () => afk.ClaimQuickAdsAmount = 0),
            _ => Ready(() => eventReady = true, () => eventReady = false),
        };
        noti.Refresh();
        Assert.True(noti.noti.ActiveSelf);

        take();
        noti.Refresh();
        Assert.False(noti.noti.ActiveSelf);
    }

    /// <summary>
    /// The first four rows leave a single run in one place each, so every count is shown to light
    /// the dot alone. The fifth has no run left, and the last has plenty while the tournament is
    /// closed.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 0, 0, true)]
    [InlineData(true, 0, 1, 0, 0, true)]
    [InlineData(true, 0, 0, 1, 0, true)]
    [InlineData(true, 0, 0, 0, 1, true)]
    [InlineData(true, 0, 0, 0, 0, false)]
    [InlineData(false, 3, 1, 2, 3, false)]
    public void The_tournament_button_dot_lights_while_the_tournament_is_open_and_a_run_of_its_modes_is_left_today(bool open, int gauntlet, int endlessFree, int endlessAds, int worldBoss, bool lit)
    {
        var (fight, dot) = FightTab(open, gauntlet, endlessFree, endlessAds, worldBoss);

        fight.OnBeginShow();

        Assert.Equal(lit, dot.ActiveSelf);
    }

    [Fact]
    public void The_tournament_button_dot_goes_out_once_the_last_run_of_the_day_is_taken()
    {
        var (fight, dot) = FightTab(open: true, gauntlet: 1, endlessFree: 0, endlessAds: 0, worldBoss: 0);
        fight.OnBeginShow();
        Assert.True(dot.ActiveSelf);

        // One chance left becomes zero. The dot is checked only after the tab is shown again.
        fight.tournamentData!.ChancesToDay--;
        fight.OnBeginShow();

        Assert.False(dot.ActiveSelf);
    }

    [Fact]
    public void The_modes_entries_badges_light_while_a_run_is_left_today_and_go_out_at_the_next_showing_once_taken()
    {
        // Nothing sets today's chances here, so both modes start the day with their maximum of one
        // and light up. Endless has no ad runs, so using its one free run leaves it with none.
        var gauntlet = new TournamentData { id = "gauntlet", maxChancePerDay = 1 };
        var endless = new EndlessModeData { id = "endless", maxFreeChance = 1, maxAdsChance = 0 };
        var (gauntletHost, gauntletDot) = Badge<GauntletNotiableUI, TournamentData>(gauntlet);
        var (endlessHost, endlessDot) = Badge<EndlessNotiableUI, EndlessModeData>(endless);
        Assert.True(gauntletDot.ActiveSelf);
        Assert.True(endlessDot.ActiveSelf);

        gauntlet.ChancesToDay = 0;
        endless.FreeChancesToday = 0;
        // Switching the hosts off and on again stands for the next showing, when the badges look
        // at their data anew.
        gauntletHost.SetActive(false);
        endlessHost.SetActive(false);
        gauntletHost.SetActive(true);
        endlessHost.SetActive(true);

        Assert.False(gauntletDot.ActiveSelf);
        Assert.False(endlessDot.ActiveSelf);
    }

    /// <summary>
    /// Runs the first action straight away and hands back the second unrun, so a switch arm can
    /// both prepare a source and say how to take it.
    /// </summary>
    private static Action Ready(Action ready, Action take)
    {
        ready();
        return take;
    }

    /// <summary>
    /// The host is switched off before the badge is added, so the badge does not come alive without
    /// its data and dot. Switching it on at the end is the first showing.
    /// </summary>
    private static (GameObject Host, GameObject Dot) Badge<TBadge, TData>(TData data)
        where TBadge : Tarnwick.Framework.UI.Badges.NotiableUI<TData>, new()
        where TData : class, Tarnwick.Framework.UI.Badges.INotiable
    {
        var host = new GameObject("Entry");
        host.SetActive(false);
        var badge = host.AddComponent<TBadge>();
        badge.data = data;
        badge.notiGo = new GameObject("Noti");
        host.SetActive(true);
        return (host, badge.notiGo);
    }

    /// <summary>
    /// Puts the given event in the gacha egg slot and fills the other three with idle test events.
    /// The start day lies two days before the bed's clock, so the cycle has already begun when it
    /// is set up. OnAfterLoad has to run on the config before the manager uses it.
    /// </summary>
    private static EventManager Manager(TestCycleEvent gacha)
    {
        var config = new Config { key = "event_start", defaultValue = "2025-6-2" };
        config.OnAfterLoad();
        var manager = new EventManager { id = "manager", firstDayStartEventConfig = config, gachaEggEventData = gacha, noelEventData = new TestCycleEvent("board"), waterTreeEventData = new TestCycleEvent("water"), spinEndlessEventData = new TestCycleEvent("spin") };
        manager.SetupCurrentEventCycle();
        return manager;
    }

    /// <summary>
    /// Builds a fight tab with just the data its tournament dot depends on. Today's counts are
    /// written after construction, so they replace whatever the modes start with. The world boss
    /// keeps its count in a variable of its own, which must exist before the count is set.
    /// </summary>
    private static (FightTab Fight, GameObject Dot) FightTab(bool open, int gauntlet, int endlessFree, int endlessAds, int worldBoss)
    {
        var fight = new GameObject("FightTab").AddComponent<FightTab>();
        fight.tournamentData = new TournamentData { id = "gauntlet", normalChapterAvailable = new Opens(open) };
        fight.tournamentData.ChancesToDay = gauntlet;
        fight.endlessData = new EndlessModeData { id = "endless" };
        fight.endlessData.FreeChancesToday = endlessFree;
        fight.endlessData.AdsChancesToday = endlessAds;
        var boss = new WorldBossEvent { id = "world_boss", chancesPerDayVariable = new Tarnwick.Framework.Variables.IntegerVariable { id = "world_boss_chances" } };
        boss.ChancesToDay = worldBoss;
        fight.worldBoss = boss;
        fight.notiTournamentButton = new GameObject("Noti");
        return (fight, fight.notiTournamentButton);
    }

    /// <summary>
    /// Answers with a fixed result, which lets a test open or close the tournament without playing
    /// a chapter.
    /// </summary>
    private sealed class Opens(bool won) : IChapterWon
    {
        public bool Won => won;
    }
}
