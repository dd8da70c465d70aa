using System.Data.Common;
using System.Runtime.ExceptionServices;

namespace Stalwen.Services.Backend.Store;

/// <summary>One write of a <see cref="WriteBatch"/>: its own statements and how they ended.</summary>
internal sealed class BatchedWrite(Func<DbConnection, DbTransaction, object?> work) : IDisposable
{
    // A gathered write waits for a whole transaction of others, far longer than spinning would pay for.
    private readonly ManualResetEventSlim _signal = new(false, spinCount: 1);
    private BatchedWriteStep _step;
    private object? _result;
    private ExceptionDispatchInfo? _error;

    public WriteBatch? Batch { get; set; }

    /// <summary>Its own statements failed: it keeps its own error and leaves the batch.</summary>
    public bool Failed { get; private set; }

    /// <summary>It met a lock held by another transaction of writes: alone it would have waited, so it runs again alone.</summary>
    public bool Again { get; private set; }

    /// <summary>Blocks until <see cref="Tell"/>, then answers the step told.</summary>
    public BatchedWriteStep Wait()
    {
        _signal.Wait();
        return _step;
    }

    public void Tell(BatchedWriteStep step)
    {
        // The signal's set and wait order this write before the waiting thread's read.
        _step = step;
        _signal.Set();
    }

    /// <summary>Runs the write's statements in the batch's transaction; false when they failed, which dooms the transaction.</summary>
    public bool Run(DbConnection connection, DbTransaction transaction, Func<DbException, bool> retryAlone)
    {
        try
        {
            _result = work(connection, transaction);
            return true;
        }
        catch (Exception e)
        {
            _error = ExceptionDispatchInfo.Capture(e);
            Failed = true;
            Again = Batch!.Count > 1 && e is DbException conflict && retryAlone(conflict);
            return false;
        }
    }

    /// <summary>The transaction that held the write ended: committed (<paramref name="error"/> null) or failed with <paramref name="error"/>.</summary>
    public void Settle(Exception? error)
    {
        if (!Failed && error != null)
        {
            _error = ExceptionDispatchInfo.Capture(error);
        }
    }

    /// <summary>The write's own answer: its result, or its failure or its transaction's, thrown on the caller's thread.</summary>
    public object? Answer()
    {
        _error?.Throw();
        return _result;
    }

    public void Dispose() => _signal.Dispose();
}
