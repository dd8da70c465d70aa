/*
 * Checks what a single boss does with its own data: copying its actions on spawn, scaling its
 * stats, working out damage, choosing its layer, dying and mirroring its anchors. Each test builds
 * a fresh arena, sets fields on a template, spawns from it and then asserts on the copy, often
 * checking that the template's assets are unchanged. Fields must be set before Spawn to reach the
 * copy, while SetStat and SetDrop are called on the spawned boss.
 */
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Enemies;
using RunCaster = Stalwen.Game.Tests.Combat.Damage.FakeCaster;

namespace Stalwen.Game.Tests.Bosses;

public class BossCharacterTests
{
    [Fact]
    public void Each_spawn_gets_its_own_copies_and_a_wait_on_a_foreign_action_is_dropped_and_logged()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var a = arena.Action<ProbeAction>("slam");
        var b = arena.Action<ProbeAction>("swing");
        var foreign = arena.Action<ProbeAction>("laser");
        // Three kinds of link: to an action the boss doesn't have, to one it has, and to nothing.
        // Only the second survives in the copy.
        a.otherActionWaits = [new ActionWait { action = foreign }, new ActionWait { action = b }, new ActionWait()];
        template.actions = [a, b];

        var first = arena.Spawn(template);
        var second = arena.Spawn(template, new Vector3(10f, 0f, 0f));

        Assert.NotSame(a, first.RuntimeActions[0]);
        Assert.NotSame(first.RuntimeActions[0], second.RuntimeActions[0]);
        // The surviving link has to point at this boss's own copy of "swing". A link to the asset,
        // or to the second boss's copy, would delay the wrong action.
        var waits = first.RuntimeActions[0].otherActionWaits;
        Assert.Single(waits);
        Assert.Same(first.RuntimeActions[1], waits[0].action);
        // The asset still holds its three links, so the filtering worked on the copy's list and
        // later spawns start from the full one.
        Assert.Equal(3, a.otherActionWaits.Count);
        Assert.Contains(arena.Log.Errors, l => l.Contains("laser", StringComparison.Ordinal));
        Assert.All(first.RuntimeActions, c => Assert.True(c.Activated));
    }

    /// <summary>
    /// With canReduceCooldown set, the first wait is one and a half times the cooldown: 4 s becomes
    /// 6 s. The two runs bracket that moment, with no use by 5.9 s and one by 6.1 s.
    /// </summary>
    [Fact]
    public void A_reducible_action_cooldown_of_four_seconds_is_first_ready_six_seconds_after_spawn()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var act = arena.Action<ProbeAction>("slam", cooldown: 4f);
        act.canReduceCooldown = true;
        template.actions = [act];
        // One unit from the hero is well inside the action's range of 0 to 100, so only the
        // cooldown can hold it back.
        var boss = arena.Spawn(template, new Vector3(1f, 0f, 0f));
        var copy = (ProbeAction)boss.RuntimeActions[0];

        arena.Run(5.9f);
        Assert.Empty(copy.Uses);
        arena.Run(0.2f);
        Assert.Single(copy.Uses);
        Assert.InRange(copy.Uses[0], 6f, 6.05f);
    }

    [Fact]
    public void Set_stat_scales_hp_and_attack_keeps_the_asset_and_takes_a_gauntlet_boss_hp()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>());
        var stat = new EnemyStat { maxHp = 200f, physicDamage = 10f, magicDamage = 4f, block = 0.1f, moveSpeed = 3f };

        // Health takes the first factor, 200 x 2 = 400, and both attacks take the second, 10 x 3 =
        // 30 and 4 x 3 = 12. Block and speed come through unscaled, and the third factor, 5, shows
        // in none of the values checked.
        boss.SetStat(stat, null, 2f, 3f, 5f);
        Assert.Equal((400f, 400f, 30f, 12f, 0.1f, 3f), (boss.MaxHp, boss.Hp, boss.PhysicDamage, boss.MagicDamage, boss.Block, boss.MoveSpeed));
        Assert.Equal(200f, stat.maxHp);

        // A level that supplies boss health replaces the current health only: the boss starts at
        // 150 while its maximum stays at 200.
        boss.SetStat(stat, new GauntletLevel(150f), 1f, 1f, 1f);
        Assert.Equal((200f, 150f), (boss.MaxHp, boss.Hp));
    }

    public static TheoryData<string, DamageData, float, float> DamageCases()
    {
        // The threshold is a share of maximum health. With the 1000 used by the test, 0.2 means
        // 200: at 150 health the boss takes 151, one more than it has, while at 300 the hit counts
        // as normal damage.
        var killer = new RunCaster { KillInstantBoss = 0.2f };
        return new()
        {
            { "bomb", new DamageData { bombInstantKill = true, physicDamage = 1f }, 300f, 100f },
            { "boss kill threshold", new DamageData { skillCaster = killer, physicDamage = 1f }, 150f, 151f },
            { "above the threshold", new DamageData { skillCaster = killer, physicDamage = 10f }, 300f, 8f },
            { "instant kill chance", new DamageData { physicDamage = 10f, instantKill = 1f, criticalDamage = 1.5f }, 300f, 24f },
            { "plain", new DamageData { physicDamage = 10f, magicDamage = 10f }, 300f, 16f },
        };
    }

    /// <summary>
    /// Normal damage loses the boss's reduction of 0.2, so 10 physical gives 8, and 10 physical
    /// plus 10 magic gives 16. A certain instant kill roll doesn't kill a boss: it deals 24 to one
    /// with 300 health.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageCases))]
    public void The_boss_damage_rule(string name, DamageData hit, float hp, float expected)
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.damageTextSO = new RecordingTexts();
        var boss = arena.Spawn(template);
        boss.SetStat(new EnemyStat { maxHp = 1000f, damageReduce = 0.2f }, null, 1f, 1f, 1f);
        // Health is set after SetStat because SetStat fills it to the maximum, which would undo
        // the value of the case.
        boss.Hp = hp;

        Assert.True(MathF.Abs(expected - boss.EvaluateDamage(hit)) < 1e-3f, name);
    }

    [Fact]
    public void An_empty_layer_mask_is_logged_and_falls_back_to_the_default_layer()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.damageLayer = LayerMask.Nothing;
        var boss = arena.Spawn(template);

        Assert.Equal(Layers.Default, boss.DamageLayer);
        Assert.Contains(arena.Log.Errors, l => l.Contains("empty damage layer mask", StringComparison.Ordinal));
        // When a mask holds several layers the highest one wins, so bits 3 and 12 give 12. The
        // second mask has only the sign bit set and must still give 31, although its value is
        // negative.
        Assert.Equal(12, BossLayers.LayerOf(new LayerMask((1 << 3) | (1 << 12))));
        Assert.Equal(31, BossLayers.LayerOf(new LayerMask(int.MinValue)));
    }

    /// <summary>
    /// Either type adds one to killCount, but only a stat of type Boss moves the boss counter and
    /// raises the first kill event. The spawned boss gets its type from SetStat, which replaces the
    /// template's stat.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Boss, 1)]
    [InlineData(EnemyType.MiniBoss, 0)]
    public void Death_drops_counts_the_kill_raises_the_first_kill_event_and_leaves_through_the_pool(EnemyType statType, int bossKills)
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var drop = arena.DropTable();
        var killCount = new IntegerVariable();
        var counter = new IntegerVariable();
        var first = new CountingEvent();
        var second = new CountingEvent();
        template.killCount = killCount;
        template.counterBossSpawn = counter;
        template.killBoss1Event = first;
        template.killBoss2Event = second;
        var boss = arena.Spawn(template, new Vector3(3f, 0f, 4f));
        boss.SetStat(BossArena.Stat(statType), null, 1f, 1f, 1f);
        boss.SetDrop(drop);
        var deaths = 0;
        boss.OnDeadEvent += () => deaths++;
        arena.Run(0.1f);
        // Read after 0.1 s of walking, so it differs from the spawn point, and before the hit,
        // since the boss later goes back to the pool.
        var fell = boss.Position;

        // All the checks down to the agent's run before another frame, so the drop, the counters
        // and the switched-off hurt box must be done within TakeDamage itself.
        boss.TakeDamage(new DamageData { physicDamage = 1e6f });

        var dropped = Assert.Single(arena.Drops);
        Assert.Equal(1, killCount.Value);
        Assert.Equal(1, deaths);
        Assert.Equal(bossKills, counter.Value);
        Assert.Equal(bossKills, first.Raised);
        Assert.Equal(0, second.Raised);
        Assert.False(boss.HurtBox!.GameObject.ActiveSelf);
        Assert.False(boss.agent!.Enabled);

        arena.Run(0.9f);
        Assert.True(Vector3.Distance(fell, dropped.Transform.Position) < 0.01f, "the drop lands where the boss fell");
        // The "dead" clip lasts one second, so the boss is still out at 0.9 s and must be back at
        // 1.1 s.
        Assert.False(arena.Pools.Contains(boss.GameObject));
        arena.Run(0.2f);
        Assert.True(arena.Pools.Contains(boss.GameObject));
    }

    /// <summary>
    /// SetDrop is never called here. The hit is as deadly as in the test above and killCount is
    /// assigned, yet the count stays at zero.
    /// </summary>
    [Fact]
    public void Without_a_drop_a_death_counts_no_kill()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var killCount = new IntegerVariable();
        template.killCount = killCount;
        var boss = arena.Spawn(template);

        boss.TakeDamage(new DamageData { physicDamage = 1e6f });
        Assert.Equal(0, killCount.Value);
    }

    /// <summary>
    /// No frame runs in this test, so the boss can't turn toward the hero by itself and both flips
    /// come from the explicit calls.
    /// </summary>
    [Fact]
    public void Flipping_mirrors_the_anchors_and_turns_the_tongue_anchor()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var throwAnchor = new GameObject("throw").Transform;
        throwAnchor.SetParent(template.Transform, false);
        throwAnchor.LocalPosition = new Vector3(2f, 3f, 0f);
        var tongue = new GameObject("tongue").Transform;
        tongue.SetParent(template.Transform, false);
        tongue.LocalPosition = new Vector3(1f, 0f, 0f);
        template.throwAnchor = throwAnchor;
        template.tongueAnchor = tongue;
        var boss = arena.Spawn(template);
        Assert.True(boss.IsRight);
        Assert.Equal(2f, boss.throwAnchor!.LocalPosition.X);

        boss.SwitchLeftRight();
        Assert.Equal(-2f, boss.throwAnchor.LocalPosition.X);
        Assert.Equal(-1f, boss.tongueAnchor!.LocalPosition.X);
        // The tongue anchor also gets a half turn about the vertical axis, since mirroring its
        // position alone would leave it pointing the old way. The angle is rounded because it
        // comes back from a rotation with float error.
        Assert.Equal(180f, MathF.Round(Stalwen.Engine.Mathematics.Rotation.ToEuler(boss.tongueAnchor.LocalRotation).Y), 0);

        // A second flip restores the first offset, so the mirroring doesn't pile up.
        boss.SwitchLeftRight();
        Assert.Equal(2f, boss.throwAnchor.LocalPosition.X);
    }

    /// <summary>
    /// Stands for a level that dictates the boss's current health, for the SetStat test.
    /// </summary>
    private sealed class GauntletLevel(float hp) : ITournamentBossHp
    {
        public float CurrentBossHp => hp;
    }
}

public sealed class CountingEvent : Event, IEventListener
{
    /// <summary>
    /// The event listens to itself, so a test can assign it to a boss field and read the number of
    /// raises from the same object.
    /// </summary>
    public CountingEvent() => AddListener(this);

    public int Raised { get; private set; }

    public void OnEventRaised() => Raised++;
}
