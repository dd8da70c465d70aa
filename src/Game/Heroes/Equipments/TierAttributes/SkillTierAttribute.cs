using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A skill of its own, given to the hero at the start of a run; it ends with the run's skills.</summary>
public class SkillTierAttribute : TierAttribute
{
    public Skill? skill;
    public PlayerVariable? player;

    public override string Description => skill == null ? string.Empty : (string.IsNullOrEmpty(skill.descKey) ? skill.desc : skill.descKey);

    public override void Activate()
    {
        if (skill != null && player?.Value is { } hero)
        {
            skill.Initialize();
            skill.Activate(hero);
        }
    }

    public override void Deactivate()
    {
    }
}
