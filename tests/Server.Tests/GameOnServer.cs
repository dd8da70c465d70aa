using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Modes.Backend;
using Tarnwick.Online;
using Tarnwick.Online.Profile;

namespace Stalwen.Server.Tests;

/// <summary>
/// One install of the game against the running server: a world whose frames bring the client's
/// results to the main thread, a save store in a folder of its own, and the backend client over HTTP.
/// </summary>
public sealed class GameOnServer : IDisposable
{
    /// <summary>The save store is one per process: every test class that makes installs runs in this collection, one test at a time.</summary>
    public const string Collection = "installs share the save store";

    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    private readonly TempFolder _saves;
    private readonly bool _ownsSaves;

    public GameOnServer(RunningServer server, TempFolder? saves = null)
    {
        _saves = saves ?? new TempFolder();
        _ownsSaves = saves is null;
        World = new World(1);
        GameData.UseFolder(_saves.Path);
        Backend = server.NewClient();
        Directory = new ServiceDirectory { Backend = Tracked(Backend) };
        Profile = new UserDetailsManager { id = "user_details" };
        BackendClient = new BackendController { world = World, id = "playfab", services = Directory, userDetailsManager = Profile, backToHomeOnBanned = BackHome };
        BackendClient.Initialize();
    }

    public World World { get; }

    /// <summary>The backend calls in flight; each frame of <see cref="Pump"/> waits for them by signal.</summary>
    public ServiceWork Work { get; } = new();

    public HttpBackendService Backend { get; }

    public ServiceDirectory Directory { get; }

    public UserDetailsManager Profile { get; }

    public BackendController BackendClient { get; }

    public Tarnwick.Framework.Events.Event BackHome { get; } = new() { id = "back_to_home_on_banned" };

    public string SaveFolder => _saves.Path;

    /// <summary>Another backend client whose calls this install's frames wait for too.</summary>
    public IBackendService Tracked(IBackendService backend) => new TrackedBackend(backend, Work);

    /// <summary>Steps frames until the task is done, within a bound of real time.</summary>
    public T Run<T>(Task<T> task)
    {
        Pump(() => task.IsCompleted);
        return task.Result;
    }

    public void Run(Task task)
    {
        Pump(() => task.IsCompleted);
        task.Wait();
    }

    public void Pump(Func<bool> done)
    {
        World.MakeCurrent();
        var end = DateTime.UtcNow + Bound;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < end, "The game did not finish within the bound.");
            // The answers arrive on pool threads; the frame after they are in takes them up.
            Work.WaitUntilIdle();
            World.Step(1f / 60f);
        }
    }

    public void Dispose()
    {
        GameData.Clear();
        GameData.UseFolder(null);
        if (_ownsSaves)
        {
            _saves.Dispose();
        }

    }
}
