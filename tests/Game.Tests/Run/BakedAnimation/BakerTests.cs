/*
 * Checks that baking skeleton animations into a texture loses neither timing nor shape. Walker and
 * Model build a small two-quad skeleton with a walk and an attack clip, and Bake runs the baker
 * over such models, after which each model's result holds its clip table, mesh and texture. The
 * tests compare those results with hand-counted rows, with live skeleton poses and with the
 * vertex-by-vertex blend. Others cover the helpers around the baker: texture sizing, normalising,
 * the turn clip and the sample marker. Clips are sampled at 60 steps per second with both ends
 * included, so a clip of one second takes 61 rows.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Run.BakedAnimation;
using Tarnwick.Run.BakedAnimation.Baking;

namespace Stalwen.Game.Tests.Run.BakedAnimation;

public sealed class BakerTests
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so each gets its own world. Only the
    /// marker test steps it.
    /// </summary>
    private readonly World _world = new(3);

    /// <summary>
    /// Two slots of one quad each give eight vertices, which is where the texture width of 8 and
    /// the divisor in Uv2 come from. Adding a slot here changes both.
    /// </summary>
    private static SkeletonData Walker(string name, float height) => new()
    {
        Name = name,
        Bones = [new BoneData("root", -1, 0f, 0f, BoneRole.Root), new BoneData("body", 0, 0f, 0f, BoneRole.Body), new BoneData("face", 1, 0.1f, height * 0.6f, BoneRole.Head)],
        Slots =
        [
            new SlotData("body", 1, "body", new AttachmentData("body", StockPictures.Glow, new Vector2(1f, height)) { Offset = new Vector2(0f, height / 2f) }),
            new SlotData("eyes", 2, "eyes", new AttachmentData("eyes", StockPictures.Glow, new Vector2(0.5f, 0.25f))),
        ],
        Animations = [new AnimationData("walk", 1f, PoseMotion.Walk), new AnimationData("attack", 0.5f, PoseMotion.Attack)],
    };

    /// <summary>
    /// The clips differ in loop and speed so that a value copied from the wrong clip shows up in
    /// the assertions.
    /// </summary>
    private static AnimData Model(string name, float height)
    {
        var look = new GameObject(name);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.Data = Walker(name, height);
        return new AnimData
        {
            dataName = name,
            target = look,
            clips = [new AnimationClipData { clip = "walk", loop = true }, new AnimationClipData { clip = "attack", speed = 1.5f }],
        };
    }

    /// <summary>
    /// The models and the mesh filter have to be in place before BakeNow. The outcome is read from
    /// each model's result as well as from the returned baker, whose texture is shared by all the
    /// models passed in.
    /// </summary>
    private AnimationToTexture Bake(params AnimData[] models)
    {
        var baker = new GameObject("baker").AddComponent<AnimationToTexture>();
        baker.animDatas = models;
        baker.mirror = baker.GameObject.AddComponent<MeshFilter>();
        baker.BakeNow();
        return baker;
    }

    [Fact]
    public void Clips_take_rows_one_after_another_across_models()
    {
        // Each model needs 61 rows for walk and 31 for attack, 92 in all, so the second model
        // starts at row 92. Together they fill 184 rows, which rounds up to a height of 256. The
        // attack's speed of 1.5 is only stored with the clip and does not change its row count.
        var first = Model("slime", 1f);
        var second = Model("blob", 2f);
        var baker = Bake(first, second);

        var walk = first.result!.GetClipData("walk");
        var attack = first.result.GetClipData("attack");
        Assert.Equal((0, 60), (walk.FrameStart, walk.FrameEnd));
        Assert.Equal((61, 91), (attack.FrameStart, attack.FrameEnd));
        Assert.Equal((true, false, 1.5f), (walk.Loop, attack.Loop, attack.Speed));
        Assert.Same(walk, first.result.DefaultClip);
        Assert.Equal(92, second.result!.GetClipData("walk").FrameStart);
        Assert.Equal((8, 256), (baker.Texture!.Width, baker.Texture.Height));
        Assert.Equal("slime baked mesh", first.result.Mesh!.Name);
        // Uv2 tells a vertex which column to read: vertex 5 of a texture 8 wide gets 5/8.
        Assert.Equal(new Vector2(5f / 8f, 0f), first.result.Mesh.Uv2[5]);
    }

    [Fact]
    public void Decoding_a_row_gives_back_the_skeleton_pose_of_that_instant_to_the_texture_precision()
    {
        var model = Model("slime", 1.4f);
        Bake(model);
        var skeleton = model.target!.GetComponent<SkeletonAnimation>()!;
        var slots = SkeletonQuads.Slots(skeleton.Data!);
        skeleton.State!.SetAnimation(0, "attack", false);
        // Attack lasts half a second over 30 steps, so twelve steps are 0.2 seconds and must match
        // the twelfth row after the clip's start.
        skeleton.Advance(0.5f / 30f * 12f);
        var expected = SkeletonQuads.Snapshot(skeleton, slots);

        var data = model.result!;
        var row = data.GetClipData("attack").FrameStart + 12;
        for (var v = 0; v < expected.Length; v++)
        {
            var decoded = data.Texture!.Decode(v, row, data.Magnitude);
            // The allowed error is one 255th of the magnitude. Rounding by half such a step on
            // each of three axes gives a distance of about 0.87 steps, which still fits.
            Assert.True(Vector3.Distance(expected[v], decoded) <= data.Magnitude / 255f, $"vertex {v}: {expected[v]} vs {decoded}");
        }
    }

    [Theory]
    [InlineData(300, 512)]
    [InlineData(1100, 2048)]
    [InlineData(150, 256)]
    [InlineData(1, 1)]
    [InlineData(256, 256)]
    public void Texture_sides_are_the_smallest_power_of_two_that_holds(int value, int expected)
    {
        // A value that is already a power of two stays as it is, so 256 gives 256 and 1 gives 1,
        // while 1100 goes up to 2048.
        Assert.Equal(expected, BakedTexture.PowerOfTwoAtLeast(value));
    }

    [Fact]
    public void Normalising_maps_the_largest_coordinate_onto_the_texture_range()
    {
        var data = new SampledMeshData();
        data.AddFrame([new Vector3(-1.5f, 0f, 0f), new Vector3(0.75f, 0.2f, 0f)]);
        // This frame has one vertex where the first had two, and it is not kept.
        data.AddFrame([new Vector3(0f)]);

        Assert.Single(data.frames);
        // The magnitude is twice the largest absolute coordinate, here 2 × 1.5 = 3. Each
        // coordinate is stored as value / 3 + 0.5, so 0.75 becomes 0.75 and -1.5 becomes 0.
        Assert.Equal(3f, data.Normalized());
        Assert.Equal(0.75f, data.frames[0].vertices[1].X, 5);
        Assert.Equal(0f, data.frames[0].vertices[0].X, 5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    [InlineData(1f)]
    public void Posing_all_vertices_at_once_matches_blending_each(float previousWeight)
    {
        var model = Model("slime", 1.2f);
        Bake(model);
        var data = model.result!;
        var texture = data.Texture!;
        // Rows are passed as fractions of the texture height: row 61 + 7 = 68 for the attack and
        // row 40 for the walk. Weights 0 and 1 cover the two ends of the blend, 0.35 a real mix.
        var current = (data.GetClipData("attack").FrameStart + 7) / (float)texture.Height;
        var previous = (data.GetClipData("walk").FrameStart + 40) / (float)texture.Height;
        var all = new Vector3[data.Mesh!.VertexCount];
        BakedPose.BlendAll(texture, data.Magnitude, all.Length, current, previous, previousWeight, all);

        for (var v = 0; v < all.Length; v++)
        {
            var one = BakedPose.Blend(texture, data.Magnitude, v, current, previous, previousWeight);
            Assert.True(Vector3.Distance(one, all[v]) < 1e-4f, $"vertex {v}: {one} vs {all[v]}");
        }
    }

    [Fact]
    public void A_turn_bakes_one_clip_after_the_table_with_the_model_turned_from_one_end_to_the_other()
    {
        var model = Model("slime", 1f);
        model.target!.Transform.Position = new Vector3(3f, 0f, 2f);
        var turner = new GameObject("turner").AddComponent<TransformToTexture>();
        turner.dataName = "turn";
        turner.target = model.target;
        turner.clipFrom = "walk";
        turner.duration = 0.25f;
        turner.from = new GameObject("from");
        turner.to = new GameObject("to");
        turner.mirror = turner.GameObject.AddComponent<MeshFilter>();
        // Pose puts the model at the from object, which stands at the origin, so the offset of (3,
        // 0, 2) must be gone before sampling.
        turner.Pose();
        turner.to.Transform.Rotation = Stalwen.Engine.Mathematics.Rotation.Euler(0f, 90f, 0f);
        Assert.Equal(Vector3.Zero, model.target.Transform.Position);

        var data = new SampledMeshData();
        // The table already ends at row 70, so the new clip has to start at 71. A quarter second
        // is 15 steps and 16 frames, which makes 86 the last row.
        List<ClipData> clips = [new ClipData("walk", 1f, 10, 70, 1f, true, true)];
        var routine = turner.Sample(data, clips, 0);
        // Sample does its work as it is enumerated, so the loop runs it to the end before frames
        // and clips are read.
        while (routine.MoveNext())
        {
        }

        Assert.Equal(16, data.frames.Count);
        Assert.Equal(("turn", 71, 86, false, false), (clips[1].Name, clips[1].FrameStart, clips[1].FrameEnd, clips[1].Loop, clips[1].IsDefault));

        // A quarter turn about the vertical puts the quads edge-on: every corner's x goes to the depth.
        var first = data.frames[0].vertices;
        var last = data.frames[^1].vertices;
        for (var v = 0; v < first.Length; v++)
        {
            Assert.Equal(0f, first[v].Z, 4);
            // A corner at x = 0.5 ends at z = -0.5, hence the changed sign.
            Assert.Equal(first[v].X, -last[v].Z, 3);
            Assert.Equal(0f, last[v].X, 3);
        }
    }

    [Fact]
    public void A_sample_marker_removes_itself_when_initialised()
    {
        var model = new GameObject("model");
        var marker = model.AddComponent<SampleAnimation>();
        marker.clip = "walk";
        marker.Initialize();
        // The removal is checked after a step of the world, not straight after Initialize.
        new Stalwen.TestKit.Stepper(_world).Step();
        Assert.Null(model.GetComponent<SampleAnimation>());
    }
}
