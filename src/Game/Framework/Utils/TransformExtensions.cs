using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Tweeners;

namespace Tarnwick.Framework.Utils;

/// <summary>Transform helpers: activation, copies, flat positions, random turns, a flat turn tween and a squash.</summary>
public static partial class TransformExtensions
{
    private const float FlickDuration = 0.05f;
    private const float FlickStrength = 0.2f;

    public static void SetActive(this Transform transform, bool active) => transform.GameObject.SetActive(active);

    /// <summary>
    /// Copies, as flagged, <paramref name="other"/>'s world position and rotation, and its world (lossy)
    /// scale when <paramref name="otherLossyScale"/> else its local scale, into this transform's world
    /// position, world rotation and local scale.
    /// </summary>
    public static void Copy(this Transform transform, Transform other, bool position = true, bool rotation = true, bool scale = true, bool otherLossyScale = false)
    {
        if (position)
        {
            transform.Position = other.Position;
        }

        if (rotation)
        {
            transform.Rotation = other.Rotation;
        }

        if (scale)
        {
            transform.LocalScale = otherLossyScale ? other.LossyScale : other.LocalScale;
        }
    }

    public static Vector2 position2D(this Transform transform)
    {
        var p = transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 localPosition2D(this Transform transform)
    {
        var p = transform.LocalPosition;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A random rotation drawn from the random source of the world the transform lives in.</summary>
    public static void RandomRotation(this Transform transform, bool onlyY) => transform.Rotation = SimpleMath.RandomRotation(onlyY, transform.GameObject.World.Random);

    public static void RandomLocalRotation(this Transform transform, bool onlyY) => transform.LocalRotation = SimpleMath.RandomRotation(onlyY, transform.GameObject.World.Random);

    /// <summary>
    /// Turns the transform, over <paramref name="duration"/> seconds, to look along the flat direction
    /// from where it stands towards <paramref name="pos"/>, so that it turns about the vertical only.
    /// </summary>
    public static Tweener<Quaternion> DORotateQuaternionXZ(this Transform transform, Vector3 pos, float duration)
    {
        var from = transform.Position;
        var look = Rotation.LookRotation(new Vector3(pos.X - from.X, 0f, pos.Z - from.Z));
        return transform.TweenRotate(look, duration);
    }

    /// <summary>
    /// A quick squash: x grows to 1.2 and y shrinks to 0.8 and both come back, twice 0.05 s as a yoyo.
    /// The sign of x is kept, so a mirrored visual stays mirrored; z is left alone.
    /// </summary>
    public static Tweener<float> FlickScale(this Transform visual) =>
        Tweens.To(visual, static _ => 0f, static (v, t) => ApplyFlick(v, t), 1f, FlickDuration)
            .SetLoops(2, LoopType.Yoyo);

    private static void ApplyFlick(Transform visual, float t)
    {
        t = MathUtil.Clamp01(t);
        var scale = visual.LocalScale;
        var x = 1f + (FlickStrength * t);
        visual.LocalScale = new Vector3(scale.X < 0f ? -x : x, 1f - (FlickStrength * t), scale.Z);
    }
}
