namespace Stalwen.Engine.Animation;

/// <summary>
/// One animation playing, or waiting to play, on a track. Entries are pooled: once an entry has
/// ended (replaced or cleared) it is reused by a later animation, so keep it only until its
/// <see cref="End"/>.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, AnimationData animation, bool loop, float delay) => Reset(trackIndex, animation, loop, delay);

    public int TrackIndex { get; private set; }

    public AnimationData Animation { get; private set; } = AnimationData.Empty;

    public bool Loop { get; set; }

    /// <summary>Multiplies the skeleton's time for this entry alone.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds this entry has played, growing past the duration.</summary>
    public float TrackTime { get; set; }

    /// <summary>For a queued entry, the previous entry's track time at which this one starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>The time within the animation now: wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var duration = Animation.Duration;
            if (duration <= 0f)
            {
                return 0f;
            }

            return Loop ? TrackTime % duration : MathF.Min(TrackTime, duration);
        }
    }

    /// <summary>True once a non-looping entry has reached its end.</summary>
    public bool IsComplete => !Loop && TrackTime >= Animation.Duration;

    /// <summary>The entry waiting to follow this one, if any.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>Raised each time the animation reaches its end (every loop when looping).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised for each timeline event the animation passes.</summary>
    public event Action<TrackEntry, EventData>? Event;

    /// <summary>Raised when the entry is replaced or cleared.</summary>
    public event Action<TrackEntry>? End;

    internal bool Ended { get; set; }

    /// <summary>True when an advance of this entry would call somebody: a completion or timeline event listener.</summary>
    internal bool IsHeard => Complete != null || Event != null;

    internal bool ZeroLengthCompleted { get; set; }

    /// <summary>Makes a pooled entry new again: its listeners belonged to the animation it played before.</summary>
    internal void Reset(int trackIndex, AnimationData animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        TimeScale = 1f;
        TrackTime = 0f;
        Next = null;
        Ended = false;
        ZeroLengthCompleted = false;
        Complete = null;
        Event = null;
        End = null;
    }

    internal void RaiseComplete() => Complete?.Invoke(this);

    internal void RaiseEvent(EventData data) => Event?.Invoke(this, data);

    internal void RaiseEnd() => End?.Invoke(this);

    public override string ToString() => $"{Animation.Name} on track {TrackIndex}";
}
