using System.Runtime.InteropServices;
using CsCheck;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Animation;

/// <summary>A skeleton nobody listens to is advanced on a shorter way; these hold it to the full one.</summary>
public sealed class UnheardSkeletonTests
{
    private static readonly AnimationData Hold = new("hold", 0.3f);

    [Fact]
    public void An_unheard_skeleton_plays_bit_for_bit_like_a_heard_one()
    {
        var gen = Gen.Select(Gen.Float[0f, 0.3f].Array[1, 60], Gen.Int[0, 3], Gen.Bool, Gen.Float[0f, 0.6f], Gen.Float[0f, 3f], Gen.Float[0f, 3f], Gen.Int[0, 70]);
        gen.Sample((steps, animation, loop, delay, stateScale, entryScale, secondTrackAt) =>
        {
            var unheard = Create(animation, loop, delay, stateScale, entryScale);
            var heard = Create(animation, loop, delay, stateScale, entryScale);
            heard.State!.Complete += _ => { };
            for (var frame = 0; frame < steps.Length; frame++)
            {
                // A second track for a few frames takes the unheard one off its short way and back.
                foreach (var skeleton in (ReadOnlySpan<SkeletonAnimation>)[unheard, heard])
                {
                    if (frame == secondTrackAt)
                    {
                        skeleton.State!.SetAnimation(1, "idle", true);
                    }
                    else if (frame == secondTrackAt + 5)
                    {
                        skeleton.State!.ClearTrack(1);
                    }

                    skeleton.Advance(steps[frame]);
                }

                if (!SameBits(unheard, heard))
                {
                    return false;
                }
            }

            return true;
        });
    }

    /// <summary>
    /// An unheard skeleton keeps its entry's time itself between quiet advances, and takes the pose from
    /// it only when its bones are read; every change made to the entry or the state in the meantime,
    /// and every reading of them or of the bones, must meet the time where it is. The bones are read
    /// after some advances only, so a change can come to a time whose pose nobody has taken yet.
    /// </summary>
    [Fact]
    public void Changes_and_readings_between_quiet_advances_meet_the_entry_where_it_is()
    {
        var gen = Gen.Select(Gen.Float[0f, 0.3f].Array[1, 50], Gen.Int[0, 10].Array[50], Gen.Bool.Array[50], Gen.Float[0f, 2f]);
        gen.Sample((steps, changes, reads, value) =>
        {
            var unheard = Create(1, true, 0f, 1f, 1f);
            var heard = Create(1, true, 0f, 1f, 1f);
            heard.State!.Complete += _ => { };
            for (var frame = 0; frame < steps.Length; frame++)
            {
                foreach (var skeleton in (ReadOnlySpan<SkeletonAnimation>)[unheard, heard])
                {
                    Change(skeleton, changes[frame], value);
                    skeleton.Advance(steps[frame]);
                }

                if (reads[frame] && (!SameBits(unheard, heard) || Reading(unheard) != Reading(heard)))
                {
                    return false;
                }
            }

            return SameBits(unheard, heard);
        });
    }

    [Fact]
    public void A_listener_added_between_frames_is_heard_at_the_next_advance()
    {
        var skeleton = new GameObject("walker").AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixture.Create();
        var entry = skeleton.State!.SetAnimation(0, "walk", true)!;
        skeleton.Advance(0.2f);

        var log = new List<string>();
        entry.Complete += _ => log.Add("entry");
        skeleton.State.Complete += _ => log.Add("state");
        skeleton.Advance(0.4f);

        Assert.Equal(["entry", "state"], log);
    }

    private static SkeletonAnimation Create(int animation, bool loop, float delay, float stateScale, float entryScale)
    {
        var skeleton = new GameObject("walker").AddComponent<SkeletonAnimation>();
        skeleton.Data = SkeletonFixture.Create();
        var state = skeleton.State!;
        state.TimeScale = stateScale;
        var entry = animation == 3
            ? state.AddAnimation(0, Hold, loop, delay)
            : state.AddAnimation(0, state.Data.Animations[animation], loop, delay);
        entry.TimeScale = entryScale;
        return skeleton;
    }

    private static void Change(SkeletonAnimation skeleton, int change, float value)
    {
        var state = skeleton.State!;
        var entry = state.GetCurrent(0);
        switch (change)
        {
            case 0 when entry != null:
                entry.TrackTime = value;
                break;
            case 1 when entry != null:
                entry.TimeScale = value;
                break;
            case 2:
                state.TimeScale = value;
                break;
            case 3 when entry != null:
                entry.Loop = !entry.Loop;
                break;
            case 4 when entry != null:
                // Heard for a moment only: the next advance is quiet again.
                Action<TrackEntry> listener = _ => { };
                entry.Complete += listener;
                entry.Complete -= listener;
                break;
            case 5:
                state.SetAnimation(0, "walk", value > 1f);
                break;
            case 6:
                state.AddAnimation(0, "idle", true, value - 1f);
                break;
            case 7:
                state.ClearTrack(0);
                break;
            default:
                // Most frames change nothing, so the quiet advances run on for a while.
                break;
        }
    }

    private static string Reading(SkeletonAnimation skeleton) =>
        skeleton.State!.GetCurrent(0) is { } entry
            ? $"{entry.Animation.Name} {BitConverter.SingleToInt32Bits(entry.TrackTime)} {BitConverter.SingleToInt32Bits(entry.AnimationTime)} {entry.IsComplete}"
            : "none";

    private static bool SameBits(SkeletonAnimation a, SkeletonAnimation b)
    {
        if (a.State!.GetCurrent(0) == null || b.State!.GetCurrent(0) == null)
        {
            return a.State.GetCurrent(0) == b.State!.GetCurrent(0) && MemoryMarshal.AsBytes(a.Bones).SequenceEqual(MemoryMarshal.AsBytes(b.Bones));
        }

        var timeA = a.State!.GetCurrent(0)!.TrackTime;
        var timeB = b.State!.GetCurrent(0)!.TrackTime;
        return BitConverter.SingleToInt32Bits(timeA) == BitConverter.SingleToInt32Bits(timeB)
            && MemoryMarshal.AsBytes(a.Bones).SequenceEqual(MemoryMarshal.AsBytes(b.Bones));
    }
}
