using System.Collections;

namespace Stalwen.Engine.Tweening.Core;

/// <summary>
/// A safe reference to a pooled tween: once that tween has ended and its object serves another
/// tween, the handle reports inactive and its kills do nothing.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? _tween;
    private readonly int _version;

    public TweenHandle(Tween tween)
    {
        _tween = tween;
        _version = tween.Version;
    }

    /// <summary>True while the tween this handle was made for is still running or paused.</summary>
    public bool IsActive => _tween != null && _tween.Version == _version && _tween.IsActive;

    /// <summary>The tween while it is active, otherwise null.</summary>
    public Tween? Tween => IsActive ? _tween : null;

    public static implicit operator TweenHandle(Tween tween) => new(tween);

    public void Kill(bool complete = false)
    {
        if (IsActive)
        {
            _tween!.Kill(complete);
        }
    }

    public void Complete() => Kill(complete: true);

    /// <summary>For a routine: yields frames until the tween has completed or been killed.</summary>
    public IEnumerator WaitForCompletion()
    {
        while (IsActive)
        {
            yield return null;
        }
    }
}
