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
    private DamageData _damage;
    private int _penetration;
    private StraightFlight _flight;
    private bool _flying;

    public int PenetrationLeft => _penetration;

    public float LaunchTime => _flight.LaunchTime;

    public DamageData Damage => _damage;

    public void Setup(ISkillCaster caster, ProjectileDto data, int penetration)
    {
        _flight.Launch(data.speed, data.aliveTime);
        _damage = data.HitFrom(caster);
        _penetration = penetration;
        _flying = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!_flying)
        {
            return;
        }

        if (_flight.Step(Transform))
        {
            DoDie();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_flying && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
            DoDie();
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _flying = false;
    }

    private void DoDie()
    {
        if (_penetration >= 1)
        {
            _penetration--;
            _flight.Restart();
            return;
        }

        _flying = false;
        pools.DespawnOrHide(GameObject);
    }
}
