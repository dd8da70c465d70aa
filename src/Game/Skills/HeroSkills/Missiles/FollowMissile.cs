using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A lobbed bombshell: flies a curve from its launch point, a little ahead of it, onto a marked point
/// and explodes there once, or earlier when its alive time runs out.
/// </summary>
public class FollowMissile : BaseMono
{
    /// <summary>How far ahead of the launch point, along its facing, the curve passes.</summary>
    public const float LeadDistance = 3f;

    /// <summary>The flight lasts this many units divided by the speed as passed.</summary>
    public const float FlightLength = 10f;

    public ParticleSystem? fx;
    public GameObject? targetIndicator;
    public float speed;
    public float explodeRadius;
    public float aliveTime;
    public float launchTime;
    public DamageData damage;
    public LayerMask enemyLayerMask;
    public Vector3 prevPos;
    public bool dead = true;

    [DoNotCopy]
    private readonly AreaHit _blast = new();
    private readonly Vector3[] _waypoints = new Vector3[2];
    private GameObject? indicator;
    private Action? _onPathUpdate;
    private Action? _onPathComplete;

    public GameObject? Indicator => indicator;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float speed, float explodeRadius, float aliveTime, Vector3 targetPos, SkillGroup? group, DamageType type)
    {
        this.speed = speed * (1f + caster.ProjectileSpeed);
        this.explodeRadius = explodeRadius * (1f + caster.Area);
        this.aliveTime = aliveTime;
        launchTime = GameClock.Now;
        enemyLayerMask = caster.EnemyLayerMask;
        damage = new DamageData
        {
            skillCaster = caster,
            type = type,
            source = group,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            magicDamage = caster.MagicDamage * magicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate + caster.DroneCriticalRate,
            criticalByHp = caster.CriticalByHp,
        };
        if (targetIndicator != null && pools != null)
        {
            indicator = pools.Spawn(targetIndicator, null, true);
            indicator.Transform.Position = targetPos;
            indicator.Transform.Rotation = Quaternion.Identity;
            indicator.Transform.LocalScale = new Vector3(explodeRadius);
        }

        dead = false;
        prevPos = Transform.Position;
        _waypoints[0] = Transform.Position + (Transform.Forward * LeadDistance);
        _waypoints[1] = targetPos;
        var duration = speed > 0f ? FlightLength / speed : 0f;
        Tweens.Kill(this);
        Transform.TweenPath(_waypoints, duration)
            .SetEase(Ease.InQuad)
            .SetTarget(this)
            .OnUpdate(_onPathUpdate ??= OnUpdate)
            .OnComplete(_onPathComplete ??= DoDie);
    }

    /// <summary>Each step of the path: face the way it moved, then end the flight once the alive time is over.</summary>
    public void OnUpdate()
    {
        if (dead)
        {
            return;
        }

        var position = Transform.Position;
        if (position != prevPos)
        {
            Transform.Rotation = Rotation.LookRotation(position - prevPos);
        }

        prevPos = position;
        CheckAliveTime();
    }

    public void CheckAliveTime()
    {
        if (GameClock.Now - launchTime >= aliveTime)
        {
            DoDie();
        }
    }

    /// <summary>The one explosion of the flight, then the marker and the missile go back to their pools.</summary>
    public void DoDie()
    {
        if (dead)
        {
            return;
        }

        dead = true;
        var position = Transform.Position;
        _blast.Strike(position, explodeRadius, enemyLayerMask, damage, TargetRule.Alive);

        if (fx != null && pools != null)
        {
            var effect = pools.Spawn(fx, null, true);
            effect.Transform.Position = position;
            effect.Transform.LocalScale = new Vector3(explodeRadius);
            effect.Play();
        }

        Tweens.Kill(this);
        ReturnIndicator();
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        dead = true;
        Tweens.Kill(this);
        ReturnIndicator();
    }

    private void ReturnIndicator()
    {
        if (indicator != null && pools != null && !pools.Contains(indicator))
        {
            pools.Despawn(indicator);
        }

        indicator = null;
    }
}
