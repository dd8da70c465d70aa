using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Tests.Physics;

namespace Stalwen.Engine.Tests.Navigation;

/// <summary>
/// The navigation moves its root agents on the world's transform board, without their objects: every
/// other reader (the transform, its children, the physics and its triggers) must see each move, and
/// an agent taken off and put back (as a pool does), parented or moved by hand in between, must go
/// on from where it stands.
/// </summary>
public sealed class BoardMoveTests
{
    public static TheoryData<string> Interruptions => [.. InterruptionTable.Keys];

    // Each is done to one walker of the crowd between two frames.
    private static readonly Dictionary<string, Action<NavAgent>> InterruptionTable = new()
    {
        ["none"] = _ => { },
        ["moved by hand"] = a => a.Transform.Position += new Vector3(0.5f, 0f, 0f),
        ["world pose read"] = a => _ = a.Transform.GetChild(0).Position,
        ["turned"] = a => a.Transform.Rotate(new Vector3(0f, 90f, 0f)),
        ["pooled and moved while away"] = a =>
        {
            a.GameObject.SetActive(false);
            a.Transform.Position = new Vector3(-1f, 0f, 1f);
            a.GameObject.SetActive(true);
        },
        ["agent off and on"] = a =>
        {
            a.Enabled = false;
            a.Enabled = true;
        },
        ["put under another object and back"] = a =>
        {
            var holder = new GameObject("holder").Transform;
            holder.Position = new Vector3(0f, 0f, 2f);
            a.Transform.SetParent(holder, true);
            a.Transform.SetParent(null, true);
        },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Every_reader_sees_the_moves_of_a_crowd_moved_on_the_board(string interruption)
    {
        var scene = new PhysicsScene();
        var navigation = NavigationSystem.Of(scene.World);
        navigation.Area = WalkableArea.Arena(Vector2.Zero, new Vector2(30f), []);
        var gate = PhysicsScene.Sphere("Gate", new Vector3(4f, 0f, 0f), radius: 0.5f);
        gate.IsTrigger = true;
        var heard = PhysicsScene.Listen(gate);
        var walkers = Enumerable.Range(0, 6).Select(i => Walker(i)).ToList();
        Assert.Same(scene.World.TransformBoard, walkers[0].Transform.Board);

        for (var frame = 0; frame < 100; frame++)
        {
            if (frame == 10)
            {
                InterruptionTable[interruption](walkers[2]);
            }

            scene.Run();
            foreach (var walker in walkers)
            {
                // A child's world pose read now and then leaves the walker's cached at times, stale at others.
                AssertAgree(walker, PhysicsEngine.Of(scene.World), readChild: frame % 3 == 0);
            }
        }

        // The walkers cross the gate's line on their rows: the one on its row enters and leaves it.
        var events = heard.TakeAll();
        Assert.Contains("enter:Walker0", events);
        Assert.Contains("exit:Walker0", events);
        Assert.True(walkers.All(w => w.Transform.Position.X > 4f), "a walker did not move on");
    }

    [Fact]
    public void An_agent_whose_transform_is_on_another_board_moves_through_its_object_as_one_on_the_board_does()
    {
        var scene = new PhysicsScene();
        NavigationSystem.Of(scene.World).Area = WalkableArea.Arena(Vector2.Zero, new Vector2(30f), []);
        var onBoard = Walker(0);
        var body = new GameObject("Elsewhere");
        body.Transform.Position = new Vector3(-4f, 0f, 6f);
        var elsewhere = new TransformBoard();
        var slot = elsewhere.Watch(body.Transform);
        var agent = body.AddComponent<NavAgent>();
        (agent.Velocity, agent.UpdateRotation) = (onBoard.Velocity, false);

        scene.Run(30);
        Assert.Same(elsewhere, body.Transform.Board);
        Assert.Equal(onBoard.Transform.Position.X, body.Transform.Position.X);
        Assert.True(body.Transform.Position.X > -1f, "the agent did not move");
        Assert.Equal((body.Transform.Position, body.Transform.Position), (agent.Position, elsewhere[slot].LocalPosition));
    }

    // Walks along +X on its own row, a child in front of it: on every other row a box the physics reads.
    // All but the last walk without turning.
    private static NavAgent Walker(int row)
    {
        var body = PhysicsScene.Sphere("Walker" + row, new Vector3(-4f, 0f, row * 3f), radius: 0.4f);
        var box = row % 2 == 0 ? PhysicsScene.Sphere("Box" + row, Vector3.Zero, radius: 0.2f).GameObject : new GameObject("Look" + row);
        box.Transform.SetParent(body.Transform, false);
        box.Transform.LocalPosition = new Vector3(0.6f, 0.5f, 0f);
        var agent = body.GameObject.AddComponent<NavAgent>();
        agent.Velocity = new Vector3(6f, 0f, 0f);

        // A turn marks the whole hierarchy moved; a crowd's enemies do not turn their bodies.
        agent.UpdateRotation = row == 5;
        return agent;
    }

    private static void AssertAgree(NavAgent agent, PhysicsEngine physics, bool readChild)
    {
        var transform = agent.Transform;
        var child = transform.GetChild(0);
        Assert.Equal(transform.Position, agent.Position);
        if (readChild)
        {
            Assert.Equal(WorkedOut(child), child.LocalToWorld);
        }

        // What the physics holds of the body (and its box) after a sync: their shapes where they stand.
        physics.SyncTransforms();
        Assert.Equal(transform.Position, physics.Synced(transform.GameObject.GetComponent<SphereCollider>()!).Shape.Center);
        if (readChild && child.GameObject.GetComponent<SphereCollider>() is { } box)
        {
            Assert.Equal(WorkedOut(child).Translation, physics.Synced(box).Shape.Center);
        }
    }

    // The world matrix from the local poses alone, by the transform's own order of products, so no cache can answer it.
    private static Matrix4x4 WorkedOut(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent == null ? local : local * WorkedOut(t.Parent);
    }
}
