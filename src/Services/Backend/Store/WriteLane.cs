using System.Data.Common;

namespace Stalwen.Services.Backend.Store;

/// <summary>
/// Group commit on one connection at a time. A write that finds the lane free opens a transaction at
/// once, alone, as if there were no lane. A write that finds a transaction under way waits, gathered
/// with the others that arrive meanwhile (at most <see cref="WriteBatches.MaxBatch"/> a batch), and when
/// the lane is free the first of them runs one transaction for the batch: each write's statements in
/// arrival order, then one commit. A write whose statements fail keeps its own error, and the batch is
/// rolled back and run again without it, so the others neither fail nor are lost; they are answered
/// only after the commit they share, each with the commit's error when it fails.
/// </summary>
/// <remarks>
/// The first write's thread runs the statements of all, so the batch costs no handing of the connection
/// from thread to thread; the others wait on theirs and throw their own outcome there. A run that is
/// rolled back runs the remaining writes' statements again, which the store's callers allow for.
/// </remarks>
internal sealed class WriteLane(Func<Func<DbConnection, DbTransaction, object?>, object?> openWrite, Func<DbException, bool> retryAlone)
{
    private readonly object _gate = new();
    private readonly Queue<WriteBatch> _waiting = new();
    private WriteBatch? _gathering;
    private int _gathered;
    private bool _busy;

    /// <summary>Writes waiting for the transaction under way to end.</summary>
    public int Gathered
    {
        get
        {
            lock (_gate)
            {
                return _gathered;
            }
        }
    }

    public object? Run(Func<DbConnection, DbTransaction, object?> work)
    {
        using var write = new BatchedWrite(work);
        var leads = false;
        lock (_gate)
        {
            if (!_busy)
            {
                _busy = true;
                new WriteBatch().Add(write);
                leads = true;
            }
            else
            {
                if (_gathering is not { Count: < WriteBatches.MaxBatch })
                {
                    _gathering = new WriteBatch();
                    _waiting.Enqueue(_gathering);
                }

                _gathering.Add(write);
                _gathered++;
            }
        }

        if (leads || write.Wait() == BatchedWriteStep.Lead)
        {
            Lead(write.Batch!);
        }

        return write.Again ? openWrite(work) : write.Answer();
    }

    private void Lead(WriteBatch batch)
    {
        Exception? failure = null;
        while (true)
        {
            try
            {
                openWrite((c, t) => RunAll(batch, c, t));
                break;
            }
            catch (RunAgainException again)
            {
                if (again.NoneLeft)
                {
                    break;
                }
            }
            catch (Exception e)
            {
                failure = e;
                break;
            }
        }

        HandOver();
        for (var i = 0; i < batch.Count; i++)
        {
            batch[i].Settle(failure);
            if (i > 0)
            {
                batch[i].Tell(BatchedWriteStep.Answered);
            }
        }
    }

    /// <summary>
    /// A write whose statements fail dooms the transaction (PostgreSQL refuses anything after a failed
    /// statement; SQLite would keep the failed write's earlier statements): it is rolled back whole and
    /// run again without that write, until one commits or none is left.
    /// </summary>
    private object? RunAll(WriteBatch batch, DbConnection connection, DbTransaction transaction)
    {
        var any = false;
        for (var i = 0; i < batch.Count; i++)
        {
            if (batch[i].Failed)
            {
                continue;
            }

            if (!batch[i].Run(connection, transaction, retryAlone))
            {
                throw new RunAgainException(noneLeft: !batch.AnyLeft());
            }

            any = true;
        }

        // Nothing left to keep: rolled back, not committed.
        return any ? null : throw new RunAgainException(noneLeft: true);
    }

    /// <summary>The transaction has ended: the oldest gathered batch leads next, or the lane is free.</summary>
    private void HandOver()
    {
        lock (_gate)
        {
            if (!_waiting.TryDequeue(out var next))
            {
                _busy = false;
                return;
            }

            if (next == _gathering)
            {
                _gathering = null;
            }

            _gathered -= next.Count;
            next[0].Tell(BatchedWriteStep.Lead);
        }
    }

    /// <summary>Rolls the batch's transaction back: to run it again without a failed write, or because none is left.</summary>
    private sealed class RunAgainException(bool noneLeft) : Exception
    {
        public bool NoneLeft => noneLeft;
    }
}
