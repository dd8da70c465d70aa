/*
 * Turns a boss kind into a template and its stat. BuildBoss makes the root with its agent and hit
 * collider, adds the figure with the boss motions, picks the Boss type from the kind's flags, and
 * then fills in the fields, boxes, anchors and actions. The chase with its swing is always the
 * first action and the kind's moves follow in their own order, while passives go in a separate
 * list.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Bosses;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.Bosses;
using Tarnwick.Run.Enemies;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>The template of a boss kind and its stat, for whoever spawns one by hand (a tool, a test).</summary>
    public (GameObject Template, EnemyStat Stat) BossTemplate(string kind) => _bosses[kind];

    private (GameObject, EnemyStat) BuildBoss(BossKind kind)
    {
        var stat = BossStats.Of(kind, kind.Id);
        var template = GameObject.CreateTemplate("boss_" + kind.Id);
        template.Layer = RunLayers.Enemy;
        var agent = template.AddComponent<NavAgent>();
        agent.Radius = kind.Size * 0.4f;
        agent.Enabled = false;
        var hit = template.AddComponent<SphereCollider>();
        hit.Radius = kind.Size * 0.45f;
        // The sphere is lifted by half the boss's size so that it covers the body and not the
        // floor: a size of 2 gives a radius of 0.9 centred at 1, reaching from 0.1 to 1.9.
        hit.Center = new Vector3(0f, kind.Size * 0.5f, 0f);
        var skeleton = BossFigure.Of(kind);
        // The shared motions, and the arm slots of a rock-armed kind, are added before the
        // skeleton is handed to Look.
        skeleton.Animations.AddRange(BossMotions);
        if (kind.RockArms)
        {
            AddArmSlots(skeleton, kind.Size);
        }

        var look = Builders.TemplateParts.Look(template, skeleton, kind.Size);
        var ring = new GameObject("ring");
        ring.Transform.SetParent(template.Transform, false);
        var ringLook = ring.AddComponent<SpriteRenderer>();
        ringLook.Picture = RunArt.BossRing;
        ringLook.OnGround = true;
        ringLook.Size = new Vector2(kind.Size * 1.3f, kind.Size * 1.3f);
        ringLook.SortingOrder = -10;
        BossFieldBar(template, kind.Size);
        // The flags are tested in order and the first one set wins, so a kind that is both
        // Trappable and Coward becomes a TrappableBoss. A kind with no flag set gets the plain
        // Boss.
        Boss boss = kind.Trappable ? template.AddComponent<TrappableBoss>()
            : kind.RockArms ? template.AddComponent<BossRock>()
            : kind.Coward ? template.AddComponent<CowardBoss>()
            : template.AddComponent<Boss>();
        if (boss is BossRock rock)
        {
            AddRockArms(rock, template, kind.Size);
        }

        if (boss is TrappableBoss trappable)
        {
            trappable.trappedAnim = "stun";
        }

        boss.id = kind.Id;
        boss.title = kind.Title;
        boss.stat = stat;
        boss.ticker = Ticker;
        boss.tick = true;
        boss.pools = Pools;
        boss.agent = agent;
        boss.hitBox = hit;
        boss.visual = look;
        boss.skeletonRenderer = look.GetComponent<SkeletonAnimation>();
        boss.idleAnim = "idle";
        boss.moveAnim = "walk";
        boss.stunAnim = "stun";
        boss.deadAnim = "die";
        boss.throwAnim = "shoot";
        boss.damageLayer = RunLayers.EnemyHitsMask;
        // Sides are seen from the boss: its enemy is the hero, and its allies are the run's
        // enemies.
        boss.enemyLayer = RunLayers.HeroMask;
        boss.allyCollection = Run.Enemies;
        boss.enemyCollection = Run.HeroSide;
        boss.killCount = Run.KillCount;
        boss.cameraBounds = Run.CameraBounds;
        // The hurt box is smaller than the weapon: a size of 2 gives radii of 1 and 1.8, so the
        // swing reaches well past the body.
        boss.hurtBox = BossBox(template, "hurt_box", kind.Size * 0.5f);
        boss.meleeWeapon = BossBox(template, "weapon", kind.Size * 0.9f);
        // The laser and mouth anchors and BuildMove all take this one height, so moves are built
        // for the same point the anchors mark.
        var mouthHeight = kind.Size * 0.65f;
        boss.throwAnchor = Builders.TemplateParts.Anchor(template, "throw_anchor", kind.Size * 0.55f);
        boss.laserAnchor = Builders.TemplateParts.Anchor(template, "laser_anchor", mouthHeight);
        boss.headAnchor = Builders.TemplateParts.Anchor(template, "head_anchor", kind.Size * 0.8f);
        boss.tongueAnchor = Builders.TemplateParts.Anchor(template, "mouth_anchor", mouthHeight);
        boss.actions = [ChaseAndSwing(kind), .. kind.Moves.Select(move => BuildMove(kind, move, mouthHeight))];
        boss.passiveActions = [.. kind.Passives.Select(passive => BuildPassive(kind, passive))];
        AddGroundIndicator(boss, template, kind);
        AddMuzzles(template, kind);
        return (template, stat);
    }

    /// <summary>The attack motions a boss has beyond a walker's: wind-ups, slams, leaps, howls, shots and spits.</summary>
    private static readonly AnimationData[] BossMotions =
    [
        new("charge", 0.9f, PoseMotion.Hit) { Amplitude = 0.5f },
        new("slam", 0.9f, PoseMotion.Attack) { Amplitude = 1.4f },
        new("leap", 0.8f, PoseMotion.Appear),
        new("howl", 1f, PoseMotion.Idle) { Amplitude = 1.6f },
        new("shoot", 0.6f, PoseMotion.Attack),
        new("spit", 1.2f, PoseMotion.Attack) { Amplitude = 0.8f },
        new("gather", 2.2f, PoseMotion.Hit) { Amplitude = 0.7f },
        new("tail", 0.8f, PoseMotion.Attack) { Amplitude = 1.6f },
        new("vanish", 1f, PoseMotion.Fall),
        new("dive", 1.6f, PoseMotion.Appear) { Amplitude = 1.4f },
    ];

    /// <summary>
    /// The ids carry the kind's id, which keeps the chases of two bosses apart. The chase runs at
    /// twice the kind's speed, so a speed of 3 becomes 6.
    /// </summary>
    private BossChaseAndAttackAction ChaseAndSwing(BossKind kind) => new()
    {
        Name = kind.Id + "_chase",
        id = kind.Id + "_chase",
        pools = Pools,
        skillMonoPrefab = Runner,
        cooldown = kind.Cooldown,
        canReduceCooldown = false,
        minDistance = 0f,
        maxDistance = 14f,
        count = 2,
        duration = 1.2f,
        speed = kind.Speed * 2f,
        attackAnim = "attack",
        physicDamageMult = kind.SwingDamage,
        completeAnimTime = 0.6f,
    };

    /// <summary>
    /// The hurt box and the swing weapon both come from here and differ only in name and radius.
    /// The centre stays 0.5 above the boss's root whatever its size, so a bigger boss gets a wider
    /// box but not a higher one.
    /// </summary>
    private MeleeWeapon BossBox(GameObject parent, string name, float radius)
    {
        var o = GameObject.CreateTemplate(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = o.AddComponent<MeleeWeapon>();
        weapon.sphereCollider = sphere;
        weapon.doDamageByTriggerStay = true;
        weapon.ticker = Ticker;
        weapon.tick = true;
        weapon.pools = Pools;
        return weapon;
    }
}
