/*
 * Builds the skill groups of three caster signatures, filling the skills from rows of each
 * signature's level table. SignatureParts.Part makes each hit object with a sphere and a picture
 * child, and the build method then wires those parts, and any extra children, into the component's
 * fields. Level numbers go on the skills, while the hit-object template is shared by all levels of
 * a group, so a change to a template reaches every level. The druid's group is assembled by hand,
 * because each of its flocks must hold a reference to the group it belongs to.
 */
using Tarnwick.ClassSkills.Druid;
using Tarnwick.ClassSkills.Hercules;
using Tarnwick.ClassSkills.Wizard;

namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The casters' signatures: the wizard's arcane missiles, the druid's birds and Hercules's giant hands.</summary>
public sealed class CasterSignatures(RunBuildContext context) : ContentBuilder(context)
{
    public SkillGroup BuildWizardMissiles()
    {
        // The sphere is 0.7 across (radius 0.35) inside a 0.8 picture, so the hit area is slightly
        // smaller than what the player sees.
        var missile = SignatureParts.Part<WizardThrowMissile>(Context, "wizard_missile", 0.35f, ClassArt.WizardMissile, new Vector2(0.8f, 0.8f), out var visual);
        missile.visual = visual;
        // The fragment is a template of its own with a smaller sphere. The skill below is given
        // just the missile and reaches the fragment through this field, so it must be set here.
        missile.despawnMissle = SignatureParts.Part<WizardDespawnMissile>(Context, "wizard_fragment", 0.2f, ClassArt.WizardFragment, new Vector2(0.4f, 0.4f), out _);
        missile.fx = SkillLooks.Burst("wizard_burst", ClassArt.ArcaneSpark, SkillArt.PopRing, new Color(0.75f, 0.55f, 1f), 10, 0.35f, new Color(0.7f, 0.5f, 1f, 0.7f));

        return ActiveGroup(SignatureTable.WizardMissile, SignatureTable.Wizard, "Arcane Missiles", "Magic missiles that burst into sparks where they strike.", (level, _) => new SkillWizardThrowMissile
        {
            throwMissile = missile,
            cooldown = level.Cooldown,
            waves = level.Waves,
            missiles = level.Missiles,
            missileDmgMult = level.DamageMult,
            despawnCount = level.Fragments,
            despawnAngle = level.FragmentAngle,
            despawnDmgMult = level.FragmentDamageMult,
            penetration = level.Penetration,
            missileSpeed = level.Speed,
            missileAliveTime = level.AliveTime,
        });
    }

    public SkillGroup BuildDruidBirds()
    {
        var bird = SignatureParts.Part<DruidBirdMissile>(Context, "druid_bird", 0.35f, ClassArt.BirdFlying, new Vector2(0.8f, 0.5f), out var visual);
        bird.visual = visual;
        // Part hands back the component and the picture's transform but not the sphere it added,
        // so the sphere is looked up on the template's root.
        bird.colliderTrigger = bird.GameObject.GetComponent<SphereCollider>();
        bird.onAirGo = visual.GameObject;
        // A second picture for the landed bird, lower than the flying one: 0.25 above the root
        // against Part's default of 0.8. Both hang from the same root, so the bird can change
        // looks without moving.
        var ground = new GameObject("landed");
        ground.Transform.SetParent(bird.Transform, false);
        ground.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        var look = ground.AddComponent<SpriteRenderer>();
        look.Picture = ClassArt.BirdLanded;
        look.Size = new Vector2(0.5f, 0.5f);
        look.SortingOrder = 5;
        // Starts switched off, so a new bird shows its flying picture alone until something turns
        // this one on.
        ground.SetActive(false);
        bird.onGroundGo = ground;
        bird.fxDestructPrefab = SkillLooks.Burst("druid_feathers", ClassArt.Feather, SkillArt.PopRing, new Color(0.6f, 0.9f, 0.5f), 6, 0.3f, new Color(0.5f, 0.85f, 0.4f, 0.5f));

        // The group has to exist before its skills, since each Flock call below stores it in the
        // skill.
        var group = new SkillGroup { Name = SignatureTable.DruidBird, id = SignatureTable.DruidBird, type = SkillType.ActivePhysic };
        var levels = SignatureTable.Druid;
        // Every row becomes a plain flock except the last, which becomes a storm wrapping a second
        // flock built from the Storm row. With five rows, indexes 0 to 3 are plain and index 4 is
        // the storm; the inner flock's id ends in "_storm" so it does not clash with the numbered
        // ids.
        group.skills = [.. levels.Select((level, i) => i == levels.Length - 1
            ? Flock(new SkillDruidBirdStorm { skill = Flock(new SkillDruidBird(), SignatureTable.Storm, $"{SignatureTable.DruidBird}_storm", bird, group) }, level, $"{SignatureTable.DruidBird}_{i}", bird, group)
            : Flock(new SkillDruidBird(), level, $"{SignatureTable.DruidBird}_{i}", bird, group))];
        // Comes last, when the skills list is filled and each flock already points at the group.
        group.Initialize();
        return group;
    }

    /// <summary>
    /// Fills the given flock in place and returns that same object. It takes the base type, so it
    /// serves the plain flock, the storm and the flock inside the storm alike.
    /// </summary>
    private SkillDruidBird Flock(SkillDruidBird flock, DruidLevel level, string id, DruidBirdMissile bird, SkillGroup group)
    {
        Level(flock, id, "Bird Flock", "Birds fly at the nearest foe; later they land and come back when called.");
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

    public SkillGroup BuildHerculesHands()
    {
        var hand = SignatureParts.Part<HerculesBigHand>(Context, "hercules_hand", 0.7f, ClassArt.BigHand, new Vector2(1.3f, 1.3f), out var visual);
        hand.visual = visual;
        hand.hitBox = hand.GameObject.GetComponent<SphereCollider>();
        // The streak is a child of the hand's root, not of its picture, so its offset counts from
        // ground level: 0.05 up and 0.6 behind along local z. Sorting order 4 puts it below the
        // hand's own picture, which Part gives 6.
        var trail = new GameObject("trail");
        trail.Transform.SetParent(hand.Transform, false);
        trail.Transform.LocalPosition = new Vector3(0f, 0.05f, -0.6f);
        var streak = trail.AddComponent<SpriteRenderer>();
        streak.Picture = ClassArt.HandStreak;
        streak.OnGround = true;
        streak.Size = new Vector2(1.2f, 1.6f);
        streak.SortingOrder = 4;
        hand.trail = trail;

        return ActiveGroup(SignatureTable.HerculesHand, SignatureTable.Hercules, "Giant Hands", "Giant hands fly out to the edge of sight and back, stunning what they pass.", (level, _) => new SkillHerculesThrowBigHand
        {
            handPrefab = hand,
            cooldown = level.Cooldown,
            hands = level.Hands,
            damageMult = level.DamageMult,
            stunDuration = level.Stun,
            speed = level.Speed,
            returnSpeed = level.ReturnSpeed,
        });
    }
}
