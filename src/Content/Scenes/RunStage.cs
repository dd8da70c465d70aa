using Stalwen.Engine.Rendering.Cameras;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Ground;

namespace Stalwen.Content.Scenes;

/// <summary>The stage every fight is played on: the slanted camera that follows a target, and the endless meadow under the hero.</summary>
public static class RunStage
{
    /// <summary>Width of one meadow tile; the ground is three tiles wide and moves in whole tiles.</summary>
    public const float Tile = 32f;

    /// <summary>
    /// The camera rig looking down on <paramref name="target"/> at 55 degrees, kept inside the map of
    /// <paramref name="config"/>, with the close-up camera the hero's death hands over to, and the
    /// ground it shows published into <paramref name="bounds"/> for what bounces off the map's edges.
    /// </summary>
    public static CameraFollow BuildCamera(Ticker ticker, TransformVariable target, CameraConfigVariable config, BoundsVariable bounds, float orthographicSize = 11f)
    {
        var rig = new GameObject("CameraRig");
        rig.SetActive(false);
        var camera = View(rig, "Main Camera", orthographicSize, 0f);
        var closeUp = View(rig, "Close-up Camera", orthographicSize, 1f);
        var follow = rig.AddComponent<CameraFollow>();
        follow.camera = camera;
        follow.cameraPlayer = closeUp;
        follow.target = target;
        follow.currentCameraConfig = config;
        follow.ticker = ticker;
        follow.lateTick = true;
        var ground = rig.AddComponent<CameraGroundBounds>();
        ground.camera = camera;
        ground.currentCameraConfig = config;
        ground.bounds = bounds;
        ground.ticker = ticker;
        ground.lateTick = true;
        rig.SetActive(true);
        follow.Initialize();
        return follow;
    }

    /// <summary>
    /// The camera answers the run's moments: the hero's death (the close-up a second later) and
    /// revive, the ultimate's zoom, which shares the boss fight's count, and every shake asked for.
    /// </summary>
    public static void AnswerRunMoments(CameraFollow camera, RunCameraMoments moments)
    {
        var active = camera.GameObject.ActiveSelf;
        camera.GameObject.SetActive(false);
        Listen(camera.GameObject, moments.Lose, camera.OnLose);
        Listen(camera.GameObject, moments.Revive, camera.OnRevive);
        Listen(camera.GameObject, moments.UltimateBegin, camera.OnUltimalte);
        Listen(camera.GameObject, moments.UltimateEnd, camera.OnUltimateEnd);
        Listen(camera.GameObject, moments.Shake, camera.OnShake);
        camera.GameObject.SetActive(active);
    }

    private static Camera View(GameObject rig, string name, float orthographicSize, float depth)
    {
        var cameraObject = new GameObject(name);
        cameraObject.Transform.SetParent(rig.Transform, false);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = orthographicSize;
        camera.Depth = depth;
        camera.BackgroundColor = new Color(0.2f, 0.3f, 0.2f);
        camera.LookDownAt(Vector3.Zero, 55f);
        return camera;
    }

    /// <summary>
    /// The camera draws back to <paramref name="bossOrthoSize"/> while a boss fights, so the boss and
    /// the hero keeping its distance from it are both in view, and comes back when it ends.
    /// </summary>
    public static void DrawBackForBosses(CameraFollow camera, Event bossBegin, Event? bossEnd, float bossOrthoSize)
    {
        camera.bossOrthoSize = bossOrthoSize;
        var active = camera.GameObject.ActiveSelf;
        camera.GameObject.SetActive(false);
        Listen(camera.GameObject, bossBegin, camera.OnBossFight);
        Listen(camera.GameObject, bossEnd, camera.OnBossFightEnd);

        camera.GameObject.SetActive(active);
    }

    private static void Listen(GameObject host, Event? raised, Action response)
    {
        if (raised == null)
        {
            return;
        }

        Listeners.On(host, raised, response);
    }

    /// <summary>
    /// The ground under an endless corridor: a dark void three rows deep and far wider than the
    /// corridor, moved in whole rows under <paramref name="hero"/>; the rows bring their own floor.
    /// </summary>
    public static EndlessGround Corridor(Ticker ticker, PlayerVariable hero, Vector2 tileSize)
    {
        var template = GameObject.CreateTemplate("corridor_ground");
        var ground = template.AddComponent<EndlessGround>();
        ground.player = hero;
        ground.tileSize = tileSize;
        ground.ticker = ticker;
        ground.tick = true;
        var dark = template.AddComponent<SpriteRenderer>();
        dark.Picture = RunArt.Grass;
        dark.Color = new Color(0.25f, 0.25f, 0.3f);
        dark.OnGround = true;
        dark.Size = new Vector2(tileSize.X * 8f, tileSize.Y * 6f);
        dark.Tiling = new Vector2(16f, 12f);
        dark.SortingOrder = -100;
        return ground;
    }

    /// <summary>A meadow template three tiles wide with tufts and rocks, moved in whole tiles under <paramref name="hero"/>.</summary>
    public static EndlessGround Meadow(Ticker ticker, PlayerVariable hero) => Meadow(ticker, hero, null, null);

    /// <summary>The meadow with its grass and its tufts and rocks tinted, for a chapter's own land.</summary>
    public static EndlessGround Meadow(Ticker ticker, PlayerVariable hero, Color? grassTint, Color? decorTint)
    {
        var template = GameObject.CreateTemplate("meadow");
        var ground = template.AddComponent<EndlessGround>();
        ground.player = hero;
        ground.tileSize = new Vector2(Tile, Tile);
        ground.ticker = ticker;
        ground.tick = true;
        var grass = template.AddComponent<SpriteRenderer>();
        grass.Picture = RunArt.Grass;
        grass.OnGround = true;
        grass.Size = new Vector2(Tile * 3f, Tile * 3f);
        grass.Tiling = new Vector2(12f, 12f);
        grass.SortingOrder = -100;
        if (grassTint is { } tint)
        {
            grass.Color = tint;
        }

        var random = new Stalwen.Engine.Mathematics.RandomSource(11);
        for (var i = 0; i < 90; i++)
        {
            var rock = i % 3 == 0;
            var decor = GameObject.CreateTemplate(rock ? "rock" : "tuft");
            decor.Transform.SetParent(template.Transform, false);
            var look = decor.AddComponent<SpriteRenderer>();
            look.Picture = rock ? RunArt.Rock : RunArt.Tuft;
            look.Size = rock ? new Vector2(0.8f, 0.6f) : new Vector2(1.2f, 1f);
            look.Pivot = new Vector2(0.5f, 0.1f);
            look.CastsShadow = true;
            if (decorTint is { } decorColour)
            {
                look.Color = decorColour;
            }

            decor.Transform.LocalPosition = new Vector3(random.Range(-Tile * 1.5f, Tile * 1.5f), 0f, random.Range(-Tile * 1.5f, Tile * 1.5f));
        }

        return ground;
    }
}
