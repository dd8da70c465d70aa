/*
 * Times whole world steps for 1, 20 and 200 bosses closing in on a single hero that the bench
 * itself never moves. Run prints one row per crowd size. For each, Frame builds a fresh world,
 * hero and crowd and passes world.Step to Measure.Time, while Template wires the boss that the
 * pool copies. The ticker, the pools and the hero collection are shared by the whole crowd, so
 * they are created before Template is called.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Stalwen.Bench.Bosses;

/// <summary>Whole frames of bosses walking at a hero and swinging at it when they reach it.</summary>
public static class BossBench
{
    public static void Run(string[] args)
    {
        Measure.Header("Bosses: one frame");
        foreach (var count in new[] { 1, 20, 200 })
        {
            Measure.Row($"{count:N0} bosses walking and swinging", Frame(count));
        }
    }

    private static (double, double) Frame(int count)
    {
        // The objects below are created without naming a world, so the World is constructed before
        // them.
        var world = new World(1);
        Stalwen.Engine.Navigation.Navigation.Area = WalkableArea.OpenField(500f);
        var ticker = new Ticker();
        var pools = new Pools();
        var heroes = new DamageTakerCollection();
        var hero = new GameObject("hero") { Layer = 8 };
        hero.AddComponent<SphereCollider>().Radius = 0.5f;
        var heroCharacter = hero.AddComponent<Character>();
        heroCharacter.Initialize();
        // Hits based on 10 damage cannot wear this total down during the run, so the bosses keep a
        // living target to the last frame.
        heroCharacter.MaxHp = heroCharacter.Hp = float.MaxValue;
        heroes.Add(heroCharacter);

        var runner = GameObject.CreateTemplate("runner").AddComponent<SkillMono>();
        runner.tick = true;
        runner.ticker = ticker;
        var template = Template(ticker, pools, heroes, runner);
        for (var i = 0; i < count; i++)
        {
            // Each boss is turned 0.61803 of a circle, about 222 degrees, from the one before, and
            // the radius cycles through 10 to 49, which scatters the crowd. Boss 0 starts at (10,
            // 0, 0), boss 1 at radius 11, near (-8.1, 0, -7.4). The place is written to the
            // template just before the spawn.
            var angle = i * 0.61803f * MathF.Tau;
            template.Transform.Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (10f + (i % 40));
            // Template leaves the agent disabled, so it has to be switched on for each spawned
            // boss.
            pools.Spawn(template, null, true).SetAgentEnable(true);
        }

        return Measure.Time(() => world.Step(1f / 60f), 300);
    }

    private static Boss Template(Ticker ticker, Pools pools, DamageTakerCollection heroes, SkillMono runner)
    {
        var o = GameObject.CreateTemplate("boss");
        o.Layer = 9;
        var agent = o.AddComponent<NavAgent>();
        agent.Enabled = false;
        var body = new GameObject("visual");
        body.Transform.SetParent(o.Transform, false);
        var skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.Data = new SkeletonData { Animations = [new AnimationData("idle", 1f), new AnimationData("move", 1f), new AnimationData("attack", 1f)] };
        var weaponObject = new GameObject("weapon");
        weaponObject.Transform.SetParent(o.Transform, false);
        var sphere = weaponObject.AddComponent<SphereCollider>();
        sphere.Radius = 2f;
        var weapon = weaponObject.AddComponent<MeleeWeapon>();
        weapon.sphereCollider = sphere;
        var boss = o.AddComponent<Boss>();
        boss.ticker = ticker;
        boss.tick = true;
        boss.pools = pools;
        boss.agent = agent;
        boss.visual = body;
        boss.skeletonRenderer = skeleton;
        // These names, like attackAnim below, must match the animations listed in the skeleton
        // data above.
        boss.idleAnim = "idle";
        boss.moveAnim = "move";
        boss.damageLayer = LayerMask.FromLayer(10);
        // Layer 8 is the layer Frame gives the hero; the two have to change together.
        boss.enemyLayer = LayerMask.FromLayer(8);
        boss.enemyCollection = heroes;
        boss.meleeWeapon = weapon;
        boss.stat = new EnemyStat { type = EnemyType.Boss, maxHp = 1000f, physicDamage = 10f, criticalDamage = 1.5f, moveSpeed = 4f };
        boss.actions =
        [
            new BossAttackAction
            {
                Name = "swing", pools = pools, skillMonoPrefab = runner, cooldown = 1f, canReduceCooldown = false,
                maxDistance = 3f, attackAnim = "attack", count = 2, physicDamageMult = 1f,
            },
        ];
        return boss;
    }
}
