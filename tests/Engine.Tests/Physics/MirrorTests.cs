/*
 * Mirrors a box collider twice and looks for it after each step with two small sphere queries, one
 * on either side of its object.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Phys = Stalwen.Engine.Physics.Physics;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>A collider mirrored along x, as its picture flips: its volume moves to the other side of its object, and back.</summary>
public sealed class MirrorTests
{
    [Fact]
    public void A_mirrored_box_is_found_on_the_other_side_of_its_object_after_the_next_step_and_a_second_mirror_puts_it_back()
    {
        var scene = new PhysicsScene();
        // The object stands at x = 10 and the centre is 2 to its right, so the box spans 11.5 to
        // 12.5, and 7.5 to 8.5 once mirrored.
        var claw = PhysicsScene.Add<BoxCollider>("Claw", new Vector3(10f, 0f, 0f));
        claw.Size = new Vector3(1f, 1f, 1f);
        claw.Center = new Vector3(2f, 0.5f, 1f);
        scene.Run();
        Assert.Equal([true, false], Found());

        claw.MirrorX();
        Assert.Equal(new Vector3(-2f, 0.5f, 1f), claw.Center);
        scene.Run();
        Assert.Equal([false, true], Found());

        claw.MirrorX();
        scene.Run();
        Assert.Equal([true, false], Found());
    }

    private static bool[] Found()
    {
        // First the probe at x = 12, then the one at x = 8. Each must find exactly one collider.
        var buffer = new Collider[4];
        return [Phys.OverlapSphereNonAlloc(new Vector3(12f, 0.5f, 1f), 0.3f, buffer, LayerMask.Everything) == 1, Phys.OverlapSphereNonAlloc(new Vector3(8f, 0.5f, 1f), 0.3f, buffer, LayerMask.Everything) == 1];
    }
}
