using Stalwen.Engine.Platform;

namespace Stalwen.TestKit;

/// <summary>
/// The services' background work that a test waits for. Callbacks handed to <see cref="Post"/> run one
/// after another on a pool thread, as an SDK's callbacks do, and tasks handed to <see cref="Track{T}"/>
/// count until they complete; a <see cref="Stepper"/> blocks on the idle signal before each frame
/// instead of sleeping, so the frame after the work sees its result however slow the machine is.
/// </summary>
public sealed class ServiceWork
{
    /// <summary>Longest wait for the work in flight before a frame; past it the frame runs anyway and the test's own frame limit decides.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly object _gate = new();
    private readonly Queue<Action> _queue = new();
    private int _pending;
    private bool _draining;

    public bool IsIdle
    {
        get
        {
            lock (_gate)
            {
                return _pending == 0;
            }
        }
    }

    /// <summary>Runs <paramref name="action"/> on a pool thread after the callbacks posted before it.</summary>
    public void Post(Action action)
    {
        lock (_gate)
        {
            _queue.Enqueue(action);
            Begin();
            if (_draining)
            {
                return;
            }

            _draining = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
    }

    /// <summary>Counts <paramref name="task"/> as work in flight until it completes, and hands it back.</summary>
    public T Track<T>(T task)
        where T : Task
    {
        lock (_gate)
        {
            Begin();
        }

        task.ContinueWith(_ => End(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }

    /// <summary>Blocks until no work is in flight; false when some still is after <see cref="Patience"/>.</summary>
    public bool WaitUntilIdle()
    {
        lock (_gate)
        {
            while (_pending > 0)
            {
                if (!Monitor.Wait(_gate, Patience))
                {
                    return false;
                }
            }

            return true;
        }
    }

    // Called under the gate.
    private void Begin() => _pending++;

    private void End()
    {
        lock (_gate)
        {
            if (--_pending == 0)
            {
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Drain()
    {
        while (true)
        {
            Action next;
            lock (_gate)
            {
                if (_queue.Count == 0)
                {
                    _draining = false;
                    return;
                }

                next = _queue.Dequeue();
            }

            try
            {
                next();
            }
            catch (Exception e)
            {
                // A callback's fault must not silence the callbacks after it, as with the services' own dispatcher.
                EngineLog.Error($"A service callback failed: {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                End();
            }
        }
    }
}
