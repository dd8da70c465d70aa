using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// The companion's plain blow: its weapon shows, armed with its own attack and credited to the
/// summoning skill, for one short swing, and the use ends with it, so a companion that picks this
/// action goes on fighting afterwards rather than standing until something hits it.
/// </summary>
public class BajieAttackAction : BossRoutineAction
{
    /// <summary>Seconds the weapon shows per blow.</summary>
    public float swingTime = 0.3f;

    public int Blows { get; private set; }

    protected override void PutBack(Boss ally)
    {
        ally.ResetWeaponDamage();
        ally.SetWeaponEnable(false);
    }

    protected override IEnumerator UseRoutine(Boss ally)
    {
        ally.ChangeWeaponDamage(1f, 0f, 0f, 0f, 0f, Group, DamageType.SkillGroup);
        ally.SetWeaponEnable(true);
        Blows++;
        yield return BossWaits.Seconds(swingTime);
        ally.ResetWeaponDamage();
        ally.SetWeaponEnable(false);
        DoStopUse();
    }
}
