/*
 * Builds the druid's bird skill group: one bird template with a flying and a landed look, then one
 * skill for each row of SignatureTable.Druid. BuildSkillBoard calls it once and keeps the group
 * under its signature key. Flock does the filling for each skill, and the last row gets a storm
 * skill that wraps a second flock.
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
    private SkillGroup BuildDruidBirds()
    {
        var bird = SignaturePart<DruidBirdMissile>("druid_bird", 0.35f, ClassArt.BirdFlying, new Vector2(0.8f, 0.5f), out var visual);
        bird.visual = visual;
        bird.colliderTrigger = bird.GameObject.GetComponent<SphereCollider>();
        bird.onAirGo = visual.GameObject;
        // The landed look is a second child that starts inactive, so a new bird shows only its
        // flying visual. The missile holds both objects, as onAirGo and onGroundGo, to tell them
        // apart.
        var ground = new GameObject("landed");
        ground.Transform.SetParent(bird.Transform, false);
        ground.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        var look = ground.AddComponent<SpriteRenderer>();
        look.Picture = ClassArt.BirdLanded;
        look.Size = new Vector2(0.5f, 0.5f);
        look.SortingOrder = 5;
        ground.SetActive(false);
        bird.onGroundGo = ground;
        bird.fxDestructPrefab = SkillLooks.Burst("druid_feathers", ClassArt.Feather, SkillArt.PopRing, new Color(0.6f, 0.9f, 0.5f), 6, 0.3f, new Color(0.5f, 0.85f, 0.4f, 0.5f));

        // The group is created before its skills because Flock stores it in each skill's Group.
        var group = new SkillGroup { Name = SignatureTable.DruidBird, id = SignatureTable.DruidBird, type = SkillType.ActivePhysic };
        var levels = SignatureTable.Druid;
        // With four rows, indexes 0 to 2 become plain flocks and index 3 a storm. The storm itself
        // takes the last row's numbers, while the flock inside it takes SignatureTable.Storm and
        // an id ending in "_storm". That inner flock knows the group but is not an entry in its
        // skills.
        group.skills = [.. levels.Select((level, i) => i == levels.Length - 1
            ? Flock(new SkillDruidBirdStorm { skill = Flock(new SkillDruidBird(), SignatureTable.Storm, $"{SignatureTable.DruidBird}_storm", bird, group) }, level, $"{SignatureTable.DruidBird}_{i}", bird, group)
            : Flock(new SkillDruidBird(), level, $"{SignatureTable.DruidBird}_{i}", bird, group))];
        group.Initialize();
        return group;
    }

    /// <summary>
    /// Fills the object it is given and returns that same object, so one call serves both the plain
    /// flock and the storm, which is passed as its base type.
    /// </summary>
    private SkillDruidBird Flock(SkillDruidBird flock, DruidLevel level, string id, DruidBirdMissile bird, SkillGroup group)
    {
        flock.Name = id;
        flock.id = id;
        flock.title = "Bird Flock";
        flock.desc = "Birds fly at the nearest foe; later they land and come back when called.";
        flock.pools = Pools;
        flock.skillMonoPrefab = Runner;
        flock.Group = group;
        flock.missilePrefab = bird;
        flock.cooldown = level.Cooldown;
        flock.missiles = level.Birds;
        flock.missileDamageMult = level.DamageMult;
        flock.missileRecallDamageMult = level.RecallDamageMult;
        flock.recall = level.Recall;
        flock.recallTime = level.RecallTime;
        flock.missileSpeed = level.Speed;
        flock.missileAliveTime = level.AliveTime;
        return flock;
    }
}
