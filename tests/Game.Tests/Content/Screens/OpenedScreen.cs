using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>
/// A screen of the catalog opened over a fresh save and the local services, the way <c>--screen NAME</c>
/// opens it; disposing it stops the services and deletes their folder.
/// </summary>
internal sealed class OpenedScreen : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Stalwen.Services.Hosting.LocalServices _services;

    private OpenedScreen(string name)
    {
        GameData.Clear();
        World = new World(7);
        _services = Stalwen.Services.Hosting.LocalServices.Start(_folder.Path);
        Harness = ScreenHarness.Start(World, ScreenCatalog.Game.Find(name)!, Tarnwick.Online.ServiceDirectory.From(_services));
    }

    public World World { get; }

    public ScreenHarness Harness { get; }

    /// <summary>Opens the screen and fails the test unless it shows within 30 s of frames.</summary>
    public static OpenedScreen Open(string name)
    {
        var opened = new OpenedScreen(name);
        Assert.True(opened.Harness.RunUntilOpen(60 * 30), $"{name} opened");
        return opened;
    }

    public void Dispose()
    {
        _services.Dispose();
        _folder.Dispose();
    }
}
