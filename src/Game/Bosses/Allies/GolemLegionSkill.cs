using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// Several golems in place of the single one: the single golem's level goes back first, then the
/// legion rises scattered round the hero. Like the single golem, they leave with the level (so a
/// death takes them away and the revive raises them again).
/// </summary>
public class GolemLegionSkill : Skill
{
    /// <summary>The legion rises at random points no farther from the hero than this.</summary>
    public const float Scatter = 10f;

    public int amount = 2;
    public Golem? golemPrefab;

    /// <summary>The single-golem level the legion replaces.</summary>
    public SkillGolemSummon? golemSummonSkill;

    public List<Golem> golems = [];

    public override void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        if (golemSummonSkill?.Golem != null)
        {
            golemSummonSkill.Stop();
        }

        golems = [];
        var random = CasterWorld.Random;
        for (var i = 0; i < amount; i++)
        {
            var u = random.InsideUnitCircle();
            var golem = AllySpawn.Spawn(pools, golemPrefab, caster.Position + new Vector3(Scatter * u.X, 0f, Scatter * u.Y));
            if (golem == null)
            {
                break;
            }

            golem.Setup(caster, Group);
            golems.Add(golem);
        }
    }

    public override void Deactivate()
    {
        foreach (var golem in golems)
        {
            AllySpawn.Return(pools, golem);
        }

        golems.Clear();
        base.Deactivate();
    }
}
