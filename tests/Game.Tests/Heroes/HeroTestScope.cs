/*
 * Points the static save store at a temporary folder while a test runs.
 */
using Stalwen.Engine.Loop;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Heroes;

/// <summary>A fresh save store and world for one test.</summary>
public class HeroTestScope : IDisposable
{
    private readonly TempFolder _folder = new();

    public HeroTestScope()
    {
        GameData.UseFolder(_folder.Path);
        World = new World(7);
    }

    public World World { get; }

    public void Dispose()
    {
        // The store must let go of the folder before the folder is deleted.
        GameData.UseFolder(null);
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
