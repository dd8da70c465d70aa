/*
 * Tests the world boss season from the board client to its shop, ranking and reward screens. The
 * constructor joins a service test bed, a world boss fixture on the same clock, and a board client
 * that writes into the fixture's event data. Fetch tests start SignInAnonymously and step the bed
 * until the task ends. The other tests need no fetch: they call static helpers or put a popup
 * component on a bare object and give it the event data directly.
 */
using Stalwen.Content.Modes;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Modes.WorldBossMode.Screens;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Game.Tests.Modes.WorldBossMode;

/// <summary>The world boss's board client over the local boards, and its exchange, ranking and rank-reward screens.</summary>
public sealed class WorldBossBoardAndScreenTests : IDisposable
{
    /// <summary>Frames a fetch may take: its service calls run on the thread pool, which a busy machine can hold up.</summary>
    private const int WaitFrames = 20_000;

    private readonly ServiceTestBed _bed = new(null, null, ("leaderboards.rivals", "false"));
    private readonly WorldBossFixture _f;
    private readonly WorldBossLeaderBoard _board;

    public WorldBossBoardAndScreenTests()
    {
        _f = new WorldBossFixture(_bed.Clock);
        // Waits for the services to be ready before the boards are defined; a constructor cannot
        // await, so it blocks.
        _bed.Services.GameServices.InitializeAsync("production").Wait();
        WorldBossBoards.Define(_bed.Directory);
        _board = new WorldBossLeaderBoard { world = _bed.World, id = "world_boss_board", @event = _f.Data, services = _bed.Directory };
    }

    public void Dispose()
    {
        // The fixture uses the bed's clock and is released before it.
        _f.Dispose();
        _bed.Dispose();
    }

    private Task Fetch()
    {
        var fetch = _board.SignInAnonymously();
        // Completed also covers a failed or cancelled task, so callers that need a good result
        // check IsCompletedSuccessfully on the returned task.
        Assert.True(_bed.StepUntil(() => fetch.IsCompleted, WaitFrames), "the fetch ended");
        return fetch;
    }

    /// <summary>
    /// The index serves as both the place on the board and the tail of the id; the avatar and frame
    /// are the same for all rows.
    /// </summary>
    private static WorldBossUserRankingData Row(int index, double damage, bool player = false) =>
        new("p" + index, damage, index, string.Empty, "knight_avatar", "frame_3", player, string.Empty, false, null);

    [Fact]
    public void A_first_fetch_starts_the_season_on_the_level_bracket_stores_its_end_and_reads_back_the_submitted_damage()
    {
        var data = _f.Data;
        _f.Level.Value = 20;
        // A leftover rank from before the season; the fetch has to replace it with the real place,
        // which is 1 on this board.
        data.CurrentRank = 3;
        Assert.True(Fetch().IsCompletedSuccessfully);

        Assert.Equal("World_Boss_Rank_2", data.LeaderboardId);
        Assert.True(data.LeaderBoardResetTime > TimeUtils.CurrentSecondsUtc);
        Assert.False(data.IsEventEnd);
        Assert.Equal(1, data.CurrentRank);
        // The season starts at zero damage, and as none was dealt before it, no reward mail goes
        // out.
        Assert.Equal(0d, data.TotalDamage);
        Assert.Empty(_f.Mail.Sent);
        Assert.Equal(1, _board.PlayerInfo!.Index);

        // A fight's damage is submitted on the next fetch, the season kept.
        data.TotalDamage = 1234.5;
        Assert.True(Fetch().IsCompletedSuccessfully);
        // The fetch writes the board's score back into the data, so this value has made the trip
        // to the board and back.
        Assert.Equal(1234.5, data.TotalDamage, 3);
    }

    [Fact]
    public void Two_fetches_asked_at_once_are_one()
    {
        var first = _board.SignInAnonymously();
        var second = _board.SignInAnonymously();
        // The second call gets the task that is already running, so a double request does not
        // submit or read twice.
        Assert.Same(first, second);
        // Lets the fetch finish before Dispose takes away the bed it works on.
        Assert.True(_bed.StepUntil(() => first.IsCompleted, WaitFrames));
    }

    [Fact]
    public void The_next_player_to_beat_is_the_last_listed_ahead_or_the_player_when_it_leads()
    {
        var data = _f.Data;
        data.TotalDamage = 50;
        // The player is fourth with 50, so the nearest row ahead is place 3 with 100, not the
        // leader with 300.
        WorldBossLeaderBoard.NextToBeat(data, [Row(1, 300), Row(2, 200), Row(3, 100), Row(4, 50, true)]);
        Assert.Equal((3, 100d), (data.TopNextToBeast, data.Top10Damage));

        data.TotalDamage = 300;
        // Nobody is ahead of the leader, so its own place and damage are used as the target.
        WorldBossLeaderBoard.NextToBeat(data, [Row(1, 300, true), Row(2, 200)]);
        Assert.Equal((1, 300d), (data.TopNextToBeast, data.Top10Damage));
    }

    /// <summary>
    /// The name is cut at the hash, and angle brackets become similar-looking ‹ and › signs, so a
    /// player's name cannot start a rich text tag on the screen.
    /// </summary>
    [Theory]
    [InlineData("Hero#1234", "Hero")]
    [InlineData("Hero", "Hero")]
    [InlineData("<color=red>Boss</color>#9", "‹color=red›Boss‹/color›")]
    public void A_row_shows_the_name_before_the_hash_with_no_tag_it_could_open(string stored, string shown)
    {
        // The player data is broken JSON on purpose: parsing it must give the default avatar, the
        // default frame and an empty country instead of throwing.
        var row = new SeasonBoardRow("id", SeasonBoardRow.ShownName(stored), 4, 10, SeasonPlayerData.Parse("{not json"), false);
        var data = WorldBossUserRankingData.From(row, null, 0, false);
        Assert.Equal(shown, data.Name);
        Assert.Equal(SeasonPlayerData.DefaultAvatar, data.AvatarId);
        Assert.Equal(SeasonPlayerData.DefaultFrame, data.FrameId);
        Assert.Equal(string.Empty, data.CountryCode);
        Assert.Equal((4, true), (data.ToInfo().Index, data.ToInfo().IsWorldBoss));
    }

    /// <summary>
    /// The limit itself counts as enough: a balance of 49 hides two offers, and 50 shows all seven.
    /// </summary>
    [Theory]
    [InlineData(49d, 5)]
    [InlineData(50d, 7)]
    public void Offers_held_back_below_50_titan_blood_are_left_out_and_the_rest_close_up(double balance, int shown)
    {
        var offers = WorldBossExchangePopup.LayOut(_f.Data, WorldBossContent.HeldBack(_f.Data), balance);
        Assert.Equal(shown, offers.Count);
        // The result runs from 0 without gaps: 0 to 4 for five offers, 0 to 6 for seven.
        Assert.Equal(Enumerable.Range(0, shown), offers);
    }

    [Fact]
    public void Buying_checks_the_balance_when_it_pays_and_an_offer_at_exactly_the_balance_leaves_0()
    {
        var messages = new List<string>();
        var notEnough = new StringEvent { id = "not_enough" };
        notEnough.AddListener(new StringListener(messages));
        var shop = new GameObject("shop").AddComponent<WorldBossExchangePopup>();
        shop.eventData = _f.Data;
        shop.showNotEnoughResourcesEvent = notEnough;
        // The balance equals the price exactly, so the first purchase must pass and use it up, and
        // the second must fail.
        _f.Data.TitanBlood = _f.Data.prices[1];

        Assert.True(shop.OnClickItem(1));
        Assert.Equal(0d, _f.Data.TitanBlood);
        Assert.Equal(WorldBossTable.Offers[1].Count, _f.Gem.Value.Value);
        Assert.False(shop.OnClickItem(1));
        Assert.Equal(0d, _f.Data.TitanBlood);
        // One message for two clicks: the purchase that worked raised none, and the refused one
        // left the balance at 0.
        Assert.Equal([WorldBossExchangePopup.NotEnough], messages);
    }

    [Fact]
    public void Buying_the_choose_one_chest_holds_one_more_and_opens_its_choice_instead_of_granting()
    {
        var shop = new GameObject("shop").AddComponent<WorldBossExchangePopup>();
        shop.eventData = _f.Data;
        var opened = new List<Tarnwick.Heroes.Chests.ChooseItemChestData>();
        shop.showChooseItemPopup = opened.Add;
        // Finds the chest by its offer id, so the test does not depend on its place in the table.
        var index = Array.FindIndex(WorldBossTable.Offers, o => o.Id == WorldBossTable.ChoiceChestOfferId);
        var chest = WorldBossExchangePopup.ChestOf(_f.Data.exchangeRewards[index])!;
        Assert.Equal(WorldBossTable.ChestChoices.Length, chest.items.Length);
        _f.Data.TitanBlood = _f.Data.prices[index];
        // Remembers both balances, to show later that buying the chest paid out neither gems nor
        // gold.
        var (gems, gold) = (_f.Gem.Value.Value, _f.Gold.Value.Value);

        Assert.True(shop.OnClickItem(index));
        Assert.Equal((1, 0d), (chest.Count, _f.Data.TitanBlood));
        // The popup gets the same chest object whose count went up, so a choice made there works
        // on the stock just bought.
        Assert.Same(chest, Assert.Single(opened));
        Assert.Equal((gems, gold), (_f.Gem.Value.Value, _f.Gold.Value.Value));

        // Its picture shows what it holds; an offer of a plain reward has nothing to show.
        Assert.True(shop.OnClickShowInfo(index));
        Assert.False(shop.OnClickShowInfo(0));
        // One opening came from the purchase and one from the picture; the plain offer added none.
        Assert.Equal(2, opened.Count);
    }

    [Fact]
    public void Tiers_show_their_ranks_and_brackets_their_levels()
    {
        var config = new WorldBossRewardRankConfig
        {
            minLevel = 86,
            maxLevel = WorldBossRewardRankConfig.OpenTop,
            rankList = [.. new[] { 1, 2, 3, 4, 11, 51 }.Select(p => new WorldBossRank { rankPosition = p })],
        };
        // A tier stores just its first rank, and its end comes from the next tier: 4 runs to 10
        // because the next starts at 11. The last tier has no successor and stays open.
        config.Initialize();
        Assert.Equal(["1", "2", "3", "4-10", "11-50", "51+"], config.rankList.Select(t => t.RangeText));
        // An open bracket is written as one below its lowest level with a plus: 86 gives 85+.
        Assert.Equal("85+", config.LevelRangeText);
        Assert.Equal("16 - 30", new WorldBossRewardRankConfig { minLevel = 16, maxLevel = 30 }.LevelRangeText);
        // Ranks start at 1, so 0 belongs to no tier, while a rank beyond the last start falls into
        // the last tier.
        Assert.Null(config.TierOf(0));
        Assert.Equal(11, config.TierOf(50)!.rankPosition);
        Assert.Equal(51, config.TierOf(9000)!.rankPosition);
    }

    [Fact]
    public void The_reward_pages_open_on_the_player_bracket_and_wrap_at_both_ends()
    {
        _f.Data.LeaderboardId = "World_Boss_Rank_1";
        var pages = new GameObject("pages").AddComponent<WorldBossRewardPopup>();
        pages.@event = _f.Data;
        // BeforeShow picks the first page from the player's board id, so the id has to be set
        // before it.
        pages.BeforeShow(null);
        Assert.Equal(0, pages.PageIndex);
        // Going back from page 0 lands on the last bracket, and one step forward returns to 0.
        pages.OnPrevious();
        Assert.Equal(WorldBossTable.Brackets.Length - 1, pages.PageIndex);
        pages.OnNext();
        Assert.Equal(0, pages.PageIndex);
    }

    /// <summary>
    /// Writes into the list passed by the test, so the test can read the raised messages from its
    /// own variable.
    /// </summary>
    private sealed class StringListener(List<string> seen) : IEventListener<string>
    {
        public void OnEventRaised(string value) => seen.Add(value);
    }
}
