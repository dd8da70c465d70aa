/*
 * Checks how the camera rig follows the hero and changes its zoom on defeats, boss fights and
 * ultimates. Rig builds a live follower with a main and a close-up camera, and tests move the hero
 * or call the follower's event methods, then let time run before reading the cameras. Positions
 * and zooms change gradually, so each check needs enough time before it.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Cameras;
using EngineCamera = Stalwen.Engine.Rendering.Cameras.Camera;

namespace Stalwen.Game.Tests.Run.Cameras;

public class CameraFollowTests
{
    private const float Frame = TestFrame.Exact;

    private sealed class Rig
    {
        /// <summary>
        /// The templates are wired completely before Instantiate, and Initialize is called on the
        /// live copy. The map's box reaches from -10 to 10 in x and from -5 to 5 in z.
        /// </summary>
        public Rig(float sizeMul = 1f)
        {
            World = new World(1);
            var hero = Instantiation.Instantiate(GameObject.CreateTemplate("hero"));
            Hero = hero.Transform;
            var config = new CameraConfig { fixedMap = true, min = new Vector2(-10f, -5f), max = new Vector2(10f, 5f), sizeMul = sizeMul };
            var rig = GameObject.CreateTemplate("rig").AddComponent<CameraFollow>();
            rig.ticker = new Ticker();
            rig.lateTick = true;
            rig.target = new TransformVariable { runtimeValue = Hero };
            rig.currentCameraConfig = new CameraConfigVariable { runtimeValue = config };
            rig.bossOrthoSize = 16f;
            rig.loseOrthoSize = 4f;
            var main = GameObject.CreateTemplate("main").AddComponent<EngineCamera>();
            main.OrthographicSize = 10f;
            main.Transform.SetParent(rig.Transform, false);
            rig.camera = main;
            var close = GameObject.CreateTemplate("close").AddComponent<EngineCamera>();
            close.Transform.SetParent(rig.Transform, false);
            rig.cameraPlayer = close;
            Follow = Instantiation.Instantiate(rig);
            Follow.Initialize();
        }

        public World World { get; }

        public Transform Hero { get; }

        public CameraFollow Follow { get; }

        /// <summary>
        /// The cameras are read through the live follower, since the ones built in the constructor
        /// are only templates.
        /// </summary>
        public EngineCamera Main => Follow.camera!;

        public EngineCamera Close => Follow.cameraPlayer!;

        public void Run(float seconds) => new Stepper(World, Frame).Seconds(seconds);
    }

    [Fact]
    public void The_rig_follows_the_hero_smoothly_but_never_leaves_the_camera_box()
    {
        var rig = new Rig();
        rig.Hero.Position = new Vector3(4f, 0f, 2f);
        rig.Run(0.1f);
        // After a tenth of a second the rig must have left 0 but not yet reached the hero at 4,
        // which shows the smoothing.
        Assert.InRange(rig.Follow.Transform.Position.X, 0.1f, 3.9f);

        rig.Hero.Position = new Vector3(40f, 0f, -30f);
        // Five seconds let the smoothing settle on the corner of the box nearest the hero.
        rig.Run(5f);

        Assert.Equal(10f, rig.Follow.Transform.Position.X, 0.01f);
        Assert.Equal(-5f, rig.Follow.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void After_a_death_the_close_up_follows_without_smoothing_or_box_and_a_revive_hands_back()
    {
        var rig = new Rig(sizeMul: 2f);
        // The map's size multiplier divides the zoom: 10 / 2 = 5. The close-up size of 4 below is
        // not divided.
        Assert.Equal(5f, rig.Main.OrthographicSize);
        rig.Follow.OnLose();
        rig.Run(0.5f);
        // Half a second after the defeat the switch to unsmoothed following has not happened yet;
        // by 1.1 seconds it has.
        Assert.False(rig.Follow.MoveImmediately);

        rig.Run(0.6f);
        rig.Hero.Position = new Vector3(40f, 0f, -30f);
        rig.Run(0.5f);

        Assert.True(rig.Close.GameObject.ActiveSelf);
        Assert.Equal(4f, rig.Close.OrthographicSize, 1e-3f);
        // The exact match, well outside the box, proves that neither smoothing nor clamping is
        // applied.
        Assert.Equal(new Vector3(40f, 0f, -30f), rig.Follow.Transform.Position);

        rig.Follow.OnRevive();
        rig.Run(0.5f);
        Assert.False(rig.Close.GameObject.ActiveSelf);
        Assert.Equal(5f, rig.Main.OrthographicSize, 1e-3f);
        // After the revive the rig is on its way from 40 back to the box edge at 10, so only a
        // range can be checked.
        Assert.InRange(rig.Follow.Transform.Position.X, 10f, 40f);
    }

    [Fact]
    public void An_ultimate_inside_a_boss_fight_does_not_zoom_again_and_the_camera_comes_back_only_after_both()
    {
        var rig = new Rig();
        rig.Follow.OnBossFight();
        rig.Run(0.4f);
        Assert.Equal(16f, rig.Main.OrthographicSize, 1e-3f);

        rig.Follow.OnUltimalte();
        // The fight ends while the ultimate is still running, so the wide zoom must stay until
        // OnUltimateEnd.
        rig.Follow.OnBossFightEnd();
        rig.Run(0.4f);
        Assert.Equal(16f, rig.Main.OrthographicSize, 1e-3f);

        rig.Follow.OnUltimateEnd();
        rig.Run(0.4f);
        Assert.Equal(10f, rig.Main.OrthographicSize, 1e-3f);
    }

    [Fact]
    public void An_unmatched_end_of_fight_does_not_swallow_the_next_fights_zoom()
    {
        var rig = new Rig();
        rig.Follow.OnBossFightEnd();
        rig.Run(0.4f);

        rig.Follow.OnBossFight();
        rig.Run(0.4f);

        // The early end must not push the count below zero, or this fight would bring it to 0
        // instead of 1 and the zoom would not start.
        Assert.Equal(1, rig.Follow.OpenBossFights);
        Assert.Equal(16f, rig.Main.OrthographicSize, 1e-3f);
    }
}
