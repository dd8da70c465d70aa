/*
 * Checks the scene helpers in a small world: the shared coroutine host, timed self destruction,
 * the water bob, the wobble and the normals camera. The constructor builds the world, its ticker
 * and a stepper, and the tests move time on through that stepper. Components that tick are built
 * by Ticking and initialised by the test before the first frame. No state passes between cases, as
 * xUnit makes a new instance of the class for each.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Framework.Core;
using Tarnwick.Run.SceneHelpers;

namespace Stalwen.Game.Tests.Run.SceneHelpers;

public sealed class SceneHelperTests
{
    private readonly World _world = new(8);
    private readonly Ticker _ticker = new();
    private readonly Stepper _frames;

    public SceneHelperTests()
    {
        TickerMono.CreateFor(_ticker);
        _frames = new Stepper(_world);
    }

    /// <summary>
    /// Builds a component whose ticker, tick flag and own settings are in place before it is
    /// enabled. The object is switched off first, because a component added to an active object
    /// could be enabled while its ticker is still unset.
    /// </summary>
    private T Ticking<T>(string name, Action<T>? set = null)
        where T : BaseMono, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        component.ticker = _ticker;
        component.tick = true;
        set?.Invoke(component);
        go.SetActive(true);
        return component;
    }

    [Fact]
    public void The_routine_host_is_one_object_that_survives_a_scene_switch_and_comes_back_when_destroyed()
    {
        _world.Scenes.Register("Next", _ => { });
        var first = CoroutineHelper.For(_world);
        Assert.Same(first, CoroutineHelper.For(_world));

        _world.Scenes.LoadScene("Next");
        _frames.Step(3);
        Assert.Same(first, CoroutineHelper.For(_world));

        // A frame is stepped between the destroy and the next request, so the helper meets a host
        // that is gone and has to make another.
        _world.Destroy(first.GameObject);
        _frames.Step();
        Assert.NotSame(first, CoroutineHelper.For(_world));
    }

    /// <summary>
    /// One second passes in both cases. 0.5 s has run out by then, while 0 means no timer at all
    /// rather than an immediate end.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void A_self_destruct_removes_its_object_after_its_time_and_zero_keeps_it(float seconds, bool kept)
    {
        var go = new GameObject("Spark");
        go.AddComponent<SelfDestruct>().selfdestruct_in = seconds;

        _frames.Seconds(1f);

        Assert.Equal(kept, go.IsAlive());
    }

    [Fact]
    public void A_bob_stays_within_its_height_of_where_it_started()
    {
        var bob = Ticking<WaterBob>("Float", b => b.Transform.Position = new Vector3(1f, 2f, 3f));
        bob.Initialize();
        var heights = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            // Something else carries the bob sideways meanwhile: the bob leaves that movement alone.
            bob.Transform.Position += new Vector3(0.01f, 0f, -0.02f);
            _frames.Step();
            heights.Add(bob.Transform.Position.Y);
        }

        // The start height is 2, so a swing of 0.1 allows 1.9 to 2.1, with 1e-4 for rounding. The
        // range check after it is needed because an object that never moved would pass this one.
        Assert.All(heights, y => Assert.InRange(y, 1.9f - 1e-4f, 2.1f + 1e-4f));
        Assert.True(heights.Max() - heights.Min() > 0.1f);
        // 240 frames of 0.01 add 2.4 to X and 240 frames of -0.02 take 4.8 from Z, so sideways
        // movement overwritten by the bob would show here.
        Assert.Equal(1f + 2.4f, bob.Transform.Position.X, 3);
        Assert.Equal(3f - 4.8f, bob.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_wobble_kicks_at_most_its_limit_dies_away_and_holds_through_a_pause()
    {
        var wobble = Ticking<Wobble>("Potion");
        wobble.GameObject.AddComponent<ShapeRenderer>();
        wobble.Initialize();
        // The jump comes after Initialize, so the first frame sees about 70 units of movement at
        // once and the limit has to hold against it.
        wobble.Transform.Position = new Vector3(50f, 0f, 50f);

        _frames.Step();
        Assert.InRange(MathF.Abs(wobble.wobbleAmountToAddX), 0f, wobble.MaxWobble + 1e-6f);
        Assert.InRange(MathF.Abs(wobble.wobbleAmountToAddZ), 0f, wobble.MaxWobble + 1e-6f);

        _frames.Seconds(5f);
        Assert.True(MathF.Abs(wobble.wobbleAmountToAddX) < 0.001f);

        // A paused frame has no time to measure movement by: nothing may turn infinite.
        wobble.Transform.Position = Vector3.Zero;
        _world.Time.TimeScale = 0f;
        _frames.Step(5);
        _world.Time.TimeScale = 1f;
        _frames.Step(5);
        Assert.True(float.IsFinite(wobble.wobbleAmountX) && float.IsFinite(wobble.wobbleAmountZ));
        Assert.True(float.IsFinite(wobble.velocity.X));
    }

    [Fact]
    public void The_normals_helper_draws_the_scene_just_before_its_camera_into_a_texture_of_its_size_published_to_every_shader()
    {
        Screen.Width = 540;
        Screen.Height = 960;
        var first = new GameObject("Main camera").AddComponent<Camera>();
        first.OrthographicSize = 7f;
        first.Depth = 3f;
        // Half of the 540 wide screen is what makes the texture 270 wide below.
        first.Rect = new ViewportRect(0f, 0f, 0.5f, 1f);
        first.LookDownAt(new Vector3(4f, 0f, 2f), 55f);
        var helper = first.GameObject.AddComponent<NormalsReplacementShader>();

        helper.Initialize();

        var normals = helper.camera!;
        Assert.Equal(NormalsReplacementShader.NormalsCameraName, normals.GameObject.Name);
        Assert.Same(first.Transform, normals.Transform.Parent);
        Assert.Equal(first.Transform.Position, normals.Transform.Position);
        // Depth 2 is the main camera's 3 less one, which puts the helper earlier in the draw
        // order.
        Assert.Equal((2f, 7f, ShaderEffect.Normals), (normals.Depth, normals.OrthographicSize, normals.ReplacementEffect));
        Assert.Same(helper.renderTexture, normals.TargetTexture);
        Assert.Equal((270, 960, 24), (helper.renderTexture!.Width, helper.renderTexture.Height, helper.renderTexture.DepthBits));
        Assert.Same(helper.renderTexture, ShaderGlobals.Of(_world).GetTexture(NormalsReplacementShader.NormalsTextureName));

        // It renders first, yet the scene's main camera is still the one that draws into the window.
        Assert.Same(normals, RenderScene.Of(_world).Cameras[0]);
        Assert.Same(first, Camera.Main);
    }
}
