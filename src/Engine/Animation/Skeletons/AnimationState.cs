namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>
/// The tracks of a skeleton: what plays on each, what is queued after it, and the completion and
/// timeline events as time passes. Time only moves through <see cref="Update"/>, so a test can step
/// it by hand.
/// </summary>
public sealed class AnimationState
{
    private readonly SkeletonData _data;

    /// <summary>
    /// Entries each state makes when it is made. An ended entry comes back only at the next update, and
    /// a pooled enemy's skeleton plays three before its first update: one when it is made, its idle at the
    /// spawn and its walk at the first chase. Made with the state, none of them is made in a frame.
    /// </summary>
    public const int SpareEntries = 3;

    private readonly List<TrackEntry> _retired = new(SpareEntries);

    // Most updates retire nothing; the flag spares them a look into the list.
    private bool _anyRetired;
    private readonly Stack<TrackEntry> _pool = new(SpareEntries);
    private TrackEntry?[] _tracks = new TrackEntry?[2];

    // Track 0 once more, and how many tracks above it hold an entry: most skeletons play one track,
    // and their advance then reads neither the array nor its empty slots.
    private TrackEntry? _first;
    private int _upperTracks;

    public AnimationState(SkeletonData data)
    {
        _data = data;
        for (var i = 0; i < SpareEntries; i++)
        {
            _pool.Push(new TrackEntry(0, AnimationData.Empty, false, 0f));
        }
    }

    public SkeletonData Data => _data;

    private float _timeScale = 1f;
    private Action<TrackEntry>? _complete;
    private Action<TrackEntry, EventData>? _event;

    /// <summary>Multiplies the time of every track.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            Release();
            _timeScale = value;
        }
    }

    /// <summary>Raised for every entry's completion, after the entry's own listeners.</summary>
    public event Action<TrackEntry>? Complete
    {
        add => _complete = HeldListeners.Add(Holder, _complete, value);
        remove => _complete = HeldListeners.Remove(Holder, _complete, value);
    }

    public event Action<TrackEntry, EventData>? Event
    {
        add => _event = HeldListeners.Add(Holder, _event, value);
        remove => _event = HeldListeners.Remove(Holder, _event, value);
    }

    /// <summary>
    /// The skeleton holding the sole entry's time while its advances call nobody; everything here
    /// that changes a track or what is heard takes the time back first.
    /// </summary>
    internal SkeletonAnimation? Holder { get; set; }

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Length ? _tracks[track] : null;

    public int TrackCount => _tracks.Length;

    /// <summary>
    /// Plays an animation on a track now, dropping what was playing and queued there. An unknown
    /// name is logged and leaves the track as it was.
    /// </summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var animation = Find(name);
        return animation == null ? null : SetAnimation(track, animation, loop);
    }

    public TrackEntry SetAnimation(int track, AnimationData animation, bool loop)
    {
        Release();
        var entry = Rent(track, animation, loop, 0f);
        Replace(track, entry);
        return entry;
    }

    /// <summary>
    /// Queues an animation after the last one on a track. A delay of 0 or less counts from the end
    /// of the previous animation (its next loop end when looping); a positive delay counts from its start.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay)
    {
        var animation = Find(name);
        return animation == null ? null : AddAnimation(track, animation, loop, delay);
    }

    public TrackEntry AddAnimation(int track, AnimationData animation, bool loop, float delay)
    {
        Release();
        var last = GetCurrent(track);
        if (last == null)
        {
            var first = Rent(track, animation, loop, 0f);
            first.TrackTime = -MathF.Max(delay, 0f);
            Replace(track, first);
            return first;
        }

        while (last.Next != null)
        {
            last = last.Next;
        }

        if (delay <= 0f)
        {
            var duration = last.Animation.Duration;
            if (duration > 0f)
            {
                delay += last.Loop ? duration * (1 + (int)(MathF.Max(last.TrackTime, 0f) / duration)) : MathF.Max(duration, last.TrackTime);
            }
            else
            {
                delay += MathF.Max(last.TrackTime, 0f);
            }

            delay = MathF.Max(delay, 0f);
        }

        var entry = Rent(track, animation, loop, delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Plays the empty animation: the track holds the setup pose and completes at once.</summary>
    public TrackEntry SetEmptyAnimation(int track) => SetAnimation(track, AnimationData.Empty, false);

    public TrackEntry AddEmptyAnimation(int track, float delay) => AddAnimation(track, AnimationData.Empty, false, delay);

    /// <summary>Stops a track and drops its queue.</summary>
    public void ClearTrack(int track)
    {
        Release();
        if (GetCurrent(track) is { } current)
        {
            SetTrack(track, null);
            EndEntry(current);
        }
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Length; i++)
        {
            ClearTrack(i);
        }
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds (already scaled by the caller's clock).</summary>
    public void Update(float delta)
    {
        Release();
        // Entries that ended since the last update are free again; never during one, because the
        // loops below still hold the entry whose listener may have replaced it.
        if (_anyRetired)
        {
            for (var i = 0; i < _retired.Count; i++)
            {
                _pool.Push(_retired[i]);
            }

            _retired.Clear();
            _anyRetired = false;
        }

        delta *= TimeScale;
        for (var i = 0; i < _tracks.Length; i++)
        {
            var entry = _tracks[i];
            if (entry != null)
            {
                AdvanceTrack(i, entry, delta * entry.TimeScale);
            }
        }
    }

    /// <summary>
    /// The whole of <see cref="Update"/> for a state whose update can raise and hand over nothing:
    /// no listeners on it or on its entry, one entry on track 0 with a length and nothing queued,
    /// nothing retired. Its entry's time then moves by the same products and sum as in the full
    /// update. False, with nothing changed, for any other state: the caller takes the full update.
    /// </summary>
    internal bool TryUpdateQuietly(float delta, out TrackEntry? entry)
    {
        entry = _first;
        if (_anyRetired || _upperTracks != 0 || _complete != null || _event != null)
        {
            return false;
        }

        if (entry == null)
        {
            return true;
        }

        if (entry.Next != null || entry.IsHeard || !(entry.Animation.Duration > 0f))
        {
            return false;
        }

        delta *= TimeScale;
        entry.TrackTime += delta * entry.TimeScale;
        return true;
    }

    private void Release() => Holder?.ReleaseHeld();

    private void SetTrack(int track, TrackEntry? entry)
    {
        var old = _tracks[track];
        _tracks[track] = entry;
        if (track == 0)
        {
            _first = entry;
        }
        else
        {
            _upperTracks += (entry != null ? 1 : 0) - (old != null ? 1 : 0);
        }
    }

    private void AdvanceTrack(int track, TrackEntry entry, float delta)
    {
        var from = entry.TrackTime;
        var to = from + delta;
        entry.TrackTime = to;
        if (to < 0f)
        {
            // Still waiting out the delay it was queued with.
            return;
        }

        RaiseCrossings(entry, MathF.Max(from, 0f), to, from <= 0f);
        if (_tracks[track] != entry)
        {
            return;
        }

        var next = entry.Next;
        if (next != null && entry.TrackTime >= next.Delay)
        {
            // The time past the hand-over point belongs to the next animation.
            var carry = entry.TrackTime - next.Delay;
            entry.Next = null;
            SetTrack(track, next);
            EndEntry(entry);
            next.TrackTime = 0f;
            AdvanceTrack(track, next, carry);
        }
    }

    /// <summary>Raises the events in [from, to) of the timeline and the completions passed on the way.</summary>
    private void RaiseCrossings(TrackEntry entry, float from, float to, bool fresh)
    {
        var animation = entry.Animation;
        var duration = animation.Duration;
        if (duration <= 0f)
        {
            if (fresh && !entry.ZeroLengthCompleted)
            {
                entry.ZeroLengthCompleted = true;
                RaiseComplete(entry);
            }

            return;
        }

        if (!entry.Loop)
        {
            if (from >= duration)
            {
                return;
            }

            RaiseEvents(entry, from, MathF.Min(to, duration), to >= duration);
            if (to >= duration && !entry.Ended)
            {
                RaiseComplete(entry);
            }

            return;
        }

        var cycle = (int)(from / duration);
        var lastCycle = (int)(to / duration);
        for (; cycle <= lastCycle && !entry.Ended; cycle++)
        {
            var cycleStart = cycle * duration;
            var start = MathF.Max(from - cycleStart, 0f);
            var end = MathF.Min(to - cycleStart, duration);
            var reachesEnd = to - cycleStart >= duration;
            RaiseEvents(entry, start, end, reachesEnd);
            if (reachesEnd && !entry.Ended && from < cycleStart + duration)
            {
                RaiseComplete(entry);
            }
        }
    }

    private void RaiseEvents(TrackEntry entry, float start, float end, bool includeEnd)
    {
        var events = entry.Animation.Events;
        for (var i = 0; i < events.Length && !entry.Ended; i++)
        {
            var time = events[i].Time;
            if (time >= start && (time < end || (includeEnd && time <= end)))
            {
                entry.RaiseEvent(events[i].Data);
                _event?.Invoke(entry, events[i].Data);
            }
        }
    }

    private void RaiseComplete(TrackEntry entry)
    {
        entry.RaiseComplete();
        _complete?.Invoke(entry);
    }

    private void Replace(int track, TrackEntry entry)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(track);
        if (track >= _tracks.Length)
        {
            Array.Resize(ref _tracks, track + 1);
        }

        var old = _tracks[track];
        SetTrack(track, entry);
        if (old != null)
        {
            EndEntry(old);
        }
    }

    private void EndEntry(TrackEntry entry)
    {
        for (var e = entry; e != null; e = e.Next)
        {
            if (!e.Ended)
            {
                e.Ended = true;
                e.RaiseEnd();
                _retired.Add(e);
                _anyRetired = true;
            }
        }
    }

    private TrackEntry Rent(int track, AnimationData animation, bool loop, float delay)
    {
        if (_pool.TryPop(out var entry))
        {
            entry.Reset(track, animation, loop, delay);
            return entry;
        }

        return new TrackEntry(track, animation, loop, delay);
    }

    private AnimationData? Find(string name)
    {
        var animation = _data.FindAnimation(name);
        if (animation == null)
        {
            EngineLog.Error($"Skeleton '{_data.Name}' has no animation '{name}'.");
        }

        return animation;
    }
}
