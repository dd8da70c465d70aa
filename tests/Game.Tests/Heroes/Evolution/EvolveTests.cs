/*
 * Checks the rune chain that EvolveManager builds by repeating a few base runes in cycles, with
 * bonus, price and required account level rising per cycle. Chain builds a manager with three base
 * runes over the fields of the test class, so a test steers the runes by writing the evolve level,
 * account level or game mode. The runes are then read from Evolves, where the index is the rune
 * number minus one. The base class gives each test its own save folder.
 */
using Stalwen.Game.Tests.Heroes.Stats;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Heroes.Evolution;

public sealed class EvolveTests : HeroTestScope
{
    private readonly TestStatBlock _stats = new();
    private readonly IntegerVariable _evolveLevel = new() { id = "evolve_level", isSavable = true };
    private readonly IntegerVariable _accountLevel = new() { initializeValue = 1 };
    private readonly IntegerVariable _mode = new();

    /// <summary>
    /// Loading brings in the initial value, so the account level starts at 1 and the first cycle is
    /// open.
    /// </summary>
    public EvolveTests() => _accountLevel.OnAfterLoad();

    [Fact]
    public void The_chain_repeats_the_base_runes_with_the_bonus_times_the_cycle()
    {
        var chain = Chain();

        Assert.Equal(300, chain.Evolves.Length);
        // With three base runes, index 3 is the first rune of cycle 2: level 4, account level 2,
        // twice the base bonus. Index 299 closes cycle 100.
        var rune4 = chain.Evolves[3]!;
        Assert.Equal((4, 2), (rune4.Level, rune4.RequireLevel));
        Assert.Equal(2f * chain.evolvesBase[0].statModifier!.modifyValue, rune4.statModifier!.modifyValue);
        // Runes carry their own modifier objects; scaling a shared one would change the base rune
        // and the other cycles with it.
        Assert.NotSame(chain.evolvesBase[0].statModifier, chain.Evolves[0]!.statModifier);
        Assert.Equal(100, chain.Evolves[299]!.RequireLevel);
    }

    /// <summary>
    /// The prices fit 1000 + step × (level − 2), where the level is the cycle. Rune 1 gives 900 and
    /// rune 7, in cycle 3, gives 1100. Rune 148 opens cycle 50, where the step is 200 instead of
    /// 100: 1000 + 200 × 48 = 10600. It is the step that doubles, not the whole price.
    /// </summary>
    [Theory]
    [InlineData(1, 900)]
    [InlineData(3, 900)]
    [InlineData(4, 1000)]
    [InlineData(6, 1000)]
    [InlineData(7, 1100)]
    [InlineData(148, 10600)]
    public void Rune_prices_step_up_per_account_level_and_double_from_level_50(int rune, double cost)
    {
        Assert.Equal(cost, Chain().Evolves[rune - 1]!.Cost.Value);
    }

    [Fact]
    public void Only_the_next_rune_shows_its_unlock_and_only_once_the_account_level_allows_it()
    {
        var chain = Chain();
        // Twelve runes fill four cycles, so the next is rune 13 in cycle 5. Account level 4 hides
        // it and level 5 shows it alone.
        _evolveLevel.Value = 12;
        _accountLevel.Value = 4;

        Assert.DoesNotContain(chain.Evolves, r => r!.ShouldShowUnlock);

        _accountLevel.Value = 5;
        Assert.Equal([13], chain.Evolves.Where(static r => r!.ShouldShowUnlock).Select(static r => r!.Level));
    }

    [Fact]
    public void A_vip_bonus_lengthens_the_chain_by_three_runes_a_step()
    {
        Assert.Equal(306, Chain(vipSteps: 2).Evolves.Length);
    }

    [Fact]
    public void The_chain_is_built_once_per_load()
    {
        var chain = Chain();
        var first = chain.Evolves;

        // A repeated Initialize keeps the built array; only OnAfterLoad clears the way for a new
        // one.
        chain.Initialize();
        Assert.Same(first, chain.Evolves);

        chain.OnAfterLoad();
        chain.Initialize();
        Assert.NotSame(first, chain.Evolves);
    }

    [Fact]
    public void A_chain_length_that_is_not_whole_cycles_leaves_the_end_empty_and_no_base_runes_build_nothing()
    {
        var chain = Chain();
        chain.count = 301;
        chain.OnAfterLoad();
        chain.Initialize();
        Assert.Null(chain.Evolves[300]);

        // With no base runes there is nothing to repeat, so the slots stay null and building does
        // not throw.
        chain.evolvesBase = [];
        chain.OnAfterLoad();
        chain.Initialize();
        Assert.All(chain.Evolves, Assert.Null);
    }

    [Theory]
    [InlineData(GameMode.Normal, 130f)]
    [InlineData(GameMode.Endless, 100f)]
    [InlineData(GameMode.TrialHero, 100f)]
    public void Unlocked_runes_add_their_bonus_except_in_endless_and_trial_runs(GameMode mode, float hp)
    {
        var chain = Chain();
        _evolveLevel.Value = 4;
        _mode.WriteMode(mode);

        chain.Activate();

        // Runes 1 and 4 are the hit-point rune of cycles 1 and 2: +10 and +20.
        Assert.Equal(hp, _stats.MaxHp.CombatValue, 3);
    }

    [Fact]
    public void Buying_a_rune_checks_the_order_the_account_level_and_the_gold_when_paying()
    {
        var chain = Chain();
        // One gold short of the first price of 900.
        var gold = new ShortDoubleVariable { initializeValue = 899 };
        gold.OnAfterLoad();
        var spend = new DictionaryEvent();
        var spent = new PayloadRecorder(spend);

        Assert.False(chain.Evolves[0]!.TryBuy(gold, spend));
        gold.Value = 5000;
        // Rune 2 is affordable here but rune 1 is not yet owned, so the order alone refuses it.
        Assert.False(chain.Evolves[1]!.TryBuy(gold, spend));
        Assert.True(chain.Evolves[0]!.TryBuy(gold, spend));
        Assert.True(chain.Evolves[1]!.TryBuy(gold, spend));
        Assert.True(chain.Evolves[2]!.TryBuy(gold, spend));
        // Rune 4 is next in order and the remaining 2300 gold covers its price of 1000; only
        // account level 1, below the required 2, refuses it.
        Assert.False(chain.Evolves[3]!.TryBuy(gold, spend));

        Assert.Equal((3, 5000 - 2700.0), (_evolveLevel.Value, gold.Value.Value));
        Assert.Equal(("900", "unlock_evolve", "upgrade_evolve"), (spent.Last["resource_amount"], spent.Last["placement"], gold.action));
    }

    [Fact]
    public void Unlocking_an_unlocked_rune_does_nothing()
    {
        var chain = Chain();
        chain.Evolves[0]!.Unlock();
        // Unlocking raises the shared evolve level, so without a check the second call would count
        // as another rune.
        chain.Evolves[0]!.Unlock();

        Assert.Equal(1, _evolveLevel.Value);
    }

    /// <summary>
    /// Returns a manager that is already initialized. The hit-point rune comes first, so it lands
    /// on runes 1, 4, 7 and so on; changing the order of the base runes shifts the numbers the
    /// tests expect.
    /// </summary>
    private EvolveManager Chain(int vipSteps = 0)
    {
        var manager = new EvolveManager
        {
            id = "evolves",
            costBase = 1000,
            costFactor = 100,
            gameMode = _mode,
            vipManager = new Vip(vipSteps),
            evolvesBase =
            [
                Rune("hp", TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 10f)),
                Rune("own", TestStatBlock.Modifier(_stats.OwnHeroStatBonus, StatModifyOperator.Add, 0.1f)),
                Rune("lvl", TestStatBlock.Modifier(_stats.EveryHeroReachLevel30StatBonus, StatModifyOperator.Add, 0.01f)),
            ],
        };
        manager.Initialize();
        return manager;
    }

    private Tarnwick.Heroes.Evolution.Evolve Rune(string id, StatModifier modifier) => new()
    {
        id = id,
        evolveLevel = _evolveLevel,
        adventureLevel = _accountLevel,
        statModifier = modifier,
    };

    private sealed class Vip(int steps) : IHeroVipBonuses
    {
        public int HeroMaxLevelBonus => 0;

        public int EvolveMaxLevelBonus => steps;
    }
}
