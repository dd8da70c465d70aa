/*
 * Times a world step plus one hand-made manager tick, with drops either lying still or in pursuit.
 * Run prints both cases for each crowd size; Frame sets up hero, manager and drops around one
 * shared collection, then times a closure that steps, moves the hero and ticks the manager.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Players;

namespace Stalwen.Bench.Drops;

/// <summary>One frame of the drop manager over crowds of drops lying out of reach, and of drops chasing a hero that runs away.</summary>
public static class DropBench
{
    public static void Run(string[] args)
    {
        Measure.Header("Drops: one manager frame");
        foreach (var count in new[] { 500, 2_000, 8_000 })
        {
            Measure.Row($"{count:N0} drops lying out of reach", Frame(count, chasing: false));
            Measure.Row($"{count:N0} drops chasing a running hero", Frame(count, chasing: true));
        }
    }

    private static (double, double) Frame(int count, bool chasing)
    {
        var world = new World(1);
        var variable = new PlayerVariable();
        var heroObject = new GameObject("hero");
        heroObject.SetActive(false);
        var hero = heroObject.AddComponent<Player>();
        hero.player = variable;
        hero.stat.maxHp.initialValue = 100f;
        // A reach of 1 touches nothing, since the drops start 20 to 69 from the hero; 1e6 exceeds
        // any distance the running hero gets to.
        hero.stat.magnet.initialValue = chasing ? 1e6f : 1f;
        heroObject.SetActive(true);
        hero.Initialize();

        var drops = new DropItemCollection();
        var manager = new GameObject("drops").AddComponent<DropItemManager>();
        manager.dropItems = drops;
        manager.player = variable;
        // The manager holds the hero's own magnet stat, so both work from one object.
        manager.magnet = hero.stat.magnet;
        for (var i = 0; i < count; i++)
        {
            var o = new GameObject("drop");
            var angle = i * 0.61803f * MathF.Tau;
            o.Transform.Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (20f + (i % 50));
            var drop = o.AddComponent<DropItem>();
            drop.type = DropItemType.Exp;
            drop.dropItemCollection = drops;
            drop.Initialize();
            if (chasing)
            {
                drop.OnPickup(true, Vector3.Zero);
            }
        }

        // Lives outside the closure, so time runs on from the warm-up into the timed calls.
        var t = 0f;
        return Measure.Time(() =>
        {
            world.Step(1f / 60f);
            t += 1f / 60f;

            // The hero outruns its drops, so the chase never ends during the measurement.
            heroObject.Transform.Position = new Vector3(MathF.Cos(t), 0f, MathF.Sin(t)) * (chasing ? 5000f * t : 0f);
            manager.Tick();
        }, 300);
    }
}
