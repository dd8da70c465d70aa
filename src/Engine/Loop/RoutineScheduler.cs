/*
 * Runs iterators as routines of one world. Start steps a routine at once up to its first wait;
 * after that World.Step calls ResumeFramePass after the updates and ResumeEndOfFramePass after the
 * late phase. Advance turns what the iterator yields into a deadline on the Routine, and IsReady
 * compares that with the world's Clock in later passes. A stopped routine keeps its place in
 * _routines until a pass ends.
 */
using System.Collections;

namespace Stalwen.Engine.Loop;

/// <summary>Steps the routines of a world once per frame, after the update phase, and at the end of the frame.</summary>
public sealed class RoutineScheduler
{
    private readonly World _world;
    private readonly List<Routine> _routines = [];

    internal RoutineScheduler(World world) => _world = world;

    public int Count => _routines.Count;

    internal Routine Start(Component host, IEnumerator body, Routine? reuse = null)
    {
        Routine routine;
        // A routine still in _routines is not reused, since adding it again would let one pass
        // step it twice. Host cannot change, so it must match as well.
        if (reuse != null && !reuse.IsRunning && !reuse.Listed && reuse.Host == host)
        {
            reuse.Restart(body);
            routine = reuse;
        }
        else
        {
            routine = new Routine(host, body);
        }

        if (!host.GameObject.IsLive)
        {
            EngineLog.Error($"Routine not started: '{host.GameObject.Name}' is inactive, destroyed or not in a scene.");
            routine.Stop();
            return routine;
        }

        host.GameObject.RunningRoutines++;
        routine.Listed = true;
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void StopAllOf(Component host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
            {
                // Stop leaves _routines as it is, so this loop can go on, even when called from a
                // routine that a pass is stepping.
                routine.Stop();
            }
        }
    }

    internal void StopAllOn(GameObject gameObject)
    {
        if (gameObject.RunningRoutines == 0)
        {
            return;
        }

        foreach (var routine in _routines)
        {
            if (routine.Host.GameObject == gameObject)
            {
                routine.Stop();
            }
        }
    }

    internal void ResumeFramePass() => Pass(endOfFrame: false);

    internal void ResumeEndOfFramePass() => Pass(endOfFrame: true);

    private void Pass(bool endOfFrame)
    {
        // Routines started during the pass wait for the next one.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.AtEndOfFrame == endOfFrame && IsReady(routine))
            {
                Advance(routine);
            }
        }

        // Removal waits until the loop is done, so the indexes above stay valid; clearing Listed
        // lets Start reuse the routine.
        _routines.RemoveAll(static r => Unlist(r));
    }

    private static bool Unlist(Routine routine)
    {
        if (routine.IsRunning)
        {
            return false;
        }

        routine.Listed = false;
        return true;
    }

    private bool IsReady(Routine routine)
    {
        var clock = _world.Time;
        if (routine.WaitingFor != null)
        {
            // ResumeFrame is not checked here, and a stopped routine counts as finished just like
            // one that ran out.
            return !routine.WaitingFor.IsRunning;
        }

        return routine.Waiting switch
        {
            WaitUntil until => Poll(routine, until.Condition, true),
            WaitWhile whileWait => Poll(routine, whileWait.Condition, false),
            WaitSeconds => clock.FrameCount >= routine.ResumeFrame && clock.TimeAsDouble >= routine.ResumeTime,
            WaitRealSeconds => clock.FrameCount >= routine.ResumeFrame && clock.UnscaledTimeAsDouble >= routine.ResumeTime,
            _ => clock.FrameCount >= routine.ResumeFrame,
        };
    }

    private bool Poll(Routine routine, Func<bool> condition, bool expected)
    {
        // The condition is first asked in the frame after the yield, even if it already holds.
        if (_world.Time.FrameCount < routine.ResumeFrame)
        {
            return false;
        }

        try
        {
            return condition() == expected;
        }
        catch (Exception e)
        {
            EngineLog.Error($"Routine on '{routine.Host.Name}' stopped: its wait condition threw {e}");
            routine.Stop();
            return false;
        }
    }

    private void Advance(Routine routine)
    {
        var clock = _world.Time;
        while (routine.IsRunning && routine.Top is { } top)
        {
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                EngineLog.Error($"Routine on '{routine.Host.Name}' threw and was stopped: {e}");
                routine.Stop();
                return;
            }

            // The iterator's own code may have stopped this routine, so no new wait is written to
            // it.
            if (!routine.IsRunning)
            {
                return;
            }

            // A finished nested iterator hands control back to the one that yielded it, within the
            // same frame.
            if (!moved)
            {
                routine.Pop();
                continue;
            }

            var yielded = top.Current;
            routine.Waiting = yielded;
            routine.WaitingFor = null;
            routine.AtEndOfFrame = false;
            // Without the +1, a routine started in the update phase of frame 7 that yields null
            // would be stepped again by frame 7's own routine pass.
            routine.ResumeFrame = clock.FrameCount + 1;
            switch (yielded)
            {
                case IEnumerator nested:
                    routine.Push(nested);
                    continue;
                case Routine other:
                    routine.WaitingFor = other;
                    return;
                case WaitSeconds seconds:
                    // At time 4.0 a wait of 0.5 ends in the first frame at 4.5 or later; a wait of
                    // 0 still takes one frame, because ResumeFrame is checked too.
                    routine.ResumeTime = clock.TimeAsDouble + seconds.Seconds;
                    return;
                case WaitRealSeconds seconds:
                    routine.ResumeTime = clock.UnscaledTimeAsDouble + seconds.Seconds;
                    return;
                case WaitFrames frames:
                    routine.ResumeFrame = clock.FrameCount + Math.Max(1, frames.Frames);
                    return;
                case WaitForEndOfFrame:
                    routine.AtEndOfFrame = true;
                    // The current frame is allowed, so the end-of-frame pass still to come can
                    // resume it.
                    routine.ResumeFrame = clock.FrameCount;
                    return;
                default:
                    return;
            }
        }

        // Reached once the outermost iterator has ended; Stop also releases routines that wait for
        // this one.
        routine.Stop();
    }
}
