using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Wizard;

/// <summary>
/// The wizard's signature: in one or more waves, each at an enemy not yet aimed at during the use, a
/// fan of magic missiles that burst into fragments where they hit.
/// </summary>
public class SkillWizardThrowMissile : CooldownSkill
{
    /// <summary>Degrees between two missiles of a wave.</summary>
    public const float FanStep = 20f;

    /// <summary>Seconds between two waves, also after the last one.</summary>
    public const float WaveDelay = 0.2f;

    public WizardThrowMissile? throwMissile;
    public int waves = 1;
    public int missiles = 1;
    public float missileDmgMult;
    public int penetration;
    public float despawnAngle;
    public int despawnCount;
    public float despawnDmgMult;
    public float missileSpeed;
    public float missileAliveTime;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? sound;

    private readonly HashSet<IDamageTaker> _restricted = [];
    private WaitSeconds? _waveDelay;
    private IDamageTaker? _target;
    private WizardThrowMissile? _throwMissile;
    private ProjectileDto _projectileDto;

    public ProjectileDto ProjectileDto => _projectileDto;

    public WizardThrowMissile? LastMissile => _throwMissile;

    public override void Initialize()
    {
        base.Initialize();
        _waveDelay = new WaitSeconds(WaveDelay);
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        // Taken at every use, so the missiles follow the hero's stats as they change.
        _projectileDto = new ProjectileDto(
            Group,
            missileAliveTime,
            missileSpeed,
            (caster.PhysicDamage * missileDmgMult) + (caster.PhysicDamage * despawnDmgMult * despawnCount),
            caster.CriticalRate,
            caster.CriticalDamage,
            0f);
        SkillMono?.StartRoutine(IeThrow());
    }

    private IEnumerator IeThrow()
    {
        var caster = Caster!;
        _restricted.Clear();
        for (var w = 0; w < waves; w++)
        {
            _target = caster.GetNearestEnemy(_restricted, caster.Position, caster.LookingDistance);
            if (_target != null)
            {
                _restricted.Add(_target);
                var aim = (_target.HitPosition - caster.Position).Flat().Normalized();
                for (var i = 0; i < missiles; i++)
                {
                    Throw(caster, aim, i);
                }
            }

            if (waves > 1)
            {
                yield return _waveDelay ??= new WaitSeconds(WaveDelay);
            }
        }

        DoStopUse();
    }

    private void Throw(ISkillCaster caster, System.Numerics.Vector3 aim, int index)
    {
        if (throwMissile == null || pools == null)
        {
            return;
        }

        _throwMissile = pools.Spawn(throwMissile, null, true);
        _throwMissile.Setup(caster, _projectileDto, despawnAngle, despawnCount, caster.PhysicDamage * missileDmgMult, penetration);
        _throwMissile.Transform.Position = caster.CastPosition;
        _throwMissile.Transform.Rotation = Aim.Fan(aim, index, missiles, FanStep);
        if (playAudioEvent != null && sound != null)
        {
            playAudioEvent.Raise(sound);
        }
    }
}
