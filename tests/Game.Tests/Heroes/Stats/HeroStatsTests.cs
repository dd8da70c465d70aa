/*
 * Checks how a hero's maximum health is rebuilt from runes, an artifact, talent, level buffs, a
 * level-30 bonus and equipment. The constructor wires all these sources to one stat block and one
 * mode variable, and the tests then call Recompute and read the staged values of MaxHp. Game mode
 * decides which sources take part, so the mode tests write it before recomputing. A change to any
 * modifier in the constructor shifts the expected numbers in several tests.
 */
using Stalwen.Game.Tests.Heroes.Classes;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Heroes.Stats;

public sealed class HeroStatsTests : HeroTestScope
{
    private readonly TestStatBlock _stats = new();
    /// <summary>
    /// Runes, artifacts and the rebuild hold this same object, so one WriteMode in a test reaches
    /// all three.
    /// </summary>
    private readonly IntegerVariable _mode = new();
    private readonly Equipment _equipment;
    private readonly Class _shown;
    private readonly HeroStats _rebuild;

    public HeroStatsTests()
    {
        _equipment = new Equipment(TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1.5f));
        var evolveLevel = new IntegerVariable { id = "evolve_level", isSavable = true, initializeValue = 1 };
        var accountLevel = new IntegerVariable { initializeValue = 1 };
        accountLevel.OnAfterLoad();
        var runes = new EvolveManager
        {
            count = 3,
            gameMode = _mode,
            evolvesBase =
            [
                Rune(evolveLevel, accountLevel, TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 10)),
                Rune(evolveLevel, accountLevel, TestStatBlock.Modifier(_stats.EveryHeroReachLevel30StatBonus, StatModifyOperator.Add, 0.02f)),
                Rune(evolveLevel, accountLevel, TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 1000)),
            ],
        };
        runes.Initialize();
        // Level 2 opens the first two runes only. The third would add 1000 health, so a rune
        // applied too early shows up at once in the expected 135.
        evolveLevel.Value = 2;

        var ring = new Artifact
        {
            id = "ring",
            effects =
            [
                new ArtifactEffect { modifiers = [TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1.1f)] },
                new ArtifactEffect { modifiers = [TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1.2f)] },
            ],
        };
        ring.Unlock();
        // Unlocking gives level 1 and this upgrade gives level 2, where the second effect counts
        // alone: 20% of the base 100 is 20, without the 10% of level 1.
        ring.Upgrade();
        var artifacts = new Tarnwick.Heroes.ArtifactCollection.Artifacts
        {
            artifacts = [ring],
            gameMode = _mode,
            equippedCollectionArtifacts = new CollectionArtifact(),
            slotCount = new IntegerVariable { id = "slots", isSavable = true, initializeValue = 1 },
        };
        artifacts.Equip(ring);

        _shown = TestHeroes.Owned("knight", level: 3);
        // At level 3 the bonus of 0.1 raises the modifier's 1.1 to 1.1 × 1.2 = 1.32, which is the
        // +32% the tests expect.
        _shown.talent!.bonusStatModifiers = [new BonusStatModifier { bonus = 0.1f, statModifier = TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1.1f) }];
        _shown.talent.passives = [TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 7)];
        _shown.statBuffAlls = [new StatBuffAll { level = 3, modifiers = [TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 5)] }];
        // Three heroes at level 30 feed the level-30 bonus; the shown knight at level 3 does not
        // count. With the second rune's 0.02 each, that makes 3 × 0.02 = 0.06.
        var veterans = new[] { TestHeroes.Owned("a", 30), TestHeroes.Owned("b", 30), TestHeroes.Owned("c", 30) };
        var registry = new ClassManager
        {
            classes = [_shown, .. veterans],
            playerStat = _stats,
            statBonusEachHeroReachLevel30 = [TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1f)],
        };

        _rebuild = new HeroStats
        {
            playerStat = _stats,
            evolveManager = runes,
            artifacts = artifacts,
            classManager = registry,
            equipment = _equipment,
            gameMode = _mode,
        };
    }

    [Fact]
    public void A_heros_stats_rebuild_to_the_expected_combat_value()
    {
        _rebuild.Recompute(_shown);

        // Base 100, rune +10 and level buff +5 (flat, before every percentage), ring level 2 +20% of
        // the base: 135. Talent 1.1 scaled to level 3 (×1.2): +32% → 178.2. Equipment: the
        // level-30 bonus 0.02 × 3 heroes (1.06) and the item's +50%, both of the talent value:
        // 178.2 × 1.56 = 277.992. The passive adds 7 in combat.
        Assert.Equal(135f, _stats.MaxHp.ArtifactValue, 3);
        Assert.Equal(178.2f, _stats.MaxHp.TalentValue, 3);
        Assert.Equal(284.992f, _stats.MaxHp.CombatValue, 3);
    }

    /// <summary>
    /// Modifiers left over from the first pass would stack and raise the second value. The counter
    /// shows one reset of the stat block for each Recompute.
    /// </summary>
    [Fact]
    public void Rebuilding_again_gives_the_same_values()
    {
        _rebuild.Recompute(_shown);
        var first = _stats.MaxHp.CombatValue;

        _rebuild.Recompute(_shown);

        Assert.Equal(first, _stats.MaxHp.CombatValue);
        Assert.Equal(2, _stats.Resets);
    }

    [Theory]
    [InlineData(GameMode.Endless)]
    [InlineData(GameMode.TrialHero)]
    public void Endless_and_trial_runs_rebuild_without_runes_artifacts_or_equipment(GameMode mode)
    {
        // The mode has to be written before Recompute, which reads it to choose the sources. Here
        // (100 + 5) × 1.32 = 138.6, and the passive's 7 is added last to give 145.6.
        _mode.WriteMode(mode);

        _rebuild.Recompute(_shown);

        // 100 + buff 5, talent +32% → 138.6; no level-30 bonus, since its feeding rune is off.
        Assert.Equal(145.6f, _stats.MaxHp.CombatValue, 3);
        Assert.False(_equipment.Active);
    }

    [Theory]
    [InlineData(GameMode.Spin)]
    [InlineData(GameMode.SpinEndless)]
    public void Spin_runs_keep_runes_and_artifacts_but_not_equipment(GameMode mode)
    {
        _mode.WriteMode(mode);

        _rebuild.Recompute(_shown);

        // 135 is the same artifact stage as in a normal run, so the rune's 10 and the ring's 20
        // are both still in; only the equipment is off.
        Assert.Equal(135f, _stats.MaxHp.ArtifactValue, 3);
        Assert.False(_equipment.Active);
    }

    /// <summary>
    /// The runes share one evolveLevel variable, so a single write opens or closes them together.
    /// </summary>
    private static Tarnwick.Heroes.Evolution.Evolve Rune(IntegerVariable evolveLevel, IntegerVariable accountLevel, StatModifier modifier) => new()
    {
        evolveLevel = evolveLevel,
        adventureLevel = accountLevel,
        statModifier = modifier,
    };

    /// <summary>
    /// Applies or removes one item modifier and remembers the last call in Active, which lets the
    /// mode tests see that equipment was switched off without working it out from a stat value.
    /// </summary>
    private sealed class Equipment(StatModifier item) : IEquippedItems
    {
        public bool Active { get; private set; }

        public void ActivateItems()
        {
            Active = true;
            item.ActivateEquipment();
        }

        public void DeActiveItems()
        {
            Active = false;
            item.DeactivateEquipment();
        }
    }
}
