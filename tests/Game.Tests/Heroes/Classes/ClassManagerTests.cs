/*
 * Checks ClassManager, which looks across all heroes: stat bonuses for the collection, the pieces
 * that may still be handed out, the red dot, the last played hero and the progress counters. Tests
 * build heroes with TestHeroes, wrap them with Registry and call the method in question. Bonuses
 * depend on shared state: Activate reads their size from stats on _stats and puts the modifiers on
 * MaxHp there, so a feeding stat has to be set before the call. _accountLevel gates heroes that
 * have a level condition.
 */
using Stalwen.Game.Tests.Heroes.Stats;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Contracts;

namespace Stalwen.Game.Tests.Heroes.Classes;

public sealed class ClassManagerTests : HeroTestScope
{
    private readonly TestStatBlock _stats = new();
    private readonly IntegerVariable _accountLevel = new() { initializeValue = 1 };

    public ClassManagerTests() => _accountLevel.OnAfterLoad();

    /// <summary>
    /// Each condition met adds the 0.5 fed in below to a modifier that starts at 1. The rows fit
    /// these thresholds: the first modifier gains at 11 owned heroes but not at 10, the second at 9
    /// but not at 8, and ten masters add 0.5 to all three. So 10 owned and 10 masters give 1.5, 2
    /// and 1.5.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1f, 1.5f, 1f)]
    [InlineData(11, 0, 1.5f, 1.5f, 1f)]
    [InlineData(10, 10, 1.5f, 2f, 1.5f)]
    [InlineData(11, 10, 2f, 2f, 1.5f)]
    [InlineData(8, 0, 1f, 1f, 1f)]
    public void The_collection_bonus_follows_owned_and_master_heroes(int owned, int masters, float first, float second, float third)
    {
        var registry = Registry(Enumerable.Range(0, 12).Select(i => TestHeroes.Make("hero" + i)).ToArray());
        for (var i = 0; i < owned; i++)
        {
            registry.classes[i].Unlock("test");
        }

        for (var i = 0; i < masters; i++)
        {
            registry.classes[i].IsMaster = true;
        }

        registry.statBonusOwnHero = [Bonus(), Bonus(), Bonus()];
        TestStatBlock.Modifier(_stats.OwnHeroStatBonus, StatModifyOperator.Add, 0.5f).ActivateArtifact();

        registry.Activate();

        Assert.Equal([first, second, third], registry.statBonusOwnHero.Select(static m => m.modifyValue));
        // A modifier whose condition is not met keeps the value 1 but is still put on the stat.
        Assert.All(registry.statBonusOwnHero, m => Assert.Contains(m, _stats.MaxHp.EquipmentModifiers));
    }

    /// <summary>
    /// Levels 30, 30 and 31 count and 29 does not, so each modifier becomes 1 + 3 * 0.02 = 1.06.
    /// The two add up on the stat, 100 * (1 + 0.06 + 0.06) = 112, where multiplying them would give
    /// 112.36.
    /// </summary>
    [Fact]
    public void Three_heroes_at_level_30_give_the_level_30_modifiers_1_06()
    {
        var registry = Registry(TestHeroes.Owned("a", 30), TestHeroes.Owned("b", 30), TestHeroes.Owned("c", 31), TestHeroes.Owned("d", 29));
        registry.statBonusEachHeroReachLevel30 = [Bonus(), Bonus()];
        TestStatBlock.Modifier(_stats.EveryHeroReachLevel30StatBonus, StatModifyOperator.Add, 0.02f).ActivateArtifact();

        registry.Activate();

        Assert.All(registry.statBonusEachHeroReachLevel30, m => Assert.Equal(1.06f, m.modifyValue, 5));
        Assert.Equal(112f, _stats.MaxHp.CombatValue, 3);
    }

    /// <summary>
    /// The first call has a stat block whose feeding stats were left unset; the second has no stat
    /// block at all and must pass without throwing. Neither may add a modifier.
    /// </summary>
    [Fact]
    public void Without_the_feeding_stats_the_bonuses_stay_out()
    {
        var registry = Registry(TestHeroes.Owned("a", 30));
        registry.statBonusEachHeroReachLevel30 = [Bonus()];
        registry.statBonusOwnHero = [Bonus(), Bonus()];

        registry.Activate();
        registry.playerStat = null;
        registry.Activate();

        Assert.Empty(_stats.MaxHp.EquipmentModifiers);
    }

    /// <summary>
    /// Activate adds the same modifier object again on each call, so stats must be reset between
    /// two activations for a bonus to count once. Only the ownership bonus is counted here, not the
    /// level buff.
    /// </summary>
    [Fact]
    public void Activating_twice_without_a_reset_applies_every_buff_twice()
    {
        var buff = TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 5);
        var hero = TestHeroes.Owned("a", 3);
        hero.statBuffAlls = [new StatBuffAll { level = 2, modifiers = [buff] }];
        var registry = Registry(hero);
        registry.statBonusOwnHero = [Bonus(), Bonus()];
        TestStatBlock.Modifier(_stats.OwnHeroStatBonus, StatModifyOperator.Add, 0.5f).ActivateArtifact();

        registry.Activate();
        registry.Activate();

        Assert.Equal(2, _stats.MaxHp.EquipmentModifiers.Count(m => m == registry.statBonusOwnHero[0]));
    }

    /// <summary>
    /// At level 10 the buff for level 10 applies and the one for 11 does not, giving 100 + 5. The
    /// repeated call must not make it 110.
    /// </summary>
    [Fact]
    public void Level_buffs_apply_from_their_level_and_never_stack_within_one_hero()
    {
        var early = TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 5);
        var late = TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.Add, 50);
        var hero = TestHeroes.Owned("a", 10);
        hero.statBuffAlls = [new StatBuffAll { level = 10, modifiers = [early] }, new StatBuffAll { level = 11, modifiers = [late] }];

        hero.ActivateStatBuffALl();
        hero.ActivateStatBuffALl();

        Assert.Equal(105f, _stats.MaxHp.CombatValue);
    }

    /// <summary>
    /// The condition is met at the exact level: 10 is enough. The locked hero then offers all nine
    /// pieces of its empty jigsaw.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 9)]
    public void A_hero_behind_an_account_level_condition_gives_no_pieces_before_it(int accountLevel, int pieces)
    {
        var hero = TestHeroes.Make("gated", elitePieces: 0, masterPieces: 0);
        var registry = Registry(hero);
        registry.conditionClasses = [new ConditionClass { Class = hero, levelJigsawable = 10 }];
        _accountLevel.Value = accountLevel;

        Assert.Equal(pieces, registry.GetMissingPiece().Count);
    }

    /// <summary>
    /// A locked hero offers its jigsaw gaps, an owned one its missing elite pieces and an elite one
    /// its missing master pieces. So the first hero offers only gap 8, the one with 30 elite pieces
    /// nothing, the next two elite pieces, and the last 2 - 1 = 1 master piece. Piece is the gap's
    /// index for a normal piece and 1 for the others.
    /// </summary>
    [Fact]
    public void Only_the_pieces_of_the_stage_being_collected_may_be_handed_out()
    {
        var locked = TestHeroes.Make("locked", elitePieces: 2, masterPieces: 2);
        locked.Jigsaw = [true, true, true, true, true, true, true, true, false];
        var fullElite = TestHeroes.Owned("full_elite");
        fullElite.ElitePieces = 30;
        var owned = TestHeroes.Make("owned", elitePieces: 2, masterPieces: 2);
        owned.Unlock("test");
        var elite = TestHeroes.Make("elite", elitePieces: 2, masterPieces: 2);
        elite.Unlock("test");
        elite.EliteUp();
        elite.MasterPieces = 1;

        var pieces = Registry(locked, fullElite, owned, elite).GetMissingPiece();

        Assert.Equal(
            [("locked", PieceType.Normal, 8), ("owned", PieceType.Elite, 1), ("owned", PieceType.Elite, 1), ("elite", PieceType.Master, 1)],
            pieces.Select(static p => (p.Class.id, p.Type, p.Piece)));
        Assert.All(pieces, p => Assert.Same(p.Class.rank, p.pieceRank));
    }

    /// <summary>
    /// Asking for 5 pieces rules out the hero with two gaps, and asking for 100 rules out both.
    /// With 2 either hero fits, so only membership can be checked.
    /// </summary>
    [Fact]
    public void A_piece_offer_skips_a_hero_with_too_few_jigsaw_gaps()
    {
        var twoGaps = TestHeroes.Make("two_gaps");
        twoGaps.Jigsaw = [false, true, true, false, true, true, true, true, true];
        var sixGaps = TestHeroes.Make("six_gaps");
        sixGaps.Jigsaw = [true, true, true, false, false, false, false, false, false];
        var registry = Registry(twoGaps, sixGaps);

        Assert.Same(sixGaps, registry.RewardablePiecesHero(5, false));
        Assert.Null(registry.RewardablePiecesHero(100, false));
        Assert.Contains(registry.RewardablePiecesHero(2, true, World.Random), new[] { twoGaps, sixGaps });
    }

    /// <summary>
    /// Only the hero with the highest level counts for upgrades: one gold less than its price would
    /// still pay for the level 2 hero, yet the dot stays off. A new piece lights it for any hero,
    /// even with no gold.
    /// </summary>
    [Fact]
    public void The_red_dot_shows_new_pieces_and_affordable_upgrades_of_the_highest_heroes()
    {
        var top = TestHeroes.Owned("top", 5);
        var low = TestHeroes.Owned("low", 2);
        var registry = Registry(top, low);
        registry.gold = Balance(top.CostGold.Value - 1);
        registry.gem = Balance(0);

        Assert.False(registry.ShouldShowNoti);
        registry.gold.Value = low.CostGold;
        Assert.False(registry.ShouldShowNoti);
        registry.gold.Value = top.CostGold;
        Assert.True(registry.ShouldShowNoti);

        registry.gold.Value = 0;
        low.NewPiece = true;
        Assert.True(registry.ShouldShowNoti);
    }

    [Fact]
    public void The_red_dot_is_off_when_every_owned_hero_is_capped()
    {
        var registry = Registry(TestHeroes.Owned("a", 30), TestHeroes.Make("b"));
        registry.gold = Balance(1e12);
        registry.gem = Balance(1e12);

        Assert.False(registry.ShouldShowNoti);
    }

    /// <summary>
    /// A stored id that matches no hero gives the first class instead of null. GetClassById has no
    /// such fallback and is case-sensitive, so B does not find b.
    /// </summary>
    [Fact]
    public void The_last_played_hero_falls_back_to_the_first_class()
    {
        var registry = Registry(TestHeroes.Make("a"), TestHeroes.Make("b"));
        registry.lastPlayedClassId = new StringVariable { initializeValue = "gone" };
        registry.lastPlayedClassId.OnAfterLoad();

        Assert.Same(registry.classes[0], registry.LastPlayedClass);
        registry.LastPlayedClass = registry.classes[1];
        Assert.Equal("b", registry.lastPlayedClassId.Value);
        Assert.Same(registry.classes[1], registry.LastPlayedClass);
        Assert.Null(registry.GetClassById("B"));
    }

    [Fact]
    public void Counters_read_the_stored_progress()
    {
        var s = TestHeroes.Owned("s", 30);
        s.rank = TestHeroes.RankS;
        s.IsMaster = true;
        var lockedS = TestHeroes.Make("locked_s");
        lockedS.rank = TestHeroes.RankS;
        var registry = Registry(s, lockedS, TestHeroes.Owned("a"));

        Assert.Equal((1, 2, 1, 1), (registry.TotalHeroReachLevel30, registry.TotalHeroOwner, registry.TotalMasterHero, registry.TotalUnlockedSHero));
        Assert.Equal(["s", "a"], registry.GetUnlockedClass().Select(static c => c.id));
        // The result holds the two owned heroes as well as the locked one, so a caller cannot take
        // a hero in this list to be locked.
        Assert.Equal(["s", "locked_s", "a"], registry.GetLockedClass().Select(static c => c.id));
    }

    /// <summary>
    /// A hero at the elite stage gets the avatars of that stage and the one before it, and a locked
    /// hero gets none. The locked hero comes first in the registry, so a fallback to the first
    /// class would be noticed.
    /// </summary>
    [Fact]
    public void Start_up_unlocks_the_avatars_of_the_stages_reached_and_shows_the_last_hero()
    {
        var elite = TestHeroes.Owned("elite");
        elite.EliteUp();
        var locked = TestHeroes.Make("locked");
        foreach (var hero in new[] { elite, locked })
        {
            hero.avatarUser = new Avatar();
            hero.eliteAvatarUser = new Avatar();
            hero.masterAvatarUser = new Avatar();
        }

        var registry = Registry(locked, elite);
        registry.lastPlayedClassId = new StringVariable { initializeValue = "elite" };
        registry.lastPlayedClassId.OnAfterLoad();
        registry.upgradeClass = new ClassVariable();

        registry.Initialize();

        Assert.Equal((true, true, false), (elite.avatarUser!.Unlocked, elite.eliteAvatarUser!.Unlocked, elite.masterAvatarUser!.Unlocked));
        Assert.False(locked.avatarUser!.Unlocked);
        Assert.Same(elite, registry.upgradeClass.Value);
    }

    /// <summary>
    /// Balances, bonus lists and the last played id are left unset; a test that needs them assigns
    /// them before its call.
    /// </summary>
    private ClassManager Registry(params Class[] classes) => new()
    {
        id = "classes",
        classes = classes,
        playerStat = _stats,
        adventureLevel = _accountLevel,
    };

    /// <summary>
    /// Starts at the neutral factor 1, which Activate overwrites. Each call returns a new object,
    /// so tests can find a given modifier on the stat by identity.
    /// </summary>
    private StatModifier Bonus() => TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1f);

    private sealed class Avatar : IProfileAvatar
    {
        public bool Unlocked { get; set; }
    }

    private static ShortDoubleVariable Balance(double amount)
    {
        var balance = new ShortDoubleVariable { initializeValue = amount };
        balance.OnAfterLoad();
        return balance;
    }
}
