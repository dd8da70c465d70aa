/*
 * Checks how the run scene's camera reacts to events raised on the run, and that the ground bounds
 * taken from it hold for a missile and for the endless corridor. Open starts a run in the wanted
 * mode and returns once the hero exists. The tests then raise an event or move an object, step
 * time and compare the camera with the state noted beforehand. Zoom changes are waited for in
 * unscaled seconds, while shakes and movement are stepped by frames.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.Content;

/// <summary>The run scene's camera as a player meets it: the death close-up and the revive, the ultimate's zoom, shakes, the map's clamps and its bounds.</summary>
public sealed class RunCameraTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_heros_death_hands_over_to_the_close_up_a_second_later_and_a_revive_takes_it_back()
    {
        var (world, run) = Open();
        var follow = GameSceneTestSetup.Find<CameraFollow>(world);
        var main = follow.camera!;
        var closeUp = follow.cameraPlayer!;
        Assert.False(closeUp.GameObject.ActiveSelf, "the close-up waits for a death");
        // The size at rest, noted before the defeat, serves both to show that the close-up is
        // nearer and that the revive restores the view.
        var size = main.OrthographicSize;

        run.Lose.Raise();
        _setup.Frames.UnscaledSeconds(CameraFollow.LoseDelay - 0.2f);
        Assert.False(closeUp.GameObject.ActiveSelf, "a second of real time first");
        // Together the two waits reach 0.1 seconds past the delay and the zoom, so the close-up
        // has finished drawing in.
        _setup.Frames.UnscaledSeconds(0.3f + CameraFollow.ZoomTime);
        Assert.True(closeUp.GameObject.ActiveSelf, "the close-up took over");
        Assert.True(follow.MoveImmediately);
        Assert.True(closeUp.OrthographicSize < size, "the close-up draws in on the fallen hero");

        var revive = RunLog.For(world).Screens!.reviveEvent!;
        revive.Raise();
        // No frame is stepped after the raise, so the handover has to happen within the event
        // itself; the main camera's size may take the zoom time to return.
        Assert.False(closeUp.GameObject.ActiveSelf, "the revive hands back to the main camera");
        Assert.False(follow.MoveImmediately);
        _setup.Frames.UnscaledSeconds(CameraFollow.ZoomTime + 0.1f);
        Assert.Equal(size, main.OrthographicSize, 3);
    }

    [Fact]
    public void The_ultimate_zooms_out_and_back_and_shares_its_count_with_a_boss_fight()
    {
        var (world, run) = Open();
        var follow = GameSceneTestSetup.Find<CameraFollow>(world);
        var ultimate = Assert.IsAssignableFrom<Tarnwick.Skills.Ultimate.UltimateSkill>(run.Hero.Value!.Ultimate);
        var size = follow.camera!.OrthographicSize;

        // The skill's begin and end events are raised directly, so the zoom is tested without
        // charging or casting the ultimate.
        ultimate.beginEvent!.Raise();
        _setup.Frames.UnscaledSeconds(CameraFollow.ZoomTime + 0.1f);
        Assert.Equal(follow.bossOrthoSize, follow.camera.OrthographicSize, 3);
        run.BossBegin.Raise();
        // The ultimate and the boss each count as one open fight. The count goes 1, 2, then 1 when
        // the ultimate ends, and the view stays wide until the boss's end brings it to 0.
        Assert.Equal(2, follow.OpenBossFights);

        ultimate.endEvent!.Raise();
        _setup.Frames.UnscaledSeconds(CameraFollow.ZoomTime + 0.1f);
        Assert.Equal(follow.bossOrthoSize, follow.camera.OrthographicSize, 3);
        run.BossEnd.Raise();
        _setup.Frames.UnscaledSeconds(CameraFollow.ZoomTime + 0.1f);
        Assert.Equal(size, follow.camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_shake_asked_for_by_a_boss_or_a_clash_shakes_the_view_and_leaves_it_at_rest_on_the_rig()
    {
        var (world, run) = Open();
        var follow = GameSceneTestSetup.Find<CameraFollow>(world);
        var view = follow.camera!.Transform;
        // Measured relative to the rig, so the rig following the hero doesn't pass for a shake.
        var rest = view.LocalPosition;
        var farthest = 0f;

        for (var i = 0; i < 3; i++)
        {
            run.ShakeCamera.Raise();
            _setup.Frames.Step(2);
            // Keeps the largest offset of three shakes, since a single sample could catch the view
            // close to its rest.
            farthest = MathF.Max(farthest, Vector3.Distance(view.LocalPosition, rest));
        }

        Assert.True(farthest > 0.01f, "the view shook");
        // Compared without tolerance: a shake that ended slightly off would let the view drift a
        // little further with each one.
        Assert.True(_setup.Frames.StepUntil(() => view.LocalPosition == rest, 60), "the shake came to rest where it started");
    }

    [Fact]
    public void The_map_bounds_are_the_ground_the_camera_shows_and_a_bouncing_knife_turns_back_at_their_edge()
    {
        var (world, run) = Open();
        var hero = run.Hero.Value!;
        _setup.Frames.Step(2);
        var bounds = run.CameraBounds.Ground();
        Assert.True(bounds.Width > 10f && bounds.Height > 10f, $"the bounds cover the view ({bounds})");
        Assert.InRange(hero.Position.X, bounds.Left, bounds.Right);
        // Top is the lower Z and Bottom the higher, the order InRange needs.
        Assert.InRange(hero.Position.Z, bounds.Top, bounds.Bottom);

        var knife = new Stalwen.Engine.Objects.GameObject("knife").AddComponent<BouncingMissile>();
        knife.cameraBounds = run.CameraBounds;
        knife.speed = 20f;
        knife.Transform.Position = hero.Position;
        knife.Transform.Rotation = Stalwen.Engine.Mathematics.Rotation.LookRotation(Vector3.UnitX);
        var turned = 0;
        // Starts at the lowest float so that the first frame's distance replaces it, even a
        // negative one.
        var beyond = float.MinValue;
        for (var i = 0; i < 120; i++)
        {
            _setup.Frames.Step(1);
            var heading = knife.Transform.Forward.X;
            knife.Move();
            // The heading is read just before Move, so a turn counts when Move itself flips the
            // direction along X.
            turned += MathF.Sign(heading) != MathF.Sign(knife.Transform.Forward.X) ? 1 : 0;
            // Read anew each frame, because the bounds belong to a camera that can move.
            var walls = run.CameraBounds.Ground();
            // Negative while the knife is inside. With walls at -10 and 10, a knife at 12 gives
            // the larger of 2 and -22, so it is 2 beyond.
            beyond = MathF.Max(beyond, MathF.Max(knife.Transform.Position.X - walls.Right, walls.Left - knife.Transform.Position.X));
        }

        // Two seconds at 20 units a second cross the view's width more than once.
        Assert.True(turned >= 2, $"the knife turned back at the edges ({turned} turns)");
        // At 60 frames a second the knife flies about 0.33 units a frame, so the limit of 1 leaves
        // room for roughly three frames.
        Assert.True(beyond < 1f, $"the knife kept within a frame's flight of the edges ({beyond:0.00} beyond)");
    }

    [Fact]
    public void In_the_endless_corridor_the_camera_keeps_to_its_band_across_and_the_bounds_keep_to_the_corridor()
    {
        var (world, run) = Open(GameMode.Endless);
        var follow = GameSceneTestSetup.Find<CameraFollow>(world);
        var config = run.CameraConfig.Value!;
        Assert.True(config.vertical);
        var hero = run.Hero.Value!;

        // Places the hero 30 units past the band's right edge, where a camera that simply followed
        // would leave the band.
        hero.Transform.Position = hero.Position with { X = config.max.X + 30f };
        _setup.Frames.Step(60);

        Assert.InRange(follow.Transform.Position.X, config.min.X - 0.01f, config.max.X + 0.01f);
        var bounds = run.CameraBounds.Ground();
        // The bounds are held to the spawn limits, which are separate from the min and max that
        // hold the camera. The 0.01 allows for rounding at the outer edge.
        Assert.InRange(bounds.Left, config.minSpawn.X - 0.01f, config.maxSpawn.X);
        Assert.InRange(bounds.Right, config.minSpawn.X, config.maxSpawn.X + 0.01f);
    }

    private (Stalwen.Engine.Loop.World World, RunAssets Run) Open(GameMode mode = GameMode.Normal)
    {
        // The mode is written in the callback that prepares the world, so that it is in place
        // before the run scene opens.
        var world = _setup.OpenRun(5, w =>
        {
            RunLog.For(w).AutoPlay = true;
            RunResumeHandOver.For(w).Mode.WriteMode(mode);
        });
        var run = (RunAssets)RunLog.For(world).Current!;
        // The run's assets exist before its hero does, and the tests use the hero at once, so Open
        // waits up to 180 frames for it.
        Assert.True(_setup.Frames.StepUntil(() => run.Hero.Value != null, 180), "the hero came");
        return (world, run);
    }
}
