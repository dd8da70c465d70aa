using System.Runtime.InteropServices;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Threading;
using Stalwen.TestKit;

namespace Stalwen.Engine.Tests.Animation;

/// <summary>The frame's pass over a world's skeletons: the unheard ones first, on the team, then the heard ones.</summary>
public sealed class SkeletonPassTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_crowd_animated_on_several_cores_ends_where_it_ends_on_one(int cores)
    {
        var alone = Play(new WorkerTeam(1));
        using var team = new WorkerTeam(cores);
        Assert.Equal(alone, Play(team));
    }

    [Fact]
    public void A_skeleton_moved_to_an_earlier_place_during_the_pass_is_advanced_there_again()
    {
        var world = new World(1);
        var (first, gone, third) = (Walker(), Walker(), Walker());
        var swinger = Walker();
        var swing = swinger.State!.SetAnimation(0, "swing", false)!;
        swing.TrackTime = 0.99f;
        var last = Walker();

        // The swing ends in this frame, and its listener takes out a skeleton not yet reached: the last
        // skeleton, already advanced, moves into its place and is reached again, as the walk from the
        // end always did.
        swing.Complete += _ => gone.GameObject.SetActive(false);
        world.Step(0.1f);

        Assert.Equal(0.1f, first.State!.GetCurrent(0)!.TrackTime);
        Assert.Equal(0.1f, third.State!.GetCurrent(0)!.TrackTime);
        Assert.Equal(0.99f + 0.1f, swing.TrackTime);
        Assert.Equal(0.1f + 0.1f, last.State!.GetCurrent(0)!.TrackTime);
        world.Quit();
    }

    private static SkeletonAnimation Walker()
    {
        var skeleton = new GameObject("walker").AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixture.Create();
        skeleton.State!.SetAnimation(0, "walk", true);
        return skeleton;
    }

    /// <summary>
    /// 300 skeletons, one in five heard: its completions play a new animation on another skeleton, turn
    /// one off or back on, so the list is reordered in the middle of passes.
    /// </summary>
    private static string Play(WorkerTeam team)
    {
        var world = new World(5);
        var animation = AnimationSystem.Of(world);
        animation.Team = team;
        animation.MinSkeletonsPerCore = 8;
        var random = new Random(5);
        var skeletons = new List<SkeletonAnimation>();
        for (var i = 0; i < 300; i++)
        {
            var skeleton = Walker();
            skeleton.TimeScale = 0.5f + (float)random.NextDouble();
            skeleton.State!.GetCurrent(0)!.TimeScale = 0.5f + (float)random.NextDouble();
            skeletons.Add(skeleton);
        }

        for (var i = 0; i < skeletons.Count; i += 5)
        {
            var other = skeletons[(i * 7 + 3) % skeletons.Count];
            skeletons[i].State!.Complete += entry =>
            {
                switch (random.Next(3))
                {
                    case 0:
                        other.State!.SetAnimation(0, random.Next(2) == 0 ? "idle" : "walk", true);
                        break;
                    default:
                        other.GameObject.SetActive(!other.GameObject.ActiveSelf);
                        break;
                }
            };
        }

        for (var frame = 0; frame < 120; frame++)
        {
            world.Step(TestFrame.Delta);
        }

        var lines = skeletons.Select(s => s.State!.GetCurrent(0) is { } entry
            ? $"{entry.Animation.Name} {BitConverter.SingleToInt32Bits(entry.TrackTime)} {Convert.ToHexString(MemoryMarshal.AsBytes(s.Bones))}"
            : "none");
        world.Quit();
        return string.Join("\n", lines);
    }
}
