/*
 * Fits the inherited throw cycle with a snake: the cycle finds the target, plays throwAnim and
 * waits, then Release spawns the snake at the throw anchor.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>Lobs a snake at the nearest enemy within 20 units; the snake chases it once down.</summary>
public class BossThrowMiniSnakeAction : BossThrowCycle
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float flySpeed = 15f;
    public string throwAnim = string.Empty;
    public float chaseTime;
    public float snakeSpeed;
    public MiniSnake? missilePrefab;

    protected override string PlayedAnim => throwAnim;

    protected override bool FacesTarget => true;

    protected override bool HoldsTakeHit => true;

    /// <summary>
    /// Hands over the target itself, not a position. When the spawn yields null, Setup is skipped
    /// and the cycle still runs its remaining waits.
    /// </summary>
    protected override void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart) =>
        BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
            ?.Setup(target, boss, chaseTime, snakeSpeed, physicDamageMult, magicDamageMult, 0f, 0f, flySpeed);
}
