namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>A skeleton's bones, slots, animations and events: shared by every character built from it.</summary>
public sealed class SkeletonData : Asset
{
    public List<BoneData> Bones { get; init; } = [new BoneData("root", -1, 0f, 0f, BoneRole.Root)];

    public List<SlotData> Slots { get; init; } = [];

    public List<AnimationData> Animations { get; init; } = [];

    public List<EventData> Events { get; init; } = [];

    public AnimationData? FindAnimation(string? name)
    {
        foreach (var animation in Animations)
        {
            if (string.Equals(animation.Name, name, StringComparison.Ordinal))
            {
                return animation;
            }
        }

        return null;
    }

    /// <summary>The event definition by name, for listeners that compare the event they get against it.</summary>
    public EventData? FindEvent(string name)
    {
        foreach (var data in Events)
        {
            if (string.Equals(data.Name, name, StringComparison.Ordinal))
            {
                return data;
            }
        }

        return null;
    }

    /// <summary>The length of an animation in seconds, 0 when there is none of that name.</summary>
    public float GetAnimationDuration(string? name) => FindAnimation(name)?.Duration ?? 0f;

    public int FindBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (string.Equals(Bones[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    public int FindSlot(string name)
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            if (string.Equals(Slots[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
