/*
 * Checks that the record the engine keeps for a collider after a sync matches what the collider
 * itself reports. Scene builds twelve colliders of mixed kind and pose. One test applies a single
 * entry of ChangeTable after two syncs, one moves random roots over twenty syncs, and one takes
 * plain roots through a fixed sequence of moves, turns, scales and resizes. Each syncs before
 * comparing, because the record is brought up to date by SyncTransforms while the collider's
 * WorldShape is the measure it is held to.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Physics.Shapes;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>
/// A sync builds an unchanged collider's shape from the measures and flags it kept of it and the
/// transform alone: every change of the collider, its object or its pose must still reach the record.
/// </summary>
public sealed class KeptColliderTests
{
    /// <summary>
    /// The theory rows carry only the names and the test looks the action up by name, so an entry
    /// added to ChangeTable becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeTable.Keys];

    private static readonly Dictionary<string, Action<Collider>> ChangeTable = new()
    {
        ["centre"] = c => c.Center = new Vector3(0.25f, 0.5f, -0.75f),
        ["mirrored"] = c => c.MirrorX(),
        ["size"] = c =>
        {
            // Each kind keeps its size in members of its own, so a new kind of collider needs a
            // case here or this entry leaves it unchanged.
            switch (c)
            {
                case SphereCollider sphere:
                    sphere.Radius = 1.75f;
                    break;
                case BoxCollider box:
                    box.Size = new Vector3(2f, 0.5f, 3f);
                    break;
                case CapsuleCollider capsule:
                    capsule.Height = 5f;
                    capsule.Radius = 0.2f;
                    break;
            }
        },
        ["capsule axis"] = c =>
        {
            // Spheres and boxes have no axis to change, so under this entry they stay as they were
            // and are checked as unchanged colliders beside the changed capsules.
            if (c is CapsuleCollider capsule)
            {
                capsule.Direction = CapsuleAxis.Z;
            }
        },
        ["trigger off"] = c => c.IsTrigger = false,
        ["reports contacts"] = c => c.ReportsContacts = true,
        ["layer"] = c => c.GameObject.Layer = 5,
        ["listener"] = c => PhysicsScene.Listen(c),
        ["moved"] = c => c.Transform.LocalPosition += new Vector3(1f, 0f, -2f),
        ["moved by its world position"] = c => c.Transform.SetPositionAndRotation(c.Transform.Position + new Vector3(-0.5f, 0f, 1.5f), c.Transform.Rotation),
        ["turned by minus zero"] = c => c.Transform.LocalRotation = new Quaternion(-0f, 0f, 0f, 1f),
        ["reset"] = c => c.Transform.ResetLocal(),
        ["unparented"] = c => c.Transform.SetParent(null),
        ["turned and scaled"] = c =>
        {
            c.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, 0f);
            c.Transform.LocalScale = new Vector3(1.5f, 2f, 0.5f);
        },
        ["parent moved"] = c => c.Transform.Root.LocalPosition += new Vector3(-3f, 1f, 0.5f),
        ["parented"] = c =>
        {
            var holder = new GameObject("holder");
            holder.Transform.Position = new Vector3(4f, 0f, 4f);
            holder.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(1.1f, 0f, 0f);
            c.Transform.SetParent(holder.Transform, false);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_syncs_reaches_the_next_sync(string change)
    {
        // The world comes first: neither the engine lookup nor the objects made in Scene are
        // handed one, and the engine is found through World.Current.
        _ = new World(3);
        var engine = PhysicsEngine.Of(World.Current!);
        var colliders = Scene();
        // The first sync fills the records and the second meets colliders that have not changed
        // since, so the change below has to get past a record that was already kept once.
        engine.SyncTransforms();
        engine.SyncTransforms();

        // Every collider is changed before the single sync that follows, so that one sync has to
        // notice all of the changes.
        foreach (var collider in colliders)
        {
            ChangeTable[change](collider);
        }

        engine.SyncTransforms();
        foreach (var collider in colliders)
        {
            AssertRecordIs(engine, collider);
        }
    }

    [Fact]
    public void Records_of_a_moving_crowd_are_the_colliders_own_after_every_sync()
    {
        _ = new World(3);
        var engine = PhysicsEngine.Of(World.Current!);
        // Both settings are made before the first sync and are small against the scene: twelve
        // colliders at 4 per core are three cores' worth.
        engine.MinCollidersPerCore = 4;
        engine.WarmUpFrom = 0;
        var colliders = Scene();
        var random = new Random(5);
        for (var step = 0; step < 20; step++)
        {
            foreach (var collider in colliders)
            {
                // Only roots move, and each with an even chance, so one sync meets moved and
                // unmoved colliders side by side. The parent test comes first, so children draw no
                // random number.
                if (collider.Transform.Parent == null && random.Next(2) == 0)
                {
                    collider.Transform.Position += new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f);
                }
            }

            engine.SyncTransforms();
            foreach (var collider in colliders)
            {
                AssertRecordIs(engine, collider);
            }
        }
    }

    // A root neither turned nor scaled is placed again from its kept reach when it only moved: each step
    // below, one after another on the same bodies, must leave the record its collider's own shape.
    [Fact]
    public void A_plain_root_moved_turned_scaled_and_resized_in_turn_keeps_its_own_shape()
    {
        _ = new World(3);
        var engine = PhysicsEngine.Of(World.Current!);
        // Leaves seven of the twelve: 3, 7 and 11 are turned, 4 and 9 are children. ToList fixes
        // the choice now; a lazy query would build a new scene on each loop.
        var colliders = Scene().Where(c => c.Transform.Parent == null && c.Transform.LocalRotation == Quaternion.Identity).ToList();
        // The order matters: each turn, scale or resize, and each return to plain, is followed by
        // a move. A reach kept from before that change would then give a wrong shape at the move,
        // even if the change itself was handled.
        var steps = new (string Name, Action<Collider> Change)[]
        {
            ("moved", c => c.Transform.LocalPosition += new Vector3(0.37f, 0f, -0.21f)),
            ("moved again", c => c.Transform.LocalPosition += new Vector3(-1.3f, 0.5f, 2.6f)),
            ("turned", c => c.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.9f, 0f, 0.3f)),
            ("moved while turned", c => c.Transform.LocalPosition += new Vector3(0.5f, 0f, 0.5f)),
            ("turned back", c => c.Transform.LocalRotation = Quaternion.Identity),
            ("moved after", c => c.Transform.LocalPosition += new Vector3(0.11f, 0f, 0.07f)),
            ("scaled", c => c.Transform.LocalScale = new Vector3(2f, 0.5f, 1.25f)),
            ("moved while scaled", c => c.Transform.LocalPosition += new Vector3(-0.4f, 0f, 0.9f)),
            ("scaled back", c => c.Transform.LocalScale = Vector3.One),
            ("resized", ChangeTable["size"]),
            ("moved after the resize", c => c.Transform.LocalPosition += new Vector3(0.2f, 0f, -0.6f)),
            ("axis changed", ChangeTable["capsule axis"]),
            ("moved last", c => c.Transform.LocalPosition += new Vector3(1.7f, 0f, 0.3f)),
        };
        // The records must exist before the first step, or "moved" would test a first placing
        // instead of a move.
        engine.SyncTransforms();
        foreach (var (name, change) in steps)
        {
            foreach (var collider in colliders)
            {
                change(collider);
            }

            // One sync for each step, so a failure names the step that caused it and later steps
            // start from the records this one left.
            engine.SyncTransforms();
            foreach (var collider in colliders)
            {
                Assert.True(SameShape(collider.WorldShape, engine.Synced(collider).Shape), $"{collider.Name} after '{name}': the record's shape is not the collider's");
            }
        }
    }

    // Roots of each kind (centred and off centre, plain and turned) and children under a moving root.
    private static List<Collider> Scene()
    {
        var colliders = new List<Collider>();
        for (var i = 0; i < 12; i++)
        {
            // Spreads the colliders along x from 0 to 16.5 while z cycles through -2, -1, 0 and 1.
            var position = new Vector3(i * 1.5f, 0f, (i % 4) - 2f);
            // Kind, centre, turn and parent follow different remainders of i, so the traits mix.
            // For example 7 is a box, off centre and turned, while 9 is a sphere, off centre and a
            // child.
            Collider collider = (i % 3) switch
            {
                0 => PhysicsScene.Sphere("sphere" + i, position),
                1 => PhysicsScene.Add<BoxCollider>("box" + i, position),
                _ => PhysicsScene.Add<CapsuleCollider>("capsule" + i, position),
            };
            if (i % 2 == 1)
            {
                collider.Center = new Vector3(0f, 0.5f, 0.1f);
            }

            if (i % 4 == 3)
            {
                // Reaches 3, 7 and 11, which are a sphere, a box and a capsule, so each kind is
                // turned once, by 0.9, 2.1 and 3.3 radians.
                collider.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f * i, 0f, 0f);
            }

            if (i % 5 == 4)
            {
                // The body takes over the collider's place and the collider gets an offset from
                // it: number 4 has its body at (6, 0, -2) and itself ends at (6.3, 1, -2).
                var body = new GameObject("body" + i);
                body.Transform.Position = position;
                collider.Transform.SetParent(body.Transform, false);
                collider.Transform.LocalPosition = new Vector3(0.3f, 1f, 0f);
            }

            colliders.Add(collider);
        }

        return colliders;
    }

    /// <summary>
    /// Compares the record with values read from the collider at this moment, so it holds only
    /// straight after a sync with no change in between.
    /// </summary>
    private static void AssertRecordIs(PhysicsEngine engine, Collider collider)
    {
        var synced = engine.Synced(collider);
        var name = collider.GameObject.Name;
        Assert.True(SameShape(collider.WorldShape, synced.Shape), $"{name}: the record's shape is not the collider's");
        // Compared as one tuple, so a failure shows all four values. HearsTriggers is held against
        // the listener count of the object, not of the collider.
        Assert.Equal((collider.Layer, collider.IsTrigger, collider.ReportsContacts, collider.GameObject.TriggerListeners > 0), (synced.Layer, synced.IsTrigger, synced.ReportsContacts, synced.HearsTriggers));
    }

    /// <summary>
    /// Compares exactly, with no tolerance, so the record has to come from the same arithmetic as
    /// WorldShape. Zero and minus zero count as equal, while a NaN in any float makes the shapes
    /// differ.
    /// </summary>
    private static bool SameShape(in ColliderShape a, in ColliderShape b) =>
        a.Kind == b.Kind && a.Center == b.Center && a.Radius == b.Radius && a.HalfExtents == b.HalfExtents && a.Rotation == b.Rotation
        && a.SegmentA == b.SegmentA && a.SegmentB == b.SegmentB && a.Min == b.Min && a.Max == b.Max;
}
