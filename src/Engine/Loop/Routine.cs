using System.Collections;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Loop;

/// <summary>A running routine: an iterator stepped by the loop, owned by the component that started it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal object? Waiting;
    internal int ResumeFrame;
    internal double ResumeTime;
    internal Routine? WaitingFor;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        Frames.Push(body);
    }

    public Component Host { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool AtEndOfFrame { get; set; }

    internal bool UsesRealTime { get; set; }

    public void Stop()
    {
        if (IsRunning)
        {
            Host.GameObject.RunningRoutines--;
        }

        IsRunning = false;
        Frames.Clear();
        Waiting = null;
        WaitingFor = null;
    }
}
