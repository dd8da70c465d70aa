using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>
/// A sync reads a plain root's position from the pose its transform posted, not from the transform:
/// a body moved by any path must be where the next step finds its triggers, whoever else watches its
/// transform, and a body whose transform posts elsewhere is read from the transform.
/// </summary>
public sealed class PostedPoseTests
{
    public static TheoryData<string> Moves => [.. MoveTable.Keys];

    // Each puts the body, which starts 3 units left of the gate, on the gate's centre.
    private static readonly Dictionary<string, Action<Transform>> MoveTable = new()
    {
        ["local position"] = t => t.LocalPosition = Vector3.Zero,
        ["position"] = t => t.Position = Vector3.Zero,
        ["position and rotation"] = t => t.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity),
        ["reset"] = t => t.ResetLocal(),
        ["parented"] = t =>
        {
            var holder = new GameObject("holder").Transform;
            holder.Position = new Vector3(0f, 0f, 5f);
            t.SetParent(holder, false);
            t.LocalPosition = new Vector3(0f, 0f, -5f);
        },
        ["turned by minus zero, then moved"] = t =>
        {
            t.LocalRotation = new Quaternion(-0f, 0f, 0f, 1f);
            t.LocalPosition = Vector3.Zero;
        },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_body_moved_by_any_path_enters_at_the_next_step_and_exits_when_moved_away(string move)
    {
        var scene = new PhysicsScene();
        var gate = Gate();
        var body = PhysicsScene.Sphere("Body", new Vector3(-3f, 0f, 0f));
        scene.Run(3);
        Assert.Equal("", gate.TakeAll());

        MoveTable[move](body.Transform);
        scene.Run();
        Assert.Equal("enter:Body", gate.TakeAll());

        body.Transform.Position = new Vector3(3f, 0f, 0f);
        scene.Run();
        Assert.Equal("exit:Body", gate.TakeAll());
    }

    [Fact]
    public void Two_volumes_of_one_body_follow_it_and_the_one_left_follows_it_after_the_other_is_disabled()
    {
        var scene = new PhysicsScene();
        var gate = Gate();
        var body = PhysicsScene.Sphere("Body", new Vector3(-3f, 0f, 0f));
        var second = body.GameObject.AddComponent<BoxCollider>();
        scene.Run();
        body.Transform.LocalPosition = Vector3.Zero;
        scene.Run();
        Assert.Equal("enter:Body,enter:Body", gate.TakeAll());

        body.Enabled = false;
        scene.Run();
        Assert.Equal("exit:Body,stay:Body", gate.TakeAll());
        body.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        scene.Run();
        Assert.Equal("exit:Body", gate.TakeAll());

        // Back on, the first volume watches the transform again, and both follow it in.
        body.Enabled = true;
        body.Transform.LocalPosition = new Vector3(0.25f, 0f, 0f);
        scene.Run();
        Assert.Equal("enter:Body,enter:Body", gate.TakeAll());
        Assert.True(second.IsRegistered);
    }

    [Fact]
    public void A_body_whose_transform_posts_to_another_board_is_read_from_its_transform()
    {
        var scene = new PhysicsScene();
        var gate = Gate();
        var mover = new GameObject("Body");
        mover.Transform.Position = new Vector3(-3f, 0f, 0f);
        var elsewhere = new TransformBoard();
        Assert.True(elsewhere.Watch(mover.Transform) >= 0);
        var body = mover.AddComponent<SphereCollider>();
        scene.Run();

        for (var step = 1; step <= 6; step++)
        {
            body.Transform.LocalPosition = new Vector3(-3f + step, 0f, 0f);
            scene.Run();
            Assert.True(Near(body, PhysicsEngine.Of(scene.World)), $"step {step}: the record is not where the body is");
        }

        Assert.Equal("enter:Body,stay:Body,stay:Body,exit:Body", gate.TakeAll());
    }

    private static bool Near(Collider body, PhysicsEngine engine) => engine.Synced(body).Shape.Center == body.WorldShape.Center;

    private static TriggerRecorder Gate()
    {
        var gate = PhysicsScene.Sphere("Gate", Vector3.Zero, radius: 0.5f);
        gate.IsTrigger = true;
        return PhysicsScene.Listen(gate);
    }
}
