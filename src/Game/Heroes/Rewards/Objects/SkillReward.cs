using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class SkillReward : StoredIconReward
{
    public Skill? Skill { get; set; }

    public IRewardHero? Player { get; set; }

    /// <summary>Replaces the skill's previous level by this one on the hero.</summary>
    public override void Take()
    {
        if (Skill == null || Player == null)
        {
            return;
        }

        Skill.Prev?.Deactivate();
        Skill.Activate(Player);
    }
}
