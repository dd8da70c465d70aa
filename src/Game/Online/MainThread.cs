namespace Tarnwick.Online;

/// <summary>
/// Brings the outcome of a service task back to the main thread. A service may finish its work on
/// a pool thread; the game state it feeds is only touched from the frame loop.
/// </summary>
public static class MainThread
{
    /// <summary>A task that completes on <paramref name="world"/>'s main thread once <paramref name="task"/> has (in the same call when it already has).</summary>
    public static Task After(World world, Task task) =>
        task.IsCompleted ? Task.CompletedTask : TaskEx.WaitUntil(world, () => task.IsCompleted, frequency: 0);

    /// <summary>Runs <paramref name="continuation"/> on <paramref name="world"/>'s main thread once <paramref name="task"/> has completed.</summary>
    public static void When<T>(World world, T task, Action<T> continuation)
        where T : Task
    {
        if (task.IsCompleted)
        {
            continuation(task);
            return;
        }

        TaskEx.WaitUntil(world, () => task.IsCompleted, frequency: 0)
            .ContinueWith(_ => continuation(task), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Starts a service call; a call that throws before it returns a task gives a faulted task instead.</summary>
    public static Task Start(Func<Task> call)
    {
        try
        {
            return call() ?? Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    /// <summary>Starts a service call that answers a value; a throw becomes a faulted task.</summary>
    public static Task<T> Start<T>(Func<Task<T>> call)
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            return Task.FromException<T>(e);
        }
    }

    /// <summary>The message of a failed task's first error.</summary>
    public static string ErrorOf(Task task) =>
        task.Exception?.InnerException?.Message ?? task.Exception?.Message ?? (task.IsCanceled ? "The call was cancelled." : string.Empty);
}
