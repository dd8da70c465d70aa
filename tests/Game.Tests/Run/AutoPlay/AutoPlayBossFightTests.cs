/*
 * Sets a steered hero against a boss of radius 2.5 and checks that the steering keeps its distance
 * without taking the boss's own boxes for bullets. Fight wires the arena, the boss built by
 * BigBoss and the AutoPlayManager together; the tests then step the world and measure. The manager
 * and the hero point at each other, and the manager finds its foe through bossVariable, so all
 * three links are needed before the first step.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Run.Enemies;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Run.AutoPlay;

/// <summary>A hero on auto-play against a big boss that walks at it, its contact and swing boxes on the boss bullets' layer.</summary>
public class AutoPlayBossFightTests
{
    private const int BossHitsLayer = 12;
    private const float BodyRadius = 2.5f;

    private static (EnemyArena Arena, AutoPlayManager Manager, Boss Boss) Fight(ulong seed, Vector3 bossAt)
    {
        // The layer must bear its name before the manager looks it up, so this comes before the
        // manager is built.
        BulletLayer.Name(BossHitsLayer);
        var arena = new EnemyArena(seed);
        var hero = arena.Hero!;
        var boss = arena.Pools.Spawn(BigBoss(arena), null, true);
        // The spawned copy is placed first and its agent switched on after, so navigation starts
        // from bossAt and not from where the pool put the boss.
        boss.Transform.Position = bossAt;
        boss.SetAgentEnable(true);
        boss.ResetHurtBoxDamage();
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(true);

        var manager = new AutoPlayManager
        {
            isAutoPlay = new BooleanVariable { runtimeValue = true },
            bossVariable = new DamageTakerVariable { runtimeValue = boss },
        };
        manager.Setup(hero);
        hero.autoPlayManager = manager;
        hero.IsInBossFight = true;
        return (arena, manager, boss);
    }

    /// <summary>
    /// Builds the boss as a template, which Fight spawns through the arena's pools. Its agent is
    /// left disabled here and is enabled on the spawned copy.
    /// </summary>
    private static Boss BigBoss(EnemyArena arena)
    {
        var o = GameObject.CreateTemplate("big_boss");
        var agent = o.AddComponent<NavAgent>();
        agent.Enabled = false;
        agent.Radius = BodyRadius * 0.9f;
        var hit = o.AddComponent<SphereCollider>();
        hit.Radius = BodyRadius;
        var body = new GameObject("visual");
        body.Transform.SetParent(o.Transform, false);
        var skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.Data = new SkeletonData { Animations = [new AnimationData("idle", 1f), new AnimationData("move", 1f)] };
        var boss = o.AddComponent<Boss>();
        boss.id = "big_boss";
        boss.ticker = arena.Ticker;
        boss.tick = true;
        boss.pools = arena.Pools;
        boss.agent = agent;
        boss.hitBox = hit;
        boss.visual = body;
        boss.skeletonRenderer = skeleton;
        boss.idleAnim = "idle";
        boss.moveAnim = "move";
        // The boss's hurt box ends up on this layer, as the second test asserts, and that is the
        // layer the steering searches for bullets.
        boss.damageLayer = LayerMask.FromLayer(BossHitsLayer);
        boss.enemyLayer = LayerMask.FromLayer(EnemyArena.HeroLayer);
        boss.allyCollection = arena.EnemySide;
        boss.enemyCollection = arena.HeroSide;
        boss.stat = new EnemyStat { id = "big_boss", type = EnemyType.Boss, maxHp = 1000f, criticalDamage = 1.5f, moveSpeed = 3f };
        boss.hurtBox = Box(o, "hurt_box", BodyRadius);
        // The swing box reaches 4.5 units from the centre, 2 beyond the body, so the two boxes
        // overlap around the same point.
        boss.meleeWeapon = Box(o, "weapon", BodyRadius * 1.8f);
        return boss;
    }

    private static MeleeWeapon Box(GameObject parent, string name, float radius)
    {
        var o = GameObject.CreateTemplate(name);
        // False keeps the local position, so the box sits centred on its parent.
        o.Transform.SetParent(parent.Transform, false);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = o.AddComponent<MeleeWeapon>();
        weapon.sphereCollider = sphere;
        return weapon;
    }

    /// <summary>
    /// Measures on the ground plane from centre to centre; callers take BodyRadius off to get the
    /// gap to the body.
    /// </summary>
    private static float CentreDistance(EnemyArena arena, Boss boss)
    {
        var offset = arena.Hero!.Position - boss.Position;
        offset.Y = 0f;
        return offset.Length();
    }

    /// <summary>
    /// The distances are gaps to the boss's body, not its centre: 4 puts the centre at x = 6.5, and
    /// 16 puts it at 18.5.
    /// </summary>
    [Theory]
    [InlineData(1UL, 4f)]
    [InlineData(2UL, 4f)]
    [InlineData(3UL, 9f)]
    [InlineData(4UL, 16f)]
    public void A_walking_big_boss_is_kept_at_the_band_and_its_body_never_reached(ulong seed, float startDistance)
    {
        var (arena, manager, boss) = Fight(seed, new Vector3(startDistance + BodyRadius, 0f, 0f));

        // Time to get out to the band, from a start close to the body or far from it.
        arena.Run(3f);
        var closest = float.PositiveInfinity;
        var inBand = 0;
        var frames = 0;
        while (arena.Now < 10f)
        {
            arena.World.Step(EnemyArena.Frame);
            var distance = CentreDistance(arena, boss);
            closest = MathF.Min(closest, distance - BodyRadius);
            frames++;
            // The band is widened by 1 unit on both sides, so a hero stepping back and forth
            // across an edge still counts as inside.
            if (distance >= manager.bossMinDistance - 1f && distance <= manager.bossMaxDistance + 1f)
            {
                inBand++;
            }
        }

        // Since closest is measured from the body, adding the radius back shows the real bound:
        // the centres never came nearer than bossMinDistance less 3.
        Assert.True(closest > manager.bossMinDistance - BodyRadius - 3f, $"the hero came within {closest:0.00} of the boss's body");
        Assert.True(inBand >= frames * 0.9f, $"in the band {inBand} of {frames} frames");
    }

    [Fact]
    public void The_boss_body_on_the_bullets_layer_is_not_a_bullet_but_a_free_shot_is_and_the_band_allocates_nothing()
    {
        var (arena, manager, boss) = Fight(1, new Vector3(4f, 0f, 0f));
        arena.World.Step(EnemyArena.Frame);

        Assert.Equal(BossHitsLayer, boss.HurtBox!.GameObject.Layer);
        Assert.False(manager.IsNearBossBullet(AutoPlayManager.BossBulletAlertRadius));
        Assert.Equal(0f, manager.CalculateMissileRisk(boss.Position, manager.missileRayCheckingRadius));
        // One call before the count starts, so that one-time costs of a first call are not charged
        // to the hundred measured ones.
        manager.PickBossFightDirection();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            manager.PickBossFightDirection();
        }

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);

        // A bare object with a collider on the same layer but with no boss behind it. It lies 2
        // units from the origin on the side away from the boss, so the risk found there comes from
        // the shot.
        var shot = new GameObject("shot") { Layer = BossHitsLayer };
        shot.AddComponent<SphereCollider>().Radius = 0.2f;
        shot.Transform.Position = new Vector3(-2f, 0f, 0f);
        arena.World.Step(EnemyArena.Frame);

        Assert.True(manager.IsNearBossBullet(AutoPlayManager.BossBulletAlertRadius));
        Assert.True(manager.CalculateMissileRisk(shot.Transform.Position, manager.missileRayCheckingRadius) > 0f);
    }
}
