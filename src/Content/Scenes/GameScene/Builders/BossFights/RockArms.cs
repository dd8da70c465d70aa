using Tarnwick.Bosses.Rock;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>The three arms of a rock boss: slots on its skeleton and the pivots its throws leave from.</summary>
public static class RockArms
{
    /// <summary>Where a rock boss's three arms sit on its body: left, right and on its back.</summary>
    private static Vector2[] Places(float size) => [new(-size * 0.45f, size * 0.45f), new(size * 0.45f, size * 0.45f), new(0f, size * 0.92f)];

    /// <summary>The arm slots of a rock boss's skeleton, added before any skeleton is made from it.</summary>
    public static void AddSlots(SkeletonData skeleton, float size)
    {
        var places = Places(size);
        for (var i = 0; i < places.Length; i++)
        {
            var name = "arm_" + i;
            skeleton.Slots.Add(new SlotData(name, 1, name, new AttachmentData(name, BeastBossArt.Arm, new Vector2(size * 0.42f)) { Offset = places[i] }));
        }
    }

    /// <summary>The arms a rock boss throws, in order, and the pivots they leave from and come back to.</summary>
    public static void Add(BossRock boss, GameObject template, float size)
    {
        var places = Places(size);
        for (var i = 0; i < places.Length; i++)
        {
            boss.arms.Add(new SlotAttachment { slot = "arm_" + i, attachment = "arm_" + i });
            var pivot = new GameObject("arm_pivot_" + i);
            pivot.Transform.SetParent(template.Transform, false);
            pivot.Transform.LocalPosition = new Vector3(places[i].X, places[i].Y, 0f);
            boss.throwPivots.Add(pivot.Transform);
        }
    }
}
