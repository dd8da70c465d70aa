using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;

namespace Stalwen.Engine.Tweening.Core;

/// <summary>
/// Something that changes over time under a <see cref="TweenManager"/>: a single tweener or a
/// sequence. Its place on its own timeline (start delay, then its cycles) fully decides what it
/// shows, so a sequence can move it forwards or backwards at will. Tweens are pooled: after one is
/// killed or has completed, keep a <see cref="TweenHandle"/> rather than the tween itself.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private Action? _onUpdate;
    private GameObject? _link;
    private bool _killOnDisable;
    private float _position;
    private object? _target;

    /// <summary>The object this tween is bound to, for kills by target; a destroyed target ends the tween quietly.</summary>
    public object? Target
    {
        get => _target;
        internal set
        {
            if (ReferenceEquals(_target, value))
            {
                return;
            }

            Manager?.UnlinkTarget(this);
            _target = value;
            Manager?.LinkTarget(this);
        }
    }

    /// <summary>The id this tween is bound to, for kills by id.</summary>
    public string? Id { get; internal set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; internal set; }

    /// <summary>Seconds waited before the first cycle.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of cycles; -1 for endless.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>A designer's curve used as the ease in place of <see cref="Ease"/>; null when unused.</summary>
    public KeyframeCurve? EaseCurve { get; internal set; }

    /// <summary>True when the tween steps with real time and keeps moving at time scale 0.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>False once the tween has been killed or has completed.</summary>
    public bool IsActive { get; private set; }

    public bool IsPaused { get; internal set; }

    /// <summary>True when the tween has reached the end of its last cycle.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the tween has captured its start values (after its delay).</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Seconds since the tween began, delay included.</summary>
    public float Elapsed => _position;

    /// <summary>Delay plus all cycles; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    /// <summary>The sequence this tween plays in, or null for a tween of its own.</summary>
    public Sequence? Parent { get; internal set; }

    internal TweenManager? Manager { get; private set; }

    /// <summary>The neighbours in the manager's chain of tweens bound to the same target.</summary>
    internal Tween? NextWithTarget { get; set; }

    internal Tween? PreviousWithTarget { get; set; }

    /// <summary>True while the object waits in the pool.</summary>
    internal bool IsPooled { get; set; }

    /// <summary>Changes each time the pooled object is reused; handles compare it.</summary>
    internal int Version { get; private set; }

    /// <summary>The cycle shown and its time; the time is negative before the first cycle was entered.</summary>
    private protected int _cycle;
    private protected float _cycleTime = -1f;

    internal bool IsTargetGone =>
        TweenTargets.IsGone(Target) || (_link != null && (_link.IsDestroyed || (_killOnDisable && !_link.ActiveInHierarchy)));

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (Parent != null)
        {
            EngineLog.Warning("A tween inside a sequence is killed with its sequence, not on its own.");
            return;
        }

        if (complete)
        {
            CompleteNow();
        }

        MarkKilled();
    }

    /// <summary>Jumps to the end, runs the completion callbacks and ends the tween.</summary>
    public void Complete() => Kill(complete: true);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    internal void SetOnComplete(Action? callback) => _onComplete = callback;

    internal void SetOnUpdate(Action? callback) => _onUpdate = callback;

    internal void LinkTo(GameObject gameObject, bool killOnDisable)
    {
        _link = gameObject;
        _killOnDisable = killOnDisable;
    }

    internal void Activate(TweenManager manager)
    {
        Manager = manager;
        IsActive = true;
    }

    /// <summary>Moves the root tween on by a frame's step.</summary>
    internal void Advance(float delta)
    {
        // A scaled tween holds at time scale 0, even one of no duration.
        if (delta <= 0f)
        {
            return;
        }

        GotoPosition(_position + delta);
        if (IsComplete && Parent == null)
        {
            MarkKilled();
        }
    }

    /// <summary>Shows the tween as it stands <paramref name="position"/> seconds after it began.</summary>
    internal void GotoPosition(float position, bool fireCallbacks = true)
    {
        var total = TotalDuration;
        position = position < 0f ? 0f : position > total ? total : position;
        _position = position;
        var time = position - Delay;
        var reachedEnd = position >= total || (Duration <= 0f && time >= 0f);
        if (!HasStarted)
        {
            if (time <= 0f && !reachedEnd)
            {
                return;
            }

            if (IsTargetGone)
            {
                return;
            }

            HasStarted = true;
            OnStartup();
        }

        if (IsTargetGone)
        {
            return;
        }

        int cycle;
        float local;
        if (reachedEnd)
        {
            // An endless tween of no duration would never end; it ends after showing its end once.
            cycle = Loops < 0 ? 0 : Loops - 1;
            local = Duration;
        }
        else if (time <= 0f)
        {
            cycle = 0;
            local = 0f;
        }
        else
        {
            cycle = (int)MathF.Floor(time / Duration);
            local = time - (cycle * Duration);
            if (Loops >= 0 && cycle >= Loops)
            {
                // Rounding put a time just short of the end past the last cycle.
                cycle = Loops - 1;
                local = Duration;
            }
        }

        var cycleTime = IsBackwardsCycle(cycle) ? Duration - local : local;
        OnGoto(_cycle, _cycleTime, cycle, cycleTime, fireCallbacks);
        _cycle = cycle;
        _cycleTime = cycleTime;
        if (fireCallbacks)
        {
            TweenCallbacks.Invoke(_onUpdate, "OnUpdate");
        }

        var wasComplete = IsComplete;
        IsComplete = reachedEnd;
        if (IsComplete && !wasComplete && fireCallbacks)
        {
            TweenCallbacks.Invoke(_onComplete, "OnComplete");
        }
    }

    /// <summary>Back to before the first cycle, showing the start values, without callbacks.</summary>
    internal void Rewind()
    {
        if (HasStarted)
        {
            OnGoto(_cycle, _cycleTime, 0, 0f, fireCallbacks: false);
        }

        _position = 0f;
        _cycle = 0;
        _cycleTime = -1f;
        IsComplete = false;
    }

    internal bool IsBackwardsCycle(int cycle) => LoopType == LoopType.Yoyo && (cycle & 1) == 1;

    internal void MarkKilled() => IsActive = false;

    /// <summary>Clears everything for reuse from the pool.</summary>
    internal void Recycle()
    {
        OnRecycle();
        Target = null;
        Version++;
        _onComplete = null;
        _onUpdate = null;
        _link = null;
        _killOnDisable = false;
        _position = 0f;
        _cycle = 0;
        _cycleTime = -1f;
        Id = null;
        Duration = 0f;
        Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.Default;
        EaseCurve = null;
        IsUnscaled = false;
        IsActive = false;
        IsPaused = false;
        IsComplete = false;
        HasStarted = false;
        Parent = null;
        Manager = null;
    }

    /// <summary>Captures the start values; called once, when the first cycle begins.</summary>
    private protected abstract void OnStartup();

    /// <summary>Shows the given time of the given cycle; the previous cycle and time are those last shown.</summary>
    private protected abstract void OnGoto(int previousCycle, float previousTime, int cycle, float cycleTime, bool fireCallbacks);

    private protected abstract void OnRecycle();

    private void CompleteNow()
    {
        if (IsTargetGone)
        {
            return;
        }

        if (Loops >= 0)
        {
            GotoPosition(TotalDuration);
            return;
        }

        // An endless tween has no last cycle: it ends where its current cycle would.
        if (!HasStarted)
        {
            HasStarted = true;
            OnStartup();
        }

        var end = IsBackwardsCycle(_cycle) ? 0f : Duration;
        OnGoto(_cycle, _cycleTime, _cycle, end, fireCallbacks: true);
        _cycleTime = end;
        TweenCallbacks.Invoke(_onUpdate, "OnUpdate");
        TweenCallbacks.Invoke(_onComplete, "OnComplete");
    }
}
