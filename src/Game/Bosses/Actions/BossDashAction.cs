using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The rushes: after a charge-up the boss dashes <see cref="count"/> times in a straight line at the
/// nearest enemy (or ahead without one), re-aiming before each dash, its hurt box armed meanwhile.
/// The rushes differ only in their charge-up.
/// </summary>
public abstract class BossDashAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public float duration;
    public float speed;
    public float knockBack;
    public float bleed;
    public string chargeRushAnim = string.Empty;
    public string rushAnim = string.Empty;

    protected override void PutBack(Boss boss) => BossDash.End(boss);

    /// <summary>The charge-up, played only when <see cref="chargeRushAnim"/> is set.</summary>
    protected abstract IEnumerator Charge(Boss boss);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        if (!string.IsNullOrEmpty(chargeRushAnim))
        {
            yield return Charge(boss);
        }

        for (var i = 0; i < count; i++)
        {
            var target = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position
                ?? boss.Position + (boss.Transform.Forward * maxDistance);
            var direction = boss.FlatDirectionTo(target);
            BossDash.Begin(boss, physicDamageMult, magicDamageMult, knockBack, bleed, rushAnim);
            boss.UpdateDirection();
            boss.Rotate();
            yield return BossDash.Run(boss, direction, speed, duration);
            BossDash.End(boss);
        }

        DoStopUse();
    }
}
