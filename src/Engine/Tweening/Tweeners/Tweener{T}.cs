namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// A tweener of one value from where it stands when the tween starts (or from a value given by
/// <see cref="From()"/>) to an end value.
/// </summary>
public abstract class Tweener<T> : Tweener
    where T : struct
{
    private bool _startGiven;
    private bool _relative;

    /// <summary>The value shown at progress 0; read from the target when the tween starts unless given.</summary>
    public T StartValue { get; private set; }

    public T EndValue { get; private set; }

    /// <summary>
    /// Plays the other way: from the end value given at creation to the value the target holds now.
    /// The target jumps to that start at once, so it never shows its end value first.
    /// </summary>
    public Tweener<T> From()
    {
        var current = Read();
        var start = _relative ? TweenMath<T>.Instance.Add(current, EndValue) : EndValue;
        _relative = false;
        return FromValues(start, current);
    }

    /// <summary>Plays from <paramref name="start"/> to the end value; the target jumps to the start at once.</summary>
    public Tweener<T> From(T start) => FromValues(start, _relative ? TweenMath<T>.Instance.Add(Read(), EndValue) : EndValue);

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        _relative = relative;
        return this;
    }

    internal void Setup(T endValue, float duration)
    {
        EndValue = endValue;
        Duration = duration < 0f ? 0f : duration;
    }

    private protected sealed override void OnStartup()
    {
        if (_startGiven)
        {
            return;
        }

        StartValue = Read();
        if (_relative)
        {
            EndValue = TweenMath<T>.Instance.Add(StartValue, EndValue);
        }
    }

    private protected sealed override void Apply(float easedProgress, int cycle) =>
        Write(TweenMath<T>.Instance.Lerp(StartValue, EndValue, easedProgress));

    private protected sealed override void OnRecycle()
    {
        _startGiven = false;
        _relative = false;
        StartValue = default;
        EndValue = default;
        OnRecycleAccessors();
    }

    /// <summary>The target's current value.</summary>
    private protected abstract T Read();

    private protected abstract void Write(T value);

    private protected abstract void OnRecycleAccessors();

    private Tweener<T> FromValues(T start, T end)
    {
        if (HasStarted)
        {
            throw new InvalidOperationException("From is set before the tween starts.");
        }

        StartValue = start;
        EndValue = end;
        _startGiven = true;
        if (!IsTargetGone)
        {
            Write(start);
        }

        return this;
    }
}
