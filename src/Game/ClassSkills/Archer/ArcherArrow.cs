using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Archer;

/// <summary>
/// The archer's arrow: survives a number of hits and, when its skill level says so, flies on after
/// every critical hit without using up a pierce. It always dies when its flight time runs out.
/// </summary>
public class ArcherArrow : Projectile
{
    /// <summary>Hits the arrow survives without a critical pass.</summary>
    public int penetration;

    private bool _critUntilDead;
    private int _penetration;

    public int PenetrationLeft => _penetration;

    /// <summary>Critical hits let this arrow fly on without using a pierce.</summary>
    public bool CritUntilDead => _critUntilDead;

    public void Setup(ISkillCaster caster, ProjectileDto data, bool critUntilDead)
    {
        Setup(caster, data);
        _critUntilDead = critUntilDead;
        _penetration = penetration;
    }

    protected override void DoDie()
    {
        if (InFlightTime)
        {
            if (_critUntilDead && crit)
            {
                return;
            }

            if (_penetration > 0)
            {
                _penetration--;
                return;
            }
        }

        base.DoDie();
    }
}
