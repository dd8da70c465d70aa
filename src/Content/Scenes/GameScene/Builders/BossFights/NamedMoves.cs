/*
 * Turns a move's name into a configured boss action, along with the templates that action fires.
 * Known picks the action, and the chosen arm reads whichever template properties it needs. Each of
 * those properties hands Made its own key and a function that assembles the object with its
 * sprites and, where it hurts, its collider and damage component. The two steered missiles share
 * Steered, and both hand attacks share HandTemplate. A move this family lacks comes back as null,
 * and the next family is passed to the base class.
 */
using Tarnwick.Bosses.Beams;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.Missiles;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// The attacks of the last chapter's bosses: the brigand's guns and rush, the wyrm's tail, winds and
/// toxic bombs, the warden's prism lasers, plasma beam and seekers, and the hands both grab with.
/// </summary>
public sealed class NamedMoves(RunBuildContext context, BossThrowables thrown, BossMoveFamily next) : BossMoveFamily(context, next)
{
    /// <summary>
    /// Damage is set as a share of hit: at hit 20 a tail slam gets 18, one laser of the fan 5 and a
    /// grabbing hand the full 20. Null means the move is not one of this family's, so a new move
    /// needs its own arm here. Animation names are plain strings that the compiler can't check;
    /// they have to match motions on the boss's skeleton, such as "tail", "shoot" or "gather".
    /// </summary>
    protected override BossAction? Known(BossKind kind, string move, float hit)
    {
        var looks = BossLooks;
        // Only the matching arm is evaluated, so a template property such as PrismLaser is not
        // read for a boss that lacks the move.
        return move switch
        {
            BossMoves.TailSlam => Move(kind, move, new BossTailAction
            {
                physicDamageMult = hit * 0.9f, spinTailAnim = "tail", attackSpeed = 1.2f, explodeRadius = 3f, explodeFxPrefab = looks.SlamBlast, count = 3,
                spikeCount = 5, spikeSpeed = 7f, spikeTime = 1f, spikeAliveTime = 0.7f, spikePrefab = looks.Spike, spawnInterval = 0.2f, stunDuration = 0.2f,
            }, 9f, 0f, 14f),
            BossMoves.LaserFan => Move(kind, move, new BossVictorAction
            {
                physicDamageMult = hit * 0.25f, laserAnim = "howl", meleeWeaponPrefab = PrismLaser, hookDirPrefab = looks.AimLine, range = 20f, countLaser = 5,
            }, 11f, 4f, 20f),
            BossMoves.DoubleCannon => Move(kind, move, new BossDoubleCannonAction
            {
                damageMult = hit * 0.6f, count = 4, missilePrefab = looks.Bolt("cannon", SkillArt.Fireball, 1.3f), shootAnim = "shoot",
                missileSpeed = 10f, aliveTime = 3f, attackSpeed = 1f,
            }, 8f, 4f, 24f),
            BossMoves.PlasmaBeam => Move(kind, move, new BossKamehamehaAction
            {
                ballFxPrefab = PlasmaBall, aliveTime = 3f, plasmaPref = PlasmaBeamTemplate, physicDamageMult = hit * 0.8f, prepareAnim = "gather", shootAnim = "howl",
            }, 13f, 5f, 26f),
            BossMoves.FanShots => Move(kind, move, new BossShootNormal
            {
                damageMissile = hit * 0.4f, count = 3, missileAmount = 5, missilePrefab = looks.Bolt("grape", SkillArt.Ember, 0.9f), shootAnim = "shoot",
                missileSpeed = 8f, aliveTime = 3f, attackSpeed = 1f,
            }, 8f, 3f, 20f),
            BossMoves.AimedShots => Move(kind, move, new BossShootSingle
            {
                damageMult = hit * 0.5f, count = 4, missileAmount = 1, missilePrefab = looks.Bolt("slug", SkillArt.Fireball, 0.8f), shootAnim = "shoot",
                missileSpeed = 12f, aliveTime = 2.5f, attackSpeed = 1.4f,
            }, 6f, 5f, 24f),
            BossMoves.RushShots => Move(kind, move, new BossRushAndShoot
            {
                damage = hit, count = 2, duration = 1.2f, speed = kind.Speed * 4f, knockBack = 3f, chargeRushAnim = "charge", rushAnim = "walk",
                missilePrefab = looks.Bolt("spit", SkillArt.Ember, 0.8f), missileDamage = hit * 0.35f, missileSpeed = 7f, missileAmount = 2,
                missileAliveTime = 2f, missileInterval = 0.3f,
            }, 10f, 5f, 20f),
            BossMoves.FireBalls => Move(kind, move, new BossFireBallAction
            {
                physicDamageMult = hit * 0.5f, count = 2, throwTime = 0.3f, throwSpeed = 1f, muzzleFx = looks.Muzzle,
                missilePrefab = looks.Shot("fireball", SkillArt.Fireball, 1.1f), projectileCount = 6, projectileSpeed = 7f, projectileAlive = 3f, shootAnim = "shoot",
            }, 9f, 0f, 20f),
            BossMoves.HandSlide => Move(kind, move, new BossThrowHandAction
            {
                damage = hit * 0.8f, animName = "howl", aliveTime = 3f, handSpeed = 10f, handPrefab = HandTemplate,
            }, 12f, 3f, 30f),
            BossMoves.HandGrab => Move(kind, move, new BossThrowHand
            {
                damage = hit, animName = "howl", aliveTime = 2f, handSpeed = 13f, handPrefab = HandTemplate,
            }, 14f, 3f, 30f),
            BossMoves.Whirlwinds => Move(kind, move, new BossTornadoAction
            {
                damage = hit * 0.5f, count = 3, missilePrefab = Whirlwind, animationName = "shoot",
            }, 10f, 3f, 20f),
            BossMoves.Seekers => Move(kind, move, new BossThrowFollowTarget
            {
                damage = hit * 0.5f, count = 3, missilePrefab = Seeker, animationName = "shoot",
            }, 9f, 3f, 20f),
            BossMoves.ToxicBombs => Move(kind, move, new BossThrowToxicBoom
            {
                damage = hit * 0.25f, count = 4, throwInterval = 0.35f, throwAnimName = "shoot", throwDistanceOffset = 3f, toxicAliveTime = 4f, boomPrefab = thrown.ToxicBomb,
            }, 11f, 0f, 22f),
            _ => null,
        };
    }

    /// <summary>A laser of prism light that grows from the warden's eye; it burns every half second it touches.</summary>
    private LaserVictor PrismLaser => Made("prism_laser", () =>
    {
        // The growing line supplies the LaserVictor that the fan action takes as its weapon, while
        // the damage settings sit on a second component of the same object. That is why the line
        // is returned and not the burn.
        var laser = GrowingLine("boss_prism_laser", 0.5f, 0.6f, NamedBossArt.Prism, new Color(1f, 1f, 1f, 0.9f));
        var burn = Tick(laser.GameObject.AddComponent<BaronWeapon>());
        burn.doDamagePerSecond = true;
        burn.damageInterval = 0.5f;
        return laser;
    });

    /// <summary>The plasma beam: a violet strip 28 units long, hurting along its whole length.</summary>
    private PlasmaProjectile PlasmaBeamTemplate => Made("plasma_beam", () =>
    {
        // The hit box, the violet strip and the bright core all take their length and offset from
        // this one value, so change the beam's reach here and they stay in step.
        const float length = 28f;
        var template = GameObject.CreateTemplate("boss_plasma_beam");
        template.Layer = RunLayers.EnemyHits;
        var box = template.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 3f, length);
        // Shifting the box by half its length makes it run from 0 to 28 along z, starting at the
        // template's origin. Centred on the origin it would reach 14 units behind the mouth and
        // only 14 ahead.
        box.Center = new Vector3(0f, 0f, length * 0.5f);
        var beam = Tick(template.AddComponent<PlasmaProjectile>());
        beam.damageInterval = 0.6f;
        // Reading the property here builds the spark as part of building the beam, so PlasmaSpark
        // must not depend on the beam in turn.
        beam.fxCollision = PlasmaSpark;
        var strip = new GameObject("strip");
        strip.Transform.SetParent(template.Transform, false);
        // The strip needs the same half-length shift as the box to lie over it. At 1.4 wide
        // against the box's 1.6, the beam hurts 0.1 beyond its drawn edge on either side.
        strip.Transform.LocalPosition = new Vector3(0f, 0f, length * 0.5f);
        var look = strip.AddComponent<ShapeRenderer>();
        look.Shape = ShapeKind.Quad;
        look.Size = new Vector3(1.4f, 0.01f, length);
        look.Color = NamedBossArt.Plasma;
        look.SortingOrder = 9;
        var core = new GameObject("core");
        // As a child of the strip, the core already carries the 14 unit shift. Giving it an offset
        // of its own would push it out past the hit box.
        core.Transform.SetParent(strip.Transform, false);
        var coreLook = core.AddComponent<ShapeRenderer>();
        coreLook.Shape = ShapeKind.Quad;
        coreLook.Size = new Vector3(0.5f, 0.01f, length);
        coreLook.Color = new Color(1f, 0.95f, 1f, 0.95f);
        // One above the strip's order, so the pale core is drawn over the violet and not hidden by
        // it.
        coreLook.SortingOrder = 10;
        return beam;
    });

    /// <summary>The glow the beam gathers at the boss's mouth; the action takes it back.</summary>
    private GameObject PlasmaBall => Made("plasma_ball", () =>
    {
        var template = GameObject.CreateTemplate("boss_plasma_ball");
        // Only a picture, with no collider or damage of its own. Order 12 keeps it above the
        // beam's strip and core (9 and 10) and above the sparks (11), so the beam seems to leave
        // from inside the glow.
        Sprite(template, "glow", NamedBossArt.PlasmaBall, new Vector2(1.8f, 1.8f), false, 12);
        return template;
    });

    /// <summary>A spark where the beam burns; the beam takes it back half a second later.</summary>
    private GameObject PlasmaSpark => Made("plasma_spark", () =>
    {
        var template = GameObject.CreateTemplate("boss_plasma_spark");
        Sprite(template, "glow", NamedBossArt.PlasmaBall, new Vector2(1.2f, 1.2f), false, 11, 0.6f);
        return template;
    });

    /// <summary>
    /// Used by both HandSlide and HandGrab, so a change to its size, picture or bite alters both
    /// attacks. What sets them apart is given by their actions: speed 10 and life 3 for the slide,
    /// speed 13 and life 2 for the grab.
    /// </summary>
    private BossHand HandTemplate => Made("hand", () =>
    {
        var hand = thrown.Biter<BossHand>("boss_hand", 1.1f, NamedBossArt.Hand, new Vector2(1.9f, 1.9f), 0.5f);
        hand.player = Run.Hero;
        return hand;
    });

    /// <summary>
    /// Slower than the seeker, 0.1 against 0.16 units a step, but broader: its width of 1.6 gives a
    /// hit radius of 0.72.
    /// </summary>
    private TornadoMissileBoss Whirlwind => Made("whirlwind", () => Steered<TornadoMissileBoss>("boss_whirlwind", NamedBossArt.Whirlwind, new Vector2(1.6f, 2.1f), 0.1f));

    private MissileFollowTarget Seeker => Made("seeker", () => Steered<MissileFollowTarget>("boss_seeker", NamedBossArt.Seeker, new Vector2(1f, 1f), 0.16f));

    /// <summary>A steered missile at <paramref name="stepSpeed"/> units a fixed step, bending a little toward the hero's walk.</summary>
    private T Steered<T>(string name, Picture picture, Vector2 size, float stepSpeed)
        where T : SteeredBossMissile, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        // The radius comes from the width alone, a little under half of it, so a tall picture such
        // as the whirlwind's does not widen the hit. A seeker 1 unit wide gets 0.45.
        template.AddComponent<SphereCollider>().Radius = size.X * 0.45f;
        var missile = Tick(template.AddComponent<T>());
        // The limits set next are distances per fixed step. Ticked once a frame instead, the
        // missile's speed would change with the frame rate. The turning force is 8% of the speed,
        // 0.008 for the whirlwind, which keeps its curves wide.
        missile.fixedTick = true;
        (missile.maxForce, missile.maxSpeed, missile.maxVelocity) = (stepSpeed * 0.08f, stepSpeed, stepSpeed);
        missile.playerVariable = Run.Hero;
        // The whirlwind and seeker actions above set no life time, unlike the other shots, so this
        // limit on the template is the one given here.
        missile.safetyLifetime = 8f;
        missile.visual = Sprite(template, "visual", picture, size, false, 7, 0.3f).Transform;
        return missile;
    }
}
