/*
 * Builds reward tables from entries and checks the grants that GetSureReward and
 * GetSureRewardAndRandom turn them into; only the skill test goes on to Take them. Chapter,
 * account level and hero are set on the fixture before a table resolves, because the outcome
 * depends on them. TypeUsing.Absolute yields the configured amounts, while TypeUsing.None lets
 * progress scale gold. Several tests pin the gems or gold that replace an entry with nothing to
 * give, and the last ones cover bad input and the table check.
 */
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Heroes.Rewards;

public sealed class RewardResolveTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Gold_under_progress_scaling_is_multiplied_by_chapter_and_account_level_and_picks_the_largest_icon()
    {
        _f.Chapters.LastUnlockedChapter = 10;
        _f.AccountLevel.Value = 5;

        // At chapter 10 and account level 5 the configured 1000 triples to 3000. The last
        // assertion resolves an equal entry with Absolute under the same progress and still gets
        // 1000, so the factor belongs to None.
        var gold = Assert.Single(_f.Table(Entry(RewardType.Gold, 1000)).GetSureReward(TypeUsing.None));

        Assert.Equal(3000, gold.Value.Value, 3);
        Assert.Equal(2, gold.IdSpriteByValue);
        Assert.Equal(1000, _f.Table(Entry(RewardType.Gold, 1000)).GetSureReward(TypeUsing.Absolute)[0].Value.Value);
    }

    /// <summary>
    /// The assertion has no tolerance, so a fraction left over by the scaling would fail a row. Low
    /// progress can also shrink an amount: 7 becomes 6 and 3 becomes 1, whereas 33 with chapter 1
    /// unlocked becomes 35.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 7, 6)]
    [InlineData(1, 4, 33, 35)]
    [InlineData(0, 0, 3, 1)]
    public void Scaled_gold_is_a_whole_number_of_coins(int lastChapter, int accountLevel, double count, double expected)
    {
        _f.Chapters.LastUnlockedChapter = lastChapter;
        _f.AccountLevel.Value = accountLevel;

        var gold = Assert.Single(_f.Table(Entry(RewardType.Gold, count)).GetSureReward(TypeUsing.None));

        Assert.Equal(expected, gold.Value.Value);
    }

    [Theory]
    [InlineData(RewardType.Diamond)]
    [InlineData(RewardType.Energy)]
    [InlineData(RewardType.SwitchStone)]
    [InlineData(RewardType.ChestRare)]
    [InlineData(RewardType.AdventureExp)]
    public void Amount_entries_resolve_to_one_grant_of_the_configured_amount(RewardType type)
    {
        var grant = Assert.Single(_f.Table(Entry(type, 7)).GetSureReward(TypeUsing.Absolute));

        Assert.Equal((type, 7.0), (grant.Type, grant.Value.Value));
        // For the kinds other than ChestRare the expected object is null, so this also proves that
        // no chest is attached to them.
        Assert.Same(type == RewardType.ChestRare ? _f.Chests[ChestType.Rare] : null, grant.Chest);
    }

    /// <summary>
    /// A count turns into that many separate grants of value 1, not one grant carrying the amount.
    /// Both rows sit on a half: 2.5 goes down to two grants and 3.5 goes up to four.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void Equipment_counts_round_half_to_even(double count, int units)
    {
        var grants = _f.Table(Entry(RewardType.Equipment, count)).GetSureReward(TypeUsing.Absolute);

        Assert.Equal(units, grants.Length);
        Assert.All(grants, g => Assert.Equal((RewardType.Equipment, 1.0), (g.Type, g.Value.Value)));
    }

    /// <summary>
    /// The object attached to an entry decides how it resolves: a tier limits the templates that
    /// may come out, a template is returned as the same instance, and a choose-one chest changes
    /// the grant's type. That chest keeps its count of 3 in a single grant, unlike plain equipment,
    /// which is split into units.
    /// </summary>
    [Fact]
    public void Equipment_entries_narrow_to_a_tier_a_template_or_a_choose_one_chest()
    {
        var epic = _f.Equipment.Tiers[TierType.Epic];
        var ring = EquipmentFixture.Template(_f.Equipment.Ring, TierType.Rare);
        var chooseOne = new ChooseItemChestData { id = "choose" };

        var byTier = _f.Table(Entry(RewardType.Equipment, 4, epic)).GetSureReward(TypeUsing.Absolute);
        var byTemplate = _f.Table(Entry(RewardType.Equipment, 1, ring)).GetSureReward(TypeUsing.Absolute);
        var chest = Assert.Single(_f.Table(Entry(RewardType.Equipment, 3, chooseOne)).GetSureReward(TypeUsing.Absolute));

        Assert.All(byTier, g => Assert.Same(epic, g.Equipment!.tier));
        Assert.Same(ring, Assert.Single(byTemplate).Equipment);
        Assert.Equal((RewardType.ChooseItemChestData, 3.0), (chest.Type, chest.Value.Value));
        Assert.Same(chooseOne, chest.ChooseItemChestData);
    }

    [Fact]
    public void A_table_draws_from_the_source_it_was_handed_so_a_seed_replays_and_an_unwired_one_names_itself()
    {
        var epic = _f.Equipment.Tiers[TierType.Epic];
        // Each call makes a new table with a new RandomSource, so equal seeds start from the same
        // state. The sure list is empty, so the results come from the weighted pool, and each is
        // reduced to an equipment id or the type name so that two runs can be compared as string
        // arrays.
        string[] Draw(ulong seed)
        {
            var table = _f.Table([], [Entry(RewardType.Equipment, 1, epic, weight: 1), Entry(RewardType.Diamond, 1, weight: 1)]);
            table.random = new Stalwen.Engine.Mathematics.RandomSource(seed);
            return [.. table.GetSureRewardAndRandom(12, TypeUsing.Absolute).Select(g => g.Equipment?.id ?? g.Type.ToString())];
        }

        Assert.Equal(Draw(3), Draw(3));
        // Both kinds have to occur in the sequence for seed 3; a run of one kind would make the
        // replay check above say little about the weighted choice.
        Assert.Contains(Draw(3), d => d == nameof(RewardType.Diamond));
        Assert.Contains(Draw(3), d => d != nameof(RewardType.Diamond));

        var unwired = _f.Table(Entry(RewardType.Equipment, 1, epic));
        // Without a random source the table must throw when it resolves, and the message must hold
        // the quoted name so that the table can be found.
        unwired.random = null;
        var error = Assert.Throws<InvalidOperationException>(() => unwired.GetSureReward(TypeUsing.Absolute));
        Assert.Contains("'table'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Food_at_full_health_becomes_scaled_gold_and_weighted_food_waits_for_three_quarters_health()
    {
        _f.Hero = new RewardHero { Hp = 100, MaxHp = 100 };
        // Food stands both in the sure list, which fills index 0, and in the weighted pool, which
        // fills the rest. With weights of 100 to 1, a tail of nothing but diamonds shows that food
        // was kept out of the pool and not merely missed by luck.
        var food = _f.Table([Entry(RewardType.Food, 1)], [Entry(RewardType.Food, 1, weight: 100), Entry(RewardType.Diamond, 1, weight: 1)]);

        var full = food.GetSureRewardAndRandom(20, TypeUsing.None);
        Assert.Equal(RewardType.Gold, full[0].Type);
        Assert.Equal(food.GetGoldReward(300).Value, full[0].Value.Value);
        Assert.All(full.Skip(1), g => Assert.Equal(RewardType.Diamond, g.Type));

        // The same table is resolved again after only the hero's health changed, so health is read
        // on each resolve. 75 of 100 is exactly three quarters, and food may be drawn there.
        _f.Hero.Hp = 75;
        Assert.Contains(food.GetSureRewardAndRandom(20, TypeUsing.None).Skip(1), g => g.Type == RewardType.Food);
    }

    [Fact]
    public void An_artifact_that_cannot_be_given_and_an_empty_pool_give_fifty_gems_a_unit()
    {
        // The amulet has no effects configured and is already unlocked, so it cannot be given
        // again. The replacement is made per unit: a count of 2 gives two grants of 50 gems, not
        // one of 100.
        var maxed = new Artifact { id = "amulet" };
        maxed.Unlock();

        var grants = _f.Table(Entry(RewardType.Artifact, 2, maxed)).GetSureReward(TypeUsing.Absolute);

        Assert.Equal(2, grants.Length);
        Assert.All(grants, g => Assert.Equal((RewardType.Diamond, 50.0), (g.Type, g.Value.Value)));
    }

    [Fact]
    public void A_hero_entry_without_a_hero_gives_2700_gems_and_one_naming_a_locked_hero_gives_that_hero()
    {
        var knight = new Class { id = "knight" };

        var none = Assert.Single(_f.Table(Entry(RewardType.Class, 1)).GetSureReward(TypeUsing.Absolute));
        var named = Assert.Single(_f.Table(Entry(RewardType.Class, 1, knight)).GetSureReward(TypeUsing.Absolute));

        Assert.Equal((RewardType.Diamond, 2700.0), (none.Type, none.Value.Value));
        Assert.Equal(RewardType.Class, named.Type);
        Assert.Same(knight, named.Class);
    }

    /// <summary>
    /// The fallback price depends on what the entry names. A rank, or a hero through his rank,
    /// gives that rank's piecePrice of 40, and an entry naming neither gives 100. The grant that
    /// came from a hero still carries the hero beside the gems.
    /// </summary>
    [Fact]
    public void A_piece_entry_with_no_piece_left_falls_back_to_the_rank_price_or_a_hundred_gems()
    {
        var rank = new ClassRank { id = "rank_s", piecePrice = 40 };
        var knight = new Class { id = "knight", rank = rank };

        var byRank = Assert.Single(_f.Table(Entry(RewardType.ClassPiece, 1, rank)).GetSureReward(TypeUsing.Absolute));
        var byHero = Assert.Single(_f.Table(Entry(RewardType.ClassPiece, 1, knight)).GetSureReward(TypeUsing.Absolute));
        var any = Assert.Single(_f.Table(Entry(RewardType.ClassPiece, 1)).GetSureReward(TypeUsing.Absolute));

        Assert.Equal((RewardType.Diamond, 40.0), (byRank.Type, byRank.Value.Value));
        Assert.Equal((RewardType.Diamond, 40.0, knight), (byHero.Type, byHero.Value.Value, byHero.Class));
        Assert.Equal((RewardType.Diamond, 100.0), (any.Type, any.Value.Value));
    }

    [Fact]
    public void A_skill_entry_gives_each_skill_level_once_and_scaled_gold_for_the_rest()
    {
        using var board = new Stalwen.Game.Tests.Skills.BoardFixture();
        board.StartRun();
        board.Pick(board.Axe);
        _f.Hero = new RewardHero { Hp = 10, MaxHp = 100 };
        var table = _f.Table(Entry(RewardType.Skill, 3));
        // The board's manager must be on the table before it resolves, since the skills to offer
        // come from there.
        table.skillManager = board.Manager;

        var grants = table.GetSureReward(TypeUsing.None);
        // Resolving only chooses the skills; the Activated check below relies on this Take. Three
        // units were asked for and two became skills of different groups, so the third, at index
        // 2, is gold.
        table.Take(grants, TypeUsing.None, "lucky_spin", "reward");

        var skills = grants.Where(g => g.Type == RewardType.Skill).Select(g => g.Skill!).ToArray();
        Assert.Equal(2, skills.Length);
        Assert.Equal(2, skills.Select(s => s.Group).Distinct().Count());
        Assert.All(skills, s => Assert.True(s.Activated));
        Assert.Equal(RewardType.Gold, grants[2].Type);
    }

    /// <summary>
    /// No skill board is set up here, so both units turn into gold. The count of 1.5 rounds to two
    /// units.
    /// </summary>
    [Fact]
    public void A_skill_entry_without_skills_to_give_becomes_scaled_gold()
    {
        _f.Hero = new RewardHero { Hp = 10, MaxHp = 100 };

        var grants = _f.Table(Entry(RewardType.Skill, 1.5)).GetSureReward(TypeUsing.None);

        Assert.Equal(2, grants.Length);
        Assert.All(grants, g => Assert.Equal(RewardType.Gold, g.Type));
    }

    [Fact]
    public void An_entry_of_unknown_kind_is_skipped_with_an_error_and_the_rest_resolves()
    {
        // The recorder has to exist before the table resolves, or the error would go unseen. The
        // cast to 99 compiles and runs because C# does not check enum casts, and the bad entry
        // sits in the middle to show that the one after it still resolves.
        using var log = new Stalwen.Engine.Platform.LogRecorder();

        var grants = _f.Table(Entry(RewardType.Diamond, 5), Entry((RewardType)99, 1), Entry(RewardType.Energy, 2)).GetSureReward(TypeUsing.Absolute);

        Assert.Equal([RewardType.Diamond, RewardType.Energy], grants.Select(g => g.Type));
        Assert.Contains(log.Errors, e => e.Contains("unknown kind", StringComparison.Ordinal));
    }

    /// <summary>
    /// An infinite count would otherwise ask for endless one-unit grants. The result is cut to
    /// exactly MaxUnitsPerEntry and logs a single error, not one for each unit dropped.
    /// </summary>
    [Fact]
    public void A_broken_count_is_cut_to_a_bound_instead_of_making_units_without_end()
    {
        using var log = new Stalwen.Engine.Platform.LogRecorder();

        var grants = _f.Table(Entry(RewardType.Food, double.PositiveInfinity)).GetSureReward(TypeUsing.Absolute);

        Assert.Equal(RewardConfig.MaxUnitsPerEntry, grants.Length);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Removing_the_first_entry_of_a_one_entry_table_leaves_none()
    {
        var table = _f.Table(Entry(RewardType.Diamond, 5));
        table.RemoveFirstReward();
        Assert.Empty(table.rewards);
    }

    [Fact]
    public void The_table_check_logs_tables_with_rare_chests_and_those_giving_five_or_more()
    {
        using var log = new Stalwen.Engine.Platform.LogRecorder();
        var check = Stalwen.Engine.Objects.GameObject.CreateTemplate("check").AddComponent<RewardConfigCheck>();
        check.rewardConfigList = [_f.Table([Entry(RewardType.ChestRare, 2)], [], "small"), _f.Table([Entry(RewardType.ChestRare, 6)], [], "large")];

        check.CheckHaveRare();
        check.CheckTooLarge();

        // CheckHaveRare logs both tables and CheckTooLarge only the one giving 6, since 2 is under
        // the limit of five: 2 + 1 = 3 errors.
        Assert.Equal(3, log.Errors.Count());
        Assert.Contains(log.Errors, e => e.EndsWith("large: 6", StringComparison.Ordinal));
    }
}
