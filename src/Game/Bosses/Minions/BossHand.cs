using Tarnwick.Bosses.Core;
using Tarnwick.Run.Players;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// A boss's detached hand: it slides along the ground with its hit box and, whenever it runs into an
/// arena wall heading out, turns straight at the hero; when its time is up it flies back to the
/// boss's throw anchor. The walls follow the head's rule (spin arena in the spin modes, else the
/// boss's own arena, read every frame; none without an arena).
/// </summary>
public class BossHand : Head
{
    public PlayerVariable? player;

    public void Setup(Boss boss, float aliveTime, Vector3 dir, float speed, float damage, float knockBack, float stunDuration, Action? onDone) =>
        Setup(boss, aliveTime, dir, speed, damage, damage, knockBack, stunDuration, onDone);

    protected override Vector3 Home(Boss boss) => boss.ThrowAnchor;

    protected override Vector3 TurnAtWall(Vector3 at, Vector3 mirrored)
    {
        var hero = player?.Value is { } live ? live.Position : boss?.GetNearestEnemy(null, at, float.PositiveInfinity)?.Position;
        if (hero is not { } goal)
        {
            return mirrored;
        }

        var offset = goal - at;
        var length = offset.Length();
        return length > 0.00001f ? offset / length : Vector3.Zero;
    }
}
