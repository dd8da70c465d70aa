namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>
/// One animation playing, or waiting to play, on a track. Entries are pooled: once an entry has
/// ended (replaced or cleared) it is reused by a later animation, so keep it only until its
/// <see cref="End"/>.
/// </summary>
public sealed class TrackEntry
{
    private bool _loop;
    private float _timeScale = 1f;
    private float _trackTime;
    private float _delay;
    private TrackEntry? _next;
    private Action<TrackEntry>? _complete;
    private Action<TrackEntry, EventData>? _event;

    internal TrackEntry(int trackIndex, AnimationData animation, bool loop, float delay) => Reset(trackIndex, animation, loop, delay);

    public int TrackIndex { get; private set; }

    public AnimationData Animation { get; private set; } = AnimationData.Empty;

    public bool Loop
    {
        get => _loop;
        set
        {
            Release();
            _loop = value;
        }
    }

    /// <summary>Multiplies the skeleton's time for this entry alone.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            Release();
            _timeScale = value;
        }
    }

    /// <summary>Seconds this entry has played, growing past the duration.</summary>
    public float TrackTime
    {
        get => Holder is { } holder ? holder.HeldTime : _trackTime;
        set
        {
            Release();
            _trackTime = value;
        }
    }

    /// <summary>For a queued entry, the previous entry's track time at which this one starts.</summary>
    public float Delay
    {
        get => _delay;
        internal set
        {
            Release();
            _delay = value;
        }
    }

    /// <summary>The time within the animation now: wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            return duration <= 0f ? 0f : TimeWithin(TrackTime, duration, Loop);
        }
    }

    /// <summary><see cref="AnimationTime"/> of a track time in an animation with a length.</summary>
    internal static float TimeWithin(float trackTime, float duration, bool loop) =>
        loop ? trackTime % duration : MathF.Min(trackTime, duration);

    /// <summary>True once a non-looping entry has reached its end.</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    /// <summary>The entry waiting to follow this one, if any.</summary>
    public TrackEntry? Next
    {
        get => _next;
        internal set
        {
            Release();
            _next = value;
        }
    }

    /// <summary>Raised each time the animation reaches its end (every loop when looping).</summary>
    public event Action<TrackEntry>? Complete
    {
        add => _complete = HeldListeners.Add(Holder, _complete, value);
        remove => _complete = HeldListeners.Remove(Holder, _complete, value);
    }

    /// <summary>Raised for each timeline event the animation passes.</summary>
    public event Action<TrackEntry, EventData>? Event
    {
        add => _event = HeldListeners.Add(Holder, _event, value);
        remove => _event = HeldListeners.Remove(Holder, _event, value);
    }

    /// <summary>Raised when the entry is replaced or cleared.</summary>
    public event Action<TrackEntry>? End;

    internal bool Ended { get; set; }

    /// <summary>True when an advance of this entry would call somebody: a completion or timeline event listener.</summary>
    internal bool IsHeard => _complete != null || _event != null;

    /// <summary>
    /// The skeleton that holds this entry's time while its advances call nobody (see
    /// <see cref="SkeletonAnimation"/>); null while the time is the entry's own.
    /// </summary>
    internal SkeletonAnimation? Holder { get; set; }

    /// <summary>The entry's own time, written by its holder when it hands the time back.</summary>
    internal float OwnTrackTime
    {
        get => _trackTime;
        set => _trackTime = value;
    }

    internal bool ZeroLengthCompleted { get; set; }

    /// <summary>Makes a pooled entry new again: its listeners belonged to the animation it played before.</summary>
    internal void Reset(int trackIndex, AnimationData animation, bool loop, float delay)
    {
        Release();
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        TimeScale = 1f;
        TrackTime = 0f;
        Next = null;
        Ended = false;
        ZeroLengthCompleted = false;
        _complete = null;
        _event = null;
        End = null;
    }

    internal void RaiseComplete() => _complete?.Invoke(this);

    internal void RaiseEvent(EventData data) => _event?.Invoke(this, data);

    internal void RaiseEnd() => End?.Invoke(this);

    public override string ToString() => $"{Animation.Name} on track {TrackIndex}";

    // Anything that changes the entry first takes its time back from the skeleton holding it.
    private void Release() => Holder?.ReleaseHeld();
}
