using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Druid;

/// <summary>
/// The druid's bird. A plain bird dies at its first hit or at the end of its flight. A recall bird
/// flies through everything, lands when its flight time is over and waits on the ground until its
/// skill calls it back; then it flies home at double speed and is gone at its first hit or on arrival.
/// </summary>
public class DruidBirdMissile : Projectile
{
    /// <summary>Seconds a landed bird waits before it lands again (and plays its effect again).</summary>
    public const float GroundTime = 8f;

    /// <summary>Squared distance to the caster within which a bird flying home has arrived.</summary>
    public const float ArrivalDistanceSquared = 0.01f;

    public Collider? colliderTrigger;
    public GameObject? onAirGo;
    public GameObject? onGroundGo;
    public ParticleSystem? fxDestructPrefab;

    private ISkillCaster? _caster;
    private bool _recall;
    private bool _recalling;
    private float _speed;
    private ParticleSystem? _fx;

    public DruidBirdMissile() => returnOnHit = true;

    public bool Recalling => _recalling;

    /// <summary>Whether the bird sits on the ground waiting for its call.</summary>
    public bool Landed => _recall && !_recalling && colliderTrigger is { Enabled: false };

    public void Setup(ISkillCaster caster, ProjectileDto data, bool recall)
    {
        Setup(caster, data);
        _caster = caster;
        _recall = recall;
        _recalling = false;
        _speed = data.speed;
        Fly();
    }

    /// <summary>Calls the bird home at double its outward speed, hitting with <paramref name="damage"/>; its flight time runs on.</summary>
    public void Recall(float damage)
    {
        _recalling = true;
        data.speed = _speed * 2f;
        data.damage = damage;
        this.damage.physicDamage = damage;
        Fly();
    }

    /// <summary>Takes the bird back to its pool at once, wherever it is.</summary>
    public void Despawn() => Return();

    public override void Tick()
    {
        if (_recalling && IsFlying && _caster != null)
        {
            var home = _caster.Position;
            var to = home - Transform.Position;
            Transform.Rotation = Rotation.LookRotation(to.Normalized());
            // Arrived when this frame's step would reach home: a fast bird would otherwise circle it.
            var step = data.speed * Time.DeltaTime;
            if (to.LengthSquared() <= MathF.Max(ArrivalDistanceSquared, step * step))
            {
                DoDie();
                return;
            }

            if (!InFlightTime)
            {
                DoDie();
                return;
            }
        }

        base.Tick();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _recall = false;
        _recalling = false;
        if (colliderTrigger != null)
        {
            colliderTrigger.Enabled = true;
        }
    }

    protected override void DoDie()
    {
        if (fxDestructPrefab != null && pools != null)
        {
            _fx = pools.Spawn(fxDestructPrefab, null, true);
            _fx.Transform.Position = Transform.Position;
            _fx.Play();
        }

        if (!_recall)
        {
            base.DoDie();
            return;
        }

        if (_recalling)
        {
            _recalling = false;
            base.DoDie();
            return;
        }

        if (!InFlightTime)
        {
            Land();
        }
    }

    private void Land()
    {
        onAirGo?.SetActive(false);
        onGroundGo?.SetActive(true);
        if (colliderTrigger != null)
        {
            colliderTrigger.Enabled = false;
        }

        data.aliveTime = GroundTime;
        data.speed = 0f;
        RestartFlightTime();
    }

    private void Fly()
    {
        if (colliderTrigger != null)
        {
            colliderTrigger.Enabled = true;
        }

        onAirGo?.SetActive(true);
        onGroundGo?.SetActive(false);
    }
}
