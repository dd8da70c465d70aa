/*
 * Checks how a hero's level goes up, is previewed and is reset, first on the hero class itself and
 * then through the level-down popup. Heroes come from TestHeroes at a chosen level, and the tests
 * pay from and refund into the two currency fields. Time is passed to TryLevelDown as a plain
 * number, so the wait between resets is tested without a clock. Recorder stands on the receiving
 * end of the spend event to show what was reported and how often.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Heroes;
using Stalwen.Game.Tests.Heroes.Classes;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Heroes;

namespace Stalwen.Game.Tests.Home.Heroes;

public sealed class HeroLevelScreenTests : HeroTestScope
{
    private readonly ShortDoubleVariable _gold = new() { id = "test_gold" };
    private readonly ShortDoubleVariable _gem = new() { id = "test_gem" };

    /// <summary>
    /// The talent adds a tenth per level above the first: 100 * (1 + 0.1 * 4) = 140 at level 5 and
    /// 150 at level 6. PreviewAtLevel makes the higher level count only while the callback runs, so
    /// stats must be read inside it. The stored level stays 5 throughout and no change event goes
    /// out.
    /// </summary>
    [Fact]
    public void The_next_level_preview_reads_higher_stats_without_writing_or_announcing_the_stored_level()
    {
        var attack = new Stat { title = "Attack", initialValue = 100f };
        var hero = TestHeroes.Owned("knight", level: 5);
        hero.talent!.bonusStatModifiers = [new BonusStatModifier { bonus = 0.1f, statModifier = new StatModifier { stat = attack, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1f } }];
        hero.ActivateTalent();
        var now = attack.CombatValue;
        var changes = 0;
        hero.OnChangedEvent += () => changes++;

        float next = 0;
        int levelDuringRead = 0;
        hero.PreviewAtLevel(6, () =>
        {
            next = attack.CombatValue;
            levelDuringRead = GameData.Get(hero.id + Class.LevelSuffix, 0);
        });

        Assert.Equal(140f, now, 3);
        Assert.Equal(150f, next, 3);
        Assert.Equal(5, levelDuringRead);
        Assert.Equal(5, hero.Level);
        Assert.Equal(0, changes);
        Assert.Equal(now, attack.CombatValue, 3);
    }

    /// <summary>
    /// Gold would pay for three levels, but the step from 9 to 10 also costs 300 gems and one is
    /// missing. The run of levels ends at 9, with the gold for the two remaining steps untouched.
    /// </summary>
    [Fact]
    public void Quick_level_up_from_level_8_stops_at_the_level_that_costs_300_gems()
    {
        var hero = TestHeroes.Owned("knight", level: 8);
        _gold.Value = hero.CostGoldByLevel(8) + hero.CostGoldByLevel(9) + hero.CostGoldByLevel(10);
        _gem.Value = 299;
        var spend = new Recorder();

        Assert.Equal(1, hero.TryQuickLevelUp(_gold, _gem, spend.Event));

        Assert.Equal(9, hero.Level);
        Assert.Equal(299, _gem.Value.Value);
        Assert.Equal((double)(hero.CostGoldByLevel(9) + hero.CostGoldByLevel(10)), _gold.Value.Value);
        // The reported amount lists gems first and gold second. No gems were spent on this step,
        // hence the leading 0.
        Assert.Equal("0," + hero.CostGoldByLevel(8).Value, spend.Last!["resource_amount"]);

        // Not even one level: nothing paid, nothing reported.
        Assert.Equal(0, hero.TryQuickLevelUp(_gold, _gem, spend.Event));
        Assert.Equal(9, hero.Level);
        Assert.Equal(1, spend.Count);
    }

    /// <summary>
    /// Level 30 is the cap, so two levels are gained however much money is left. The step to 29
    /// costs no gems and the step to 30 costs 2700. Passing null for the spend event is allowed.
    /// </summary>
    [Fact]
    public void Quick_level_up_stops_at_the_cap_with_one_save_of_the_summed_levels()
    {
        var hero = TestHeroes.Owned("knight", level: 28);
        _gold.Value = 1e12;
        _gem.Value = 1e6;

        Assert.Equal(2, hero.TryQuickLevelUp(_gold, _gem, null));
        Assert.Equal(30, hero.Level);
        Assert.Equal(1e6 - 2700, _gem.Value.Value);
    }

    /// <summary>
    /// Gems are charged on reaching level 10 (300) and level 20 (900 more, 1200 in total), so the
    /// refund is the same from 10 to 19 and from 20 to 29. Below 10 it is zero.
    /// </summary>
    [Theory]
    [InlineData(10, 300)]
    [InlineData(19, 300)]
    [InlineData(20, 1200)]
    [InlineData(29, 1200)]
    [InlineData(2, 0)]
    public void A_reset_refunds_every_gem_and_gold_the_levels_cost(int level, double gems)
    {
        var hero = TestHeroes.Owned("knight", level: level);
        hero.LastTimeLevelDown = 0;
        double gold = 0;
        // CostGoldByLevel(l) is the price of leaving level l, so the hero's present level is not
        // part of the sum.
        for (var l = 1; l < level; l++)
        {
            gold += hero.CostGoldByLevel(l);
        }

        Assert.True(hero.TryLevelDown(_gold, _gem, 10_000));

        Assert.Equal(1, hero.Level);
        Assert.Equal(gems, _gem.Value.Value);
        Assert.Equal(gold, _gold.Value.Value);
        Assert.Equal(Class.LevelDownAction, _gem.action);
    }

    /// <summary>
    /// The last reset was at 10,000. A try 3599 later is refused and one 3601 later is accepted. A
    /// time before the last reset is refused too, so turning the clock back gains nothing.
    /// </summary>
    [Fact]
    public void A_reset_is_refused_at_level_1_during_the_wait_on_a_second_tap_and_with_the_clock_moved_back()
    {
        var hero = TestHeroes.Owned("knight", level: 12);
        hero.LastTimeLevelDown = 0;
        Assert.True(hero.TryLevelDown(_gold, _gem, 10_000));
        var paid = _gem.Value;

        // A second tap finds level 1.
        Assert.False(hero.TryLevelDown(_gold, _gem, 10_000));
        // Eleven levels up from 1 brings the hero back to 12, so the refusals that follow come
        // from the wait and not from the level.
        hero.Upgrade(11, true);
        Assert.False(hero.TryLevelDown(_gold, _gem, 10_000 + 3599));
        Assert.False(hero.TryLevelDown(_gold, _gem, 10_000 - 7200));
        Assert.Equal(paid, _gem.Value);
        Assert.Equal(12, hero.Level);

        Assert.True(hero.TryLevelDown(_gold, _gem, 10_000 + 3601));
        var fresh = TestHeroes.Owned("archer");
        fresh.LastTimeLevelDown = 0;
        Assert.False(fresh.TryLevelDown(_gold, _gem, 10_000));
    }

    /// <summary>
    /// Level 15 lies past the gem step at 10, so a reset pays 300 gems. The first click uses up the
    /// free reset and the second finds nothing to do.
    /// </summary>
    [Fact]
    public void The_reset_popup_pays_once_a_late_ad_does_nothing_and_a_free_reset_counts_down()
    {
        var hero = TestHeroes.Owned("knight", level: 15);
        var free = new IntegerVariable { id = "free", initializeValue = 1 };
        free.Value = 1;
        var ads = new AdsShowRewardedEvent();
        AdsShowRewardedData? asked = null;
        ads.AddListener(new ActionListener<AdsShowRewardedData>(d => asked = d));
        var popup = new GameObject("LevelDownPopup").AddComponent<LevelDownPopup>();
        popup.wallet = new Wallet(_gold, _gem, new ShortDoubleVariable(), new DictionaryEvent());
        popup.freeLevelDownAmount = free;
        popup.adsShowRewardedEvent = ads;
        popup.Setup();

        popup.BeforeShow(hero);
        Assert.True(popup.OnClick());
        Assert.False(popup.OnClick());
        Assert.Equal(0, free.Value);
        Assert.Equal(300, _gem.Value.Value);

        // The next showing offers the ad; it completes after the popup closed.
        hero.LastTimeLevelDown -= Class.LevelDownWait + 1;
        hero.Upgrade(14, true);
        popup.BeforeShow(hero);
        popup.OnClickAds();
        popup.BeforeDismiss();
        // Completes the ad after BeforeDismiss. The callback must do nothing by then, so level and
        // gems stay as they were.
        asked!.OnCompleted!();
        Assert.Equal(15, hero.Level);
        Assert.Equal(300, _gem.Value.Value);
    }

    /// <summary>
    /// Keeps the latest payload and a count of the events raised.
    /// </summary>
    private sealed class Recorder
    {
        /// <summary>
        /// Property initializers run before the constructor body, so Event already exists when the
        /// listener is added.
        /// </summary>
        public Recorder() => Event.AddListener(new ActionListener<Dictionary<string, object>>(p => { Last = p; Count++; }));

        public DictionaryEvent Event { get; } = new();

        public Dictionary<string, object>? Last { get; private set; }

        public int Count { get; private set; }
    }
}
