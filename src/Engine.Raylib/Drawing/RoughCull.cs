using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering.Cameras;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// A first test of whether a view may show what sits on a transform, from the local values up its
/// parent chain alone. A renderer on a child whose root moved would otherwise have its world pose
/// worked out just to be found off screen; in a large crowd that was most of the cost of a frame's
/// culling. It only ever errs towards "may see": the exact test follows for what passes.
/// </summary>
internal static class RoughCull
{
    // Covers the rounding between the rough and the exact projection.
    private const float SlackPixels = 1f;

    /// <summary>
    /// False only when the transform's world position lies farther outside the view than
    /// <paramref name="marginPixels"/> times its largest scale (at least 1).
    /// </summary>
    public static bool MaySee(in CameraView view, Transform transform, float marginPixels)
    {
        var root = Anchor(transform, out var reach, out var scale);
        var screen = view.Project(root);
        var extent = (marginPixels * MathF.Max(1f, scale)) + (reach * view.PixelsPerUnit) + SlackPixels;

        // Written as "not outside" so that a position that is not a number is kept, as the exact test keeps it.
        return !(screen.X < view.Left - extent || screen.X > view.Left + view.Width + extent || screen.Y < view.Top - extent || screen.Y > view.Top + view.Height + extent);
    }

    /// <summary>
    /// The root's position, how far the transform can lie from it (each local offset grown by the
    /// largest scale above it; turns keep lengths) and a bound on the size of its world scale.
    /// </summary>
    internal static Vector3 Anchor(Transform transform, out float reach, out float scale)
    {
        scale = LargestScale(transform.LocalScale);
        var parent = transform.Parent;
        if (parent == null)
        {
            reach = 0f;
            return transform.LocalPosition;
        }

        var offset = transform.LocalPosition.Length();
        while (true)
        {
            var parentScale = LargestScale(parent.LocalScale);
            scale *= parentScale;
            var above = parent.Parent;
            if (above == null)
            {
                reach = offset * parentScale;
                return parent.LocalPosition;
            }

            offset = parent.LocalPosition.Length() + (parentScale * offset);
            parent = above;
        }
    }

    private static float LargestScale(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
