using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.Ground;

/// <summary>
/// A mud field left by a slam: whatever stands in it takes a touch with no damage that renews a short
/// slow every physics step, so it stays slowed until shortly after it wades out.
/// </summary>
public class Mud : BaseMono, ITriggerListener
{
    /// <summary>Seconds the slow of each touch lasts.</summary>
    public const float SlowDuration = 0.2f;

    /// <summary>Seconds the field takes to spread to its size.</summary>
    public const float SpreadTime = 0.2f;

    public DamageData damage;
    public float aliveTime;

    private bool _armed;

    public bool IsArmed => _armed;

    public void Setup(ISkillCaster caster, float radius, float aliveTime)
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(radius, SpreadTime);
        this.aliveTime = aliveTime;
        GameObject.Layer = caster.DamageLayer;
        damage = new DamageData { slowDuration = SlowDuration };
        _armed = true;
    }

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnTriggerStay(Collider other) => Touch(other);

    public override void Tick()
    {
        base.Tick();
        if (!_armed)
        {
            return;
        }

        aliveTime -= Time.DeltaTime;
        if (aliveTime <= 0f)
        {
            _armed = false;
            pools.DespawnOrHide(GameObject);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _armed = false;
        Transform.KillTweens();
    }

    private void Touch(Collider other)
    {
        if (_armed && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            taker.TakeDamage(damage);
        }
    }
}
