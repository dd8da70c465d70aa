using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Snake;

/// <summary>
/// The snake signature: a passive level that, while it is active, keeps snakes roaming the visible
/// ground, the first ones aimed at the nearest enemies.
/// </summary>
public class SkillSnakeRicochet : Skill
{
    /// <summary>Units right (even snakes) or left (odd) of the hero where the snakes start.</summary>
    public const float StartOffset = 2f;

    public SnakeRicochet? missilePrefab;
    public int count = 1;
    public float damageMult;
    public float missileSpeed;

    private readonly HashSet<IDamageTaker> _restricted = [];
    private readonly List<SnakeRicochet> _missiles = [];
    private ProjectileDto _projectileDto;
    private SnakeRicochet? _missile;
    private IDamageTaker? _target;

    public IReadOnlyList<SnakeRicochet> Snakes => _missiles;

    public ProjectileDto ProjectileDto => _projectileDto;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _projectileDto = new ProjectileDto(
            Group,
            0f,
            missileSpeed * (1f + caster.SnakeRicochetProjectileSpeed),
            caster.PhysicDamage * damageMult * (1f + caster.DruidBonus),
            caster.CriticalRate,
            caster.CriticalDamage,
            0f);
        Summon();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        foreach (var snake in _missiles)
        {
            pools.DespawnOrHide(snake.GameObject);
        }

        _missiles.Clear();
    }

    private void Summon()
    {
        // A second activation without a deactivation (a revive) must not leave the first set roaming.
        foreach (var snake in _missiles)
        {
            pools.DespawnOrHide(snake.GameObject);
        }

        _restricted.Clear();
        _missiles.Clear();
        if (missilePrefab == null || pools == null)
        {
            return;
        }

        var caster = Caster!;
        for (var i = 0; i < count; i++)
        {
            _missile = pools.Spawn(missilePrefab, null, true);
            _missile.Setup(caster, _projectileDto);
            _missiles.Add(_missile);
            var u = CasterWorld.Random.OnUnitSphere();
            _target = caster.GetNearestEnemy(_restricted, caster.Position, caster.LookingDistance);
            Vector3 heading;
            if (_target != null)
            {
                _restricted.Add(_target);
                heading = (_target.Position - caster.Position).Normalized();
            }
            else
            {
                heading = new Vector3(u.X, 0f, u.Z);
            }

            _missile.Transform.Position = caster.Position + new Vector3(i % 2 == 0 ? StartOffset : -StartOffset, 0f, 0f);
            _missile.Head(heading);
        }
    }
}
