using System.Data.Common;

namespace Stalwen.Services.Backend.Store;

/// <summary>The backend's store in the services database (one file, one machine): the default.</summary>
public sealed class SqliteBackendStore(ServiceDatabase database) : SqlBackendStore
{
    protected override T OpenRead<T>(Func<DbConnection, T> work) => database.Read(c => work(c));

    protected override T OpenWrite<T>(Func<DbConnection, DbTransaction, T> work) => database.Write((c, t) => work(c, t));
}
