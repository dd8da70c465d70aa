/*
 * Builds the giant-hands skill group: one hand template with a trail, then one skill for each row
 * of SignatureTable.Hercules. BuildSkillBoard calls it once and stores the result, and BuildClass
 * later hands the group to the heroes that name it.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Skills;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    private SkillGroup BuildHerculesHands()
    {
        var hand = SignaturePart<HerculesBigHand>("hercules_hand", 0.7f, ClassArt.BigHand, new Vector2(1.3f, 1.3f), out var visual);
        hand.visual = visual;
        // Relies on SignaturePart having put a sphere collider on the hand; the hand's hit box is
        // that same collider.
        hand.hitBox = hand.GameObject.GetComponent<SphereCollider>();
        // A child of the hand, so it moves and turns with it, set 0.6 back along the hand's own z
        // axis and laid flat on the ground.
        var trail = new GameObject("trail");
        trail.Transform.SetParent(hand.Transform, false);
        trail.Transform.LocalPosition = new Vector3(0f, 0.05f, -0.6f);
        var streak = trail.AddComponent<SpriteRenderer>();
        streak.Picture = ClassArt.HandStreak;
        streak.OnGround = true;
        streak.Size = new Vector2(1.2f, 1.6f);
        streak.SortingOrder = 4;
        hand.trail = trail;

        var group = new SkillGroup { Name = SignatureTable.HerculesHand, id = SignatureTable.HerculesHand, type = SkillType.ActivePhysic };
        // The levels share the one hand template and differ only in their table numbers. The row's
        // index makes the name and id, so the first row ends in "_0", and reordering rows changes
        // which numbers an id stands for.
        group.skills = [.. SignatureTable.Hercules.Select((level, i) => new SkillHerculesThrowBigHand
        {
            Name = $"{SignatureTable.HerculesHand}_{i}",
            id = $"{SignatureTable.HerculesHand}_{i}",
            title = "Giant Hands",
            desc = "Giant hands fly out to the edge of sight and back, stunning what they pass.",
            pools = Pools,
            skillMonoPrefab = Runner,
            handPrefab = hand,
            cooldown = level.Cooldown,
            hands = level.Hands,
            damageMult = level.DamageMult,
            stunDuration = level.Stun,
            speed = level.Speed,
            returnSpeed = level.ReturnSpeed,
        })];
        group.Initialize();
        return group;
    }
}
