using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Wizard;

/// <summary>
/// A fragment of a burst wizard missile: flies straight and passes through a number of foes. Every
/// pass, a hit or the end of its flight time, starts a fresh flight time; with none left it goes back
/// to its pool.
/// </summary>
public class WizardDespawnMissile : StraightMissile
{
    private int _penetration;

    public int PenetrationLeft => _penetration;

    public void Setup(ISkillCaster caster, ProjectileDto data, int penetration)
    {
        Launch(data.HitFrom(caster), data.speed, data.aliveTime);
        _penetration = penetration;
    }

    protected override void OnHit() => DoDie();

    protected override void OnFlightOver() => DoDie();

    private void DoDie()
    {
        if (_penetration >= 1)
        {
            _penetration--;
            RestartFlight();
            return;
        }

        Despawn();
    }
}
