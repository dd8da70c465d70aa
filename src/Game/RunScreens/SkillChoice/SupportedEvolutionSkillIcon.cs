using Tarnwick.RunScreens.Art;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>A small icon on a skill card naming a skill the offered one works with (its evolution or duo partner).</summary>
public class SupportedEvolutionSkillIcon : BaseMono
{
    public Image? icon;

    public Skill? Skill { get; private set; }

    public void Setup(Skill? skill)
    {
        Skill = skill;
        if (icon != null)
        {
            PanelStyle.Show(icon, skill?.Icon);
        }
    }
}
