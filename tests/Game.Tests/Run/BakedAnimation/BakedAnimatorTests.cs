/*
 * Checks BakedAnimator, which plays clips stored as rows of a texture by moving currentFrame
 * through a clip's row range and handing row, blend and tint to its renderer. Data builds the
 * clips and Animator a wired model, with a camera if it should be seen. Most tests call Initialize
 * and then let a Stepper run the shared world at 60 frames a second; the speed test calls Advance
 * by hand instead. Expected values follow from the row numbers in Data, divided by 256 where the
 * renderer's rows are read.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.States;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Run.BakedAnimation;

namespace Stalwen.Game.Tests.Run.BakedAnimation;

public sealed class BakedAnimatorTests
{
    private const float Frame = 1f / 60f;
    private readonly World _world = new(5);

    // Rows 0 … 60 walk (one second, looping), 61 … 91 attack (half a second), 92 … 152 idle: a 256-row texture.
    private static BakedAnimationData Data(bool attackLoops = false)
    {
        var data = new BakedAnimationData();
        var mesh = new BakedMesh("m baked mesh", new Vector3[4], new Vector3[4], new Vector2[4], new Vector2[4], [0, 1, 2, 0, 2, 3], [StockPictures.Glow]);
        // The last flag of a clip marks the default one, here walk, and the closing 2 is the
        // magnitude that Initialize passes on to the materials.
        data.SetData(mesh, new BakedTexture(4, 256),
        [
            new ClipData("walk", 1f, 0, 60, 1f, true, true),
            new ClipData("attack", 0.5f, 61, 91, 1f, attackLoops, false),
            new ClipData("idle", 1f, 92, 152, 1f, true, false),
        ], 2f);
        return data;
    }

    /// <summary>
    /// Makes a camera only when the model is to be seen; without one the renderer gets no values,
    /// though the rows still move.
    /// </summary>
    private BakedAnimator Animator(BakedAnimationData data, bool seen = true)
    {
        if (seen)
        {
            Screen.Width = 540;
            Screen.Height = 960;
            var camera = new GameObject("Camera").AddComponent<Stalwen.Engine.Rendering.Cameras.Camera>();
            camera.OrthographicSize = 10f;
            camera.LookDownAt(Vector3.Zero, 55f);
        }

        var go = new GameObject("model");
        // Stays inactive until the data, filter, renderer and materials are assigned, so nothing
        // that runs on activation meets a half-wired animator.
        go.SetActive(false);
        var animator = go.AddComponent<BakedAnimator>();
        animator.bakedData = data;
        animator.meshFilter = go.AddComponent<MeshFilter>();
        animator.meshRenderer = go.AddComponent<BakedMeshRenderer>();
        animator.materials = [new BakedMaterial("normal")];
        animator.meshRenderer.SharedMaterials = animator.materials;
        go.SetActive(true);
        return animator;
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    public void Rows_advance_at_sixty_a_second_times_the_speeds(float speed, int framesToEnd)
    {
        var animator = Animator(Data());
        animator.speed = speed;
        // Idle covers rows 92 to 152, so 60 rows take 60 frames at speed 1 and 30 at speed 2.
        animator.Play("idle", 0f);
        var ended = -1;
        // The limit of 70 keeps a clip that never ends from hanging the test; ended then stays -1
        // and the assertion fails.
        for (var f = 1; f <= 70 && ended < 0; f++)
        {
            if (animator.Advance(Frame))
            {
                ended = f;
            }
        }

        Assert.Equal(framesToEnd, ended);
    }

    [Fact]
    public void Initialising_draws_a_start_row_per_instance_inside_the_default_clip_and_sets_up_mesh_and_materials()
    {
        var data = Data();
        var rows = new HashSet<float>();
        for (var i = 0; i < 40; i++)
        {
            // One camera is enough for the whole crowd, so only the first model makes it.
            var animator = Animator(data, seen: i == 0);
            animator.Initialize();
            // Row 60, the end of walk, is left out of the draw, so no model starts with its clip
            // already over.
            Assert.InRange(animator.currentFrame, 0f, 59f);
            Assert.Equal(MathF.Floor(animator.currentFrame), animator.currentFrame);
            rows.Add(animator.currentFrame);
            Assert.Same(data.Mesh, animator.meshFilter!.SharedMesh);
            Assert.Same(data.Texture, animator.materials[0].Texture);
            Assert.Equal(2f, animator.materials[0].Magnitude);
        }

        // Forty draws from 60 rows give about 29 different ones on average, so more than 10 leaves
        // wide room for chance.
        Assert.True(rows.Count > 10, "the crowd's start rows are drawn independently");
    }

    [Fact]
    public void A_one_row_default_clip_starts_on_its_only_row()
    {
        var data = new BakedAnimationData();
        // First and last row are both 3 and the length is 0, so there is no range to draw from.
        data.SetData(Data().Mesh!, new BakedTexture(4, 8), [new ClipData("pose", 0f, 3, 3, 1f, false, true)], 1f);
        var animator = Animator(data);
        animator.Initialize();
        Assert.Equal(3f, animator.currentFrame);
    }

    [Fact]
    public void A_looping_clip_ends_and_starts_again_at_every_wrap_without_fading_into_itself()
    {
        var animator = Animator(Data());
        var heard = new List<string>();
        animator.OnAnimationStartEvent += name => heard.Add("start " + name);
        animator.OnAnimationEndEvent += name => heard.Add("end " + name);
        animator.Initialize();
        // Drops whatever Initialize announced, and the next line undoes its random start row, so
        // the frame count below is exact.
        heard.Clear();
        animator.currentFrame = 0f;

        // 60 frames to the end, one frame handling it, twice over.
        new Stepper(_world, Frame).Step(1 + (2 * 61));

        Assert.Equal(["end walk", "start walk", "end walk", "start walk"], heard);
        Assert.Equal(0f, animator.PreviousWeight);
        Assert.Null(animator.prevClipData);
    }

    [Fact]
    public void A_clip_with_a_follow_up_cross_fades_into_it_over_a_tenth_of_the_follow_up()
    {
        var animator = Animator(Data());
        animator.Initialize();
        animator.SetTransition(new() { ["attack"] = "idle" });
        animator.Play("attack", 0f);
        var frames = new Stepper(_world, Frame);
        // Attack runs from row 61 to 91, so after 30 frames it stands on its last row and is still
        // current; the next frame changes over to idle.
        frames.Step(30);
        Assert.Equal("attack", animator.currentClipData!.Name);
        frames.Step();

        Assert.Equal("idle", animator.currentClipData!.Name);
        // A tenth of idle's 1 second is 0.1 seconds, or 6 frames.
        Assert.Equal(0.1f, animator.transitionTime, 5);
        Assert.Equal(1f, animator.meshRenderer!.PreviousWeight);
        // The outgoing clip is held at its last row while it fades.
        Assert.Equal(91f / 256f, animator.meshRenderer.PreviousRow, 5);
        frames.Step(3);
        // Three of the 6 frames are half the fade, so the weight is near 0.5; after seven it has
        // reached 0.
        Assert.InRange(animator.meshRenderer.PreviousWeight, 0.4f, 0.6f);
        frames.Step(4);
        Assert.Equal(0f, animator.meshRenderer.PreviousWeight);
    }

    [Fact]
    public void A_clip_without_follow_up_stays_on_its_last_row_and_says_nothing_more()
    {
        var animator = Animator(Data());
        animator.Initialize();
        animator.Play("attack", 0f);
        var ends = 0;
        animator.OnAnimationEndEvent += _ => ends++;
        // A speed that does not land on the end: the 18th advance brings the row to 61 + 30.6 =
        // 91.6. At speed 1 it would stop at exactly 91 and the limit on the drawn row would go
        // untested.
        animator.speed = 1.7f;
        new Stepper(_world, Frame).Step(60);

        Assert.Equal(1, ends);
        Assert.True(animator.currentFrame > 91f, "the row count overshoots the end");
        // Only the row given to the renderer is held to 91; currentFrame keeps its overshoot.
        Assert.Equal(91f / 256f, animator.meshRenderer!.CurrentRow, 5);
    }

    [Fact]
    public void Playing_an_unknown_clip_fails_with_a_missing_key()
    {
        var animator = Animator(Data());
        animator.Initialize();
        Assert.Throws<KeyNotFoundException>(() => animator.Play("fly", 0.2f));
    }

    [Fact]
    public void A_renderer_no_camera_sees_keeps_its_values_while_its_rows_advance()
    {
        var animator = Animator(Data(), seen: false);
        animator.Initialize();
        var before = animator.currentFrame;
        new Stepper(_world, Frame).Step(5);

        Assert.NotEqual(before, animator.currentFrame);
        // The row still has its starting value of 0, so the count in currentFrame and the values
        // on the renderer are separate steps, and only the second depends on being seen.
        Assert.Equal(0f, animator.meshRenderer!.CurrentRow);
        Assert.Null(animator.mpb);
    }

    /// <summary>
    /// The last case sets both flags and expects the power-up's colour, so that one is tested
    /// first. With neither set the tint is white at strength 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, 1f, 1f, 0f)]
    [InlineData(true, false, 0f, 1f, 0f, 0.8f)]
    [InlineData(false, true, 1f, 235f / 255f, 4f / 255f, 0.8f)]
    [InlineData(true, true, 1f, 235f / 255f, 4f / 255f, 0.8f)]
    public void The_tint_is_yellow_for_a_power_up_over_green_for_toxic(bool toxic, bool powerUp, float r, float g, float b, float strength)
    {
        var animator = Animator(Data());
        animator.Initialize();
        animator.SetToxic(toxic);
        animator.SetPowerUp(powerUp);
        // The setters do not have to reach the renderer at once; the tint is read after frames
        // have run.
        new Stepper(_world, Frame).Step(2);

        var tint = animator.meshRenderer!.Tint;
        Assert.Equal((r, g, b), (tint.R, tint.G, tint.B));
        Assert.Equal(strength, animator.meshRenderer.TintAmount, 5);
    }

    [Fact]
    public void Angry_materials_swap_in_only_when_there_are_some()
    {
        var animator = Animator(Data());
        var normal = animator.meshRenderer!.SharedMaterials;
        animator.SetAngry(true);
        // With no angry materials the call leaves the renderer's list as it was, so the model is
        // never left without materials.
        Assert.Same(normal, animator.meshRenderer.SharedMaterials);

        animator.materialsAngry = [new BakedMaterial("angry")];
        animator.SetAngry(true);
        Assert.Same(animator.materialsAngry, animator.meshRenderer.SharedMaterials);
        animator.SetAngry(false);
        Assert.Same(animator.materials, animator.meshRenderer.SharedMaterials);
    }

    [Fact]
    public void Clean_up_stops_the_frames_for_good_until_the_owner_clears_the_flags()
    {
        var animator = Animator(Data());
        animator.Initialize();
        animator.CleanUp();
        var at = animator.currentFrame;
        new Stepper(_world, Frame).Step(3);
        Assert.Equal(at, animator.currentFrame);

        // A second Initialize does nothing while the flags from the first life are set, and no
        // routine is started. To reuse the animator, for instance from a pool, its owner must
        // clear both IsInitialized and IsCleaned first.
        animator.Initialize();
        Assert.Null(animator.animRoutine);
        animator.IsInitialized = false;
        animator.IsCleaned = false;
        animator.Initialize();
        Assert.True(animator.animRoutine!.IsRunning);
    }
}
