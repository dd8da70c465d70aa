using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering.Cameras;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

/// <summary>A world with a scene loaded and the run's camera over it: a portrait screen, looking down at 55 degrees.</summary>
internal static class ViewRig
{
    public static (World World, Camera Camera) Create()
    {
        var world = new World(1);
        world.Scenes.Register("Test", _ => { });
        world.Scenes.LoadScene("Test");
        Screen.Width = 540;
        Screen.Height = 960;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 12f;
        camera.LookDownAt(Vector3.Zero, 55f);
        return (world, camera);
    }
}
