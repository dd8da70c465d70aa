/*
 * Exercises what a lost run pays and where it leads. The tests either call the reward and title
 * calculations directly, or go through GiveUp, which opens the lose popup on a shared EndRunRig
 * and declines the revive. The popup then grants through a chapter or event double defined at the
 * bottom, and the tests read the collected rewards, balances, current screen and run record back
 * from the rig. LosePopup.FirstDefeated is static and selects a different payout, so the
 * constructor sets it for each test, and a test that wants the first-defeat path must switch it on
 * before calling GiveUp.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Revive;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.RunScreens.Revive;

/// <summary>
/// xUnit builds a new instance for each test case, so every case, theory rows included, starts with
/// its own rig and chapter.
/// </summary>
public sealed class DefeatRewardTests : IDisposable
{
    private readonly EndRunRig _rig = new();
    /// <summary>
    /// Kept apart from the rig so that tests can check its configured entries after a grant.
    /// </summary>
    private readonly TestDefeatChapter _chapter;

    public DefeatRewardTests()
    {
        // The gold amount of 999 is a decoy: gold is expected to come from the chapter index, so
        // 999 turning up in a payout means the configured entry leaked through. The 600 seconds
        // are the last milestone, the full-progress mark for the run time.
        _chapter = new TestDefeatChapter(_rig.Table, [Entry(RewardType.Gold, 999), Entry(RewardType.AdventureExp, 400), Entry(RewardType.ChestWood, 1)], 600f);
        _rig.Lose.currentChapter = _chapter;
        // The amounts differ from the chapter's, so a payout shows which table it came from.
        _rig.Lose.firstDefeatedReward = _rig.Rewards.Table(Entry(RewardType.Gold, 500), Entry(RewardType.AdventureExp, 80), Entry(RewardType.Diamond, 30));
        // Index 2 is what makes half progress worth 750 gold in the tests below.
        _rig.Chapters.LastUnlockedChapterIndex = 2;
        LosePopup.FirstDefeated = false;
        _rig.ReviveCount.Value = 0;
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The figures fit a progress of time divided by milestone, with gold at 1500 times progress
    /// for index 2 and experience at half the configured 400 times progress. At 300 of 600 seconds
    /// progress is 0.5, giving 750 and 100. The 900-second row shows that progress is not capped at
    /// 1: 1.5 gives 2250 and 300.
    /// </summary>
    [Theory]
    [InlineData(300f, 750f, 100f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(900f, 2250f, 300f)]
    public void Gold_follows_the_last_unlocked_chapter_and_experience_the_configured_amount_scaled_by_progress(float time, double gold, double exp)
    {
        var p = DefeatRewards.Progress(time, 600f);

        var scaled = DefeatRewards.GetGoldAndExpReward(p, _chapter.DefeatRewardEntries, 2);

        // The third value is the chest, which stays at 1 in every row, even when zero progress
        // takes gold and experience to 0.
        Assert.Equal([gold, exp, 1d], scaled.Select(e => e.count.Value));
        Assert.All(scaled, e => Assert.Equal(0, e.weight));
    }

    [Fact]
    public void A_chapter_without_a_milestone_pays_no_progress_share_instead_of_an_endless_amount()
    {
        // A plain float division of 300 by 0 would give infinity, and every amount scaled by it
        // would be infinite too.
        Assert.Equal(0f, DefeatRewards.Progress(300f, 0f));
    }

    [Fact]
    public void The_spin_defeat_keeps_only_the_first_experience_entry()
    {
        // At progress 1 the first experience entry of 60 pays 30. The gold entry and the second
        // experience entry of 7 are dropped rather than added.
        var scaled = DefeatRewards.GetExpReward(1f, [Entry(RewardType.Gold, 10), Entry(RewardType.AdventureExp, 60), Entry(RewardType.AdventureExp, 7)]);

        Assert.Equal(30d, Assert.Single(scaled).count.Value);
        // With no experience entry the result is an empty sequence, not an error or a zero entry.
        Assert.Empty(DefeatRewards.GetExpReward(1f, [Entry(RewardType.Gold, 10)]));
    }

    [Fact]
    public void Two_defeats_in_one_session_scale_the_same_configured_amounts()
    {
        _rig.GameTime.Value = 300f;
        GiveUp();
        // ToArray takes a snapshot before the second defeat; a lazy query would read the later
        // collection and compare it with itself.
        var first = _rig.Collection.Select(r => r.Value.Value).ToArray();
        GiveUp();

        Assert.Equal([750d, 100d, 1d], first);
        Assert.Equal(first, _rig.Collection.Select(r => r.Value.Value));
        // Scaling must work on copies. If it wrote into the chapter's entries, the second defeat
        // would scale amounts that were already scaled.
        Assert.Equal([999d, 400d, 1d], _chapter.DefeatRewardEntries.Select(e => e.count.Value));
    }

    [Fact]
    public void Giving_up_grants_into_the_balances_once_saves_and_opens_the_defeat_screen_that_leaves_them_alone()
    {
        _rig.Rewards.Gold.Value = 1000;
        _rig.GameTime.Value = 300f;
        GiveUp();

        // 1000 held plus 750 for half progress. The same total is asserted again after the Kill
        // call and after leaving the defeat screen, so a second grant at either point would show.
        Assert.Equal(1750d, _rig.Gold);
        Assert.Same(_rig.Defeat, _rig.Controller.Current);
        Assert.Equal(1, _rig.Record.Resets);
        _rig.Rewards.Equipment.Kill();
        Assert.Equal(1750d, _rig.Gold);

        _rig.RunSeconds(3f);
        _rig.Defeat.OnContinueClicked();
        _rig.RunSeconds(1f);

        Assert.Equal(1750d, _rig.Gold);
        var load = Assert.Single(_rig.Loads.Values);
        // Continuing must request exactly one scene load, to Home with a minimum load time of 1.
        Assert.Equal((SceneNames.Home, 1f), (load.scene, load.minLoadTime));
        Assert.True(_rig.Chapters.LostLastPlay);
    }

    [Fact]
    public void The_first_defeat_pays_its_own_table_with_no_gold_or_experience_and_only_once()
    {
        LosePopup.FirstDefeated = true;
        _rig.GameTime.Value = 300f;
        GiveUp();

        // The first-defeat table lists 500 gold and 80 experience, yet both are paid as 0; only
        // the 30 diamonds arrive.
        Assert.Equal([0d, 0d, 30d], _rig.Collection.Select(r => r.Value.Value));
        Assert.Equal(30d, _rig.Gems);
        // The fallback passed here is true, so a false result can only come from a stored value.
        // This proves the flag was saved and not just cleared in memory.
        Assert.False(GameData.Get(LosePopup.FirstDefeatedKey, true));

        GiveUp();
        // The second defeat falls back to the chapter payout, where half progress gives 750 gold.
        Assert.Equal(750d, _rig.Collection.First().Value.Value);
    }

    [Fact]
    public void Giving_up_an_endless_run_grants_nothing_and_opens_the_victory_screen()
    {
        _rig.Mode.WriteMode(GameMode.Endless);
        // Puts 70 gold in the balance before giving up, so the later check can tell an untouched
        // balance from one that was paid again.
        _rig.GrantWin(Entry(RewardType.Gold, 70));

        GiveUp();

        Assert.Equal(70d, _rig.Gold);
        Assert.Same(_rig.Win, _rig.Controller.Current);
        // The record is reset by a normal defeat but not when an endless run ends.
        Assert.Equal(0, _rig.Record.Resets);
    }

    [Fact]
    public void A_gauntlet_defeat_pays_its_lose_table_at_double_progress()
    {
        _rig.Mode.WriteMode(GameMode.Tournament);
        _rig.Lose.tournamentLoseReward = _rig.Rewards.Table(Entry(RewardType.Gold, 10), Entry(RewardType.AdventureExp, 50));

        GiveUp();

        // No game time is set here, so the payout does not depend on it. Progress 2 gives 1500
        // times 2 gold, ignoring the table's 10, and half of 50 times 2 experience.
        Assert.Equal([3000d, 50d], _rig.Collection.Select(r => r.Value.Value));
        Assert.Equal(3000d, _rig.Gold);
    }

    [Fact]
    public void An_endless_spin_defeat_takes_the_event_reward_and_records_the_run_even_on_a_first_defeat()
    {
        // Set to prove that the event path wins over the first-defeat path; the flag must still be
        // true afterwards, leaving that payout for a later defeat.
        LosePopup.FirstDefeated = true;
        _rig.Mode.WriteMode(GameMode.SpinEndless);
        var spin = new SpinEvent(_rig);
        _rig.Lose.spinEndlessEventData = spin;

        GiveUp();

        Assert.Equal((1, 1), (spin.Granted, spin.Recorded));
        Assert.Equal(40d, Assert.Single(_rig.Collection).Value.Value);
        Assert.True(LosePopup.FirstDefeated);
        Assert.Same(_rig.Win, _rig.Controller.Current);
    }

    /// <summary>
    /// Normal and Tournament show the zero-based index plus one, so 4 becomes CHAPTER 5. Endless
    /// shows the distance itself. Challenge 3 gives CHAPTER 2 and Spin 8 gives CHAPTER 3, so the
    /// challenge number is not simply raised by one.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 4, 0, 0f, 0, "CHAPTER 5")]
    [InlineData(GameMode.Tournament, 0, 2, 0f, 0, "BOSS 3")]
    [InlineData(GameMode.Endless, 0, 0, 1250f, 0, "TRAVELED 1250")]
    [InlineData(GameMode.Challenge, 0, 0, 0f, 3, "CHAPTER 2")]
    [InlineData(GameMode.Spin, 0, 0, 0f, 8, "CHAPTER 3")]
    public void The_defeat_title_follows_the_mode(GameMode mode, int main, int gauntlet, float traveled, int challenge, string title)
    {
        var (template, index) = DefeatTitle.For(mode, main, gauntlet, traveled, challenge);
        Assert.Equal(title, template.Replace("{index}", index, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first row meets all three conditions, and each later row breaks exactly one: the index
    /// is below 2, the attempt is not the first, or the hero is no longer locked.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(2, 2, true, false)]
    [InlineData(5, 1, false, false)]
    public void The_hero_sale_shows_on_a_first_attempt_from_the_third_chapter_while_the_hero_is_locked(int index, int attempts, bool locked, bool shown)
    {
        Assert.Equal(shown, DefeatTitle.ShowsSale(index, attempts, locked));
    }

    /// <summary>
    /// Takes the player's route through the popup instead of calling the grant directly, then steps
    /// the host once before the caller asserts. It can be called repeatedly to play several defeats
    /// in one session.
    /// </summary>
    private void GiveUp()
    {
        _rig.Open(_rig.Lose);
        _rig.Lose.OnNoThanks();
        _rig.Host.Step();
    }

    /// <summary>
    /// Counts its calls so a test can prove that the reward was taken and the run recorded exactly
    /// once.
    /// </summary>
    private sealed class SpinEvent(EndRunRig rig) : Tarnwick.RunScreens.Victory.ISpinEndlessRunState
    {
        public int Granted { get; private set; }

        public int Recorded { get; private set; }

        public double CurrentSurvivalTime => 95;

        public double TotalPlayTime => 400;

        public RewardData[] GetEndCombatReward(bool won)
        {
            Granted++;
            var rewards = new[] { new RewardData { Type = RewardType.Gold, Value = 40 } };
            // The double grants into the rig's table itself, as the caller only receives the
            // array; the same rewards reach the collection through this call.
            rig.Table.Take(rewards, TypeUsing.Absolute, "spin_endless_end", "reward");
            return rewards;
        }

        public void RecordResult() => Recorded++;
    }

    /// <summary>
    /// Follows the same contract as the event double: granting and returning the rewards are one
    /// step, so each call pays again.
    /// </summary>
    private sealed class TestDefeatChapter(RewardConfig table, RewardWeight[] defeat, float lastMilestone) : IDefeatChapter
    {
        public IReadOnlyList<RewardWeight> DefeatRewardEntries => defeat;

        public IReadOnlyList<RewardWeight> WinRewardEntries => [];

        public float LastMilestoneSecond => lastMilestone;

        public RewardData[] GrantDefeatReward(IReadOnlyList<RewardWeight> entries)
        {
            // Entries arrive already scaled; this only turns them into reward data and does no
            // arithmetic of its own.
            var rewards = table.Convert([.. entries]);
            table.Take(rewards, TypeUsing.Absolute, "defeat_reward", "reward");
            return rewards;
        }
    }
}
