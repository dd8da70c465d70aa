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
public class WizardDespawnMissile : BaseMono, ITriggerListener
{
    private StraightShot _shot;
    private int _penetration;

    public int PenetrationLeft => _penetration;

    public float LaunchTime => _shot.LaunchTime;

    public DamageData Damage => _shot.Damage;

    public void Setup(ISkillCaster caster, ProjectileDto data, int penetration)
    {
        _shot.Launch(data.HitFrom(caster), data.speed, data.aliveTime);
        _penetration = penetration;
    }

    public override void Tick()
    {
        base.Tick();
        if (_shot.Step(Transform))
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_shot.Hit(other))
        {
            DoDie();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _shot.Land();
    }

    private void DoDie()
    {
        if (_penetration >= 1)
        {
            _penetration--;
            _shot.Restart();
            return;
        }

        _shot.Land();
        pools.DespawnOrHide(GameObject);
    }
}
