using System.Numerics;
using System.Runtime.CompilerServices;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Physics.Shapes;
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>
/// A collider's record lies in two arrays at one index, the part every sync reads and the part a change
/// or a match reads: both must name the same collider through compactions, frees, arrivals of another
/// kind at a reused index, and flag changes of a body the sync had kept.
/// </summary>
public sealed class RecordPartsTests
{
    public static TheoryData<int> Cores => [1, 3];

    [Theory]
    [MemberData(nameof(Cores))]
    public void Both_parts_of_every_record_are_its_colliders_through_frees_arrivals_and_compactions(int cores)
    {
        var random = new Random(17);
        _ = new World(17);
        using var team = new WorkerTeam(cores);
        var engine = PhysicsEngine.Of(World.Current!);
        engine.Team = team;
        engine.MinCollidersPerCore = 8;
        engine.MinHolesToCompact = 3;
        engine.WarmUpFrom = 0;
        var colliders = new List<Collider>();
        for (var i = 0; i < 60; i++)
        {
            colliders.Add(Make(random, "c" + i));
        }

        var buffer = new Collider[8];
        for (var step = 0; step < 40; step++)
        {
            foreach (var collider in colliders)
            {
                switch (random.Next(12))
                {
                    case 0:
                        collider.Enabled = !collider.Enabled;
                        break;
                    case 1:
                        collider.IsTrigger = !collider.IsTrigger;
                        break;
                    case 2:
                        collider.ReportsContacts = !collider.ReportsContacts;
                        break;
                    case 3 when collider.Transform.Parent == null:
                        collider.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 3f, 0f, 0.2f);
                        break;
                    default:
                        collider.Transform.LocalPosition += new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f);
                        break;
                }
            }

            // Arrivals of every kind after the compactions, so reused indices change kind.
            for (var i = 0; i < 4; i++)
            {
                colliders.Add(Make(random, $"s{step}n{i}"));
            }

            engine.SyncTransforms();
            foreach (var collider in colliders.Where(c => c.IsRegistered))
            {
                AssertRecordIs(engine, collider, $"step {step}");

                // A query at the body's own centre on its own layer finds the very collider among its few.
                var shape = collider.WorldShape;
                var found = Stalwen.Engine.Physics.Physics.OverlapSphereNonAlloc(shape.Center, 0.01f, buffer, 1 << collider.Layer);
                Assert.Contains(collider, buffer.Take(found));
            }
        }
    }

    [Fact]
    public void The_part_every_sync_reads_is_one_cache_line() => Assert.True(Unsafe.SizeOf<ColliderProxy>() <= 64, $"ColliderProxy takes {Unsafe.SizeOf<ColliderProxy>()} bytes");

    // A sphere, a box or a capsule, a third of them turned and an off-centre fifth under a parent, on one
    // of four layers, some triggers, some reporting contacts, some heard.
    private static Collider Make(Random random, string name)
    {
        var position = new Vector3((random.NextSingle() * 40f) - 20f, 0f, (random.NextSingle() * 40f) - 20f);
        Collider collider = random.Next(3) switch
        {
            0 => PhysicsScene.Sphere(name, position, 0.3f + random.NextSingle(), random.Next(4)),
            1 => PhysicsScene.Add<BoxCollider>(name, position, random.Next(4)),
            _ => PhysicsScene.Add<CapsuleCollider>(name, position, random.Next(4)),
        };
        collider.IsTrigger = random.Next(2) == 0;
        collider.ReportsContacts = random.Next(3) == 0;
        if (random.Next(3) == 0)
        {
            collider.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 3f, 0.3f, 0f);
        }

        if (random.Next(5) == 0)
        {
            collider.Center = new Vector3(0.2f, 0.5f, -0.1f);
            var holder = new GameObject(name + " holder");
            holder.Transform.Position = position;
            collider.Transform.SetParent(holder.Transform, false);
            collider.Transform.LocalPosition = new Vector3(0.3f, 0f, 0f);
        }

        if (random.Next(3) == 0)
        {
            PhysicsScene.Listen(collider);
        }

        return collider;
    }

    private static void AssertRecordIs(PhysicsEngine engine, Collider collider, string when)
    {
        var synced = engine.Synced(collider);
        var own = collider.WorldShape;
        var name = $"{collider.GameObject.Name} at {when}";
        Assert.True(
            own.Kind == synced.Shape.Kind && own.Center == synced.Shape.Center && own.Radius == synced.Shape.Radius &&
            own.HalfExtents == synced.Shape.HalfExtents && own.Rotation == synced.Shape.Rotation &&
            own.SegmentA == synced.Shape.SegmentA && own.SegmentB == synced.Shape.SegmentB && own.Min == synced.Shape.Min && own.Max == synced.Shape.Max,
            $"{name}: the record's shape is not the collider's");
        Assert.True(
            (collider.Layer, collider.IsTrigger, collider.ReportsContacts, collider.GameObject.TriggerListeners > 0) ==
            (synced.Layer, synced.IsTrigger, synced.ReportsContacts, synced.HearsTriggers),
            $"{name}: the record's flags are not the collider's");
    }
}
