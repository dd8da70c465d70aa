/*
 * Checks a hero's progress: ownership, level, evolution stage, trials and paid level-ups, together
 * with the saved keys, events and reports they produce. Ownership and level share one saved key,
 * so unlocking has to come before upgrading. Most tests build a hero with TestHeroes, attach
 * recorders once the setup is done, act, and then compare state with what was recorded.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Heroes.Classes;

public sealed class ClassProgressTests : HeroTestScope
{
    /// <summary>
    /// With nothing saved, unlockAlready decides both ownership and the whole jigsaw, while the
    /// level is 1 and the evolution 0 either way.
    /// </summary>
    [Theory]
    [InlineData(false, "000000000")]
    [InlineData(true, "111111111")]
    public void A_hero_never_touched_reads_its_defaults(bool unlockAlready, string jigsaw)
    {
        var hero = TestHeroes.Make("knight", owned: unlockAlready);

        Assert.Equal(1, hero.Level);
        Assert.Equal(unlockAlready, hero.Unlocked);
        Assert.Equal(jigsaw, string.Concat(hero.Jigsaw.Select(static p => p ? '1' : '0')));
        Assert.Equal(0, hero.Evolution);
        // The default level-down time lies slightly more than an hour in the past. The range
        // leaves room for the time that passes between the two clock reads.
        Assert.InRange(TimeUtils.CurrentSeconds - hero.LastTimeLevelDown, 3600.5, 3602);
    }

    /// <summary>
    /// One key changes its type: unlocking stores true, which reads as level 1, and the first
    /// upgrade replaces it with the number 2. Code reading this key must accept both forms, and a
    /// stored number above 1 still has to count as owned.
    /// </summary>
    [Fact]
    public void The_level_key_holds_true_after_unlocking_and_the_level_after_an_upgrade()
    {
        var hero = TestHeroes.Make("knight");

        hero.Unlock("Full Pieces");
        Assert.True(GameData.Get("knight_level", false));
        Assert.Equal(1, hero.Level);

        Assert.True(hero.Upgrade(1, true));
        Assert.Equal(2, GameData.Get("knight_level", 0));
        Assert.True(hero.Unlocked);
    }

    /// <summary>
    /// Because the level key also marks ownership, writing a level for a locked hero would unlock
    /// it. The refusal therefore has to leave the key absent and raise no change.
    /// </summary>
    [Fact]
    public void Upgrading_a_hero_not_owned_is_refused_and_does_not_unlock_it()
    {
        var hero = TestHeroes.Make("knight");
        var changes = 0;
        hero.OnChangedEvent += () => changes++;

        Assert.False(hero.Upgrade(1, true));

        Assert.False(hero.Unlocked);
        Assert.False(GameData.Contains("knight_level"));
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// Setting Unlocked again must not write true over the stored 7, since that would read back as
    /// level 1.
    /// </summary>
    [Fact]
    public void Unlocking_an_owned_hero_keeps_its_level()
    {
        var hero = TestHeroes.Owned("knight", level: 7);

        hero.Unlocked = true;

        Assert.Equal(7, hero.Level);
    }

    [Fact]
    public void An_upgrade_at_the_cap_changes_and_raises_nothing()
    {
        // Owned reaches level 30 through Upgrade, which raises events itself. The recorders are
        // attached afterwards and see just the refused step.
        var hero = TestHeroes.Owned("knight", level: 30);
        var log = new PayloadRecorder(hero.trackCharacterEvent!);
        var levels = new ValueRecorder(hero.upgradeHeroEvent!);

        Assert.False(hero.Upgrade(1, true));

        Assert.Equal(30, hero.Level);
        Assert.Empty(log.Payloads);
        Assert.Empty(levels.Values);
    }

    [Fact]
    public void A_level_reset_reports_a_level_up_but_counts_no_levels_gained()
    {
        var hero = TestHeroes.Owned("knight", level: 12);
        var log = new PayloadRecorder(hero.trackCharacterEvent!);
        var levels = new ValueRecorder(hero.upgradeHeroEvent!);

        // The step is 1 - 12 = -11, which lands on level 1. It still reports LEVEL_UP with the new
        // level, but the levels-gained event stays silent because nothing was gained.
        Assert.True(hero.Upgrade(1 - hero.Level, true));

        Assert.Equal(1, hero.Level);
        Assert.Equal("LEVEL_UP", log.Last["state"]);
        Assert.Equal(1, log.Last["character_level"]);
        Assert.Empty(levels.Values);
        // Already at level 1, a further step down is refused.
        Assert.False(hero.Upgrade(-1, true));
    }

    [Fact]
    public void Unlocking_counts_the_hero_and_its_base_rank_and_reports_it()
    {
        var hero = TestHeroes.Make("knight");
        hero.rank = TestHeroes.RankS;
        hero.heroAcquire = new Tarnwick.Framework.Variables.IntegerVariable();
        hero.heroAAcquire = new Tarnwick.Framework.Variables.IntegerVariable();
        hero.heroSAcquire = new Tarnwick.Framework.Variables.IntegerVariable();
        var log = new PayloadRecorder(hero.trackCharacterEvent!);

        hero.Unlock("shop");
        // The repeated unlock must add nothing, so the counters stay at 1 and a single payload is
        // recorded.
        hero.Unlock("shop");

        Assert.Equal(1, hero.heroAcquire.Value);
        // The base rank is S, so only the S counter moves along with the total, and the A counter
        // stays at 0.
        Assert.Equal(0, hero.heroAAcquire.Value);
        Assert.Equal(1, hero.heroSAcquire.Value);
        var payload = Assert.Single(log.Payloads);
        // The key order is compared as well, so reordering the payload breaks this check. The
        // piece number here is the text "1", whereas piece grants report it as a number.
        Assert.Equal(["character_id", "character_level", "character_elite", "state", "source", "shard_number"], payload.Keys);
        Assert.Equal(("ACQUIRE", "shop", "1", "S"), (payload["state"], payload["source"], payload["shard_number"], payload["character_elite"]));
    }

    /// <summary>
    /// The master flag wins by itself: the evolution is 2 although the elite flag was never set,
    /// and rank and talent follow it.
    /// </summary>
    [Fact]
    public void A_master_flag_without_the_elite_flag_selects_the_master_stage()
    {
        var hero = TestHeroes.Owned("knight");
        hero.IsMaster = true;

        Assert.Equal(2, hero.Evolution);
        Assert.Same(hero.masterRank, hero.Rank);
        Assert.Same(hero.masterTalent, hero.Talent);
    }

    /// <summary>
    /// A stage-up sets that stage's pieces to the maximum of 30 and raises the general change
    /// before its own event. The second EliteUp leaves no entry in the log, so listeners hear about
    /// a stage once.
    /// </summary>
    [Fact]
    public void Stage_ups_fill_the_pieces_once_and_notify_in_order()
    {
        var hero = TestHeroes.Owned("knight");
        var log = new List<string>();
        hero.OnChangedEvent += () => log.Add("changed");
        hero.OnElitedEvent += () => log.Add("elited");
        hero.OnMasterUpEvent += () => log.Add("master");

        hero.EliteUp();
        hero.EliteUp();
        hero.MasterUp();

        Assert.Equal(["changed", "elited", "changed", "master"], log);
        Assert.Equal((30, 30), (hero.ElitePieces, hero.MasterPieces));
        Assert.Equal(2, hero.Evolution);
    }

    /// <summary>
    /// The two trials are used up independently. For a locked hero with an open chapter, just the
    /// row with both flags set gives false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void A_trial_is_offered_until_both_trials_are_used(bool free, bool ads, bool expected)
    {
        var hero = TestHeroes.Make("knight");
        hero.chapterUnlockTrial = new OpenChapter(true);
        hero.IsFreeTrial = free;
        hero.IsAdsTrial = ads;

        Assert.Equal(expected, hero.CanTrial);
    }

    /// <summary>
    /// Three separate reasons for refusal: the hero is owned, the chapter is closed, or no chapter
    /// is assigned, as with "archer".
    /// </summary>
    [Fact]
    public void No_trial_for_an_owned_hero_or_without_an_open_chapter()
    {
        var owned = TestHeroes.Owned("knight");
        owned.chapterUnlockTrial = new OpenChapter(true);
        var locked = TestHeroes.Make("mage");
        locked.chapterUnlockTrial = new OpenChapter(false);

        Assert.False(owned.CanTrial);
        Assert.False(locked.CanTrial);
        Assert.False(TestHeroes.Make("archer").CanTrial);
    }

    [Fact]
    public void Level_ups_paid_with_gold_and_gems_check_the_balances_when_paying()
    {
        var hero = TestHeroes.Owned("knight", level: 9);
        var gold = new Tarnwick.Framework.Variables.ShortDoubleVariable { initializeValue = 20_000 };
        var gem = new Tarnwick.Framework.Variables.ShortDoubleVariable { initializeValue = 299 };
        // The starting amounts reach Value through OnAfterLoad, so it has to run before the
        // balances are used.
        gold.OnAfterLoad();
        gem.OnAfterLoad();
        var spend = new Tarnwick.Framework.Events.Typed.DictionaryEvent();
        var spent = new PayloadRecorder(spend);
        // Read at level 9, before the purchase changes the level, so the sums below use the price
        // that was charged.
        var goldCost = hero.CostGold.Value;

        // Gold is sufficient but 299 gems fall one short of the 300 needed for level 10. Neither
        // balance may move, so gold must not be taken before the gems are checked.
        Assert.False(hero.TryLevelUp(gold, gem, spend));
        Assert.Equal((20_000.0, 299.0, 9), (gold.Value.Value, gem.Value.Value, hero.Level));

        gem.Value = 300;
        Assert.True(hero.TryLevelUp(gold, gem, spend));

        Assert.Equal((20_000 - goldCost, 0.0, 10), (gold.Value.Value, gem.Value.Value, hero.Level));
        Assert.Equal(Class.UpgradeAction, gold.action);
        // Amounts and names are comma-separated lists in matching order, gems first and gold
        // second.
        Assert.Equal("300," + goldCost, spent.Last["resource_amount"]);
        Assert.Equal("1_diamond,1_gold", spent.Last["resource_name"]);
        // The refused attempt reported no spending, so one payload remains from the two calls.
        Assert.Single(spent.Payloads);
    }

    [Fact]
    public void A_locked_hero_cannot_be_bought_a_level()
    {
        // Both balances far exceed any early price, so the refusal can only come from the lock.
        var hero = TestHeroes.Make("knight");
        var gold = new Tarnwick.Framework.Variables.ShortDoubleVariable { initializeValue = 1e9 };
        var gem = new Tarnwick.Framework.Variables.ShortDoubleVariable { initializeValue = 1e9 };
        gold.OnAfterLoad();
        gem.OnAfterLoad();

        Assert.False(hero.TryLevelUp(gold, gem, null));
        Assert.Equal(1e9, gold.Value.Value);
        Assert.False(hero.Unlocked);
    }

    private sealed class OpenChapter(bool unlocked) : ITrialChapter
    {
        public bool Unlocked => unlocked;
    }
}
