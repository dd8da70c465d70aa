using System.Drawing;
using EngineCamera = Stalwen.Engine.Rendering.Cameras.Camera;

namespace Tarnwick.Run.Cameras;

/// <summary>
/// Publishes the map's bounds as the run sees them (x min, z min, width, depth): the ground the run
/// camera shows, narrowed to the map's spawn band across a corridor and to its spawn box in a closed
/// arena. An open field has no edges of its own, so there the screen's edges are the walls that
/// bouncing missiles turn at and boss leaps, dives and bomb aims stay inside.
/// </summary>
public class CameraGroundBounds : BaseMono
{
    public EngineCamera? camera;
    public CameraConfigVariable? currentCameraConfig;
    public BoundsVariable? bounds;

    /// <summary>After the rig moved, so the bounds are those of the frame about to be drawn.</summary>
    public override void LateTick()
    {
        if (camera != null && bounds != null)
        {
            bounds.Value = BoundsGround.Box(Of(camera, currentCameraConfig?.Value));
        }
    }

    /// <summary>The scene is left with no bounds standing, so the next run does not read this one's.</summary>
    public override void CleanUp()
    {
        base.CleanUp();
        if (bounds != null)
        {
            bounds.Value = default;
        }
    }

    /// <summary>The ground the camera shows, inside the map of <paramref name="config"/> where it has edges.</summary>
    public static RectangleF Of(EngineCamera camera, CameraConfig? config)
    {
        var view = camera.View;
        var a = camera.ScreenToGroundPoint(new Vector2(view.Left, view.Top));
        var b = camera.ScreenToGroundPoint(new Vector2(view.Left + view.Width, view.Top + view.Height));
        var minX = MathF.Min(a.X, b.X);
        var maxX = MathF.Max(a.X, b.X);
        var minZ = MathF.Min(a.Z, b.Z);
        var maxZ = MathF.Max(a.Z, b.Z);
        if (config != null)
        {
            var acrossX = !config.horizontal && (config.vertical || config.fixedMap);
            var acrossZ = config.horizontal || (!config.vertical && config.fixedMap);
            if (acrossX)
            {
                Narrow(ref minX, ref maxX, config.minSpawn.X, config.maxSpawn.X);
            }

            if (acrossZ)
            {
                Narrow(ref minZ, ref maxZ, config.minSpawn.Y, config.maxSpawn.Y);
            }
        }

        return new RectangleF(minX, minZ, maxX - minX, maxZ - minZ);
    }

    /// <summary>Keeps the part of [min, max] inside the map's band; a band the view misses leaves the view as it is.</summary>
    private static void Narrow(ref float min, ref float max, float bandMin, float bandMax)
    {
        var low = MathF.Max(min, MathF.Min(bandMin, bandMax));
        var high = MathF.Min(max, MathF.Max(bandMin, bandMax));
        if (high > low)
        {
            (min, max) = (low, high);
        }
    }
}
