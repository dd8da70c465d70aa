/*
 * Pins down the damage arithmetic by passing hand-made hits and targets to DamageFormula and
 * comparing the outcome with worked numbers. It covers defence, reduction and the minimum damage,
 * then instant kills, critical hits, sure and impossible chances, and the reason given for a
 * death. Random sources are seeded or given a fixed state, so every run draws the same numbers.
 */
using Stalwen.Engine.Mathematics;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Combat.Damage;

public class DamageFormulaTests
{
    /// <summary>
    /// Physical and magic damage are summed before reduction: (6 + 4) * (1 - 0.5) = 5. Defence 2000
    /// leaves 10 * 0.505 = 5.05 unless it is ignored. A reduction above 1 or a tiny hit still deals
    /// 1, but a gravity hit deals 0 and shows no text.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0f, 0f, false, false, 10f)]
    [InlineData(10f, 0f, 2000f, 0f, false, false, 5.05f)]
    [InlineData(10f, 0f, 2000f, 0f, true, false, 10f)]
    [InlineData(6f, 4f, 0f, 0.5f, false, false, 5f)]
    [InlineData(10f, 10f, 0f, 1.5f, false, false, 1f)]
    [InlineData(0.2f, 0f, 0f, 0f, false, false, 1f)]
    [InlineData(10f, 0f, 0f, 0f, false, true, 0f)]
    [InlineData(10f, 0f, 0f, 1.5f, false, true, 0f)]
    public void Reduction_defence_and_the_floor_of_one(float physic, float magic, float defence, float reduce, bool ignoreDefence, bool gravity, float expected)
    {
        var d = new DamageData { physicDamage = physic, magicDamage = magic, ignoreDefence = ignoreDefence, isGravity = gravity };
        var outcome = DamageFormula.Evaluate(d, new DefenceTarget(100f, 100f, reduce, defence), new RandomSource(1));

        Assert.Equal(expected, outcome.Damage, 4);
        Assert.Equal(expected > 0f, outcome.ShowsText);
    }

    /// <summary>
    /// Defence 2000 lands halfway between the two ends of the curve: (1 + 0.01) / 2 = 0.505.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2000f, 0.505f)]
    [InlineData(1e9f, 0.01f)]
    public void The_defence_curve_falls_from_one_towards_a_hundredth(float defence, float factor) =>
        Assert.Equal(factor, DamageFormula.DefenceFactor(defence), 3);

    [Fact]
    public void Instant_kills_deal_one_more_than_the_target_has_and_only_the_rolled_one_shows_a_text()
    {
        // The target has 40 of 100 hp left, so a kill deals 41: it follows the current hp, not the
        // maximum.
        var target = new DefenceTarget(40f, 100f, 0f, 0f);
        var bomb = DamageFormula.Evaluate(new DamageData { bombInstantKill = true }, target, new RandomSource(1));
        var rolled = DamageFormula.Evaluate(new DamageData { instantKill = 1f }, target, new RandomSource(1));

        Assert.Equal((41f, true, false), (bomb.Damage, bomb.IsInstantKill, bomb.ShowsText));
        Assert.Equal((41f, true, true), (rolled.Damage, rolled.IsInstantKill, rolled.ShowsText));
    }

    /// <summary>
    /// With criticalByHp at 0.5, a target at 40 of 100 hp is below the threshold and one at 60 is
    /// not. A rate of 1 is enough by itself.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 100f, true)]
    [InlineData(0f, 0.5f, 40f, true)]
    [InlineData(0f, 0.5f, 60f, false)]
    [InlineData(0f, 0f, 100f, false)]
    public void A_hit_is_critical_by_its_rate_or_by_the_targets_low_hp(float rate, float byHp, float hp, bool critical)
    {
        var d = new DamageData { physicDamage = 10f, criticalRate = rate, criticalByHp = byHp, criticalDamage = 3f };
        var random = new RandomSource(7);
        // One source feeds 200 rolls, so a certain or impossible critical is tested against many
        // draws and not a single lucky one.
        for (var i = 0; i < 200; i++)
        {
            var outcome = DamageFormula.Evaluate(d, new DefenceTarget(hp, 100f, 0f, 0f), random);
            Assert.Equal(critical, outcome.IsCritical);
            Assert.Equal(critical ? 30f : 10f, outcome.Damage);
        }
    }

    [Fact]
    public void A_draw_of_exactly_one_still_passes_a_sure_chance()
    {
        // This state's next draw is the top of the range, which the plain "below" test would miss.
        var random = new RandomSource(1) { State = (0u, 0x831c71c7u, 0u, 0u) };
        // The probe copies the state, so looking at the draw does not use it up in the source
        // under test.
        var probe = new RandomSource(1) { State = random.State };
        Assert.Equal(1f, probe.Value);

        Assert.True(Chance.Roll(random, 1f));
        Assert.False(Chance.Roll(new RandomSource(5), 0f));
    }

    /// <summary>
    /// A boss is named by the part of its id after the last underscore, or by the whole id if it
    /// has none. An enemy gives Creep whatever its id, and other casters leave the earlier reason
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(CasterKind.Boss, "boss_forest_Golem", "time", "BossGolem")]
    [InlineData(CasterKind.Boss, "Dragon", "time", "BossDragon")]
    [InlineData(CasterKind.Enemy, "enemy_bat", "time", "Creep")]
    [InlineData(CasterKind.Other, "hero", "time", "time")]
    public void The_killing_casters_kind_names_the_death(CasterKind kind, string id, string before, string after) =>
        Assert.Equal(after, DamageFormula.DeathReason(new FakeCaster { Kind = kind, CasterId = id }, before));
}
