namespace Stalwen.Services.Ads;

/// <summary>Runs posted callbacks one after another on a pool thread, in the order they were posted.</summary>
internal sealed class SerialDispatcher
{
    private readonly Queue<Action> _queue = new();
    private bool _running;

    public void Post(Action action)
    {
        lock (_queue)
        {
            _queue.Enqueue(action);
            if (_running)
            {
                return;
            }

            _running = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
    }

    private void Drain()
    {
        while (true)
        {
            Action next;
            lock (_queue)
            {
                if (_queue.Count == 0)
                {
                    _running = false;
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
                // A subscriber's fault must not silence the callbacks after it.
                EngineLog.Error($"An ad callback failed: {e.GetType().Name}: {e.Message}");
            }
        }
    }
}
