/*
 * Holds a transform at a start value captured once, plus an offset that a subclass computes for
 * each step. BindTransform has to come before startup, since startup and every step read the
 * transform and channel it stores. Offsets add to the captured start, not to the current value, so
 * steps do not accumulate and a zero offset shows the start again.
 */
namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// A tweener that shows a transform at its start pose plus an offset that depends on the progress:
/// the common ground of punches, shakes and jumps.
/// </summary>
public abstract class TransformOffsetTweener : Tweener
{
    private Transform? _transform;
    private Vector3 _startVector;
    private Quaternion _startRotation = Quaternion.Identity;

    public TransformChannel Channel { get; private set; }

    /// <summary>The start position or scale captured when the tween started.</summary>
    protected Vector3 StartVector => _startVector;

    internal void BindTransform(Transform transform, TransformChannel channel, float duration)
    {
        _transform = transform;
        Channel = channel;
        Target = transform;
        // A negative duration such as -2 becomes 0, which the base tweener plays as progress 1.
        Duration = duration < 0f ? 0f : duration;
    }

    private protected override void OnStartup()
    {
        var transform = _transform!;
        switch (Channel)
        {
            case TransformChannel.Position:
                _startVector = transform.Position;
                break;
            case TransformChannel.LocalPosition:
                _startVector = transform.LocalPosition;
                break;
            case TransformChannel.LocalScale:
                _startVector = transform.LocalScale;
                break;
            // Rotation goes to its own field, so StartVector is not captured on this channel.
            default:
                _startRotation = transform.LocalRotation;
                break;
        }

        OnOffsetStartup();
    }

    private protected sealed override void Apply(float easedProgress, int cycle)
    {
        var offset = OffsetAt(easedProgress);
        var transform = _transform!;
        switch (Channel)
        {
            case TransformChannel.Position:
                transform.Position = _startVector + offset;
                break;
            case TransformChannel.LocalPosition:
                transform.LocalPosition = _startVector + offset;
                break;
            case TransformChannel.LocalScale:
                transform.LocalScale = _startVector + offset;
                break;
            default:
                // Concatenate applies its first argument first, so the offset turns about the
                // object's own axes; swapped, it would turn about the parent's.
                transform.LocalRotation = Quaternion.Concatenate(Rotation.Euler(offset), _startRotation);
                break;
        }
    }

    private protected sealed override void OnRecycle()
    {
        _transform = null;
        _startVector = default;
        _startRotation = Quaternion.Identity;
        OnOffsetRecycle();
    }

    /// <summary>Called after the start pose is captured.</summary>
    private protected virtual void OnOffsetStartup()
    {
    }

    /// <summary>
    /// Progress may leave 0..1 when an ease overshoots, so each override clamps it or copes with
    /// it.
    /// </summary>
    private protected abstract Vector3 OffsetAt(float easedProgress);

    private protected abstract void OnOffsetRecycle();
}
