/*
 * Compares the enemies' own Tick calls with the full frame around them. Run makes two discarded
 * passes, then measures each crowd size three ways: ticks only, whole frame without avoidance,
 * whole frame with it. Measure builds the world and crowd anew each time, circles the hero, and
 * sums elapsed time and allocations over the frames after the warm-up. It throws if the crowd has
 * changed size by the end, since the figures would then describe another load.
 */
using System.Diagnostics;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Players;

namespace Stalwen.Bench.Enemies;

/// <summary>
/// Frame cost of a crowd of pooled enemies chasing a hero that circles the field: the enemies' own
/// frames (aim, distance test, hurt box, statuses, states, move request), and the whole frame with
/// the tick hub, the trigger pass of the hurt boxes near the hero and the agents' moves on top, with
/// and without crowd avoidance.
/// </summary>
public static class EnemyBench
{
    public static void Run(string[] args)
    {
        // The first argument sets the number of timed frames; when it is missing or not an
        // integer, 200 is used.
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 200;
        // One discarded pass first, so every size is timed on fully optimised code.
        Measure(2_000, frames, AvoidanceQuality.Low, ticksOnly: false);
        Measure(2_000, frames, AvoidanceQuality.Low, ticksOnly: true);
        Console.WriteLine();
        Console.WriteLine("## Enemies chasing a hero");
        Console.WriteLine("enemies | enemy ticks ms/frame | per 1,000 | bytes | whole frame ms (no avoidance) | whole frame ms (avoidance) | bytes");
        foreach (var count in new[] { 500, 2_000, 8_000 })
        {
            var ticksOnly = Measure(count, frames, AvoidanceQuality.None, ticksOnly: true);
            var plain = Measure(count, frames, AvoidanceQuality.None, ticksOnly: false);
            var avoid = Measure(count, frames, AvoidanceQuality.Low, ticksOnly: false);
            // The per 1,000 column scales by crowd size: 4 ms for 8,000 enemies prints as 0.500.
            // The last column shows the larger allocation of the two whole-frame runs.
            Console.WriteLine($"{count,7} | {ticksOnly.Ms,20:F3} | {ticksOnly.Ms * 1000.0 / count,9:F3} | {ticksOnly.Bytes,5} | {plain.Ms,29:F3} | {avoid.Ms,26:F3} | {Math.Max(plain.Bytes, avoid.Bytes),5}");
        }
    }

    private static (double Ms, long Bytes) Measure(int count, int frames, AvoidanceQuality avoidance, bool ticksOnly)
    {
        var world = new World(11);
        // Gives each enemy 8 square units whatever the count, so density stays equal between rows.
        // For 2,000 enemies the side is the root of 16,000, about 126.5, and half is about 63.2.
        var half = MathF.Sqrt(count * 8f) * 0.5f;
        Stalwen.Engine.Navigation.Navigation.Area = WalkableArea.OpenField(half * 4f);
        var ticker = new Ticker();
        var pools = new Pools();
        var heroSide = new DamageTakerCollection();
        var enemySide = new DamageTakerCollection();

        var heroObject = new GameObject("hero") { Layer = 8 };
        heroObject.SetActive(false);
        heroObject.AddComponent<SphereCollider>().Radius = 0.5f;
        var hero = heroObject.AddComponent<Player>();
        var heroVariable = new PlayerVariable();
        hero.player = heroVariable;
        hero.allyCollection = heroSide;
        hero.enemyCollection = enemySide;
        hero.stat.maxHp.initialValue = 1000f;
        heroObject.SetActive(true);
        hero.Initialize();
        heroVariable.Value = hero;

        var stat = new EnemyStat { id = "slime", maxHp = 100f, physicDamage = 10f, criticalDamage = 2f, moveSpeed = 3f };
        var template = GameObject.CreateTemplate("enemy").AddComponent<Enemy>();
        template.agent = template.GameObject.AddComponent<NavAgent>();
        template.agent.Avoidance = avoidance;
        template.stat = stat;
        template.pools = pools;
        template.ticker = ticker;
        // When only ticks are measured, the loop below calls Tick itself, so the ticker must not
        // drive the enemies as well.
        template.tick = !ticksOnly;
        template.allyCollection = enemySide;
        template.enemyCollection = heroSide;
        template.player = heroVariable;
        // The hero circles at 0.5 half and a corner of the field lies 1.41 half from the centre,
        // so an enemy starts at most about 1.91 half away, well inside this limit of 3.
        template.killDistance = new FloatVariable { runtimeValue = half * 3f };
        template.despawnByDistanceCount = new IntegerVariable();
        template.damageLayer = LayerMask.FromLayer(9);
        template.enemyLayer = LayerMask.FromLayer(8);
        var box = GameObject.CreateTemplate("hurtBox");
        box.Transform.SetParent(template.Transform, false);
        template.hurtBox = box.AddComponent<MeleeWeapon>();
        template.hurtBox.sphereCollider = box.AddComponent<SphereCollider>();
        template.hurtBox.sphereCollider.Radius = 1f;
        template.hurtBox.doDamageByTriggerStay = true;

        var random = world.Random;
        var enemies = new Enemy[count];
        for (var i = 0; i < count; i++)
        {
            var enemy = pools.Spawn(template.GameObject, null, true).GetComponent<Enemy>()!;
            // Placed after the spawn, because the pool hands out copies of a template that has no
            // position of its own here.
            enemy.Transform.Position = new Vector3(random.Range(-half, half), 0f, random.Range(-half, half));
            enemy.SetStat(stat, 1f, 1f, 1f);
            enemy.SetAgentEnable(true);
            enemies[i] = enemy;
        }

        const int Warmup = 20;
        const float Frame = 1f / 60f;
        var ticks = 0L;
        var bytes = 0L;
        var stopwatch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            var angle = frame * 0.02f;
            hero.Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (half * 0.5f);
            // The hero moves and ticks before the counters are read, so its cost stays out of the
            // ticks-only figure.
            hero.Tick();
            var before = GC.GetAllocatedBytesForCurrentThread();
            stopwatch.Restart();
            if (ticksOnly)
            {
                for (var i = 0; i < enemies.Length; i++)
                {
                    enemies[i].Tick();
                }
            }
            else
            {
                world.Step(Frame);
            }

            // The time is read before the allocation counter, so that query is not part of the
            // measured span.
            var elapsed = stopwatch.ElapsedTicks;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (ticksOnly)
            {
                // Outside the timing: the physics would sync the hurt boxes' changes at the next step.
                Stalwen.Engine.Physics.Physics.SyncTransforms();
            }
            // The first 20 frames run in full but are not added, so the sums cover exactly the
            // number of frames they are divided by.
            if (frame >= Warmup)
            {
                ticks += elapsed;
                bytes += allocated;
            }
        }

        // Enemies that despawned would make later frames cheaper, so a shrunken crowd fails the
        // bench instead of printing a flattering figure.
        if (enemySide.Count != count)
        {
            throw new InvalidOperationException($"{count - enemySide.Count} enemies left the crowd during the bench.");
        }

        // Stopwatch ticks become milliseconds through Stopwatch.Frequency. The byte figure is an
        // integer division: 199 bytes over 200 frames reports 0.
        return (ticks * 1000.0 / Stopwatch.Frequency / frames, bytes / frames);
    }
}
