/*
 * Checks how TakeDamage turns a hit into lost HP, a death or a damage text, and how spawn factors
 * scale an enemy's stats. The tests call it directly and read the result at once, without stepping
 * the world. Texts are read from the RecordingTexts that the arena puts on its template.
 */
using System.Numerics;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Run.DamageTexts;
using Tarnwick.Run.Enemies;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyDamageTests
{
    [Fact]
    public void An_instant_kill_roll_kills_a_plain_enemy_with_its_text_and_doubles_an_elites_critical()
    {
        var arena = new EnemyArena();
        var plain = arena.Spawn(new Vector3(10f, 0f, 0f));
        var elite = arena.Spawn(new Vector3(-10f, 0f, 0f), arena.Elite(EnemyType.MiniBoss));
        // A chance of 1 makes the instant kill roll certain.
        var hit = new DamageData { physicDamage = 10f, criticalDamage = 1.5f, instantKill = 1f };

        plain.TakeDamage(hit);
        elite.TakeDamage(hit);

        Assert.False(plain.Alive);
        // Both enemies write to the same recorder, so the plain one's list also holds the elite's
        // text: 10 × 1.5, doubled, is 30.
        Assert.Equal([(DamageTextKind.InstantKill, 0f), (DamageTextKind.Critical, 30f)], ((RecordingTexts)plain.damageTextSO!).Shown);
        Assert.True(elite.Alive);
        Assert.Equal(100f - 30f, elite.Hp, 1e-3f);
    }

    [Fact]
    public void A_fully_reduced_hit_deals_nothing_and_shows_no_number()
    {
        var arena = new EnemyArena();
        // Set before Spawn, which hands this stat to the enemy.
        arena.Stat.damageReduce = 1f;
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));

        enemy.TakeDamage(new DamageData { physicDamage = 50f, magicDamage = 50f });

        Assert.Equal(100f, enemy.Hp);
        Assert.Empty(((RecordingTexts)enemy.damageTextSO!).Shown);
    }

    [Theory]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(0.5f, 0.4f, false)]
    public void A_caster_kills_enemies_below_its_instant_kill_threshold_outright(float hpRatio, float threshold, bool killed)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        // Half of 100 is 50 HP: a threshold of 0.6 lies above that ratio and kills, while with 0.4
        // the hit of 1 leaves the enemy alive.
        enemy.Hp = enemy.MaxHp * hpRatio;
        var caster = new Stalwen.Game.Tests.Combat.Damage.FakeCaster { KillInstantEnemy = threshold };

        enemy.TakeDamage(new DamageData { skillCaster = caster, physicDamage = 1f });

        Assert.Equal(!killed, enemy.Alive);
    }

    [Fact]
    public void Bombs_kill_without_a_text_and_spawn_factors_scale_only_this_life()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        // Replaces the factors of 1 given by Spawn: 100 × 3 = 300, 10 × 2 = 20 and 4 × 0.5 = 2.
        enemy.SetStat(arena.Stat, 3f, 2f, 0.5f);
        Assert.Equal((300f, 20f, 2f), (enemy.MaxHp, enemy.PhysicDamage, enemy.MoveSpeed));
        Assert.Equal(100f, arena.Stat.maxHp);

        // Carries no damage amount, so the flag alone must kill.
        enemy.TakeDamage(new DamageData { bombInstantKill = true });

        Assert.False(enemy.Alive);
        Assert.Empty(((RecordingTexts)enemy.damageTextSO!).Shown);
        enemy.ResetStats();
        Assert.Equal(100f, enemy.MaxHp);
    }
}
