using System.Data.Common;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.Storage;

namespace Stalwen.Server.Tests;

/// <summary>
/// The SQLite store with two places a test can hold a call: after a read has read and before it
/// answers, and after a write has written and before it commits. Each hold is taken by the next
/// call only, so a test decides exactly which call waits. It counts the write transactions it opens.
/// </summary>
public sealed class GatedStore(ServiceDatabase database) : SqlBackendStore
{
    private Action? _afterRead;
    private Action? _beforeCommit;
    private int _transactions;

    public int Transactions => Volatile.Read(ref _transactions);

    public void HoldNextRead(Action hold) => _afterRead = hold;

    public void HoldNextCommit(Action hold) => _beforeCommit = hold;

    protected override T OpenRead<T>(Func<DbConnection, T> work)
    {
        var result = database.Read(c => work(c));
        Interlocked.Exchange(ref _afterRead, null)?.Invoke();
        return result;
    }

    protected override T OpenWrite<T>(Func<DbConnection, DbTransaction, T> work) => database.Write((c, t) =>
    {
        Interlocked.Increment(ref _transactions);
        var result = work(c, t);
        Interlocked.Exchange(ref _beforeCommit, null)?.Invoke();
        return result;
    });
}
