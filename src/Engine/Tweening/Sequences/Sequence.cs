using Stalwen.Engine.Tweening.Core;

namespace Stalwen.Engine.Tweening.Sequences;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween: it has its own delay, loops,
/// callbacks, target and id, and steps scaled or unscaled for all it holds. Build it before it
/// starts (the first manager step after creation); nested tweens follow it and cannot be killed alone.
/// Its timeline runs linearly: eases belong to the nested tweens.
/// </summary>
public sealed class Sequence : Tween
{
    // Crossing more cycles than this in one step skips the middle ones; only the last are played through.
    private const int MaxCyclesPerStep = 64;

    private readonly List<SequenceItem> _items = [];
    private float _lastInsertTime;

    /// <summary>Number of tweens and callbacks on the timeline.</summary>
    public int ItemCount => _items.Count;

    /// <summary>Adds a tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the tween or callback added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastInsertTime, tween);

    /// <summary>Adds a tween at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureBuilding();
        if (tween == this || !tween.IsActive || tween.Parent != null || tween.HasStarted || tween.Manager != Manager)
        {
            throw new InvalidOperationException("Only a new tween of the same manager, not yet started and in no other sequence, can be added to a sequence.");
        }

        for (var ancestor = Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor == tween)
            {
                throw new InvalidOperationException("A sequence cannot hold a sequence it is part of.");
            }
        }

        if (tween.Loops < 0)
        {
            EngineLog.Warning("An endless tween inside a sequence plays one cycle; loop the sequence instead.");
            tween.Loops = 1;
        }

        time = MathF.Max(0f, time);
        tween.Parent = this;
        _items.Add(new SequenceItem(time, time + tween.TotalDuration, tween, null));
        _lastInsertTime = time;
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>Extends the timeline by a pause.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureBuilding();
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds a callback at the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Adds a callback at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureBuilding();
        time = MathF.Max(0f, time);
        _items.Add(new SequenceItem(time, time, null, callback));
        _lastInsertTime = time;
        Duration = MathF.Max(Duration, time);
        return this;
    }

    internal void RecycleChildren(TweenManager manager)
    {
        foreach (var item in _items)
        {
            if (item.Tween != null)
            {
                manager.Return(item.Tween);
            }
        }
    }

    private protected override void OnStartup()
    {
    }

    private protected override void OnGoto(int previousCycle, float previousTime, int cycle, float cycleTime, bool fireCallbacks)
    {
        if (cycle == previousCycle)
        {
            Run(previousTime, cycleTime, fireCallbacks);
            return;
        }

        if (cycle < previousCycle)
        {
            // Only a rewind goes back across cycles: show the start quietly.
            RewindChildren();
            return;
        }

        // Finish the cycle that was showing in its own direction.
        Run(previousTime, IsBackwardsCycle(previousCycle) ? 0f : Duration, fireCallbacks);

        // Skip an even number of cycles, so a yoyo enters the first one played in the state it expects.
        var first = previousCycle + 1;
        var skip = cycle - first - (MaxCyclesPerStep - 1);
        if (skip > 0)
        {
            first += skip & ~1;
        }

        for (var c = first; c <= cycle; c++)
        {
            var backwards = IsBackwardsCycle(c);
            float from;
            if (backwards)
            {
                from = Duration;
            }
            else if (LoopType == LoopType.Yoyo)
            {
                from = 0f;
            }
            else
            {
                RewindChildren();
                from = -1f;
            }

            var to = c == cycle ? cycleTime : backwards ? 0f : Duration;
            Run(from, to, fireCallbacks);
        }
    }

    private protected override void OnRecycle()
    {
        _items.Clear();
        _lastInsertTime = 0f;
    }

    /// <summary>
    /// Plays the timeline from one time to another within a cycle. Forwards, items run in the order
    /// they were added and a callback fires when its time is passed or reached; backwards, in reverse.
    /// A start time below 0 means the cycle is entered fresh, so callbacks at 0 fire too.
    /// </summary>
    private void Run(float from, float to, bool fireCallbacks)
    {
        if (to >= from)
        {
            for (var i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.Tween == null)
                {
                    if (fireCallbacks && from < item.Start && item.Start <= to)
                    {
                        TweenCallbacks.Invoke(item.Callback, "sequence");
                    }
                }
                else if (to >= item.Start && from <= item.End && !(item.Tween.IsComplete && to >= item.End))
                {
                    item.Tween.GotoPosition(to - item.Start, fireCallbacks);
                }
            }

            return;
        }

        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Tween == null)
            {
                if (fireCallbacks && to <= item.Start && item.Start < from)
                {
                    TweenCallbacks.Invoke(item.Callback, "sequence");
                }
            }
            else if (from >= item.Start && to <= item.End && !(item.Tween.Elapsed <= 0f && to <= item.Start))
            {
                item.Tween.GotoPosition(to - item.Start, fireCallbacks);
            }
        }
    }

    private void RewindChildren()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].Tween?.Rewind();
        }
    }

    private void EnsureBuilding()
    {
        if (HasStarted || !IsActive)
        {
            throw new InvalidOperationException("A sequence can only be built before it starts.");
        }
    }
}
