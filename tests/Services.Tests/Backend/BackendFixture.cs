/*
 * Gives a test a local backend over a fresh database in a temporary folder; NewClient adds clients
 * that share its database, clock and network switch.
 */
using Stalwen.Services.Backend;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Backend;

public sealed class BackendFixture : IDisposable
{
    public BackendFixture()
    {
        // Property initialisers run before this body, so the folder, clock and network already
        // exist.
        Database = ServiceDatabase.Open(Folder.Path);
        Backend = NewClient();
    }

    public TempFolder Folder { get; } = new();

    public ServiceDatabase Database { get; }

    public ManualClock Clock { get; } = ManualClock.At(2026, 5, 4);

    public LocalConnectivity Network { get; } = new();

    public LocalBackendService Backend { get; }

    /// <summary>Another device's client on the same backend.</summary>
    public LocalBackendService NewClient() => new(Database, Clock, Network, "VN") { TitleId = "title-under-test" };

    public void Dispose()
    {
        // The database closes first, because its files lie in the folder.
        Database.Dispose();
        Folder.Dispose();
    }
}
