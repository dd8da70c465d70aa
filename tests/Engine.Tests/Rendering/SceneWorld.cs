using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;

namespace Stalwen.Engine.Tests.Rendering;

/// <summary>A fresh world with an empty scene loaded, stepped at 60 frames a second.</summary>
internal static class SceneWorld
{
    public static (World World, HeadlessHost Host) Create(ulong seed = 1)
    {
        var world = new World(seed);
        world.Scenes.Register("Test", _ => { });
        world.Scenes.LoadScene("Test");
        return (world, new HeadlessHost(world));
    }
}
