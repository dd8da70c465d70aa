using System.Numerics;
using Stalwen.Content.Scenes.Art;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.SceneFlow;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The home scene as it stands until the home screens land: the keep by day, the game's name and a
/// welcome. Its launcher tells the loading screen when the scene is ready, as the real one will.
/// </summary>
internal static class HomeSceneBuilder
{
    public static void Build(FlowAssets assets)
    {
        assets.EnsureTickerHost();
        var canvas = UiFactory.CreateCanvas("Home", 0);
        Shapes.Sky(canvas.Transform, "Sky", Palette.DayTop, Palette.DayBottom);
        Shapes.Disc(canvas.Transform, "Sun", 150f, new Vector2(185f, -330f), new Color(1f, 0.96f, 0.8f), new Vector2(0.5f, 1f));
        for (var i = 0; i < 3; i++)
        {
            Shapes.Box(canvas.Transform, "Cloud", new Vector2(170f + (i * 40f), 40f), new Vector2(-170f + (i * 150f), -300f - (i * 70f)), new Color(1f, 1f, 1f, 0.8f), new Vector2(0.5f, 1f), radius: 20f);
        }

        Shapes.Disc(canvas.Transform, "Ridge", 900f, new Vector2(-200f, -150f), new Color(0.42f, 0.62f, 0.5f), new Vector2(0.5f, 0f));
        var keep = UiFactory.CreateRect(canvas.Transform, "Keep", new Vector2(200f, 200f), new Vector2(-170f, 370f));
        keep.AnchorMin = keep.AnchorMax = new Vector2(0.5f, 0f);
        var stone = new Color(0.55f, 0.52f, 0.6f);
        Shapes.Box(keep.Transform, "Hall", new Vector2(130f, 80f), new Vector2(0f, -40f), stone, radius: 4f);
        Shapes.Box(keep.Transform, "TowerL", new Vector2(38f, 120f), new Vector2(-64f, -20f), stone, radius: 4f);
        Shapes.Box(keep.Transform, "TowerR", new Vector2(38f, 160f), new Vector2(64f, 0f), stone, radius: 4f);
        Shapes.Box(keep.Transform, "Gate", new Vector2(36f, 46f), new Vector2(0f, -57f), new Color(0.3f, 0.2f, 0.16f), radius: 14f);
        Shapes.Box(keep.Transform, "Banner", new Vector2(28f, 16f), new Vector2(78f, 96f), new Color(0.75f, 0.15f, 0.18f));
        Shapes.Disc(canvas.Transform, "Hill", 1000f, new Vector2(200f, -420f), new Color(0.3f, 0.5f, 0.3f), new Vector2(0.5f, 0f));

        var plate = UiFactory.CreateImage(canvas.Transform, "Plate", Palette.Panel, new Vector2(460f, 170f), new Vector2(0f, -150f));
        plate.Rect.AnchorMin = plate.Rect.AnchorMax = new Vector2(0.5f, 1f);
        plate.CornerRadius = 22f;
        plate.OutlineColor = Palette.PanelEdge;
        plate.OutlineWidth = 2f;
        Shapes.Lettering(plate.Transform, "Name", "STALWEN", 54f, Palette.Gold, new Vector2(0f, 28f), new Vector2(440f, 70f), shadow: 4f);
        Shapes.Lettering(plate.Transform, "Welcome", "Welcome home, watchman.", 22f, Palette.Parchment, new Vector2(0f, -36f), new Vector2(440f, 34f), bold: false, shadow: 2f);

        var launcherObject = new GameObject("HomeLauncher");
        launcherObject.SetActive(false);
        var launcher = launcherObject.AddComponent<SceneReadyLauncher>();
        launcher.pools = assets.Pools;
        launcher.loadingEventDoneEvent = assets.LoadingDoneEvent;
        launcherObject.SetActive(true);
    }
}
