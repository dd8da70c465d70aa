/*
 * Builds the small skeleton the animation tests share, and a recorder for what its animation state
 * raises. Tests address the data by index as well as by name, so the order of bones, slots and
 * animations is part of the contract: bone 1 is the hand, slot 0 the weapon, animation 1 the walk.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Stalwen.Engine.Tests.Animation;

/// <summary>A skeleton with a one-second swing (events at 0.25 and 0.75), a half-second loop and an idle.</summary>
internal static class SkeletonFixture
{
    public static readonly EventData Hit = new("hit");
    public static readonly EventData Step = new("step");

    /// <summary>
    /// Builds new data at each call, but the two event objects are shared by all of it.
    /// </summary>
    public static SkeletonData Create() => new()
    {
        Name = "fixture",
        Bones = [new BoneData("root", -1, 0f, 0f, BoneRole.Root), new BoneData("hand", 0, 0.5f, 1f, BoneRole.FrontLimb)],
        Slots = [new SlotData("weapon", 1, "sword", new AttachmentData("sword", Engine.Rendering.Pictures.StockPictures.White, System.Numerics.Vector2.One), new AttachmentData("axe", Engine.Rendering.Pictures.StockPictures.White, System.Numerics.Vector2.One))],
        Events = [Hit, Step],
        Animations =
        [
            new AnimationData("swing", 1f, PoseMotion.Attack, new TimelineEvent(0.25f, Hit), new TimelineEvent(0.75f, Hit)),
            new AnimationData("walk", 0.5f, PoseMotion.Walk, new TimelineEvent(0f, Step)),
            new AnimationData("idle", 2f, PoseMotion.Idle),
        ],
    };

    /// <summary>Records what a state raises, with the clock time it was raised at.</summary>
    public sealed class Recorder
    {
        public List<(string What, float At)> Log { get; } = [];

        /// <summary>
        /// The recorder doesn't move this clock: set it before each advance, or entries carry the
        /// old time.
        /// </summary>
        public float Now { get; set; }

        public void Attach(AnimationState state)
        {
            state.Event += (entry, data) => Log.Add(($"{entry.Animation.Name}:{data.Name}", Now));
            state.Complete += entry => Log.Add(($"{entry.Animation.Name}:complete", Now));
        }
    }
}
