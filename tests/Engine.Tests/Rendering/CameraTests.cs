/*
 * Checks how an orthographic camera maps between world, screen and viewport, which camera counts
 * as the main one, and when a renderer counts as visible. Most tests start from Create, which
 * makes a new world, sets the shared Screen to 540 by 960 and aims one camera at the origin;
 * further cameras and renderers then join that world. The expected numbers rest on that window
 * size and on screen Y growing downward.
 */
using System.Numerics;
using CsCheck;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Tests.Rendering;

public sealed class CameraTests
{
    /// <summary>
    /// The size is half the view's height in world units, so 10 shows 20 units over 960 pixels.
    /// </summary>
    private static Camera Create(float pitch = 55f, float size = 10f)
    {
        SceneWorld.Create();
        Screen.Width = 540;
        Screen.Height = 960;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.LookDownAt(Vector3.Zero, pitch);
        return camera;
    }

    [Fact]
    public void A_ground_point_survives_the_trip_to_the_screen_and_back()
    {
        var camera = Create();
        Gen.Select(Gen.Float[-30f, 30f], Gen.Float[-30f, 30f]).Sample((x, z) =>
        {
            // Y stays 0 because ScreenToGroundPoint returns points on the ground; a raised point
            // would not come back to itself.
            var world = new Vector3(x, 0f, z);
            var screen = camera.WorldToScreenPoint(world);
            var back = camera.ScreenToGroundPoint(new Vector2(screen.X, screen.Y));
            return Vector3.Distance(world, back) < 1e-3f;
        });
    }

    [Fact]
    public void The_slant_shows_far_ground_higher_on_screen_and_x_to_the_right()
    {
        var camera = Create();
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        var far = camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f));
        var right = camera.WorldToScreenPoint(new Vector3(5f, 0f, 0f));

        // The camera looks at the origin, so that point lands mid-window: 540 / 2 = 270 and 960 /
        // 2 = 480.
        Assert.Equal(270f, centre.X, 3);
        Assert.Equal(480f, centre.Y, 3);
        Assert.True(far.Y < centre.Y);
        Assert.True(far.Z > centre.Z);
        Assert.True(right.X > centre.X);
        Assert.Equal(centre.Y, right.Y, 3);
    }

    [Fact]
    public void Viewport_corners_and_pixel_size_follow_the_orthographic_size_and_aspect()
    {
        // Looking straight down puts world Z along the screen's height, so the top right corner
        // reads directly as half extents: X is 10 * 540 / 960 = 5.625 and Z is 10.
        var camera = Create(pitch: 90f, size: 10f);
        var topRight = camera.ViewportToWorldPoint(new Vector3(1f, 1f, 0f));

        Assert.Equal(10f * 540f / 960f, topRight.X, 3);
        Assert.Equal(10f, topRight.Z, 3);
        Assert.Equal(20f / 960f, camera.PixelSize, 5);
        camera.FitWidth(12f);
        Assert.Equal(6f, camera.ViewportToWorldPoint(new Vector3(1f, 0.5f, 0f)).X, 3);
    }

    [Fact]
    public void The_lowest_depth_enabled_camera_is_the_main_one()
    {
        var first = Create();
        var closeUp = new GameObject("Close-up").AddComponent<Camera>();
        closeUp.Depth = -1f;
        Assert.Same(closeUp, Camera.Main);
        closeUp.Enabled = false;
        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void Visibility_needs_a_camera_that_sees_the_bounds_and_renders_the_layer()
    {
        var camera = Create();
        var near = new GameObject("Near").AddComponent<SpriteRenderer>();
        var far = new GameObject("Far").AddComponent<SpriteRenderer>();
        far.Transform.Position = new Vector3(200f, 0f, 0f);

        Assert.True(near.IsVisible);
        Assert.False(far.IsVisible);

        // Near stays at the origin, in view, so only clearing bit 5 of the mask can hide it.
        near.GameObject.Layer = 5;
        camera.CullingMask = ~(1 << 5);
        Assert.False(near.IsVisible);
    }

    [Fact]
    public void Leaving_the_view_raises_became_invisible_once_and_coming_back_raises_became_visible()
    {
        var (_, host) = SceneWorld.Create();
        Screen.Width = 540;
        Screen.Height = 960;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.LookDownAt(Vector3.Zero, 55f);
        var missile = new GameObject("Missile").AddComponent<SpriteRenderer>();
        var log = new List<string>();
        missile.BecameInvisible += _ => log.Add("gone");
        missile.BecameVisible += _ => log.Add("back");
        // The handlers are attached before this step, so the exact list at the end also requires
        // that the first frame in view logs no "back".
        host.Step();

        missile.Transform.Position = new Vector3(100f, 0f, 0f);
        host.Run(3);
        missile.Transform.Position = Vector3.Zero;
        host.Run(3);

        Assert.Equal(["gone", "back"], log);
    }

    [Fact]
    public void A_close_up_camera_maps_into_its_own_part_of_the_window()
    {
        var main = Create();
        var closeUp = new GameObject("Close-up").AddComponent<Camera>();
        closeUp.Rect = new ViewportRect(0.5f, 0.5f, 0.5f, 0.5f);
        closeUp.Depth = 1f;
        closeUp.ClearsBackground = false;
        closeUp.LookDownAt(new Vector3(4f, 0f, 4f), 55f);

        // The rect starts at X 270 and is 270 wide, so its centre is 405. Its Y counts from the
        // bottom: the centre is 0.75 of the way up, which is 960 * 0.25 = 240 from the top.
        var screen = closeUp.WorldToScreenPoint(new Vector3(4f, 0f, 4f));
        Assert.Equal(405f, screen.X, 2);
        Assert.Equal(240f, screen.Y, 2);
        Assert.Equal(new Vector3(4f, 0f, 4f), closeUp.ScreenToGroundPoint(new Vector2(405f, 240f)), new Vector3Tolerance(1e-3f));
        Assert.Same(main, Camera.Main);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance is not transitive, so a finer hash could give two equal
        /// values different codes; a constant cannot.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_of_its_own_is_never_the_main_camera_and_a_copy_takes_every_setting()
    {
        var main = Create();
        main.Depth = 2f;
        main.BackgroundColor = new Color(0.1f, 0.2f, 0.3f);
        main.Rect = new ViewportRect(0.1f, 0.2f, 0.5f, 0.6f);
        main.CullingMask = LayerMask.FromLayer(3);
        main.ClearsBackground = false;
        main.NearClip = -5f;
        main.FarClip = 50f;
        var behind = new GameObject("Behind").AddComponent<Camera>();
        behind.CopyFrom(main);
        behind.TargetTexture = new RenderTexture(64, 32, 24);
        // Depth 2 - 1 = 1 is the lower one and would win, so only the texture keeps this camera
        // from being main. It is still listed, lowest depth first.
        behind.Depth = main.Depth - 1f;

        Assert.Same(main, Camera.Main);
        Assert.Equal([behind, main], RenderScene.Of(main.World).Cameras);
        Assert.Equal(
            (main.OrthographicSize, main.BackgroundColor, main.Rect, main.CullingMask, main.ClearsBackground, main.NearClip, main.FarClip),
            (behind.OrthographicSize, behind.BackgroundColor, behind.Rect, behind.CullingMask, behind.ClearsBackground, behind.NearClip, behind.FarClip));

        // With main inactive only the texture camera is left, and it is not taken as a fallback.
        main.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
