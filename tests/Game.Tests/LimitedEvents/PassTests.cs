/*
 * Checks the two passes, the season pass that runs on experience and the champion pass that runs
 * on medals, together with the popups and list helpers that show them. Season and Champion build
 * small passes whose rewards all pay into one gem variable, so a test adds up gems to see which
 * tracks and levels paid. Time comes from a manual clock and saves go to a temporary folder. Both
 * are installed through static hooks in the constructor and put back in Dispose.
 */
using Stalwen.TestKit;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Screens;
using Tarnwick.LimitedEvents.Passes.Season;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Common;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class PassTests : IDisposable
{
    private readonly TempFolder _saves = new();
    /// <summary>
    /// Noon on 4 May 2026: well inside a UTC month, so a season changes only when a test moves the
    /// clock.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTime(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc));
    private readonly ShortDoubleVariable _gems = new() { id = "pass_gems" };
    private readonly ShortDoubleVariable _medals = new() { id = "pass_medals" };

    public PassTests()
    {
        // The clock and save folder are static, so they have to be in place before a test builds a
        // pass, which reads the current time.
        TimeUtils.Clock = _clock;
        GameData.UseFolder(_saves.Path);
    }

    public void Dispose()
    {
        TimeUtils.Clock = TimeProvider.System;
        // Saving is pointed away from the folder before the folder is deleted.
        GameData.UseFolder(null);
        _saves.Dispose();
    }

    /// <summary>
    /// A season lasts 7 days and there are 3 groups. After 13 days one whole season has passed;
    /// after 28 days four have, and 4 mod 3 brings back group 1.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 1)]
    [InlineData(14, 2, 2)]
    [InlineData(28, 4, 1)]
    public void Seasons_count_whole_event_days_and_repeat_the_group(int daysAgo, int seasonReal, int season)
    {
        var pass = Season(3);
        // Despite its name, the start is stored in seconds and not as a day number.
        pass.StartDaySeason = TimeUtils.CurrentSeconds - TimeUtils.DaysToSeconds(daysAgo);
        pass.CheckReset();
        Assert.Equal(seasonReal, pass.SeasonReal);
        Assert.Equal(season, pass.Season);
        Assert.Same(pass.seasonPassGroup[season].seasonPassLevels, pass.seasonPassLevels);
    }

    [Fact]
    public void Levels_read_the_experience_and_the_last_level_has_no_next_to_buy()
    {
        var pass = Season(1);
        pass.CheckReset();
        // Levels are counted from 0 here, so -1 means that not even the first level's 100
        // experience is reached.
        Assert.Equal(-1, pass.LevelAchieve());
        Assert.Equal(0f, pass.RequireExpCurrentLevel);
        // 1000 is far past the last requirement of 300, and the level stays at index 2, the last
        // of three.
        pass.seasonExp!.Value = 1000;
        Assert.Equal(2, pass.LevelAchieve());
        Assert.Equal(200f, pass.RequireExpNextLevel);
        Assert.False(pass.HasNextLevel);
    }

    [Fact]
    public void A_season_change_mails_earned_unclaimed_rewards_of_the_free_and_bought_tracks_once_and_starts_over()
    {
        var mail = new Mailbox();
        var pass = Season(1);
        pass.mailbox = mail;
        pass.CheckReset();
        // 250 reaches levels 1 and 2, which need 100 and 200, but not level 3 at 300.
        pass.seasonExp!.Value = 250;
        pass.IsPurchasedPremium = true;
        Assert.True(pass.Claim(pass.seasonPassLevels[0], SeasonPassTrack.Free));
        Assert.False(pass.Claim(pass.seasonPassLevels[0], SeasonPassTrack.Stalwen));

        // Seven days end the season. With a single group the new season uses the same level
        // objects again, so their claimed flags have to be cleared. The second check must not mail
        // anything more.
        _clock.Advance(TimeSpan.FromDays(7));
        pass.CheckReset();
        pass.CheckReset();

        var (id, attachments) = Assert.Single(mail.Sent);
        // The mail id ends in the number of the season that finished, 0, and not of the one just
        // begun.
        Assert.Equal(SeasonPassData.MailPrefix + "0", id);

        // Level 2's free (20) and the premium of levels 1 and 2 (30 each); the stalwen track was not bought.
        Assert.Equal(80, attachments.Sum(a => a.count));
        Assert.Equal(0d, pass.seasonExp.Value.Value);
        Assert.False(pass.IsPurchasedPremium);
        Assert.False(pass.seasonPassLevels[0].FreeClaimed);
    }

    [Fact]
    public void The_unlock_panel_charges_the_price_it_shows_and_warns_when_short()
    {
        var panel = new Stalwen.Engine.Objects.GameObject("panel").AddComponent<PopupUnlockSeasonLevel>();
        panel.diamond = _gems;
        panel.seasonExp = new ShortDoubleVariable();
        panel.expPlus = 100;
        // A price that SetUp has to replace: had 999 stayed, 300 gems could not pay and the
        // experience would not rise.
        panel.diamondMinus = 999;
        panel.SetUp(300);
        _gems.Value = 300;
        panel.UnlockLevel();
        Assert.Equal(0d, _gems.Value.Value);
        Assert.Equal(100d, panel.seasonExp.Value.Value);
        // No gems are left, so the second try must add no experience.
        panel.UnlockLevel();
        Assert.Equal(100d, panel.seasonExp.Value.Value);
    }

    [Fact]
    public void At_the_last_level_the_unlock_panel_is_not_offered()
    {
        var pass = Season(1);
        pass.CheckReset();
        var panel = new Stalwen.Engine.Objects.GameObject("panel").AddComponent<PopupUnlockSeasonLevel>();
        panel.GameObject.SetActive(false);
        var controller = new Stalwen.Engine.Objects.GameObject("levels").AddComponent<SeasonPassLevelController>();
        controller.seasonPassData = pass;
        controller.popupUnlock = panel;
        // 150 experience has passed level 1 but not level 2, so there is a next level to sell. At
        // 300 the last level is reached and the panel stays hidden.
        pass.seasonExp!.Value = 150;
        controller.ShowUnlockPopup();
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(300, panel.diamondMinus);

        panel.GameObject.SetActive(false);
        pass.seasonExp.Value = 300;
        controller.ShowUnlockPopup();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_reward_kind_shows_its_catalogue_picture_a_missing_one_the_missing_picture_and_a_purchase_keeps_its_utc_time()
    {
        Assert.Equal(EventPicture.Of("currency.energy"), PassRewardLook.For(new RewardWeight { type = RewardType.Energy, count = 5 }, null).Icon);
        Assert.Equal(EventPicture.Of(RewardIcons.MissingId), PassRewardLook.For(null, null).Icon);

        // With the local zone 14 hours ahead, 20:00 UTC on 31 May is already 10:00 on 1 June
        // locally. The UTC stamp therefore falls before the month's end and the local stamp after
        // it.
        TimeUtils.Clock = new ManualClock(new DateTime(2026, 5, 31, 20, 0, 0, DateTimeKind.Utc), TimeSpan.FromHours(14));
        var product = new ProductData { id = "utc_product" };
        product.GrantPurchase(1);
        Assert.Equal(TimeUtils.CurrentSecondsUtc, product.LastTimePurchaseUtc);
        Assert.True(product.LastTimePurchaseUtc < TimeUtils.SecondsUtcWithFirstDayOfNextMonth);
        Assert.True(product.LastTimePurchase >= TimeUtils.SecondsUtcWithFirstDayOfNextMonth);
    }

    [Fact]
    public void Medals_give_levels_progress_and_the_next_level()
    {
        var pass = Champion(75);
        // At 50 medals a level, 149 medals give two full levels and 49 of 50 towards the third,
        // which is the 0.98 below.
        _medals.Value = 149;
        pass.RefreshData();
        var levels = pass.SeasonPassData!.levelDatas;
        Assert.Equal(2, pass.LevelAchieve);
        Assert.True(levels[0].UnlockedLevel && levels[1].UnlockedLevel && !levels[2].UnlockedLevel);
        Assert.True(levels[2].AlmostAchieve);
        Assert.Equal(0.98f, levels[2].ProgressInLevel, 5);
        Assert.Single(levels, l => l.AlmostAchieve);
    }

    [Fact]
    public void Claims_check_reach_and_premium_on_every_track()
    {
        var pass = Champion(5);
        _medals.Value = 100;
        pass.RefreshData();
        // Track 1 pays nothing before it is unlocked, and level 5 would take 250 medals when only
        // 100 are held.
        Assert.Empty(pass.ClaimLevel(2, 1));
        Assert.Empty(pass.ClaimLevel(5, 0));
        // Two levels are reached, so the free track pays 2 x 10. After the unlock only the premium
        // part, 2 x 20, is still open, and a third call finds nothing left.
        pass.ClaimAll();
        Assert.Equal(20d, _gems.Value.Value);
        pass.UnlockLevel(35, 0);
        pass.ClaimAll();
        Assert.Equal(20d + 40d, _gems.Value.Value);
        pass.ClaimAll();
        Assert.Equal(60d, _gems.Value.Value);
    }

    [Fact]
    public void Extra_levels_pay_once_and_the_halves_add_levels_and_medals()
    {
        var pass = Champion(75);
        pass.UnlockLevel(35, 0);
        Assert.True(pass.PartiallyUnlocked);
        // The second argument is a medal bonus, added to the season's medals along with the
        // unlock.
        pass.UnlockLevel(75, 1000);
        Assert.Equal(75, pass.LevelUnlockMax);
        Assert.Equal(1000d, pass.SeasonMedal);
        // Unlocking the smaller range again neither lowers the limit nor pushes it past the 75
        // levels.
        pass.UnlockLevel(35, 0);
        Assert.Equal(75, pass.LevelUnlockMax);

        // Medals for 78 levels are three past the last. Each extra level pays 800 gems, and the
        // second claim pays nothing because all three are already taken.
        _medals.Value = 50 * 78;
        pass.RefreshData();
        Assert.DoesNotContain(pass.SeasonPassData!.levelDatas, l => l.AlmostAchieve);
        Assert.True(pass.CanClaimExtraLevel);
        pass.ClaimExtraLevel();
        pass.ClaimExtraLevel();
        Assert.Equal(3 * 800d, _gems.Value.Value);
        Assert.False(pass.CanClaimExtraLevel);
    }

    [Fact]
    public void A_new_season_starts_each_utc_month_by_year_and_month()
    {
        var pass = Champion(75);
        Assert.Equal(1, pass.Season);
        pass.UnlockLevel(35, 0);
        // The same month a year later: comparing the month alone would miss the change. The new
        // season also drops the unlocked levels.
        _clock.Utc = new DateTime(2027, 5, 4, 12, 0, 0, DateTimeKind.Utc);
        pass.CheckResetSeason();
        Assert.Equal(2, pass.Season);
        Assert.True(pass.NoneUnlocked);
    }

    /// <summary>
    /// Milestones are multiples of five, except that 36 takes the place of 35, so 31 and 35 both
    /// show 36. A level past the end shows the last one, 75.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(5, 5)]
    [InlineData(31, 36)]
    [InlineData(35, 36)]
    [InlineData(36, 40)]
    [InlineData(90, 75)]
    public void The_preview_shows_the_next_milestone(int x, int shown) => Assert.Equal(shown, BattlePassPopup.ShowRewardLevel(x, 75));

    [Fact]
    public void The_list_opens_at_the_row_before_the_next_level()
    {
        var pass = Champion(75);
        pass.RefreshData();
        Assert.Equal(0f, BattlePassPopup.OpeningScroll(pass.SeasonPassData!));
        // 450 medals reach level 9, so level 10 is next. The row before it has eight rows above
        // it, each 336 high, which gives the offset 8 x 336.
        _medals.Value = 50 * 9;
        pass.RefreshData();
        Assert.Equal(8 * 336f, BattlePassPopup.OpeningScroll(pass.SeasonPassData!));
        // The special frame and the glow follow the same exception as the preview: 36 has them and
        // 35 does not.
        Assert.True(SeasonPassRewardItem.SpecialFrameAt(36, 1) && !SeasonPassRewardItem.SpecialFrameAt(35, 1));
        Assert.True(SeasonPassRewardItem.GlowsAt(36) && !SeasonPassRewardItem.GlowsAt(35) && SeasonPassRewardItem.GlowsAt(10));
    }

    [Fact]
    public void Missions_order_claimable_open_then_claimed()
    {
        // A target of 5 makes a value of 5 complete. The claimed mission is complete as well, so
        // the flag alone has to send it to the end; the list goes in reversed to make the sorting
        // do the work.
        var claimable = Mission("a", 20, value: 5);
        var open = Mission("b", 10, value: 0);
        var claimed = Mission("c", 5, value: 5);
        claimed.Claimed = true;
        var ordered = SeasonPassMissionTab.Order([claimed, open, claimable]);
        Assert.Equal(["a", "b", "c"], ordered.Select(m => m.id));
    }

    [Fact]
    public void This_months_purchase_is_restored_after_a_reset_and_last_months_is_not()
    {
        var pass = Champion(75);
        var first = new ProductData { id = "first_half" };
        var popup = new Stalwen.Engine.Objects.GameObject("pass").AddComponent<BattlePassPopup>();
        popup.championSeasonPass = pass;
        popup.productFirstHalf = first;
        _clock.Utc = new DateTime(2026, 5, 3, 12, 0, 0, DateTimeKind.Utc);
        // The purchase is stamped in UTC on the product, outside the pass, so it survives the
        // reset and CheckPurchase can unlock the first 35 levels again.
        first.LastTimePurchaseUtc = TimeUtils.CurrentSecondsUtc;
        pass.ResetSeason();
        popup.CheckPurchase();
        Assert.Equal(35, pass.LevelUnlockMax);

        // Half an hour into June in UTC, the May stamp no longer counts and the new season stays
        // locked.
        _clock.Utc = new DateTime(2026, 6, 1, 0, 30, 0, DateTimeKind.Utc);
        pass.CheckResetSeason();
        popup.CheckPurchase();
        Assert.True(pass.NoneUnlocked);
    }

    /// <summary>
    /// Value is set after the type and target, once the mission is fully described.
    /// </summary>
    private Mission Mission(string id, int reward, double value)
    {
        var mission = new Mission { id = id, reward = reward, targetValue = 5, type = MissionType.SumGreaterOrEqual };
        mission.Value = value;
        return mission;
    }

    /// <summary>
    /// Builds a pass of 7-day seasons starting now, each with three levels at 100, 200 and 300
    /// experience. The levels share the pass's experience variable, so one assignment moves them
    /// all.
    /// </summary>
    private SeasonPassData Season(int seasons)
    {
        var exp = new ShortDoubleVariable { id = "season_exp" };
        // Diamond and gold both lead to the gem variable. The tracks pay 20, 25 and 30, so a sum
        // of mailed rewards shows which tracks were included.
        RewardConfig Table(RewardType type, int count) => new() { diamond = _gems, gold = _gems, rewards = [new RewardWeight { type = type, count = count }] };
        return new SeasonPassData
        {
            id = "season",
            eventDay = 7,
            seasonExp = exp,
            currentSeasonLastCheck = new IntegerVariable { id = "season_last" },
            startTimeSeason1 = TimeUtils.CurrentSeconds,
            seasonPassGroup = [.. Enumerable.Range(0, seasons).Select(s => new SeasonPass
            {
                seasonPassLevels = [.. Enumerable.Range(1, 3).Select(l => new SeasonPassLevelData
                {
                    id = $"s{s}_l{l}",
                    seasonExp = exp,
                    requireExp = l * 100,
                    rewardFree = Table(RewardType.Diamond, 20),
                    rewardStalwen = Table(RewardType.Diamond, 25),
                    rewardPremium = Table(RewardType.Diamond, 30),
                })],
            })],
        };
    }

    /// <summary>
    /// Builds a pass with a single season of the given number of levels, 50 medals apart. Free
    /// rewards pay 10 gems and premium ones 20, which keeps the two tracks apart in a total.
    /// </summary>
    private ChampionSeasonPass Champion(int levels)
    {
        EventRewardConverter Gems(int count) => new() { diamond = _gems, noelRewards = [new EventRewardWeight { type = RewardType.Diamond, count = count }] };
        var pass = new ChampionSeasonPass
        {
            id = "champion",
            seasonMedal = _medals,
            diamond = _gems,
            seasonPassDatas =
            [
                new ChampionSeasonPassData
                {
                    medalUnlockLevel = 50,
                    levelDatas = [.. Enumerable.Range(1, levels).Select(l => new ChampionSeasonLevelPassData { id = "level_" + l, freeReward = Gems(10), premiumReward = Gems(20) })],
                },
            ],
        };
        // Runs once the season data is attached, as the tests read the season and its levels
        // straight afterwards.
        pass.Initialize();
        return pass;
    }

    private sealed class Mailbox : IModeMailbox
    {
        public List<(string Id, List<MessageReward> Attachments)> Sent { get; } = [];

        public bool Send(string messageId, string title, string content, List<MessageReward> attachments, float lifetimeSeconds)
        {
            // A repeated id is refused and leaves the first mail as it was, so Sent holds at most
            // one entry for each id.
            if (Sent.Any(s => s.Id == messageId))
            {
                return false;
            }

            Sent.Add((messageId, attachments));
            return true;
        }
    }
}
