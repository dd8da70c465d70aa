/*
 * Turns a move name into a boss action and heads the chain of families that holds the other moves.
 * Build, inherited from the base, tries the switch in this class first and then passes the name to
 * the throw family and on down the chain, where a name that no family holds ends in an exception.
 * The chain has to exist before the base constructor runs, so the public constructor makes it with
 * Families and passes it to the private one. Passive skips the chain and asks the throw family
 * directly.
 */
using Tarnwick.Bosses.Missiles;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// The boss attacks by name: each built fresh for one boss kind, its damage a multiple of the kind's
/// swing. The golem's are earth, hooks and poison; the troll's fire, beams and shots.
/// </summary>
public sealed class BossMoveBuilder : BossMoveFamily
{
    /// <summary>
    /// The same object as the base's next family, kept here under its own type because Passive is a
    /// member of ThrowMoves and cannot be called through a BossMoveFamily reference.
    /// </summary>
    private readonly ThrowMoves _thrown;

    /// <summary>The attack families, each handing a name it does not know to the next.</summary>
    public BossMoveBuilder(RunBuildContext context, RunEnemies enemies, RunPickups pickups)
        : this(context, Families(context, enemies, pickups))
    {
    }

    /// <summary>
    /// Lets one ThrowMoves reach both the base and the field. If the public constructor called
    /// Families in its base call, the result would have no name to store, and a second call would
    /// make a second chain with template caches of its own.
    /// </summary>
    private BossMoveBuilder(RunBuildContext context, ThrowMoves thrown)
        : base(context, thrown)
    {
        _thrown = thrown;
    }

    /// <summary>How high above its feet a boss kind's mouth is, where its beams, tongues and flames start.</summary>
    public static float MouthHeight(BossKind kind) => kind.Size * 0.65f;

    /// <inheritdoc cref="ThrowMoves.Passive"/>
    public BossAction Passive(BossKind kind, string passive) => _thrown.Passive(kind, passive);

    /// <summary>
    /// Damage and several speeds scale with the kind. With a swing of 40, hit is 20, so EyeLaser
    /// deals 12 and Leap 24; with a speed of 3, EyeLaser's burn spot moves at 3.9 and Rush runs at
    /// 12. FireBreath takes its cone for the kind's mouth height, which is 1.3 for a size of 2.
    /// Howl sets a force and no damage, so hit does not touch it. Durations, counts and ranges are
    /// fixed numbers, the same for each kind.
    /// </summary>
    protected override BossAction? Known(BossKind kind, string move, float hit)
    {
        var looks = BossLooks;
        // This switch is asked before the other families, so a name answered here hides the same
        // name further down the chain. Null is the signal to go on, so a new move needs its own
        // arm above the last one. The animation names are plain strings that the boss's body has
        // to know, and a misspelt one is not caught at compile time.
        return move switch
        {
            BossMoves.EyeLaser => Move(kind, move, new BossEyeLaserAction
            {
                physicDamageMult = hit * 0.6f, duration = 3.5f, weaponSpeed = kind.Speed * 1.3f, laserPrepareAnim = "charge", laserAnim = "howl",
                meleeWeaponPrefab = looks.BurnSpot, laserEnd = looks.EyeBeam, groundLaser = looks.ScorchMark,
            }, 9f, 4f, 24f),
            BossMoves.FireBreath => Move(kind, move, new BossFireAction
            {
                physicDamageMult = hit * 0.5f, duration = 2.4f, laserAnim = "howl", rotateSpeed = 1.6f, weaponPrefab = looks.FireCone(MouthHeight(kind)),
            }, 8f, 0f, 9f),
            BossMoves.Gatling => Move(kind, move, new BossGatlingGunAction
            {
                physicDamageMult = hit * 0.35f, missilePrefab = looks.Shot("ember", SkillArt.Fireball, 0.9f), projectileCount = 12,
                interval = 0.12f, projectileSpeed = 9f, projectileAlive = 2.5f, shootAnim = "shoot",
            }, 7f, 5f, 20f),
            BossMoves.Howl => Move(kind, move, new BossGravityAction
            {
                fxPrefab = looks.HowlRing, duration = 1f, force = 0.6f, howlAnim = "howl",
            }, 14f, 6f, 30f),
            BossMoves.Hook => Move(kind, move, new BossHookAction
            {
                prepareDuration = 1f, stunDuration = 1.4f, hookRange = 11f, hookSpeed = 13f, hookAlive = 0.85f, hookDirCount = 6,
                hookDirPrefab = looks.AimLine, hookGroupPrefab = looks.Hook, physicDamageMult = hit * 1.2f, knockBack = 2f,
                hookPrepareAnim = "charge", hookShootAnim = "shoot", attackAnim = "attack",
            }, 9f, 3f, 11f),
            BossMoves.Leap => Move(kind, move, new BossJumpAction
            {
                physicDamageMult = hit * 1.2f, stun = 0.4f, radius = 3f, count = 2, jumpAnim = "leap",
                indicatorPrefab = looks.LandingMarker, fxPrefab = looks.LandingDust,
            }, 10f, 5f, 18f),
            BossMoves.StompLeap => Move(kind, move, new BossJumpEffectAction
            {
                physicDamageMult = hit, stun = 0.3f, radius = 3.5f, count = 1, timeComplete = 0.7f, timeToGround = 0.5f,
                jumpAnimName = "leap", indicatorPrefab = looks.LandingMarker, fxPrefab = looks.LeapDust,
            }, 11f, 8f, 26f),
            BossMoves.SpikeSlam => Move(kind, move, new BossSlamWithSpikeAction
            {
                physicDamageMult = hit, attackSpeed = 1f, count = 1, radius = 3.2f, attackAnimTime = 0.55f, slamAnim = "slam",
                explodeFxPrefab = looks.SlamBlast, spikeCount = 6, spikeSpeed = 6f, spikeTime = 1.1f, spikeAliveTime = 0.6f,
                spawnInterval = 0.2f, stunDuration = 0f, spikePrefab = looks.Spike,
            }, 9f, 0f, 14f),
            BossMoves.Laser => Move(kind, move, new BossLaserAction
            {
                physicDamageMult = hit * 0.6f, duration = 3f, weaponSpeed = kind.Speed * 1.4f, laserPrepareAnim = "charge", laserAnim = "howl",
                meleeWeaponPrefab = looks.LaserSphere, linePrefab = looks.LaserLine,
            }, 10f, 6f, 26f),
            BossMoves.GroundStrike => Move(kind, move, new BossShootGroundAction
            {
                physicDamageMult = hit * 0.7f, attackAnim = "howl", duration = 3f, followSpeed = kind.Speed * 1.6f, weaponPrefab = looks.GroundStrike,
            }, 9f, 3f, 22f),
            BossMoves.LaserSpit => Move(kind, move, new BossLaserSpit
            {
                physicDamageMult = hit * 1.1f, laserAnim = "spit", laserPoint = 0.55f, animSpeed = 1f,
                baronWeaponPrefab = looks.SpitBeam(16f), hookDirPrefab = looks.AimLine, hookRange = 8f,
            }, 8f, 3f, 15f),
            BossMoves.Rush => Move(kind, move, new BossRushAction
            {
                physicDamageMult = hit, count = 2, duration = 0.9f, speed = kind.Speed * 4f, knockBack = 3f, chargeRushAnim = "charge", rushAnim = "walk", chargeTimes = 1.5f,
            }, 9f, 5f, 20f),
            BossMoves.Charge => Move(kind, move, new BossSeaKingRush
            {
                physicDamageMult = hit, count = 1, duration = 1.1f, speed = kind.Speed * 4.5f, knockBack = 3f, chargeRushAnim = "charge", rushAnim = "walk",
            }, 10f, 6f, 20f),
            BossMoves.PoisonTrail => Move(kind, move, new BossPoisonTrailAction
            {
                duration = 4f, physicDamageMult = hit * 0.5f, knockBack = 1f, speed = kind.Speed * 1.8f, chaseAnim = "walk", scaleAnim = 1.6f,
                spawnPoisonInterval = 0.4f, poisonAliveTime = 3f, poisonArea = looks.PoisonGround,
            }, 11f, 0f, 25f),
            BossMoves.SpinningEdge => Move(kind, move, new BossSpinningEdgeAction
            {
                edgePrefab = looks.Cleavers, duration = 4f, acceleration = 180f, spinSpeed = 360f, physicDamageMult = hit * 0.6f, anim = "walk",
            }, 12f, 0f, 14f),
            BossMoves.Shoot => Move(kind, move, new BossShootAction
            {
                physicDamageMult = hit * 0.5f, count = 3, throwTime = 0.3f, throwSpeed = 1f, muzzleFx = looks.Muzzle,
                missilePrefab = looks.Shot("flare", SkillArt.Fireball, 1f), projectileCount = 5, projectileSpeed = 8f, projectileAlive = 3f, shootAnim = "shoot",
            }, 8f, 4f, 22f),
            BossMoves.ShootCircle => Move(kind, move, new BossShootCircleAction
            {
                damageMissile = hit * 0.4f, count = 3, missileAmount = 12, missilePrefab = looks.Bolt("ring", SkillArt.Ember, 0.8f),
                shootAnim = "shoot", missileSpeed = 6.5f, aliveTime = 3.5f, attackSpeed = 1f,
            }, 10f, 0f, 18f),
            BossMoves.Spit => Move(kind, move, new BossSpit
            {
                physicDamageMult = hit * 0.5f, missilePrefab = looks.Shot("venom", BossArt.Venom, 0.9f), projectileCount = 1, interval = 0.2f,
                projectileSpeed = 8f, projectileAlive = 1.4f, shootAnim = "spit", meleeWeaponPrefab = looks.Puddle,
            }, 9f, 4f, 16f),
            _ => null,
        };
    }

    /// <summary>
    /// Builds the chain from its tail, because each family takes its successor in its constructor.
    /// Names travel the other way: throw, named, beast, heavy. The method is static because it runs
    /// as a constructor argument, before there is an instance to call it on.
    /// </summary>
    private static ThrowMoves Families(RunBuildContext context, RunEnemies enemies, RunPickups pickups)
    {
        // One set of throwables goes to both the named and the throw family, so they share its
        // cached templates. A set for each would build the same mine or bomb twice.
        var throwables = new BossThrowables(context, enemies);
        // The heavy family is given no successor and so closes the chain: when it does not know a
        // name either, Build has nothing left to ask and throws.
        var heavy = new HeavyMoves(context);
        var beast = new BeastMoves(context, enemies, heavy);
        // A family added to the chain has to be made before the one that hands names to it, and
        // passed to that one in place of its present successor; left out of these arguments, its
        // moves would never be asked for.
        var named = new NamedMoves(context, throwables, beast);
        return new ThrowMoves(context, enemies, pickups, throwables, named);
    }
}
