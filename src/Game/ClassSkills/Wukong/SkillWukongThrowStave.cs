/*
 * Activate packs the throw's numbers into one record, and DoUse hands it to a pooled staff aimed
 * at the nearest enemy. Changes in the caster's damage or critical stats therefore reach throws
 * only after another Activate.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Wukong;

/// <summary>Throws the staff at the nearest enemy in sight; the throw's values are taken when the level is activated.</summary>
public class SkillWukongThrowStave : CooldownSkill
{
    public WukongStave? stavePrefab;
    public float damageMult = 1f;
    public float speed = 14f;
    public float aliveTime = 0.8f;

    private ProjectileDto _projectileDto;
    private IDamageTaker? _enemy;
    private WukongStave? _stave;

    public WukongStave? LastStave => _stave;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _projectileDto = new ProjectileDto(Group, aliveTime, speed, caster.PhysicDamage * damageMult, caster.CriticalRate, caster.CriticalDamage, 0f);
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        _enemy = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        // An untargetable nearest enemy means no throw at all; no other enemy is looked for.
        if (_enemy is { CanBeTargeted: true } && stavePrefab != null && pools != null)
        {
            _stave = pools.Spawn(stavePrefab, null, true);
            _stave.Setup(caster, _projectileDto);
            // The heading is measured from the caster's Position, although the staff starts at
            // CastPosition.
            _stave.Transform.SetPositionAndRotation(caster.CastPosition, JinguBang.Facing(caster.Position, _enemy.Position));
        }

        // Reached without a throw too, so a use never stays open.
        DoStopUse();
    }
}
