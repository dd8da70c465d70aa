using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.BlackHoles;

/// <summary>
/// The black-hole signature: holes thrown one after another, each at an enemy not yet aimed at during
/// the use; a boss may draw every hole.
/// </summary>
public class SkillThrowBlackHole : CooldownSkill
{
    public BlackHole? holePrefab;
    public int holes = 1;
    public float delay;
    public float speed;
    public float aliveTime;
    public float damageMult;

    private readonly HashSet<IDamageTaker> _restricted = [];
    private WaitSeconds? _delay;
    private BlackHole? _hole;
    private IDamageTaker? _enemy;
    private ProjectileDto _projectileDto;

    public ProjectileDto ProjectileDto => _projectileDto;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // One roll per activation: every hole until the next level-up or revive lives as long.
        var life = CasterWorld.Random.Value < caster.BlackHoleLivetimeX2 ? aliveTime * 2f : aliveTime;
        _projectileDto = new ProjectileDto(Group, life, speed, caster.PhysicDamage * damageMult, caster.CriticalRate, caster.CriticalDamage, 0f);
        _delay = new WaitSeconds(delay);
    }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IeThrow());
    }

    private IEnumerator IeThrow()
    {
        var caster = Caster!;
        _restricted.Clear();
        for (var i = 0; i < holes; i++)
        {
            _enemy = caster.GetNearestEnemy(_restricted, caster.Position, caster.LookingDistance);
            if (_enemy != null && holePrefab != null && pools != null)
            {
                if (_enemy is not ICasterIdentity { Kind: CasterKind.Boss })
                {
                    _restricted.Add(_enemy);
                }

                _hole = pools.Spawn(holePrefab, null, true);
                _hole.Setup(caster, _projectileDto);
                _hole.Transform.Position = caster.CastPosition;
                _hole.Transform.Rotation = Rotation.LookRotation((_enemy.Position - caster.Position).Normalized());
            }

            yield return _delay ??= new WaitSeconds(delay);
        }

        DoStopUse();
    }
}
