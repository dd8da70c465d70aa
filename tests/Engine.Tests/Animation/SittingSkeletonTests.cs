using System.Runtime.InteropServices;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Animation;

/// <summary>
/// A held skeleton sits a world's passes out and adds the frames it missed when read: each is held here
/// to a twin outside any world, advanced by hand from the same clock every frame.
/// </summary>
public sealed class SittingSkeletonTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_crowd_read_now_and_then_reads_as_if_advanced_every_frame(int cores)
    {
        using var team = new WorkerTeam(cores);
        var world = new World(1);
        var animation = AnimationSystem.Of(world);
        animation.Team = team;
        animation.MinSkeletonsPerCore = 4;
        var random = new Random(7);
        var pairs = new List<(SkeletonAnimation Sitting, SkeletonAnimation Twin)>();
        for (var i = 0; i < 40; i++)
        {
            var timeScale = 0.5f + (float)random.NextDouble();
            var stateScale = 0.5f + (float)random.NextDouble();
            var entryScale = 0.5f + (float)random.NextDouble();
            var unscaled = i % 4 == 0;
            pairs.Add((Walker(timeScale, stateScale, entryScale, unscaled), Twin(timeScale, stateScale, entryScale, unscaled)));
        }

        // Frames of uneven length, the world's time slowed for a while: the unscaled skeletons' step differs.
        for (var frame = 0; frame < 2 * HeldDeltas.Capacity + 30; frame++)
        {
            world.Time.TimeScale = frame is > 40 and < 140 ? 0.25f : 1f;
            world.Step(TestFrame.Delta * (0.5f + (frame % 7 / 6f)));
            for (var i = 0; i < pairs.Count; i++)
            {
                // The twin takes the step the world's pass gave (or not), then both take the same change.
                var (sitting, twin) = pairs[i];
                if (sitting.IsActiveAndEnabled)
                {
                    twin.Advance(world.Time);
                }

                Change(frame, i, sitting);
                Change(frame, i, twin);

                // Most are read rarely or only at the end, so their steps wait in the log, some past a round.
                if ((frame + i) % (11 + i) == 0 || i % 5 == 0)
                {
                    Assert.True(Same(sitting, twin), $"Skeleton {i} at frame {frame}: {Show(sitting)} against {Show(twin)}");
                }
            }
        }

        for (var i = 0; i < pairs.Count; i++)
        {
            Assert.True(Same(pairs[i].Sitting, pairs[i].Twin), $"Skeleton {i} at the end: {Show(pairs[i].Sitting)} against {Show(pairs[i].Twin)}");
        }

        world.Quit();
    }

    [Fact]
    public void A_skeleton_sits_out_more_frames_than_are_kept_only_by_its_round()
    {
        var world = new World(1);
        var skeletons = Enumerable.Range(0, 10).Select(_ => Walker(1f, 1f, 1f, false)).ToList();
        var twin = Twin(1f, 1f, 1f, false);
        for (var frame = 0; frame < 3 * HeldDeltas.Capacity; frame++)
        {
            world.Step(TestFrame.Delta);
            twin.Advance(world.Time);
        }

        // None was read in all those frames; each was brought up to date by its rounds.
        Assert.All(skeletons, s => Assert.True(Same(s, twin), Show(s) + " against " + Show(twin)));
        world.Quit();
    }

    [Fact]
    public void Skeletons_sitting_out_when_the_list_changes_in_a_pass_are_advanced_once_unless_moved()
    {
        var world = new World(1);
        var (first, gone, third) = (Walker(1f, 1f, 1f, false), Walker(1f, 1f, 1f, false), Walker(1f, 1f, 1f, false));
        var swinger = Walker(1f, 1f, 1f, false);
        var swing = swinger.State!.SetAnimation(0, "swing", false)!;
        var last = Walker(1f, 1f, 1f, false);
        var steps = 0f;
        for (var frame = 0; frame < 5; frame++)
        {
            world.Step(0.1f);
            steps += 0.1f;
        }

        // The swing ends in the next frame, after the sitting skeletons counted it. Its listener takes
        // out one of them not yet reached, so the list changes, and makes the first one heard, which
        // ends its sitting: the first and the third were advanced once, where they stand; the last,
        // moved into the place taken out and reached there again, twice, as a pass always did.
        swing.TrackTime = 0.95f;
        swing.Complete += _ =>
        {
            gone.GameObject.SetActive(false);
            first.State!.Complete += _ => { };
        };
        world.Step(0.1f);

        Assert.Equal(steps + 0.1f, first.State!.GetCurrent(0)!.TrackTime);
        Assert.Equal(steps + 0.1f, third.State!.GetCurrent(0)!.TrackTime);
        Assert.Equal(steps + 0.1f + 0.1f, last.State!.GetCurrent(0)!.TrackTime);
        world.Quit();
    }

    // What happens to a skeleton, and the same to its twin, on some frames: its time scale or clock
    // changed, its pose reset, turned off and on, heard (which ends its hold), another animation.
    private static void Change(int frame, int index, SkeletonAnimation skeleton)
    {
        switch ((frame * 7 + index) % 97)
        {
            case 3:
                skeleton.TimeScale *= 1.5f;
                break;
            case 17:
                skeleton.UseUnscaledTime = !skeleton.UseUnscaledTime;
                break;
            case 29:
                skeleton.SetToSetupPose();
                break;
            case 41:
                skeleton.State!.Complete += _ => { };
                break;
            case 53:
                skeleton.State!.SetAnimation(0, "idle", true)!.TimeScale = 0.75f;
                break;
        }

        if (index % 6 == 1 && frame % 90 == 60)
        {
            skeleton.Enabled = false;
        }
        else if (index % 6 == 1 && frame % 90 == 75)
        {
            skeleton.Enabled = true;
        }
    }

    private static SkeletonAnimation Walker(float timeScale, float stateScale, float entryScale, bool unscaled)
    {
        var skeleton = new GameObject("walker").AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixture.Create();
        skeleton.TimeScale = timeScale;
        skeleton.UseUnscaledTime = unscaled;
        skeleton.State!.TimeScale = stateScale;
        skeleton.State.SetAnimation(0, "walk", true)!.TimeScale = entryScale;
        return skeleton;
    }

    // Off, so no world's pass reaches it: it is advanced by hand only.
    private static SkeletonAnimation Twin(float timeScale, float stateScale, float entryScale, bool unscaled)
    {
        var skeleton = Walker(timeScale, stateScale, entryScale, unscaled);
        skeleton.GameObject.SetActive(false);
        return skeleton;
    }

    private static bool Same(SkeletonAnimation a, SkeletonAnimation b) => Show(a) == Show(b);

    private static string Show(SkeletonAnimation skeleton)
    {
        // The bones first: they must bring the time up to date themselves.
        var bones = Convert.ToHexString(MemoryMarshal.AsBytes(skeleton.Bones));
        var entry = skeleton.State!.GetCurrent(0)!;
        return $"{entry.Animation.Name} {BitConverter.SingleToInt32Bits(entry.TrackTime)} {bones}";
    }
}
