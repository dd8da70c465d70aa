namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// Turns a transform by an angle about one of its own axes, relative to where it stood when the tween
/// started. The angle is tweened itself, so turns of more than 360 degrees spin fully.
/// </summary>
public sealed class AxisRotationTweener : Tweener
{
    private Transform? _transform;
    private Quaternion _start = Quaternion.Identity;

    public Vector3 Axis { get; private set; }

    public float Degrees { get; private set; }

    internal void Setup(Transform transform, Vector3 axis, float degrees, float duration)
    {
        _transform = transform;
        Target = transform;
        Axis = axis.IsZero() ? Vector3.UnitZ : Vector3.Normalize(axis);
        Degrees = degrees;
        Duration = duration < 0f ? 0f : duration;
    }

    private protected override void OnStartup() => _start = _transform!.LocalRotation;

    private protected override void Apply(float easedProgress, int cycle) =>
        _transform!.LocalRotation = Quaternion.Concatenate(Rotation.AngleAxis(Degrees * easedProgress, Axis), _start);

    private protected override void OnRecycle()
    {
        _transform = null;
        _start = Quaternion.Identity;
        Axis = default;
        Degrees = 0f;
    }
}
