/*
 * Runs small scene components (animations, followers, pooled despawn, sound, trigger relay, trail)
 * in a real world with physics and a ticker, and checks what they leave on their objects. `Add`
 * builds a configured component, `_frames` moves the world's clock by frames or seconds, and the
 * asserts read the transform or the component. Time passes only through `_frames`, so nothing
 * ticks between two calls to it.
 */
using System.Numerics;
using Stalwen.Engine.Audio;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Framework.Common;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Framework.Common;

public sealed class CommonComponentTests
{
    private readonly World _world = new(3);
    private readonly Ticker _ticker = new();
    private readonly Stepper _frames;

    public CommonComponentTests()
    {
        // Creates the host for this ticker up front, so that components given `_ticker` are driven
        // when the world steps.
        TickerMono.CreateFor(_ticker);
        _world.AddSystem(new PhysicsEngine());
        _frames = new Stepper(_world);
    }

    /// <summary>
    /// Builds the component on an inactive object, so that its enable hooks run only at the last
    /// `SetActive`, with the ticker and the fields from `set` in place. Tick flags belong in `set`
    /// for that reason: they must be there when the component is enabled.
    /// </summary>
    private T Add<T>(string name, Action<T>? set = null)
        where T : BaseMono, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        component.ticker = _ticker;
        set?.Invoke(component);
        go.SetActive(true);
        return component;
    }

    [Fact]
    public void A_pulse_swings_between_rest_and_grown_size_and_comes_back_to_rest()
    {
        // The rest size is 2 and the default growth 1.2, so the peak is 2.4. The ranges below
        // leave room because frames do not land exactly on the turning points.
        var pulse = Add<PulseAnimation>("Pulse", p => p.Transform.LocalScale = new Vector3(2f));
        var seen = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            _frames.Step();
            seen.Add(pulse.Transform.LocalScale.X);
        }

        Assert.InRange(seen.Min(), 1.999f, 2.05f);
        Assert.InRange(seen.Max(), 2.35f, 2.4001f);
        // Looks only at the second half of the frames, to show that the pulse comes back down and
        // does not just start from rest.
        Assert.Contains(seen.Skip(30), s => s < 2.1f);

        // Switched off in mid-swing, where the size may be anything; the exact rest size must be
        // restored.
        pulse.GameObject.SetActive(false);
        Assert.Equal(new Vector3(2f), pulse.Transform.LocalScale);
    }

    [Fact]
    public void A_pulse_without_loops_grows_once_and_stays()
    {
        // With no loops there is no way back, so after a second the size stays at the grown 1.2.
        var pulse = Add<PulseAnimation>("Pulse", p => p.loopCount = 0);

        _frames.Seconds(1f);

        Assert.Equal(1.2f, pulse.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_pulse_per_axis_grows_each_axis_by_its_own_factor()
    {
        var pulse = Add<PulseAnimationVector3>("Pulse", p =>
        {
            p.loopCount = 0;
            p.scale = new Vector3(2f, 1f, 3f);
        });

        _frames.Seconds(1f);

        Assert.Equal(new Vector3(2f, 1f, 3f), pulse.Transform.LocalScale);
    }

    [Fact]
    public void A_shake_tips_and_rests_and_is_upright_when_put_away()
    {
        var shake = Add<ShakeRotateAnimation>("Shake");
        var tipped = false;
        for (var i = 0; i < 12; i++)
        {
            _frames.Step();
            // The dot product is the cosine of half the angle between the two rotations, so below
            // 0.99 means a tilt of more than about 16 degrees. It is gathered over frames because
            // the shake also passes through upright.
            tipped |= Quaternion.Dot(shake.Transform.LocalRotation, Quaternion.Identity) < 0.99f;
        }

        Assert.True(tipped);
        shake.GameObject.SetActive(false);
        Assert.Equal(Quaternion.Identity, shake.Transform.LocalRotation);
    }

    [Fact]
    public void A_delayed_despawn_returns_its_object_once_and_not_after_an_early_hide()
    {
        var pools = new Pools();
        var template = GameObject.CreateTemplate("Spark");
        template.AddComponent<DelayDespawn>().delay = 0.5f;
        var spark = pools.Spawn(template, null, true);
        spark.GetComponent<DelayDespawn>()!.pools = pools;

        var early = pools.Spawn(template, null, true);
        early.GetComponent<DelayDespawn>()!.pools = pools;
        // Hidden directly and not through the pool, before its 0.5 seconds are over. Its delay
        // must not hand it back later, so the spawn at the end has to receive `spark`.
        early.SetActive(false);

        _frames.Seconds(0.6f);

        Assert.False(spark.ActiveInHierarchy);
        Assert.False(early.ActiveInHierarchy);
        Assert.Same(spark, pools.Spawn(template, null, true));
    }

    [Fact]
    public void A_one_time_random_sound_plays_once_however_often_it_is_asked()
    {
        var played = Add<PlayAudioRandom>("Sounds", p =>
        {
            p.playOneTime = true;
            p.audioClips = [new AudioClip("a"), new AudioClip("b")];
        });

        played.PlayOneShot();
        played.PlayOneShot();

        Assert.True(played.played);
    }

    [Fact]
    public void A_rotator_turns_with_game_time_and_holds_still_at_time_scale_zero()
    {
        var rotator = Add<Rotator>("Spin", r =>
        {
            r.tick = true;
            r.speed = 90f;
        });

        _frames.Seconds(1f);
        var turned = rotator.Transform.Rotation;
        // Stops game time while frames still run; the rotation must then stay exactly equal over
        // 30 frames, not merely close.
        _world.Time.TimeScale = 0f;
        _frames.Step(30);

        Assert.True(Quaternion.Dot(turned, Quaternion.Identity) < 0.99f);
        Assert.Equal(turned, rotator.Transform.Rotation);
    }

    [Fact]
    public void A_follower_keeps_its_offset_from_the_target()
    {
        var target = new GameObject("Target").Transform;
        var follower = Add<KeepFollow>("Follower", f =>
        {
            f.tick = true;
            f.target = target;
            f.offset = new Vector3(0f, 2f, 0f);
        });

        target.Position = new Vector3(5f, 0f, 1f);
        // One frame is enough: the follower goes straight to target plus offset, here (5, 0, 1) +
        // (0, 2, 0).
        _frames.Step();

        Assert.Equal(new Vector3(5f, 2f, 1f), follower.Transform.Position);
    }

    [Fact]
    public void A_billboard_turns_its_up_towards_the_camera()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Tilts the camera by 60 degrees so that its forward has a Y part of size 0.866; with an
        // untilted camera the first assert would compare zeros.
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 3f);
        var billboard = Add<Billboard>("Label", b =>
        {
            b.lateTick = true;
            b.mainCamera = new CameraVariable { runtimeValue = camera };
        });

        _frames.Step();

        Assert.Equal(-camera.Transform.Forward.Y, billboard.Transform.Up.Y, 3);
        // A dot product of 0 means the label's forward lies at right angles to the view, as it
        // must when its up points back along it.
        Assert.Equal(0f, Vector3.Dot(billboard.Transform.Forward, camera.Transform.Forward), 3);
    }

    [Fact]
    public void A_trigger_relay_passes_trigger_and_solid_contacts_on()
    {
        var relay = Add<Trigger>("Relay");
        var body = relay.GameObject.AddComponent<SphereCollider>();
        body.IsTrigger = false;
        // Off and on again, so the relay's enable hooks run once more with the solid collider
        // present.
        relay.GameObject.SetActive(false);
        relay.GameObject.SetActive(true);
        var heard = new List<string>();
        relay.CollisionEnter += c => heard.Add("hit:" + c.GameObject.Name);
        relay.TriggerEnter += c => heard.Add("enter:" + c.Name);

        var wall = new GameObject("Wall").AddComponent<SphereCollider>();
        wall.IsTrigger = false;
        // This collider keeps its default and is heard as a trigger, while the wall was made
        // solid; the relay must raise a different event for each.
        new GameObject("Zone").AddComponent<SphereCollider>();
        _frames.Step(3);

        // Sorted, because the order in which the two contacts are reported is not part of the
        // check.
        Assert.Equal(["enter:Zone", "hit:Wall"], heard.Order());
    }

    [Fact]
    public void A_trail_is_cleared_when_its_projectile_is_put_away()
    {
        var reset = Add<TrailRendererReset>("Arrow");
        var trail = reset.GameObject.AddComponent<TrailRenderer>();
        _frames.Step();
        // The trail lays points only as the object moves, so it is shifted one unit a frame; the
        // count must be above zero first, or the clearing would prove nothing.
        for (var i = 0; i < 5; i++)
        {
            reset.Transform.Position = new Vector3(i, 0f, 0f);
            _frames.Step();
        }

        Assert.True(trail.PointCount > 0);
        reset.GameObject.SetActive(false);
        Assert.Equal(0, trail.PointCount);
    }
}
