using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Spider;

/// <summary>
/// One shooting animation, during which rings of missiles leave the mouth half a second apart; the
/// rings outlasting the animation still come after the use has ended, unless the action is stopped.
/// <see cref="BossShootAction.throwTime"/> is read as a share of the animation here.
/// </summary>
public class BossSpiderShootAction : BossShootAction
{
    public const float VolleyGap = 0.5f;

    public override Vector3 FxPos => Boss?.TongueAnchor ?? Vector3.Zero;

    protected override IEnumerator IEThrow()
    {
        var boss = Boss!;
        var length = completeAnimTime / ThrowSpeed;
        boss.PlayAnim(shootAnim, false, ThrowSpeed);
        yield return BossWaits.Seconds(length * throwTime);
        BossEffects.Spawn(pools, muzzleFx, FxPos, 1f);
        StartRoutine(IEShoot(boss));
        yield return BossWaits.Seconds(length * (1f - throwTime));
        boss.PlayAnim(boss.IdleAnim, true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }

    private IEnumerator IEShoot(Boss boss)
    {
        for (var v = 0; v < count; v++)
        {
            Volley(boss);
            yield return BossWaits.Seconds(VolleyGap);
        }
    }
}
