/*
 * Setup arms a pooled staff by sizing its box and visual from the caster's area, filling the
 * damage record and starting the clock. Trigger entries then deal that record until Tick finds
 * aliveTime spent and despawns the object. The _live flag gates both paths, so a staff hurts
 * nothing before Setup or after CleanUp.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Wukong;

/// <summary>
/// The giant staff that springs up from the hero towards an enemy. For its short life it hurts and
/// stuns every enemy its box touches; it grows with the hero's area.
/// </summary>
public class JinguBang : BaseMono, ITriggerListener
{
    public BoxCollider? hitBox;
    public Transform? visual;
    public float aliveTime = 0.5f;
    public ParticleSystem? fx;
    public GameObject? destructionFx;

    private float _launchTime;
    private Vector3 _size = Vector3.One;
    private Vector3 _offset;
    private bool _recorded;
    private DamageData _damage;
    private bool _live;

    public DamageData Damage => _damage;

    public void Setup(ISkillCaster caster, ProjectileDto data)
    {
        Record();
        if (hitBox != null)
        {
            // The centre moves out at half the rate the box grows: at area 0.5 the size is
            // multiplied by 1.5 but the offset by 1.25.
            hitBox.Center = _offset * ((caster.Area * 0.5f) + 1f);
            hitBox.Size = _size * (caster.Area + 1f);
        }

        visual?.LocalScale = new Vector3(caster.Area + 1f);
        _launchTime = GameClock.Now;
        GameObject.Layer = caster.DamageLayer;
        // data.damage is a factor here, not an amount: physic damage 40 with factor 5 deals 200.
        // The stats are read once, so later changes don't reach this staff.
        _damage = new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = data.source,
            physicDamage = caster.PhysicDamage * data.damage,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            stunDuration = data.stunDuration,
        };
        _live = true;
        fx?.Play();
        if (destructionFx != null && pools != null)
        {
            var ground = pools.Spawn(destructionFx, null, true);
            ground.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (_live && GameClock.Now - _launchTime >= aliveTime)
        {
            // Cleared before the despawn, so neither a late trigger nor another Tick acts on a
            // spent staff.
            _live = false;
            pools.DespawnOrHide(GameObject);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_live && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _live = false;
    }

    protected override void Awake()
    {
        base.Awake();
        Record();
    }

    private void Record()
    {
        // Only the first call with a hit box records, before Setup resizes it; a later reading
        // would compound the growth at every reuse.
        if (_recorded || hitBox == null)
        {
            return;
        }

        _recorded = true;
        _size = hitBox.Size;
        _offset = hitBox.Center;
    }

    /// <summary>The turn that makes the staff look along the flat way from the hero to the enemy.</summary>
    public static Quaternion Facing(Vector3 from, Vector3 to)
    {
        var way = to - from;
        // Nearly coincident points give no direction to normalise, so the staff keeps the identity
        // rotation.
        return way.Length() < 0.00001f ? Quaternion.Identity : Rotation.LookRotation(Vector3.Normalize(way));
    }
}
