using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Druid;

/// <summary>
/// The druid's signature: a flock of birds released one after another around the hero, all flying at
/// the point where the nearest enemy stood when the skill fired. At levels with recall the birds land
/// and are called home every <see cref="recallTime"/> seconds, hitting once more on the way.
/// </summary>
public class SkillDruidBird : CooldownSkill
{
    /// <summary>Seconds between the first bird and the second.</summary>
    public const float FirstDelay = 0.15f;

    /// <summary>Seconds between two later birds; each flies that much less, so the flock lands together.</summary>
    public const float NextDelay = 0.08f;

    public DruidBirdMissile? missilePrefab;
    public int missiles = 1;
    public float missileSpeed;
    public float missileAliveTime;
    public float missileDamageMult;
    public float missileRecallDamageMult;
    public bool recall;
    public float recallTime;

    private readonly List<DruidBirdMissile> _missiles = [];
    private DruidBirdMissile? _missile;
    private IDamageTaker? _target;
    private Vector3 _targetPosition;
    private float _lastTimeRecall;
    private ProjectileDto[] _projectileDtos = [];
    private WaitSeconds? _firstDelay;
    private WaitSeconds? _nextDelay;

    public IReadOnlyList<ProjectileDto> ProjectileDtos => _projectileDtos;

    /// <summary>Birds released since the last recall.</summary>
    public IReadOnlyList<DruidBirdMissile> Released => _missiles;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _lastTimeRecall = GameClock.Now;
        _projectileDtos = new ProjectileDto[Math.Max(missiles, 0)];
        _missiles.Clear();
        for (var i = 0; i < _projectileDtos.Length; i++)
        {
            _projectileDtos[i] = new ProjectileDto(
                Group,
                missileAliveTime - (NextDelay * i),
                missileSpeed,
                caster.PhysicDamage * missileDamageMult * (1f + caster.DruidBonus),
                caster.CriticalRate,
                caster.CriticalDamage,
                0f);
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (recall)
        {
            // Birds flying home are no longer listed: they go on until they arrive, hit or run out of time.
            foreach (var bird in _missiles)
            {
                bird.Despawn();
            }
        }

        _missiles.Clear();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (Activated && recallTime <= GameClock.Now - _lastTimeRecall)
        {
            RecallMissiles();
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        _target = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (_target != null)
        {
            // The point, not the enemy: the flock flies there even if the enemy moves or dies.
            _targetPosition = _target.Position;
            SkillMono?.StartRoutine(IeShoot());
        }

        DoStopUse();
    }

    protected virtual void RecallMissiles()
    {
        _lastTimeRecall = GameClock.Now;
        var damage = Caster!.PhysicDamage * missileRecallDamageMult;
        foreach (var bird in _missiles)
        {
            bird.Recall(damage);
        }

        _missiles.Clear();
    }

    private IEnumerator IeShoot()
    {
        if (_projectileDtos.Length == 0)
        {
            yield break;
        }

        Shoot(0);
        yield return _firstDelay ??= new WaitSeconds(FirstDelay);
        for (var k = 1; k < _projectileDtos.Length; k++)
        {
            Shoot(k);
            yield return _nextDelay ??= new WaitSeconds(NextDelay);
        }
    }

    private void Shoot(int index)
    {
        if (missilePrefab == null || pools == null)
        {
            return;
        }

        var caster = Caster!;
        _missile = pools.Spawn(missilePrefab, null, true);
        var p = caster.Position;
        var u = CasterWorld.Random.OnUnitSphere();
        // Around the hero on the ground, shifted back up the screen by the hero's height.
        var spawn = new Vector3(p.X + u.X, 0f, p.Z + MathF.Sqrt(2f * p.Y * p.Y) + u.Z);
        var direction = (_targetPosition - spawn).Normalized();
        _missile.Transform.Position = spawn;
        _missile.Transform.Rotation = Rotation.LookRotation(direction);
        _missile.Setup(caster, _projectileDtos[index], recall);
        if (recall)
        {
            _missiles.Add(_missile);
        }
    }
}
