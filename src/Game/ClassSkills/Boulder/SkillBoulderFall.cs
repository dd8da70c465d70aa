/*
 * Activate builds the hit record that later boulders carry, so it must run before DoUse. DoUse
 * starts a routine that lists the enemies once and gives each boulder its target. From there the
 * boulder falls and strikes on its own, and the use ends without waiting for it.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Boulder;

/// <summary>The boulder signature: a boulder falls on each of the nearest enemies, a short delay apart.</summary>
public class SkillBoulderFall : CooldownSkill
{
    /// <summary>Seconds between two boulders.</summary>
    public const float DropDelay = 0.1f;

    /// <summary>The impact radius, whatever the caster's area.</summary>
    public const float ImpactRadius = 2f;

    public BoulderFall? boulderPrefab;
    public int waves = 5;
    public float damageMult;

    private readonly List<IDamageTaker> _enemies = [];
    private BoulderFall? _boulder;
    private WaitSeconds? _delay;
    private ProjectileDto _projectileDto;

    public ProjectileDto ProjectileDto => _projectileDto;

    public override void Initialize()
    {
        base.Initialize();
        _delay = new WaitSeconds(DropDelay);
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _projectileDto = new ProjectileDto(Group, 0f, 0f, caster.PhysicDamage * damageMult, caster.CriticalRate, caster.CriticalDamage, 0f);
    }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IeDrop());
    }

    private IEnumerator IeDrop()
    {
        var caster = Caster!;
        caster.GetNearestEnemyList(Math.Max(waves, 0), caster.Position, caster.LookingDistance, _enemies);
        foreach (var enemy in _enemies)
        {
            // An enemy listed at the start may be gone after the delays; skipping it costs no
            // delay.
            if (enemy is not { CanBeTargeted: true } || boulderPrefab == null || pools == null)
            {
                continue;
            }

            _boulder = pools.Spawn(boulderPrefab, null, true);
            // Setup reads this position as the first target point, so it must be set before that
            // call.
            _boulder.Transform.Position = enemy.Position;
            _boulder.Setup(caster, _projectileDto, enemy, ImpactRadius);
            yield return _delay ??= new WaitSeconds(DropDelay);
        }

        // With five drops this comes about 0.5 seconds after the first, whose 5.5 second fall
        // still has about 5 to run.
        DoStopUse();
    }
}
