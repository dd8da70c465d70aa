using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.Sword;

/// <summary>
/// The sword waves plus, on a clock of its own, a wide slash that only damages what lies within 60
/// degrees of its direction. The wide slash never lands within half a second of the normal waves.
/// </summary>
public class SkillSpreadSword : SkillMeleeSword
{
    /// <summary>The widest angle, in degrees, between the slash direction and a taker it damages.</summary>
    public const float SpreadHalfAngle = 60f;

    /// <summary>Seconds the wide slash keeps clear of the normal waves.</summary>
    public const float ClearOfWaves = 0.5f;

    /// <summary>Distance from the caster at which the wide slash appears.</summary>
    public const float SpreadOffset = 1.5f;

    public MeleeSword? spreadWeapon;
    public float cooldownSpread = 10f;

    private float _lastTimeTrigger;
    private Vector3 _spreadDir;
    private Action<IDamageTaker>? _onSpreadHit;

    public SkillSpreadSword()
    {
        spawnDelay = 0.3f;
        heal = 0.06f;
    }

    public Vector3 SpreadDirection => _spreadDir;

    public float LastTimeTrigger => _lastTimeTrigger;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _lastTimeTrigger = GameClock.Now - cooldownSpread + ClearOfWaves;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        var caster = Caster;
        if (caster == null)
        {
            return;
        }

        var c = cooldownSpread;
        if (canReduceCooldown)
        {
            c *= 1f - ((caster.CooldownReduce - NeutralCooldownReduce) / 100f);
        }

        var now = GameClock.Now;
        if (now - _lastTimeTrigger < MathF.Max(c, MIN_COOLDOWN) || now - LastTimeUse < ClearOfWaves)
        {
            return;
        }

        _lastTimeTrigger = now - ClearOfWaves;
        var point = CasterWorld.Random.InsideUnitCircle();
        _spreadDir = point.Length() < 1e-5f ? Vector3.Zero : new Vector3(point.X, 0f, point.Y).Normalized();
        if (speed > 0f && caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is { } enemy)
        {
            _spreadDir = Aim.FlatAt(caster, enemy);
        }

        if (spreadWeapon == null || pools == null)
        {
            return;
        }

        var slash = pools.Spawn(spreadWeapon, null, true);
        slash.Transform.Position = caster.Position + (_spreadDir * SpreadOffset);
        slash.Transform.Rotation = Rotation.LookRotation(_spreadDir);
        slash.Setup(caster, _onSpreadHit ??= OnSpreadHit, 0.1f, 0.6f);
    }

    private void OnSpreadHit(IDamageTaker taker)
    {
        var caster = Caster;
        if (caster == null)
        {
            return;
        }

        var toTaker = taker.Position - caster.Position;
        if (!toTaker.IsZero() && !_spreadDir.IsZero() && VectorUtil.Angle(toTaker, _spreadDir) > SpreadHalfAngle)
        {
            return;
        }

        OnHitTarget(taker);
    }
}
