/*
 * Compares the physics engine's grid with plain scans over all colliders, for overlaps, trigger
 * pairs and rays. Each test seeds a Random, makes a world, installs an engine with the given cell
 * size and fills the scene through RandomColliderScene. The expected result comes from testing
 * each collider's WorldShape directly with ShapeOverlap or ShapeRaycast. Changes to colliders
 * reach the queries through SyncTransforms or Step, so one of these must run before the results
 * are compared.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Physics.Shapes;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>The grid must find exactly what a scan over every collider finds, in the same order.</summary>
public sealed class GridAgreementTests
{
    /// <summary>
    /// Against colliders spread about 60 units wide, these give some 80, 15 and 3 cells across, so
    /// shapes range from spanning many cells to sharing one with many others.
    /// </summary>
    public static TheoryData<float> CellSizes => [0.75f, 4f, 25f];

    [Theory]
    [MemberData(nameof(CellSizes))]
    public void Overlap_queries_agree_with_a_full_scan_on_random_scenes(float cellSize)
    {
        for (var seed = 1; seed <= 25; seed++)
        {
            var random = new Random(seed);
            // Making the world sets World.Current, which the next line reads. The seed fixes the
            // whole scene, so a failing case can be run again.
            _ = new World((ulong)seed);
            var engine = PhysicsEngine.Install(World.Current!, cellSize);
            var colliders = RandomColliderScene.Build(random, 150);
            engine.SyncTransforms();
            var buffer = new Collider[64];
            for (var q = 0; q < 40; q++)
            {
                var center = new Vector3(RandomColliderScene.Range(random, -35f, 35f), RandomColliderScene.Range(random, -3f, 3f), RandomColliderScene.Range(random, -35f, 35f));
                var shape = q % 2 == 0
                    ? ColliderShape.Sphere(center, RandomColliderScene.Range(random, 0.1f, 12f))
                    : ColliderShape.Box(center, new Vector3(RandomColliderScene.Range(random, 0.1f, 8f), RandomColliderScene.Range(random, 0.1f, 3f), RandomColliderScene.Range(random, 0.1f, 8f)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, RandomColliderScene.Range(random, 0f, 6.3f)));
                // Values 1 to 15 are the non-empty combinations of the four lowest bits, so the
                // mask is never empty.
                var mask = new LayerMask(random.Next(1, 16));
                var expected = colliders.Where(c => mask.Contains(c.Layer) && ShapeOverlap.Test(c.WorldShape, shape)).ToList();

                var count = engine.Overlap(shape, buffer, mask);

                // A full buffer cuts the result off: with 80 matches the first 64 must be there,
                // in scan order.
                Assert.Equal(expected.Take(buffer.Length), buffer.Take(count));
                Assert.Equal(expected.Count > 0, engine.Check(shape, mask));
            }
        }
    }

    // The grid is kept from sync to sync: what it finds after colliders crept, jumped, left, came back,
    // changed size and had their holes closed up must be what a scan finds, in the order they were enabled.
    [Theory]
    [MemberData(nameof(CellSizes))]
    public void Queries_agree_with_a_full_scan_while_colliders_move_leave_and_come_back(float cellSize)
    {
        for (var seed = 40; seed < 46; seed++)
        {
            var random = new Random(seed);
            _ = new World((ulong)seed);
            var engine = PhysicsEngine.Install(World.Current!, cellSize);
            // About one enabled collider in fourteen is switched off per step, some ten of 150 at
            // the start, so a limit of 4 is soon passed.
            engine.MinHolesToCompact = 4;
            var colliders = RandomColliderScene.Build(random, 150);
            // A separate copy, because Change edits it while the loop below walks the full list,
            // disabled colliders included.
            var enabled = new List<Collider>(colliders);
            var buffer = new Collider[256];
            for (var step = 0; step < 25; step++)
            {
                foreach (var collider in colliders)
                {
                    Change(random, collider, enabled);
                }

                engine.SyncTransforms();
                for (var q = 0; q < 15; q++)
                {
                    var center = new Vector3(RandomColliderScene.Range(random, -35f, 35f), RandomColliderScene.Range(random, -3f, 3f), RandomColliderScene.Range(random, -35f, 35f));
                    var shape = ColliderShape.Sphere(center, RandomColliderScene.Range(random, 0.1f, 12f));
                    var expected = enabled.Where(c => ShapeOverlap.Test(c.WorldShape, shape)).ToList();

                    // The buffer has room for all 150 colliders, so nothing is cut off and the
                    // whole order is compared.
                    var count = engine.Overlap(shape, buffer, LayerMask.Everything);

                    Assert.Equal(expected, buffer.Take(count));
                }
            }
        }
    }

    // Re-enabled colliders go to the end of the enabled order, as the engine numbers them.
    private static void Change(Random random, Collider collider, List<Collider> enabled)
    {
        var transform = collider.Transform;
        // The guards shape the odds: an enabled collider leaves on 0 alone, a disabled one returns
        // on 0 or 1, so about two thirds stay enabled in the long run. The move and resize cases
        // do not look at Enabled, so a collider can come back elsewhere or with another size.
        switch (random.Next(14))
        {
            case 0 when collider.Enabled:
                collider.Enabled = false;
                enabled.Remove(collider);
                break;
            case 0:
            case 1 when !collider.Enabled:
                collider.Enabled = true;
                enabled.Add(collider);
                break;
            case 2:
                transform.Position = new Vector3(RandomColliderScene.Range(random, -30f, 30f), transform.Position.Y, RandomColliderScene.Range(random, -30f, 30f));
                break;
            case 3 when collider is SphereCollider sphere:
                // One resize in eight gives a radius of 10 to 20, wide enough to reach across many
                // of the smaller cells.
                sphere.Radius = random.Next(8) == 0 ? RandomColliderScene.Range(random, 10f, 20f) : RandomColliderScene.Range(random, 0.05f, 2f);
                break;
            // Also takes a 1 drawn for an enabled collider and a 3 drawn for one that is not a
            // sphere. The step is at most 0.6 on an axis, less than the smallest cell, so many
            // moves stay within a cell.
            default:
                transform.Position += new Vector3(RandomColliderScene.Range(random, -0.6f, 0.6f), 0f, RandomColliderScene.Range(random, -0.6f, 0.6f));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(CellSizes))]
    public void The_trigger_pass_finds_the_same_pairs_as_a_full_scan(float cellSize)
    {
        for (var seed = 100; seed < 115; seed++)
        {
            var random = new Random(seed);
            var world = new World((ulong)seed);
            var engine = PhysicsEngine.Install(world, cellSize);
            // Switching off one pair of different layers and one layer against itself covers both
            // kinds of exclusion.
            engine.LayerMatrix.Set(1, 2, false);
            engine.LayerMatrix.Set(3, 3, false);
            var colliders = RandomColliderScene.Build(random, 200);
            var heard = new HashSet<(string, string)>();
            foreach (var collider in colliders)
            {
                // The recorders must be in place before the step, or the enter events would go
                // unheard.
                collider.GameObject.AddComponent<TriggerRecorder>();
            }

            engine.Step();
            foreach (var collider in colliders)
            {
                foreach (var line in collider.GetComponent<TriggerRecorder>()!.Events)
                {
                    heard.Add((collider.Name, line));
                }
            }

            var expected = new HashSet<(string, string)>();
            for (var i = 0; i < colliders.Count; i++)
            {
                // Runs over both orders of a pair, because each side hears of the other: A with B
                // adds one entry under A and one under B.
                for (var j = 0; j < colliders.Count; j++)
                {
                    var a = colliders[i];
                    var b = colliders[j];
                    if (i != j && (a.IsTrigger || b.IsTrigger) && engine.LayerMatrix.Interacts(a.Layer, b.Layer) && ShapeOverlap.Test(a.WorldShape, b.WorldShape))
                    {
                        expected.Add((a.Name, "enter:" + b.Name));
                    }
                }
            }

            // Sets have no order of their own, so both are sorted before they are compared.
            Assert.Equal(expected.OrderBy(p => p), heard.OrderBy(p => p));
            // Each pair stands in the set twice, once from either side, so 10 entries mean 5
            // touching pairs.
            Assert.Equal(expected.Count / 2, engine.TouchingPairCount);
        }
    }

    [Theory]
    [MemberData(nameof(CellSizes))]
    public void Rays_hit_the_same_nearest_collider_as_a_full_scan(float cellSize)
    {
        for (var seed = 200; seed < 215; seed++)
        {
            var random = new Random(seed);
            var world = new World((ulong)seed);
            var engine = PhysicsEngine.Install(world, cellSize);
            var colliders = RandomColliderScene.Build(random, 150);
            engine.SyncTransforms();
            for (var r = 0; r < 40; r++)
            {
                var origin = new Vector3(RandomColliderScene.Range(random, -40f, 40f), RandomColliderScene.Range(random, -5f, 5f), RandomColliderScene.Range(random, -40f, 40f));
                var direction = Vector3.Normalize(new Vector3(RandomColliderScene.Range(random, -1f, 1f), RandomColliderScene.Range(random, -0.3f, 0.3f), RandomColliderScene.Range(random, -1f, 1f)));
                // Every third ray has no limit, the others end after 1 to 60 units, so hits beyond
                // the end are also covered.
                var maxDistance = r % 3 == 0 ? float.PositiveInfinity : RandomColliderScene.Range(random, 1f, 60f);
                Collider? expected = null;
                var expectedDistance = float.PositiveInfinity;
                foreach (var collider in colliders)
                {
                    // A hit exactly at the limit counts. Of two at the same distance the first is
                    // kept, which does not matter below, as only the distance is compared.
                    if (ShapeRaycast.Test(collider.WorldShape, origin, direction, out var distance, out _) && distance <= maxDistance && distance < expectedDistance)
                    {
                        expected = collider;
                        expectedDistance = distance;
                    }
                }

                var hit = engine.Raycast(origin, direction, maxDistance, LayerMask.Everything, out var result);

                Assert.Equal(expected != null, hit);
                // Without a hit there is no distance to compare, and the expected one is still
                // infinite.
                if (hit)
                {
                    Assert.Equal(expectedDistance, result.Distance, tolerance: 1e-3);
                }
            }
        }
    }
}
