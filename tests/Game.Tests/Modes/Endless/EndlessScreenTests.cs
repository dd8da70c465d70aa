/*
 * Drives the endless screen and its rank pages and checks both what they show and what they change
 * in the mode's data. The constructor runs afresh for each test and gives both popups the same
 * data and leaderboard. Screen actions end in events, ad requests or data changes, which listeners
 * and the fixture's variables make visible. Fetches are asynchronous, so the bed is stepped until
 * they end before anything is asserted. Tests that set the day's runs start the season first,
 * since its start would overwrite them.
 */
using Stalwen.Content.Modes;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Modes.Common;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes.Endless;

/// <summary>The endless screen and its rank pages on a popup stack, over the local boards of the game's table.</summary>
// Serial: a fetch here ends on a pool thread while the test counts frames, and a pool kept busy by the
// tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class EndlessScreenTests : IDisposable
{
    /// <summary>
    /// Rivals are switched off, so the board tests can expect the player's row alone, at rank 1.
    /// </summary>
    private readonly ServiceTestBed _bed = new(null, null, ("leaderboards.rivals", "false"));
    private readonly EndlessFixture _e;
    private readonly EndlessModeData _data;
    private readonly BasePopupController _controller;
    private readonly EndlessModePopup _screen;
    private readonly EndlessRewardPopup _pages;
    private readonly IntegerVariable _mode = new() { id = "game_mode" };
    private readonly Event _heroPick = new() { id = "hero_pick" };
    private readonly Event _rewardShown = new() { id = "reward_shown" };
    private readonly AdsShowRewardedEvent _ads = new() { id = "ads" };
    private readonly GatedBoards _gated;
    private readonly EndlessModeLeaderBoard _board;
    private readonly List<AdsShowRewardedData> _adRequests = [];
    private int _picks;
    private int _rewardsShown;

    public EndlessScreenTests()
    {
        // Passing the bed's clock makes the fixture use the store the bed has set up, and keeps
        // both on one time, so moving the clock through the fixture also moves it for the
        // services.
        _e = new EndlessFixture(_bed.Clock);
        _gated = GatedBoards.OpenOver(_bed, EndlessBoards.Define);
        // The data under test is the game's own content, not the fixture's Data. It is built on
        // the fixture's currencies and mailbox, so payments and mails can be read from there.
        _data = EndlessContent.Build(new RandomSource(1), _e.Gem, _e.Gold, _e.Shown);
        _data.mailBox = _e.Mail;
        _data.CheckNewDay();
        _board = new EndlessModeLeaderBoard { world = _bed.World, id = "endless_board", endlessModeData = _data, services = _gated.AsDirectory() };
        _heroPick.AddListener(new ActionListener(() => _picks++));
        _rewardShown.AddListener(new ActionListener(() => _rewardsShown++));
        _ads.AddListener(new AdsShowRewardedEventListenerStub(_adRequests));
        _controller = TestPopups.Stack();
        _screen = Add<EndlessModePopup>("EndlessModePopup");
        _screen.endlessModeData = _data;
        _screen.endlessModeLeaderBoard = _board;
        _screen.gameMode = _mode;
        _screen.showHeroPickEvent = _heroPick;
        _screen.showRewardPopupEvent = _rewardShown;
        _screen.adsShowRewardedEvent = _ads;
        _screen.rowArt = new Tarnwick.Home.Rankings.BoardRowArt(new Tarnwick.Home.Rankings.RankingArt.Links(null, null, null, null));
        _pages = Add<EndlessRewardPopup>("EndlessRewardPopup");
        _pages.endlessModeData = _data;
        _pages.endlessModeLeaderBoard = _board;
        // The stack is initialized last, after both popups are added and their fields are set.
        _controller.Initialize();
    }

    public void Dispose()
    {
        // The fixture was given a clock and so owns no folder; its Dispose does nothing here and
        // the cleanup is left to the bed.
        _e.Dispose();
        _bed.Dispose();
    }

    private T Add<T>(string name)
        where T : BasePopup, new() => _controller.AddPopup<T>(name, _bed.Ticker);

    private void ShowAndFetch() => _controller.ShowAndFetch(_screen, _bed, 600);

    /// <summary>A season's start gives the day's runs back: the tests set the runs once it has begun.</summary>
    private void StartTheSeason() => Assert.True(Fetch().IsCompletedSuccessfully);

    /// <summary>
    /// Steps the bed until the fetch ends, whether it succeeded or not. Callers that need success
    /// check the returned task themselves.
    /// </summary>
    private Task Fetch()
    {
        var fetch = _board.SignInAnonymously();
        Assert.True(_bed.StepUntil(() => fetch.IsCompleted), "the fetch ended");
        return fetch;
    }

    /// <summary>
    /// The label adds both kinds of run: 1 + 2 gives 3. A free run shows the plain button, ad runs
    /// alone show the ad button, and with none left the plain button returns in gray.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, false, false, "Runs left today: 3")]
    [InlineData(0, 2, false, true, false, "Runs left today: 2")]
    [InlineData(0, 0, true, false, true, "Runs left today: 0")]
    public void Exactly_one_play_button_shows_for_the_runs_left(int free, int ads, bool play, bool adPlay, bool gray, string label)
    {
        StartTheSeason();
        _data.FreeChancesToday = free;
        _data.AdsChancesToday = ads;
        ShowAndFetch();
        Assert.Equal((play, adPlay, gray), (_screen.PlayShown, _screen.AdPlayShown, _screen.PlayGray));
        Assert.Equal(label, _screen.ChancesText);
    }

    [Fact]
    public void Fight_sets_the_endless_mode_and_opens_the_hero_pick_and_the_hero_pick_spends_the_free_run()
    {
        ShowAndFetch();
        _screen.PlayEndlessMode();
        Assert.Equal((GameMode.Endless, 1), (_mode.ReadMode(), _picks));
        // Fight itself sets the mode and raises the event. The run is spent by this separate call,
        // which the test makes in place of the hero pick, taking the free count from 1 to 0.
        Assert.True(_data.SpendEntry());
        Assert.Equal(0, _data.FreeChancesToday);
    }

    [Fact]
    public void An_ad_watched_to_the_end_opens_the_hero_pick_for_one_ad_run_and_one_closed_early_changes_nothing()
    {
        StartTheSeason();
        // Without a free run, entry depends on the ad, so EnterableRuns shows exactly what the ad
        // granted.
        _data.FreeChancesToday = 0;
        ShowAndFetch();
        _screen.PlayWithAds();
        var request = Assert.Single(_adRequests);
        Assert.Equal(EndlessModePopup.AdPlacement, request.placementType);
        // Closing early leaves no hero pick, both ad runs and nothing to enter with.
        request.OnClosed?.Invoke();
        Assert.Equal((0, 2, 0), (_picks, _data.AdsChancesToday, _data.EnterableRuns));

        // Completion grants one enterable run and opens the pick. Once that entry is spent, the ad
        // count has gone from 2 to 1.
        request.OnCompleted!();
        Assert.Equal((1, GameMode.Endless, 1), (_picks, _mode.ReadMode(), _data.EnterableRuns));
        Assert.True(_data.SpendEntry());
        Assert.Equal(1, _data.AdsChancesToday);
    }

    [Fact]
    public void After_two_runs_the_first_two_rewards_are_claimable_and_a_claim_shows_the_reward_and_keeps_the_other()
    {
        StartTheSeason();
        _data.FreeChancesToday = 0;
        // A day has one free and two ad runs. With 0 and 1 left, two have been used, which unlocks
        // the first two rewards and not the third.
        _data.AdsChancesToday = 1;
        ShowAndFetch();
        Assert.Equal([true, true, false], _screen.ClaimShown);
        // The second reward is claimed before the first to show that each has its own claimed
        // state and no order is forced.
        _screen.OnSecondClaim();
        Assert.Equal(1, _rewardsShown);
        Assert.Equal([true, false, false], _screen.ClaimShown);
        Assert.Equal(15.0, (double)_e.Gem.Value);
    }

    [Fact]
    public void The_board_shows_after_sign_in_with_the_players_own_row_and_the_best_distance_submitted()
    {
        // A distance of zero still earns a row, so a new player appears at rank 1 with score 0.
        _data.HighestTraveledDistance = 0;
        ShowAndFetch();
        Assert.True(_screen.BoardShown);
        var row = Assert.Single(_screen.Rows);
        Assert.Equal((1, 0.0, true), (row.Index, row.Score, row.IsPlayer));
        Assert.Equal((true, 1, 1), (_screen.OwnRow!.Shown!.IsPlayer, _screen.OwnRow.Shown.Index, _screen.RowList!.ItemCount));
        Assert.Equal("Endless_Rank_1", _data.LeaderBoardID);
    }

    [Fact]
    public void A_second_fetch_while_one_is_out_joins_it_and_an_ended_season_is_paid_once()
    {
        var first = _board.SignInAnonymously();
        // The same task must come back, not an equal one: a second request running beside the
        // first could pay the season twice.
        Assert.Same(first, _board.SignInAnonymously());
        Assert.True(_bed.StepUntil(() => first.IsCompleted));
        // The first fetch opens a season and has no finished one to pay, so the mailbox is still
        // empty.
        Assert.Empty(_e.Mail.Sent);
        _data.HighestTraveledDistance = 250;
        // This fetch submits the 250 while the season is still running, so there is a result to
        // reward when it ends.
        Fetch();

        // Sixty seconds past the reset time puts the next fetch after the season's end. That fetch
        // sends the mail, raises the season count to 1 and returns the distance to 0.
        _e.Clock.Utc = DateTimeOffset.FromUnixTimeSeconds(_data.LeaderBoardResetTime + 60).UtcDateTime;
        Assert.True(Fetch().IsCompletedSuccessfully);
        var mail = Assert.Single(_e.Mail.Sent);
        Assert.StartsWith("ENDLESS_REWARD_" + "Endless_Rank_", mail.Id, StringComparison.Ordinal);
        Assert.Contains("Rank 1 at the Zozurod Oru", mail.Content, StringComparison.Ordinal);
        Assert.Equal((1, 0), (_data.SeasonCount, _data.HighestTraveledDistance));
        Assert.True(_data.LeaderBoardResetTime > _e.Clock.Now.ToUnixTimeSeconds());

        // The reset time now lies ahead of the clock, so another fetch finds no ended season and
        // sends no second mail.
        Fetch();
        Assert.Single(_e.Mail.Sent);
    }

    [Fact]
    public void The_rank_pages_open_on_the_players_bracket_stop_at_both_ends_and_show_the_current_tier_only_there()
    {
        ShowAndFetch();
        _controller.Show(_pages, false);
        Assert.Equal(0, _pages.pageIndex);
        Assert.Equal(("lv.1-30", "Rookie"), (_pages.LevelText, _pages.NameText));
        // Inactive containers are left out, as they belong to no tier. Each range ends one short
        // of the next tier's start: starts at 1, 2, 4 and 11 give 1, 2-3, 4-10 and 11+.
        Assert.Equal(["1", "2-3", "4-10", "11+"], _pages.Containers.Where(c => c.GameObject.ActiveSelf).Select(c => c.RangeText));
        Assert.True(_pages.CurrentShown);
        Assert.Equal("1", _pages.CurrentReward!.RangeText);

        _pages.PrePage();
        Assert.Equal(0, _pages.pageIndex);
        _pages.NextPage();
        _pages.NextPage();
        // The third step has nowhere to go: the pages run from 0 to 2, so the index stays at 2.
        // The player's bracket is page 0, so the current tier is hidden here.
        _pages.NextPage();
        Assert.Equal((2, "lv.60+"), (_pages.pageIndex, _pages.LevelText));
        Assert.False(_pages.CurrentShown);
    }

    /// <summary>Keeps the ad requests for the test to finish or close.</summary>
    private sealed class AdsShowRewardedEventListenerStub(List<AdsShowRewardedData> requests) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => requests.Add(value);
    }
}
