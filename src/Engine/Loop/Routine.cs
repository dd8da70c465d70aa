using System.Collections;

namespace Stalwen.Engine.Loop;

/// <summary>A running routine: an iterator stepped by the loop, owned by the component that started it.</summary>
public sealed class Routine
{
    internal object? Waiting;
    internal int ResumeFrame;
    internal double ResumeTime;
    internal Routine? WaitingFor;

    // The iterator being stepped, and under it (made only when a routine yields another iterator)
    // the ones it was started from: a flat routine is one object.
    private IEnumerator? _top;
    private Stack<IEnumerator>? _below;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        _top = body;
    }

    public Component Host { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool AtEndOfFrame { get; set; }

    internal bool UsesRealTime { get; set; }

    /// <summary>Whether the scheduler still holds it; a listed routine is never started again.</summary>
    internal bool Listed { get; set; }

    internal IEnumerator? Top => _top;

    internal void Push(IEnumerator nested)
    {
        if (_top != null)
        {
            (_below ??= new Stack<IEnumerator>()).Push(_top);
        }

        _top = nested;
    }

    internal void Pop() => _top = _below is { Count: > 0 } ? _below.Pop() : null;

    /// <summary>Makes an ended routine run <paramref name="body"/> from the start, as a new one would.</summary>
    internal void Restart(IEnumerator body)
    {
        IsRunning = true;
        Waiting = null;
        WaitingFor = null;
        ResumeFrame = 0;
        ResumeTime = 0;
        AtEndOfFrame = false;
        UsesRealTime = false;
        ClearFrames();
        _top = body;
    }

    private void ClearFrames()
    {
        _top = null;
        _below?.Clear();
    }

    public void Stop()
    {
        if (IsRunning)
        {
            Host.GameObject.RunningRoutines--;
        }

        IsRunning = false;
        ClearFrames();
        Waiting = null;
        WaitingFor = null;
    }
}
