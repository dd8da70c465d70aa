/*
 * Gives every boss attack and passive one string name, so that the boss tables and the code acting
 * on them agree on the spelling. BossKind.Moves takes its names from All and BossKind.Passives
 * from Passives; the two sets share no name. A new name needs both its constant and an entry in
 * the right array, because nothing here fills the arrays by itself.
 */
namespace Stalwen.Content.Bosses;

/// <summary>The names of the boss attacks a <see cref="BossKind"/> may list.</summary>
public static class BossMoves
{
    /// <summary>
    /// Each value is its constant's name in lower case with underscores, and must stay unique,
    /// since a boss carries only the string. Tables that use the constant fail to compile on a
    /// misspelling, which a bare string would not.
    /// </summary>
    public const string EyeLaser = "eye_laser";
    public const string FireBreath = "fire_breath";
    public const string Gatling = "gatling";
    public const string Howl = "howl";
    public const string Hook = "hook";
    public const string Leap = "leap";
    /// <summary>
    /// A separate attack from Leap, not a variant of it: the moss golem lists both.
    /// </summary>
    public const string StompLeap = "stomp_leap";
    public const string SpikeSlam = "spike_slam";
    public const string Laser = "laser";
    public const string GroundStrike = "ground_strike";
    public const string LaserSpit = "laser_spit";
    public const string Rush = "rush";
    public const string Charge = "charge";
    public const string PoisonTrail = "poison_trail";
    public const string SpinningEdge = "spinning_edge";
    public const string Shoot = "shoot";
    public const string ShootCircle = "shoot_circle";
    public const string Spit = "spit";
    public const string Mines = "mines";
    public const string Chickens = "chickens";
    public const string Creeps = "creeps";
    public const string IceRain = "ice_rain";
    public const string Snowball = "snowball";
    public const string RockToss = "rock_toss";
    public const string Shards = "shards";
    public const string ImpToss = "imp_toss";
    public const string SnakeToss = "snake_toss";
    public const string TarBombs = "tar_bombs";
    public const string TimeBombs = "time_bombs";
    public const string HeadThrow = "head_throw";
    public const string Surf = "surf";
    public const string SwordRain = "sword_rain";
    public const string TailSlam = "tail_slam";
    public const string LaserFan = "laser_fan";
    public const string DoubleCannon = "double_cannon";
    public const string PlasmaBeam = "plasma_beam";
    public const string FanShots = "fan_shots";
    public const string AimedShots = "aimed_shots";
    public const string RushShots = "rush_shots";
    public const string FireBalls = "fire_balls";
    public const string HandSlide = "hand_slide";
    public const string HandGrab = "hand_grab";
    public const string Whirlwinds = "whirlwinds";
    public const string Seekers = "seekers";
    public const string ToxicBombs = "toxic_bombs";
    /// <summary>
    /// Naming this attack does not give a boss its arms. The granite titan also sets the
    /// BossKind.RockArms flag, and the Fen Titan copies both from it.
    /// </summary>
    public const string RockArms = "rock_arms";
    public const string GhostStrike = "ghost_strike";
    public const string Tongue = "tongue";
    /// <summary>
    /// The number of tongues is not part of the name; it is kept on the boss in
    /// BossKind.TongueCount, 3 unless set.
    /// </summary>
    public const string TongueFan = "tongue_fan";
    public const string FlyDive = "fly_dive";
    public const string DuckWaves = "duck_waves";
    public const string SpiderRush = "spider_rush";
    public const string SpiderShoot = "spider_shoot";
    public const string SpiderBrood = "spider_brood";
    public const string GatlingPunch = "gatling_punch";
    public const string SquirrelLeaps = "squirrel_leaps";
    public const string SpinRush = "spin_rush";
    public const string ThunderLines = "thunder_lines";
    public const string Swings = "swings";
    public const string HeavyLeap = "heavy_leap";
    public const string BloodDrain = "blood_drain";
    public const string WyrmDive = "wyrm_dive";
    public const string PowderBlast = "powder_blast";
    public const string Stampede = "stampede";

    /// <summary>What a boss does all fight long, beside its attacks.</summary>
    public const string Guard = "guard";
    /// <summary>
    /// A passive like Guard, so it belongs in a boss's Passives and not in its Moves. The frost
    /// miner carries it together with MinerLamp.
    /// </summary>
    public const string SnowFall = "snow_fall";
    public const string MinerLamp = "miner_lamp";

    /// <summary>
    /// Holds the attacks only, without the passives. The array is shared by all its readers, so
    /// treat it as read-only: readonly protects the reference, not the entries.
    /// </summary>
    public static readonly string[] All =
    [
        EyeLaser, FireBreath, Gatling, Howl, Hook, Leap, StompLeap, SpikeSlam, Laser, GroundStrike,
        LaserSpit, Rush, Charge, PoisonTrail, SpinningEdge, Shoot, ShootCircle, Spit,
        Mines, Chickens, Creeps, IceRain, Snowball, RockToss, Shards, ImpToss, SnakeToss, TarBombs, TimeBombs, HeadThrow, Surf, SwordRain,
        TailSlam, LaserFan, DoubleCannon, PlasmaBeam, FanShots, AimedShots, RushShots, FireBalls, HandSlide, HandGrab, Whirlwinds, Seekers, ToxicBombs,
        RockArms, GhostStrike, Tongue, TongueFan, FlyDive, DuckWaves, SpiderRush, SpiderShoot, SpiderBrood, GatlingPunch, SquirrelLeaps,
        SpinRush, ThunderLines, Swings, HeavyLeap, BloodDrain, WyrmDive, PowderBlast, Stampede,
    ];

    /// <summary>
    /// Kept apart from All so that a passive is not taken for an attack a boss can choose.
    /// </summary>
    public static readonly string[] Passives = [Guard, SnowFall, MinerLamp];
}
