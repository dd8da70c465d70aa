using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Missiles;

/// <summary>
/// A lobbed boss missile: it flies a curve to a ground point marked by an indicator, hits the first
/// living taker it touches on the way, and otherwise ends at the point with its impact effect.
/// </summary>
public class TrajectoryMissile : BaseMono, ITriggerListener
{
    public const int PathResolution = 10;

    public GameObject? fx;
    public GameObject? indicatorPrefab;
    public Transform? visual;
    public float pathHeight = 2f;

    public float physicDamageMult;
    public float magicDamageMult;

    [DoNotCopy]
    private readonly Vector3[] _path = new Vector3[2];

    private Action? _onArrived;

    public ISkillCaster? Caster { get; protected set; }

    public GameObject? Indicator { get; private set; }

    public virtual void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, Vector3 targetPos, float flySpeed)
    {
        this.physicDamageMult = physicDamageMult;
        this.magicDamageMult = magicDamageMult;
        Caster = caster;
        GameObject.Layer = caster.DamageLayer;
        Indicator = null;
        if (indicatorPrefab != null && pools != null)
        {
            Indicator = pools.Spawn(indicatorPrefab, null, true);
            Indicator.Transform.Position = targetPos;
            Indicator.Transform.LocalScale = Vector3.One;
        }

        var start = Transform.Position;
        _path[0] = new Vector3((targetPos.X + start.X) / 2f, start.Y + pathHeight, (targetPos.Z + start.Z) / 2f);
        _path[1] = targetPos;
        if (visual != null)
        {
            visual.LocalScale = targetPos.X - start.X > 0f ? Vector3.One : new Vector3(-1f, 1f, 1f);
        }

        var duration = flySpeed > 0f ? Vector3.Distance(start, targetPos) / flySpeed : 0f;
        Transform.TweenPath(_path, duration, PathResolution).SetEase(Ease.Linear).OnComplete(_onArrived ??= Arrive);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActiveAndEnabled || Caster is not { } caster || other.GameObject.GetComponentInParent<IDamageTaker>() is not { Alive: true } taker)
        {
            return;
        }

        taker.TakeDamage(new DamageData
        {
            skillCaster = caster,
            type = DamageType.NoType,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            magicDamage = caster.MagicDamage * magicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
        });
        DoDie();
    }

    /// <summary>Ends the missile once: a contact in the frame of arrival and the end of the flight cannot end it twice.</summary>
    public virtual void DoDie()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Transform.KillTweens();
        if (fx != null && pools != null)
        {
            var effect = pools.Spawn(fx, null, true);
            effect.Transform.Position = Transform.Position;
            effect.GetComponent<ParticleSystem>()?.Play();
        }

        if (Indicator != null && Indicator.ActiveInHierarchy && pools != null)
        {
            pools.Despawn(Indicator);
        }

        Indicator = null;
        pools.DespawnOrHide(GameObject);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        // A missile taken back by the pool from outside (a scene switch) leaves no marker behind.
        if (Indicator != null && Indicator.ActiveInHierarchy && pools != null)
        {
            pools.Despawn(Indicator);
        }

        Indicator = null;
    }

    private void Arrive() => DoDie();
}
