/*
 * Checks how a skeleton component keeps time, shows attachments, poses its bones and is copied
 * from a template. Most tests make a headless scene, put a skeleton with the shared fixture data
 * into it and let the host run frames of 1/60 s; the pose test instead calls Advance by hand.
 * Expected numbers come from the fixture: slot 0 is the weapon, bone 1 the hand, and the swing
 * lasts one second.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tests.Rendering;

namespace Stalwen.Engine.Tests.Animation;

public sealed class SkeletonAnimationTests
{
    private static SkeletonAnimation CreateSkeleton(string? animation = "swing", bool loop = false)
    {
        var skeleton = new GameObject("Character").AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixture.Create();
        skeleton.Loop = loop;
        skeleton.AnimationName = animation;
        return skeleton;
    }

    /// <summary>
    /// Thirty frames are 0.5 s of real time. With the world's scale at 0 the scaled skeleton gets
    /// steps of 0 and stays at 0, while the unscaled one gathers the full 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void The_unscaled_flag_keeps_a_skeleton_playing_while_game_time_is_stopped(bool unscaled, float expectedTrackTime)
    {
        var (world, host) = SceneWorld.Create();
        var skeleton = CreateSkeleton();
        skeleton.UseUnscaledTime = unscaled;
        world.Time.TimeScale = 0f;
        host.Run(30);

        Assert.Equal(expectedTrackTime, skeleton.State!.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void World_and_skeleton_time_scales_multiply_into_when_completion_arrives()
    {
        var (world, host) = SceneWorld.Create();
        var skeleton = CreateSkeleton();
        // Starts outside the accepted range, so a completion that never arrives fails the test
        // too.
        var completedAtFrame = -1;
        skeleton.State!.Complete += _ => completedAtFrame = host.FramesRun;
        world.Time.TimeScale = 0.5f;
        skeleton.TimeScale = 4f;

        // Two seconds of animation per real second: the one-second swing ends at frame 30.
        host.Run(40);

        // The scales give 0.5 * 4 = 2. The counter is read inside the frame that completes the
        // swing, so 29 is accepted as well as 30.
        Assert.InRange(completedAtFrame, 29, 30);
    }

    [Fact]
    public void Attachments_show_hide_and_return_to_setup()
    {
        SceneWorld.Create();
        var skeleton = CreateSkeleton();

        Assert.Equal("sword", skeleton.GetAttachment(0)!.Name);
        Assert.True(skeleton.SetAttachment("weapon", "axe"));
        Assert.Equal("axe", skeleton.GetAttachment(0)!.Name);
        Assert.True(skeleton.SetAttachment("weapon", null));
        Assert.Null(skeleton.GetAttachment(0));
        // An attachment the slot lacks and a slot the skeleton lacks are both answered with false,
        // unlike null above, which is a valid request to show nothing.
        Assert.False(skeleton.SetAttachment("weapon", "bow"));
        Assert.False(skeleton.SetAttachment("shield", "axe"));
        skeleton.SetSlotsToSetupPose();
        Assert.Equal("sword", skeleton.GetAttachment(0)!.Name);
    }

    [Fact]
    public void A_bone_follower_tracks_the_bone_through_flips_and_moves()
    {
        var (_, host) = SceneWorld.Create();
        var skeleton = CreateSkeleton("idle", loop: true);
        skeleton.Transform.Position = new Vector3(10f, 0f, 5f);
        var follower = new GameObject("Held").AddComponent<BoneFollower>();
        follower.Skeleton = skeleton;
        follower.BoneName = "hand";
        skeleton.SetToSetupPose();
        host.Step();

        var right = follower.Transform.Position;
        Assert.True(right.X > 10f);
        Assert.Equal(5f, right.Z, 4);

        skeleton.FlipX = true;
        host.Step();
        Assert.True(follower.Transform.Position.X < 10f);
        // The hand must stand as far left of the skeleton's x of 10 as it stood right of it. One
        // decimal is enough, because the idle has moved on a frame between the two readings.
        Assert.Equal(right.X - 10f, 10f - follower.Transform.Position.X, 1);
    }

    [Fact]
    public void Setup_pose_puts_bones_back_where_the_data_has_them()
    {
        var (_, host) = SceneWorld.Create();
        var skeleton = CreateSkeleton("swing");
        host.Run(20);
        // Twenty frames are a third of the way into the swing, so the hand is turned and the reset
        // below has something to undo.
        Assert.NotEqual(0f, skeleton.Bones[1].Rotation);

        skeleton.SetToSetupPose();
        Assert.Equal(0f, skeleton.Bones[1].Rotation);
        Assert.Equal(new Vector2(0.5f, 1f), skeleton.Bones[1].Position);
    }

    [Fact]
    public void Instantiated_skeletons_play_apart_from_their_template()
    {
        var (_, host) = SceneWorld.Create();
        var template = GameObject.CreateTemplate("Enemy");
        var skeleton = template.AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixture.Create();
        skeleton.AnimationName = "walk";
        skeleton.SetAttachment("weapon", "axe");

        var a = Instantiation.Instantiate(template).GetComponent<SkeletonAnimation>()!;
        host.Run(10);
        var b = Instantiation.Instantiate(template).GetComponent<SkeletonAnimation>()!;
        // Now a has had ten frames more than b. Both are still inside the first 0.5 s of the walk,
        // so the comparison of track times holds whether or not it loops.
        host.Run(1);

        Assert.NotSame(a.State, b.State);
        Assert.Equal("axe", b.GetAttachment(0)!.Name);
        a.SetAttachment("weapon", null);
        Assert.Equal("axe", b.GetAttachment(0)!.Name);
        Assert.True(a.State!.GetCurrent(0)!.TrackTime > b.State!.GetCurrent(0)!.TrackTime);
    }

    [Fact]
    public void Bones_read_later_show_the_pose_of_the_last_advance_whatever_the_tracks_did_since()
    {
        // The pose is worked out when first read; what the tracks do after the advance must not leak into it.
        var read = CreateSkeleton("swing");
        var late = CreateSkeleton("swing");
        read.Advance(0.2f);
        late.Advance(0.2f);
        // The array is a copy, and reading it works out this skeleton's pose at once; the other
        // one stays unread until its tracks have been changed.
        var expected = read.Bones.ToArray();

        late.State!.SetAnimation(0, "walk", true);
        late.State.GetCurrent(0)!.TrackTime = 0.4f;

        Assert.Equal(expected, late.Bones.ToArray());
        Assert.Equal(read.GetBoneWorldPosition(1), late.GetBoneWorldPosition(1));

        // A reset after the advance does replace the pose, unlike the track changes above.
        late.SetToSetupPose();
        Assert.Equal(0f, late.Bones[1].Rotation);
    }
}
