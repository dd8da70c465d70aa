namespace Stalwen.Content.Bosses;

/// <summary>The names of the boss attacks a <see cref="BossKind"/> may list.</summary>
public static class BossMoves
{
    public const string EyeLaser = "eye_laser";
    public const string FireBreath = "fire_breath";
    public const string Gatling = "gatling";
    public const string Howl = "howl";
    public const string Hook = "hook";
    public const string Leap = "leap";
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

    public static readonly string[] All =
    [
        EyeLaser, FireBreath, Gatling, Howl, Hook, Leap, StompLeap, SpikeSlam, Laser, GroundStrike,
        LaserSpit, Rush, Charge, PoisonTrail, SpinningEdge, Shoot, ShootCircle, Spit,
    ];
}
