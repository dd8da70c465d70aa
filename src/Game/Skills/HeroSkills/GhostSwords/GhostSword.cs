/*
 * Carries one pooled slash from Slash, which sizes it, fixes its damage and arms it, to the end of
 * its time in Tick. Contacts in between go through OnTriggerEnter, which deals the damage and then
 * reports the taker to the callback. Slash must run on every spawn, since an unarmed sword neither
 * moves nor hurts.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.GhostSwords;

/// <summary>
/// A spectral slash: a sphere reaching its range ahead of where it stands, hurting, slowing and
/// bleeding every live taker it touches (each once per contact), drifting forward until its time is up.
/// </summary>
public class GhostSword : BaseMono, ITriggerListener
{
    public SphereCollider? sphereCollider;
    public Transform? visual;

    private DamageData _damage;
    private float _moveSpeed;
    private float _aliveTime;
    private Action<IDamageTaker>? _onHit;
    private bool _armed;

    public bool IsArmed => _armed;

    public void Slash(ISkillCaster caster, float range, float physicDamageMult, float magicDamageMult, float moveSpeed, float aliveTime, IDamageSender? group, DamageType type, Action<IDamageTaker>? onHit)
    {
        _onHit = onHit;
        _moveSpeed = moveSpeed;
        _aliveTime = aliveTime;
        if (sphereCollider != null)
        {
            // Centre and radius are equal, so the sphere starts at the sword itself: a range of 2
            // covers 0 to 4 ahead.
            sphereCollider.Center = new Vector3(0f, 0f, range);
            sphereCollider.Radius = range;
        }

        if (visual != null)
        {
            visual.LocalScale = new Vector3(range);
        }

        // Worked out once per slash, so all its hits carry the same values.
        _damage = CasterHit.From(caster, physicDamageMult, magicDamageMult, group, type);
        _damage.slowDuration = caster.GhostSwordSlow;
        _damage.bleedDuration = caster.GhostSwordBleed;
        _damage.hitSound = true;
        GameObject.Layer = caster.DamageLayer;
        _armed = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (!_armed)
        {
            return;
        }

        Transform.Position += Transform.Forward * _moveSpeed * Time.DeltaTime;
        _aliveTime -= Time.DeltaTime;
        if (_aliveTime <= 0f)
        {
            _armed = false;
            // Dropped so that a pooled sword does not keep its last user's callback.
            _onHit = null;
            pools.DespawnOrHide(GameObject);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_armed && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker)
        {
            // Damage comes before the callback, because SkillGhostSword.OnSlashHit checks whether
            // the taker is still alive to recognise a kill.
            taker.TakeDamage(_damage);
            _onHit?.Invoke(taker);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _armed = false;
        _onHit = null;
    }
}
