/*
 * Builds a finished template and stat for each boss kind once, in the constructor, and keeps them
 * by id for Of to hand out. BuildBoss assembles one boss in a fixed order: colliders and skeleton
 * data first, then the look made from that data, then the Boss component that fits the kind, and
 * last the anchors, actions and extras hung on it. The attacks come from the move builder, except
 * the chase and swing, which is made here. Ground marker and muzzle flashes are added only to
 * kinds that need them.
 */
using Stalwen.Engine.Navigation;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Rock;
using Tarnwick.Bosses.States;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>The boss kinds of the tables as templates: body, look, field bar, attacks and lasting actions.</summary>
public sealed class RunBosses : ContentBuilder
{
    /// <summary>
    /// Filled through the indexer, so two kinds with the same id would not fail: the later one
    /// would replace the earlier. Of throws a KeyNotFoundException for an id that is not in it.
    /// </summary>
    private readonly Dictionary<string, (GameObject Template, EnemyStat Stat)> _bosses = [];
    private readonly BossMoveBuilder _moves;

    public RunBosses(RunBuildContext context, BossMoveBuilder moves)
        : base(context)
    {
        // Has to be set before the loop, because BuildBoss already asks it for every attack.
        _moves = moves;
        foreach (var kind in BossKinds.All)
        {
            _bosses[kind.Id] = BuildBoss(kind);
        }
    }

    /// <summary>The template of a boss kind and its stat, for whoever spawns one by hand (a tool, a test).</summary>
    public (GameObject Template, EnemyStat Stat) Of(string kind) => _bosses[kind];

    private (GameObject, EnemyStat) BuildBoss(BossKind kind)
    {
        // The same stat is given to the boss's body and returned beside the template, so a caller
        // gets the numbers the boss was built with.
        var stat = BossStats.Of(kind, kind.Id, kind.ChapterHpFactor);
        var template = GameObject.CreateTemplate("boss_" + kind.Id);
        template.Layer = RunLayers.Enemy;
        var agent = template.AddComponent<NavAgent>();
        agent.Radius = kind.Size * 0.4f;
        // Stays off while the template is assembled; the boss receives it below as its agent.
        agent.Enabled = false;
        var hit = template.AddComponent<SphereCollider>();
        hit.Radius = kind.Size * 0.45f;
        // Raised by half the size so the sphere stands on the ground: a boss of size 4 has radius
        // 1.8 round a centre at 2, reaching from 0.2 to 3.8.
        hit.Center = new Vector3(0f, kind.Size * 0.5f, 0f);
        var skeleton = BossFigure.Of(kind);
        skeleton.Animations.AddRange(BossMotions);
        if (kind.RockArms)
        {
            // Must come before Look, which takes the skeleton data. The slots are named arm_0 to
            // arm_2, the names RockArms.Add refers to later, and both calls need the same size so
            // the throw pivots lie on the drawn arms.
            RockArms.AddSlots(skeleton, kind.Size);
        }

        var look = Look(template, skeleton, kind.Size);
        var ring = new GameObject("ring");
        ring.Transform.SetParent(template.Transform, false);
        var ringLook = ring.AddComponent<SpriteRenderer>();
        ringLook.Picture = RunArt.BossRing;
        ringLook.OnGround = true;
        ringLook.Size = new Vector2(kind.Size * 1.3f, kind.Size * 1.3f);
        ringLook.SortingOrder = -10;
        BossFieldBar.Add(Context, template, kind.Size);
        // The first flag that holds decides the class, so Trappable wins over RockArms, and
        // RockArms over Coward. The setup below tests the class and not the flag: a kind both
        // trappable and rock-armed would have arm slots but no pivots.
        Boss boss = kind.Trappable ? template.AddComponent<TrappableBoss>()
            : kind.RockArms ? template.AddComponent<BossRock>()
            : kind.Coward ? template.AddComponent<CowardBoss>()
            : template.AddComponent<Boss>();
        if (boss is BossRock rock)
        {
            RockArms.Add(rock, template, kind.Size);
        }

        if (boss is TrappableBoss trappable)
        {
            trappable.trappedAnim = "stun";
        }

        BossBody(Context, boss, template, kind.Id, kind.Title, stat, hit, look, kind.Size);
        boss.agent = agent;
        boss.throwAnim = "shoot";
        OnEnemySide(boss);
        boss.killCount = Run.KillCount;
        boss.cameraBounds = Run.CameraBounds;
        boss.onShakeCameraEvent = Run.ShakeCamera;
        boss.moveTally = Run.BossMoves;

        // The block-bodied bosses are the heavy ones: the ground shakes under their walk.
        boss.shakeOnWalk = kind.Shape == BodyShape.Block;
        var mouthHeight = BossMoveBuilder.MouthHeight(kind);
        boss.throwAnchor = Anchor(template, "throw_anchor", kind.Size * 0.55f);
        boss.laserAnchor = Anchor(template, "laser_anchor", mouthHeight);
        boss.headAnchor = Anchor(template, "head_anchor", kind.Size * 0.8f);
        boss.tongueAnchor = Anchor(template, "mouth_anchor", mouthHeight);
        // The chase and swing comes first, followed by the kind's moves in table order, so even a
        // kind with no moves has one attack.
        boss.actions = [ChaseAndSwing(kind), .. kind.Moves.Select(move => _moves.Build(kind, move))];
        boss.passiveActions = [.. kind.Passives.Select(passive => _moves.Passive(kind, passive))];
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
    /// Made without the move builder, so the name, pools, runner, cooldown and distances that an
    /// action needs are filled in by hand. Its damage is the kind's own SwingDamage, not a share of
    /// hit.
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
    /// The hidden marker a boss that charges a blast grows round its feet; it shows a radius of 1 at
    /// scale 1, so the blast's radius is its scale. Only bosses with such a blast carry one.
    /// </summary>
    private static void AddGroundIndicator(Boss boss, GameObject template, BossKind kind)
    {
        if (!kind.Moves.Contains(BossMoves.PowderBlast))
        {
            return;
        }

        var marker = new GameObject("ground_indicator");
        marker.Transform.SetParent(template.Transform, false);
        // Two units across is a radius of 1, so the powder blast's radius of 2 calls for scale 2.
        // Order -4 draws it over the boss's ring at -10.
        Sprite(marker, "glow", BossArt.Landing, new Vector2(2f, 2f), true, -4, 0.03f);
        marker.SetActive(false);
        boss.groundIndicator = marker;
    }

    /// <summary>Muzzle flashes at the ends of a gunner's barrels, flickering while it lives.</summary>
    private void AddMuzzles(GameObject template, BossKind kind)
    {
        if (kind.Guns < 1)
        {
            return;
        }

        var holder = new GameObject("muzzles");
        holder.Transform.SetParent(template.Transform, false);
        var group = Tick(holder.AddComponent<Tarnwick.Combat.Weapons.MuzzleGroup>());
        var flashes = new GameObject[kind.Guns];
        for (var i = 0; i < kind.Guns; i++)
        {
            // Spreads the barrels evenly over 1.1 times the size: three guns at size 4 stand at
            // -2.2, 0 and 2.2. One gun is handled apart, since 0 / 0 would give NaN. The 1f
            // matters too, as whole-number division would put the middle gun at the left end.
            var side = kind.Guns == 1 ? 0f : ((i / (kind.Guns - 1f)) - 0.5f) * kind.Size * 1.1f;
            var look = Sprite(holder, "muzzle_" + i, SkillArt.PopRing, new Vector2(0.9f, 0.9f), false, 12, kind.Size * 0.55f);
            look.Color = new Color(1f, 0.75f, 0.3f);
            // Replaces the whole position Sprite gave, so the height is repeated here. It matches
            // the throw anchor's height of 0.55 times the size.
            look.Transform.LocalPosition = new Vector3(side, kind.Size * 0.55f, 0.4f);
            look.GameObject.SetActive(false);
            flashes[i] = look.GameObject;
        }

        group.muzzles = flashes;
    }
}
