/*
 * Checks that flipping a sprite also mirrors the colliders on the same object, and that a second
 * flip undoes the first. A box and a sphere with centres on opposite sides show that both kinds
 * are handled.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public sealed class FlipXTests
{
    private readonly World _world = new(seed: 5);

    [Fact]
    public void Flipping_a_picture_mirrors_every_collider_of_its_object_and_flipping_again_restores_them()
    {
        var body = new GameObject("Crab");
        var sprite = body.AddComponent<SpriteRenderer>();
        var claw = body.AddComponent<BoxCollider>();
        claw.Center = new Vector3(1.5f, 0.5f, 0f);
        var shell = body.AddComponent<SphereCollider>();
        shell.Center = new Vector3(-0.25f, 0.4f, 0.2f);

        // With parentheses this is the extension method that toggles the flip; without them it is
        // the renderer's own property.
        sprite.FlipX();
        Assert.True(sprite.FlipX);
        // X alone changes sign, 1.5 to -1.5 and -0.25 to 0.25. Negation loses no precision, so
        // exact comparison works.
        Assert.Equal((new Vector3(-1.5f, 0.5f, 0f), new Vector3(0.25f, 0.4f, 0.2f)), (claw.Center, shell.Center));

        sprite.FlipX();
        Assert.False(sprite.FlipX);
        Assert.Equal((new Vector3(1.5f, 0.5f, 0f), new Vector3(-0.25f, 0.4f, 0.2f)), (claw.Center, shell.Center));
    }
}
