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
    ];

    public static BossKind? Find(string id) => Array.Find(All, k => k.Id == id);
}
