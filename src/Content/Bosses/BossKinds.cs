namespace Stalwen.Content.Bosses;

/// <summary>The chapter bosses.</summary>
public static class BossKinds
{
    /// <summary>The share of its table HP the granite titan has as a chapter's boss.</summary>
    public const float TitanChapterHp = 0.75f;

    private static readonly BossKind[] Drawn =
    [
        // The first boss a player meets, by a hero grown strong over ten minutes with its ultimate ready: at
        // its table HP it would fall in a few seconds, before any attack of its had cooled down. As a
        // chapter's boss it stands some twenty seconds to a minute, by the hero, long enough to show a handful.
        new("moss_golem", "Moss Golem", 2500f, 5f, 2.2f, 3f, BodyShape.Block, new Color(0.45f, 0.62f, 0.4f), new Color(0.25f, 0.38f, 0.22f), 1.5f, 4f, "boss")
        {
            Moves = [BossMoves.Hook, BossMoves.Leap, BossMoves.StompLeap, BossMoves.SpikeSlam, BossMoves.Howl, BossMoves.PoisonTrail, BossMoves.Spit, BossMoves.GroundStrike, BossMoves.Charge],
            ChapterHpFactor = 22f,
        },
        new("ember_troll", "Ember Troll", 20000f, 18f, 2.8f, 3.2f, BodyShape.Spiky, new Color(0.95f, 0.45f, 0.2f), new Color(0.6f, 0.2f, 0.1f), 2f, 3.5f, "boss")
        {
            Moves = [BossMoves.EyeLaser, BossMoves.FireBreath, BossMoves.Gatling, BossMoves.Laser, BossMoves.LaserSpit, BossMoves.Rush, BossMoves.SpinningEdge, BossMoves.Shoot, BossMoves.ShootCircle],
        },

        // Lays mines, calls chickens and ghouls, rains ice; half beaten, it lights its lamp and the snow begins.
        new("frost_miner", "Frost Miner", 9000f, 12f, 2.4f, 3.1f, BodyShape.Block, new Color(0.62f, 0.78f, 0.92f), new Color(0.3f, 0.42f, 0.6f), 1.6f, 4f, "boss")
        {
            Moves = [BossMoves.Mines, BossMoves.Chickens, BossMoves.Creeps, BossMoves.IceRain, BossMoves.Snowball, BossMoves.RockToss, BossMoves.Shards],
            Passives = [BossMoves.SnowFall, BossMoves.MinerLamp],
        },

        // Fights fenced in among traps: surfs across the arena bombing, throws its head, imps and snakes; between
        // its attacks it blocks every hit, unless a trap holds it.
        new("tide_raider", "Tide Raider", 16000f, 16f, 2.6f, 3.3f, BodyShape.Capsule, new Color(0.35f, 0.62f, 0.7f), new Color(0.15f, 0.3f, 0.4f), 1.8f, 3.5f, "boss")
        {
            Moves = [BossMoves.Surf, BossMoves.HeadThrow, BossMoves.TimeBombs, BossMoves.ImpToss, BossMoves.SnakeToss, BossMoves.TarBombs, BossMoves.SwordRain],
            Passives = [BossMoves.Guard],
            Trappable = true,
        },

        // Two guns and a temper: fans, aimed slugs, double cannon shots, rushes spitting shot to both sides, and a powder keg it sets off where it stands.
        new("iron_brigand", "Iron Brigand", 12000f, 14f, 2.5f, 3.2f, BodyShape.Block, new Color(0.55f, 0.52f, 0.5f), new Color(0.3f, 0.26f, 0.24f), 1.7f, 3.8f, "boss")
        {
            Moves = [BossMoves.DoubleCannon, BossMoves.FanShots, BossMoves.AimedShots, BossMoves.RushShots, BossMoves.FireBalls, BossMoves.PowderBlast],
            Guns = 2,
        },

        // Slams its tail into rings of spikes, sends whirlwinds after the hero, bombs the ground toxic, slides a stone hand about, and rises to crash down on the hero.
        new("thorn_wyrm", "Thorn Wyrm", 15000f, 15f, 2.6f, 3.4f, BodyShape.Spiky, new Color(0.4f, 0.6f, 0.3f), new Color(0.2f, 0.32f, 0.16f), 1.8f, 3.6f, "boss")
        {
            Moves = [BossMoves.TailSlam, BossMoves.Whirlwinds, BossMoves.ToxicBombs, BossMoves.HandSlide, BossMoves.WyrmDive],
        },

        // Sweeps a fan of growing prism lasers, charges a plasma beam that follows the hero, throws seekers and grabs with its hand, all from a distance it keeps.
        new("prism_warden", "Prism Warden", 22000f, 18f, 2.4f, 3.5f, BodyShape.Capsule, new Color(0.6f, 0.85f, 0.95f), new Color(0.35f, 0.3f, 0.6f), 2f, 3.5f, "boss")
        {
            Moves = [BossMoves.LaserFan, BossMoves.PlasmaBeam, BossMoves.Seekers, BossMoves.HandGrab],
            Coward = true,
        },

        // Throws its three stone arms one by one and calls them home; between throws it fades and strikes, pounds on the spot,
        // leaps onto the hero, and stampedes after it until it stands dazed by its own weight.
        new("granite_titan", "Granite Titan", 26000f, 20f, 2.2f, 3.6f, BodyShape.Block, new Color(0.6f, 0.58f, 0.55f), new Color(0.36f, 0.34f, 0.32f), 2f, 3.8f, "boss")
        {
            Moves = [BossMoves.RockArms, BossMoves.GhostStrike, BossMoves.Swings, BossMoves.HeavyLeap, BossMoves.Stampede],
            RockArms = true,

            // A chapter's mid-run boss, never its last: at its table HP it outlasted heroes that had beaten
            // the final boss of the chapter before, and nearly every loss of chapters 7 and 9 was in its fight.
            ChapterHpFactor = TitanChapterHp,
        },

        // A marsh toad: one tongue, then a fan of three; it leaps in dives and lets loose waves of ducks.
        new("marsh_toad", "Marsh Toad", 24000f, 18f, 2.6f, 3.2f, BodyShape.Round, new Color(0.45f, 0.65f, 0.35f), new Color(0.7f, 0.75f, 0.4f), 1.8f, 3.6f, "boss")
        {
            Moves = [BossMoves.Tongue, BossMoves.TongueFan, BossMoves.FlyDive, BossMoves.DuckWaves],
        },

        // Charges, spits rings of venom, calls its brood and drains the life of whoever stands near; fought in its cave among fists, acid and webs.
        new("cave_spider", "Cave Spider", 28000f, 20f, 3f, 3.2f, BodyShape.Spiky, new Color(0.3f, 0.25f, 0.35f), new Color(0.55f, 0.2f, 0.3f), 1.9f, 3.4f, "boss")
        {
            Moves = [BossMoves.SpiderRush, BossMoves.SpiderShoot, BossMoves.SpiderBrood, BossMoves.BloodDrain],
        },

        // Punches a sideways stream of acorns, leaps about the arena, rolls up to rush and looses a fan of thunder lines.
        new("thunder_squirrel", "Thunder Squirrel", 30000f, 21f, 3.2f, 3f, BodyShape.Capsule, new Color(0.75f, 0.5f, 0.3f), new Color(0.95f, 0.85f, 0.7f), 2f, 3.2f, "boss")
        {
            Moves = [BossMoves.GatlingPunch, BossMoves.SquirrelLeaps, BossMoves.SpinRush, BossMoves.ThunderLines],
        },
    ];

    /// <summary>The bosses drawn above, then the later chapters' bosses made over from them.</summary>
    public static readonly BossKind[] All = [.. Drawn, .. LaterChapterBosses.MadeOver(Drawn)];

    public static BossKind? Find(string id) => Array.Find(All, k => k.Id == id);
}
