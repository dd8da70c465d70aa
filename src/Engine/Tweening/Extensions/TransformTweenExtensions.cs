using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Tweeners;

namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>Moves, scales and turns of a transform; each tween is bound to the transform.</summary>
public static class TransformTweenExtensions
{
    /// <summary>To a world position.</summary>
    public static Tweener<Vector3> TweenMove(this Transform transform, Vector3 end, float duration) =>
        transform.TweenValue(static t => t.Position, static (t, v) => t.Position = v, end, duration);

    public static Tweener<float> TweenMoveX(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.Position.X, static (t, v) => t.Position = t.Position with { X = v }, end, duration);

    public static Tweener<float> TweenMoveY(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.Position.Y, static (t, v) => t.Position = t.Position with { Y = v }, end, duration);

    public static Tweener<float> TweenMoveZ(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.Position.Z, static (t, v) => t.Position = t.Position with { Z = v }, end, duration);

    public static Tweener<Vector3> TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        transform.TweenValue(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, end, duration);

    public static Tweener<float> TweenLocalMoveX(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.LocalPosition.X, static (t, v) => t.LocalPosition = t.LocalPosition with { X = v }, end, duration);

    public static Tweener<float> TweenLocalMoveY(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.LocalPosition.Y, static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v }, end, duration);

    public static Tweener<float> TweenLocalMoveZ(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.LocalPosition.Z, static (t, v) => t.LocalPosition = t.LocalPosition with { Z = v }, end, duration);

    /// <summary>To a uniform local scale.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        transform.TweenValue(static t => t.LocalScale, static (t, v) => t.LocalScale = v, end, duration);

    public static Tweener<float> TweenScaleX(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.LocalScale.X, static (t, v) => t.LocalScale = t.LocalScale with { X = v }, end, duration);

    public static Tweener<float> TweenScaleY(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.LocalScale.Y, static (t, v) => t.LocalScale = t.LocalScale with { Y = v }, end, duration);

    public static Tweener<float> TweenScaleZ(this Transform transform, float end, float duration) =>
        transform.TweenValue(static t => t.LocalScale.Z, static (t, v) => t.LocalScale = t.LocalScale with { Z = v }, end, duration);

    /// <summary>To a world rotation, along the shortest turn.</summary>
    public static Tweener<Quaternion> TweenRotate(this Transform transform, Quaternion end, float duration) =>
        transform.TweenValue(static t => t.Rotation, static (t, v) => t.Rotation = v, end, duration);

    public static Tweener<Quaternion> TweenLocalRotate(this Transform transform, Quaternion end, float duration) =>
        transform.TweenValue(static t => t.LocalRotation, static (t, v) => t.LocalRotation = v, end, duration);

    /// <summary>To local Euler angles: by the shortest turn, or by blending the angles themselves.</summary>
    public static Tweener TweenLocalRotate(this Transform transform, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? transform.TweenLocalRotate(Rotation.Euler(endEuler), duration)
            : transform.TweenValue(static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v, endEuler, duration);

    /// <summary>
    /// Turns about the world y axis only, to the heading of <paramref name="end"/>; any tilt of the
    /// object is dropped, as for things that stand upright on the ground.
    /// </summary>
    public static Tweener<Quaternion> TweenRotateFlat(this Transform transform, Quaternion end, float duration) =>
        transform.TweenValue(static t => Flat(t.Rotation), static (t, v) => t.Rotation = v, Flat(end), duration);

    /// <summary>Turns to face a world point.</summary>
    public static Tweener<Quaternion> TweenLookAt(this Transform transform, Vector3 worldPoint, float duration) =>
        transform.TweenRotate(Rotation.LookRotation(worldPoint - transform.Position), duration);

    /// <summary>Turns by <paramref name="degrees"/> about one of the object's own axes, relative to where it stands; more than 360 spins fully.</summary>
    public static AxisRotationTweener TweenRotateBy(this Transform transform, Vector3 axis, float degrees, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = TweenManager.Current.Rent(static () => new AxisRotationTweener());
        tween.Setup(transform, axis, degrees, duration);
        return tween;
    }

    public static PunchTweener TweenPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, TransformChannel.LocalPosition, punch, duration, vibrato, elasticity);

    public static PunchTweener TweenPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, TransformChannel.LocalScale, punch, duration, vibrato, elasticity);

    /// <summary>A punch of the local rotation by Euler angles.</summary>
    public static PunchTweener TweenPunchRotation(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, TransformChannel.LocalRotation, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local position on all three axes by up to <paramref name="strength"/>.</summary>
    public static ShakeTweener TweenShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.TweenShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> per axis (0 keeps an axis still).</summary>
    public static ShakeTweener TweenShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, TransformChannel.LocalPosition, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees per axis.</summary>
    public static ShakeTweener TweenShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, TransformChannel.LocalRotation, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Jumps to a world position in <paramref name="jumps"/> hops peaking <paramref name="power"/> units up.</summary>
    public static JumpTweener TweenJump(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Jump(transform, TransformChannel.Position, end, power, jumps, duration);

    public static JumpTweener TweenLocalJump(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Jump(transform, TransformChannel.LocalPosition, end, power, jumps, duration);

    /// <summary>Moves from the current world position through <paramref name="waypoints"/> on a smooth curve sampled <paramref name="resolution"/> times per segment.</summary>
    public static PathTweener TweenPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, int resolution = 10) =>
        Path(transform, waypoints, duration, resolution, local: false);

    public static PathTweener TweenLocalPath(this Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, int resolution = 10) =>
        Path(transform, waypoints, duration, resolution, local: true);

    /// <summary>Ends this transform's tweens; with <paramref name="complete"/> they jump to their end and run their completion callbacks first.</summary>
    /// <summary>Kills the tweens of the transform; none can run where no world is (a template built outside one).</summary>
    public static int KillTweens(this Transform transform, bool complete = false) =>
        (transform.GameObject.WorldOrNull ?? World.Current) is { } world ? TweenManager.For(world).Kill(transform, complete) : 0;

    public static int CompleteTweens(this Transform transform) => TweenManager.Current.Complete(transform);

    private static PunchTweener Punch(Transform transform, TransformChannel channel, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = TweenManager.Current.Rent(static () => new PunchTweener());
        tween.BindTransform(transform, channel, duration);
        tween.Setup(punch, vibrato, elasticity);
        return tween;
    }

    private static ShakeTweener Shake(Transform transform, TransformChannel channel, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = TweenManager.Current.Rent(static () => new ShakeTweener());
        tween.BindTransform(transform, channel, duration);
        tween.Setup(strength, vibrato, randomness, fadeOut);
        return tween;
    }

    private static JumpTweener Jump(Transform transform, TransformChannel channel, Vector3 end, float power, int jumps, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var tween = TweenManager.Current.Rent(static () => new JumpTweener());
        tween.BindTransform(transform, channel, duration);
        tween.Setup(end, power, jumps);
        return tween;
    }

    private static PathTweener Path(Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, int resolution, bool local)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (waypoints.IsEmpty)
        {
            throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        }

        var tween = TweenManager.Current.Rent(static () => new PathTweener());
        tween.Setup(transform, waypoints, duration, resolution, local);
        return tween;
    }

    private static Quaternion Flat(Quaternion rotation) => Rotation.LookFlat(Vector3.Transform(Vector3.UnitZ, rotation));
}
