using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.HeroSkills.Spears;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// A ring of spears that gathers round one enemy and stabs it once: the toughest (most health left)
/// of the <see cref="candidates"/> nearest, so the one heavy stab is not spent on a foe any hit would
/// kill. Nothing without a target.
/// </summary>
public class SkillFocusSpear : CooldownSkill
{
    public FocusSpear? spearPrefab;

    /// <summary>Factor of the hero's physic damage; the template's own factor multiplies it.</summary>
    public float damageMult;
    public float stunDuration;

    /// <summary>How many of the nearest enemies are weighed for the strike.</summary>
    public int candidates = 6;

    private readonly List<IDamageTaker> _near = [];

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var target = Toughest(caster);
        if (target != null && spearPrefab != null && pools != null)
        {
            var ring = pools.Spawn(spearPrefab, null, true);
            ring.Transform.Position = target.Position;
            ring.Setup(caster, new ProjectileDto(Group, 0f, 0f, damageMult, 0f, 0f, stunDuration));
            ring.SetupTarget(target);
            ring.FocusTarget();
        }

        DoStopUse();
    }

    private IDamageTaker? Toughest(ISkillCaster caster)
    {
        _near.Clear();
        caster.GetNearestEnemyList(Math.Max(candidates, 1), caster.CastPosition, caster.LookingDistance, _near);
        IDamageTaker? best = null;
        foreach (var foe in _near)
        {
            if (foe is { CanBeTargeted: true } && (best == null || foe.Hp > best.Hp))
            {
                best = foe;
            }
        }

        _near.Clear();
        return best;
    }
}
