/*
 * Opens the event's screens on a SpinEndlessBed and reads their texts, buttons and rows. Popup
 * builds and wires a screen, and the test calls BeforeShow by hand, changes the event or board,
 * then refreshes or clicks. The event's two boards are CountingBoards, which count reads and can
 * fail on demand. Ad requests raised by a screen collect in _ads, where a test completes them
 * itself. Tests of the ranking screens use real leaderboard objects whose entries are set by
 * reflection.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.GameServices;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Boards;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;
using Tarnwick.LimitedEvents.SpinEndless.Screens;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

public sealed class SpinEndlessScreenTests : IDisposable
{
    private readonly SpinEndlessBed _bed = new();
    private readonly CountingBoard _highest = new();
    private readonly CountingBoard _total = new();
    private readonly List<AdsShowRewardedData> _ads = [];

    /// <summary>
    /// Runs before each test, so the read counts and the ad list start empty and the boards are in
    /// place before a popup can read them.
    /// </summary>
    public SpinEndlessScreenTests()
    {
        _bed.Event.highestLeaderBoard = _highest;
        _bed.Event.totalLeaderBoard = _total;
        _bed.Ads.AddListener(new AdListener(_ads.Add));
    }

    public void Dispose() => _bed.Dispose();

    private SpinEndlessEventData Event => _bed.Event;

    [Fact]
    public void Opening_twice_within_a_minute_runs_the_upkeep_both_times_but_reads_the_boards_once()
    {
        var popup = EventPopup();

        popup.BeforeShow(null);
        // The boards return finished tasks, so the opening work is already complete when
        // BeforeShow returns and nothing has to be awaited.
        Assert.True(popup.Opening!.IsCompletedSuccessfully);
        Assert.Equal(Event.maxFreeChances, Event.FreeChancesToDay);
        // Makes the day due for its reset again. The chances are set, not added, so a second
        // upkeep leaves the maximum rather than twice that.
        Event.LastDayReset = 0;
        popup.BeforeShow(null);

        // The clock stands still between the two openings, so the second falls within the minute
        // and must not read either board again.
        Assert.Equal((1, 1), (_highest.Reads, _total.Reads));
        Assert.Equal(Event.maxFreeChances, Event.FreeChancesToDay);
        Assert.False(popup.blockInput!.ActiveSelf);
    }

    [Fact]
    public void A_failed_check_releases_the_screen()
    {
        _highest.Failure = new InvalidOperationException("down");
        var popup = EventPopup();

        popup.BeforeShow(null);

        // The board's exception has to be handled inside the opening task, which still ends as
        // successful. If it escaped before input was released, the player would be left with a
        // blocked screen.
        Assert.True(popup.Opening!.IsCompletedSuccessfully);
        Assert.False(popup.blockInput!.ActiveSelf);
    }

    [Fact]
    public void Play_is_offered_while_free_runs_last_then_the_ad_play_and_the_sweep_waits_for_a_run()
    {
        var popup = EventPopup();
        popup.BeforeShow(null);
        // On a fresh day free runs are left, so the ad button stays hidden. The best run is 0, so
        // there is nothing to sweep yet and the panel says so.
        Assert.True(popup.playBtn!.GameObject.ActiveSelf);
        Assert.False(popup.adsPlayBtn!.GameObject.ActiveSelf);
        Assert.False(popup.sweepBtn!.Interactable);
        Assert.True(popup.sweepPanel!.nonePlayTxt!.GameObject.ActiveSelf);

        Event.FreeChancesToDay = 0;
        Event.HighestPlayTimeInOneRun = 75;
        // The values above were written straight to the event data, so the popup is told to
        // redraw. 75 seconds must then read 01:15.
        popup.Refresh();

        Assert.False(popup.playBtn.GameObject.ActiveSelf);
        Assert.True(popup.adsPlayBtn.GameObject.ActiveSelf && popup.adsPlayBtn.Interactable);
        Assert.True(popup.sweepBtn.Interactable);
        Assert.Contains("01:15", popup.sweepPanel.highestPlayTxt!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void The_survival_gift_asks_for_one_minute_on_a_fresh_day_and_four_after_three_claims()
    {
        var popup = EventPopup();
        popup.BeforeShow(null);
        Assert.Equal("Survive for 1 mins to claim", popup.stalwenRewardTxt!.Value);
        Assert.False(popup.giftNoti!.ActiveSelf);

        // 200 seconds cover three whole minutes, enough for the three claims below without playing
        // a run.
        Event.HighestPlayTimeInOneRun = 200;
        popup.RefreshStalwenUI();
        Assert.True(popup.giftNoti.ActiveSelf);
        // Each click claims the current checkpoint and moves on to the next, paying 100 + 200 +
        // 300 = 600 in all. After the third, the text asking for minutes gives way to the one for
        // the maximum.
        for (var i = 0; i < 3; i++)
        {
            popup.OnClickClaimStalwenReward();
        }

        Assert.True(popup.stalwenRewardMaxTxt!.GameObject.ActiveSelf);
        Assert.False(popup.stalwenRewardTxt.GameObject.ActiveSelf);
        Assert.Equal(600d, _bed.GemsHeld);
    }

    [Fact]
    public void A_sweep_without_chances_asks_for_no_ad_and_one_with_a_chance_sweeps_only_after_the_ad()
    {
        var popup = EventPopup();
        popup.BeforeShow(null);
        Event.HighestPlayTimeInOneRun = 90;
        Event.FreeChancesToDay = 0;
        Event.AdsChancesToDay = 0;

        popup.OnClickSweep();
        // The chances are checked before the ad is requested, so a player with none isn't made to
        // watch one for nothing.
        Assert.Empty(_ads);

        Event.AdsChancesToDay = 1;
        popup.OnClickSweep();
        var ad = Assert.Single(_ads);
        Assert.Equal(SpinEndlessPopup.SweepAdPlacement, ad.placementType);
        // The request alone sweeps nothing. Only OnCompleted adds the best run of 90 and takes the
        // last ad chance.
        Assert.Equal(0d, Event.TotalPlayTime);

        ad.OnCompleted!.Invoke();
        Assert.Equal((90d, 0), (Event.TotalPlayTime, Event.AdsChancesToDay));
    }

    [Fact]
    public void The_rank_rewards_mark_the_players_row_and_without_an_entry_show_the_table_alone()
    {
        var board = new SpinEndlessLeaderboard
        {
            world = _bed.Bed.World,
            id = "rank_board",
            checkPointRewards =
            [
                new() { From = 1, To = 1, Reward = _bed.GemTable("r1", 300) },
                new() { From = 2, To = 3, Reward = _bed.GemTable("r2", 200) },
                new() { From = 4, To = 10, Reward = _bed.GemTable("r3", 100) },
            ],
        };
        var popup = Popup<SpinEndlessRankingRewardPopup>(_ => { });

        popup.BeforeShow(board);
        Assert.Equal(3, popup.Rows.Count(r => r.GameObject.ActiveSelf));
        // A band of a single rank is still written as a range, as in 1-1.
        Assert.Equal(["1-1", "2-3", "4-10"], popup.Rows.Select(r => r.RankShown));
        Assert.False(popup.CurrentShown);

        // Ranks in an entry count from 0 while the reward bands count from 1, so rank 2 is shown
        // as 3 and belongs to the band 2-3.
        SetPlayerEntry(board, new LeaderboardEntry("me", "me#1", 2, 30, null, DateTimeOffset.UnixEpoch));
        popup.BeforeShow(board);
        Assert.True(popup.CurrentShown);
        Assert.Equal("3", popup.currentReward!.RankShown);
        // Showing the popup a second time must not pile up rows: three bands stay three rows, not
        // six.
        Assert.Equal(3, popup.Rows.Count);
    }

    [Fact]
    public void The_boards_screen_opens_on_the_best_run_with_a_podium_as_full_as_the_board()
    {
        var highest = new SpinEndlessLeaderboard { world = _bed.Bed.World, id = "h" };
        var total = new SpinEndlessLeaderboard { world = _bed.Bed.World, id = "t" };
        // One entry carries metadata whose Data is itself JSON text, the other has none; both must
        // end up in the list.
        SetEntries(highest, [Entry("a#1", 0, 300, "{\"Data\": \"{}\"}"), Entry("b#22", 1, 120, null)]);
        SetEntries(total, []);
        var popup = Popup<SpinEndlessRankingPopup>(p => (p.highestLeaderboard, p.totalLeaderboard) = (highest, total));

        popup.BeforeShow(null);
        popup.AfterShown();

        Assert.Equal(0, popup.Selected);
        Assert.Equal(2, popup.Entries.Count);
        // The podium has three places whatever the board holds, so with two entries only the third
        // is empty.
        Assert.Equal([false, false, true], popup.top3Items.Select(t => t.IsEmpty));

        // The other board has no entries, so switching must clear the rows and the podium left by
        // the first.
        popup.ClickTotal();
        Assert.Equal(1, popup.Selected);
        Assert.Empty(popup.Entries);
        Assert.All(popup.top3Items, t => Assert.True(t.IsEmpty));
    }

    [Fact]
    public void The_fund_ladder_sparkles_on_its_landmark_days_and_offers_claim_all_and_premium_until_taken()
    {
        var popup = Popup<SlaughterFundPopup>(p => p.slaughterFundConfig = _bed.Fund);
        popup.BeforeShow(null);

        // The landmarks are level 1, every fifth level up to 30, then 36 and 40; 35 is not among
        // them.
        var sparkling = popup.Levels.Where(l => l.rewardFree!.effect!.ActiveSelf).Select(l => l.Level!.Level);
        Assert.Equal([1, 5, 10, 15, 20, 25, 30, 36, 40], sparkling);
        Assert.True(popup.claimAllButton!.ActiveSelf && popup.premiumButton!.ActiveSelf);
        // On a new fund only the first level is open: its free reward can be claimed, its premium
        // one is locked, and the second level lies under its mask.
        Assert.True(popup.Levels[0].rewardFree!.claimBtn!.ActiveSelf);
        Assert.True(popup.Levels[0].rewardPremium!.locked!.ActiveSelf);
        Assert.True(popup.Levels[1].lockMask!.ActiveSelf);

        popup.ClaimAll();
        Assert.False(popup.claimAllButton.ActiveSelf);
        Assert.True(popup.Levels[0].rewardFree!.claimed!.ActiveSelf);

        // The purchase is reported to the fund, not to the popup, yet the open screen must follow
        // without another BeforeShow. Having claimed the free reward already doesn't close the
        // premium one of the same level.
        _bed.Fund.OnPurchasedPremium(_bed.Product);
        Assert.False(popup.premiumButton.ActiveSelf);
        Assert.True(popup.Levels[0].rewardPremium!.claimBtn!.ActiveSelf);
    }

    [Fact]
    public void The_boards_countdown_runs_to_the_next_utc_midnight()
    {
        // Advance takes a span, so the target time is turned into its distance from the current
        // clock. That leaves 30 seconds to midnight.
        _bed.Bed.Clock.Advance(new DateTime(2026, 3, 10, 23, 59, 30, DateTimeKind.Utc) - _bed.Bed.Clock.GetUtcNow().UtcDateTime);
        var popup = Popup<SpinEndlessRankingPopup>(_ => { });
        popup.BeforeShow(null);

        popup.Tick();

        Assert.Equal("00:30", popup.timer!.Value);
    }

    [Fact]
    public void A_board_row_shows_the_name_before_its_hash_and_the_time_and_a_row_without_data_shows_the_default_picture()
    {
        var row = SpinEndlessRow();

        // Rank 0 is shown as 1., the name is cut at the hash, and 185 seconds are 3 minutes and 5
        // seconds. Without metadata the flag stays empty and the VIP mark is hidden.
        row.Setup(Entry("Rolan#4821", 0, 185, null));

        Assert.Equal("Rolan", row.textTitle!.Value);
        Assert.Equal("1.", row.textRank!.Value);
        Assert.Equal("03:05", row.textPower!.Value);
        Assert.Equal(string.Empty, row.flag!.Value);
        Assert.False(row.vipGo!.ActiveSelf);
    }

    [Fact]
    public void The_map_preview_names_the_days_map_and_its_hardship_and_replaces_its_preview_on_each_refresh()
    {
        // The texts and the island go onto the event's own chapter before the popup opens, because
        // the preview reads them from there.
        var map = Event.CurrentChapter!;
        map.title = "Blade Field 2";
        map.debuffDescription = "The hero runs slower";
        map.islandUI = GameObject.CreateTemplate("island");
        var popup = EventPopup();
        popup.BeforeShow(null);
        var preview = popup.previewMap!;

        preview.Refresh();
        _bed.Bed.Step();

        Assert.Equal("Blade Field 2", preview.mapNameTxt!.Value);
        Assert.Equal("Debuff: The hero runs slower", preview.debuffTxt!.Value);
        var container = preview.islandContainer!;
        // Counts only children that aren't destroyed, as an old island may still be listed in the
        // container. After opening and one more refresh exactly one may be alive.
        Assert.Equal(1, Enumerable.Range(0, container.ChildCount).Count(i => container.GetChild(i).GameObject is { IsDestroyed: false }));
    }

    private static LeaderboardEntry Entry(string name, int rank, double score, string? metadata) => new("id_" + name, name, rank, score, metadata, DateTimeOffset.UnixEpoch);

    /// <summary>
    /// Sets the property by reflection, so no leaderboard service has to answer. GetProperty
    /// without flags finds public properties only; if PlayerEntry stopped being public, this would
    /// end in a null reference.
    /// </summary>
    private static void SetPlayerEntry(SpinEndlessLeaderboard board, LeaderboardEntry entry) =>
        typeof(SpinEndlessLeaderboard).GetProperty(nameof(SpinEndlessLeaderboard.PlayerEntry))!.SetValue(board, entry);

    private static void SetEntries(SpinEndlessLeaderboard board, IReadOnlyList<LeaderboardEntry> entries) =>
        typeof(SpinEndlessLeaderboard).GetProperty(nameof(SpinEndlessLeaderboard.LeaderboardEntries))!.SetValue(board, entries);

    private SpinEndlessLeaderboardElement SpinEndlessRow() =>
        Tarnwick.Home.Rankings.RankingArt.PersonalRow<SpinEndlessLeaderboardElement>(new GameObject("list").AddComponent<RectTransform>().Transform, 460f, new Tarnwick.Home.Rankings.RankingArt.Links(null, null, null, null));

    private SpinEndlessPopup EventPopup() => Popup<SpinEndlessPopup>(p =>
    {
        p.spinEndlessEventData = Event;
        p.adsShowRewardedEvent = _bed.Ads;
    });

    /// <summary>
    /// The animated group and the references are set inside Add's callback, so a test gets back a
    /// popup that is already wired and only has to show it.
    /// </summary>
    private T Popup<T>(Action<T> setup)
        where T : BasePopup, new() => _bed.Bed.Add<T>(p =>
        {
            p.WithAnimatedGroup();
            setup(p);
        });

    private sealed class CountingBoard : ISpinEndlessBoard
    {
        public int Reads { get; private set; }

        public Exception? Failure { get; set; }

        public RewardConfig? DailyRankingReward => null;

        public string LastVersionId => string.Empty;

        public Task GetLeaderBoard()
        {
            // Counted before the outcome is chosen, so a failed read counts too. The failure comes
            // back as a faulted task, not a direct throw, so the caller meets it when awaiting.
            Reads++;
            return Failure == null ? Task.CompletedTask : Task.FromException(Failure);
        }

        public void Reset()
        {
        }
    }

    private sealed class AdListener(Action<AdsShowRewardedData> onAsked) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => onAsked(value);
    }
}
