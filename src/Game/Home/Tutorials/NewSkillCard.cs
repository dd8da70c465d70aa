using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Home.Tutorials;

/// <summary>A card of the new-skills announcement: one skill with its title, or a group shown as its recipe.</summary>
public class NewSkillCard : BaseMono
{
    public Text? title;
    public Text? recipe;

    public Skill? ShownSkill { get; private set; }

    public SkillGroup? ShownGroup { get; private set; }

    public void SetupSingle(Skill? skill)
    {
        ShownSkill = skill;
        ShownGroup = null;
        Set(title, skill?.title ?? string.Empty);
        Set(recipe, string.Empty);
    }

    /// <summary>The group's name and what combines into it; <paramref name="defaultSkill"/> stands in for a missing ingredient.</summary>
    public void SetupRecipe(SkillGroup group, Skill? defaultSkill)
    {
        ShownGroup = group;
        ShownSkill = null;
        Set(title, group.skills.Length > 0 ? group.skills[0].title : group.id);
        var parts = new List<string>();
        foreach (var combined in group.CombinedSkillGroups)
        {
            parts.Add(combined.skills.Length > 0 ? combined.skills[0].title : combined.id);
        }

        if (defaultSkill != null)
        {
            parts.Add(defaultSkill.title);
        }

        Set(recipe, string.Join(" + ", parts));
    }

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
