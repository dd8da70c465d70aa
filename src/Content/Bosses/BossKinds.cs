using Stalwen.Content.Art;
using Stalwen.Engine.Rendering;

namespace Stalwen.Content.Bosses;

/// <summary>The chapter bosses. The first stands about fifteen seconds against a fully grown sword slash.</summary>
public static class BossKinds
{
    public static readonly BossKind[] All =
    [
        new("moss_golem", "Moss Golem", 2500f, 5f, 2.2f, 3f, BodyShape.Block, new Color(0.45f, 0.62f, 0.4f), new Color(0.25f, 0.38f, 0.22f), 1.5f, 4f, "boss")
        {
            Moves = [BossMoves.Hook, BossMoves.Leap, BossMoves.StompLeap, BossMoves.SpikeSlam, BossMoves.Howl, BossMoves.PoisonTrail, BossMoves.Spit, BossMoves.GroundStrike, BossMoves.Charge],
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
    ];

    public static BossKind? Find(string id) => Array.Find(All, k => k.Id == id);
}
