/*
 * Checks when WorldPainter.Covers reports that a sprite lying on the ground hides the whole view.
 * Each test takes the view from ViewRig, lays one sprite under it and compares the verdict.
 * Several cases miss the view's edge by a fraction of a unit, so a small slip in the geometry
 * flips them.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

/// <summary>
/// The run's camera, 12 units up and down its view, pitched 55 degrees over the ground: the view is 13.5 units across
/// and 24 / sin 55 = 29.3 units deep on the ground, a window pixel being 1/40 of a unit across.
/// </summary>
public sealed class GroundCoverTests
{
    /// <summary>
    /// From the view's centre the sprite must reach 6.75 units across and 14.65 deep. Moved by 0.4,
    /// a width of 14 reaches 6.6 on one side and fails. Turned by 45 degrees, a square needs half a
    /// side of (6.75 + 14.65) / 1.414 = 15.1: 34 gives 17, 28 gives 14.
    /// </summary>
    [Theory]
    [InlineData(14f, 30f, 0f, 0f, 0f, true)]
    [InlineData(13.45f, 30f, 0f, 0f, 0f, false)]
    [InlineData(14f, 29.2f, 0f, 0f, 0f, false)]
    [InlineData(14f, 30f, 0.4f, 0f, 0f, false)]
    [InlineData(14f, 30f, 0f, -0.5f, 0f, false)]
    [InlineData(30f, 14f, 0f, 0f, 90f, true)]
    [InlineData(14f, 30f, 0f, 0f, 90f, false)]
    [InlineData(34f, 34f, 0f, 0f, 45f, true)]
    [InlineData(28f, 28f, 0f, 0f, 45f, false)]
    [InlineData(0f, 0f, 0f, 0f, 0f, false)]
    [InlineData(0f, 30f, 0f, 0f, 0f, false)]
    [InlineData(float.NaN, 30f, 0f, 0f, 0f, false)]
    public void A_ground_sprite_covers_the_view_only_when_its_rectangle_lies_over_every_pixel(float width, float depth, float x, float z, float turn, bool covers)
    {
        var view = Create();
        var ground = new GameObject("Ground").AddComponent<SpriteRenderer>();
        ground.OnGround = true;
        ground.Size = new Vector2(width, depth);
        ground.Transform.Position = new Vector3(x, 0f, z);
        ground.Transform.Rotation = Rotation.Euler(0f, turn, 0f);

        Assert.Equal(covers, WorldPainter.Covers(ground, view));
    }

    /// <summary>
    /// Scaled, the sprite is 14 by 30, its depth following the scale's Y. A pivot at the corner
    /// leaves it on one side of its position; a shift of 7.1 makes it span -7.1 to 6.9 across and
    /// -15.2 to 14.8 deep.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, true)]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(0f, 0f, 7.1f, true)]
    public void Its_pivot_and_its_objects_scale_place_the_rectangle_as_it_is_drawn(float pivotX, float pivotY, float shift, bool covers)
    {
        var view = Create();
        var ground = new GameObject("Ground").AddComponent<SpriteRenderer>();
        ground.OnGround = true;
        ground.Size = new Vector2(7f, 15f);
        ground.Pivot = new Vector2(pivotX, pivotY);
        ground.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        ground.Transform.Position = new Vector3(-shift, 0f, -shift * 15f / 7f);

        Assert.Equal(covers, WorldPainter.Covers(ground, view));
    }

    private static CameraView Create() => ViewRig.Create().Camera.View;
}
