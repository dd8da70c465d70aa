/*
 * Supplies the settings and release step of a one-missile throw, while the inherited cycle picks
 * the target, times the animation and calls Release for each throw that has a target.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>Lobs one missile per throw at where the nearest enemy within 20 units stands at the release.</summary>
public class BossThrowAction : BossThrowCycle
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float flySpeed = 15f;
    public string throwAnim = string.Empty;
    public TrajectoryMissile? missilePrefab;

    protected override string PlayedAnim => throwAnim;

    protected override bool FacesTarget => true;

    /// <summary>
    /// The cycle turns the take-hit animation off at its start and on again at its end; PutBack
    /// also turns it on.
    /// </summary>
    protected override bool HoldsTakeHit => true;

    protected override void Release(Boss boss, IDamageTaker target, Vector3 aimAtStart) =>
        BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
            ?.Setup(boss, physicDamageMult, magicDamageMult, target.Position, flySpeed);
}
