/*
 * Fills a fixed row of cards from the groups passed as popup data, and the number of groups picks
 * the layout. BeforeShow hides the cards, then one branch sets the heading and hands slots in
 * newSkillItems to Single and Recipe, which switch on just the cards they fill. One group uses
 * slots 0 to 3, three groups use 2 to 4 and four use 4 to 7, so the order of the array is part of
 * the layout.
 */
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Info;

namespace Tarnwick.Home.Tutorials;

/// <summary>
/// Announces the skills a chapter makes available: one group with its first and last skill and its
/// recipe, three groups as recipes, or four duo skills; opened without groups it is an empty frame.
/// </summary>
public class SkillUnlockedPopup : BasePopup
{
    public NewSkillItem[] newSkillItems = [];
    public Skill? defaultSkill;
    public GameObject? newHeaderGo;
    public Text? title;
    public Text? text;
    public string termNewSkill = "NEW SKILL";
    public string term2NewSkills = "NEW SKILLS";
    public string termDuoNewSkills = "NEW DUO SKILLS";
    public Color colorDuoNewSkills = new(1f, 0.8f, 0.3f);

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (canvas != null)
        {
            SetOrder(canvas.SortingOrder + 1);
        }

        // Cards keep their state between showings and the branches below only switch cards on.
        // Without this reset, slots 5 to 7 of a duo showing would still be visible in a later
        // one-group showing.
        foreach (var card in newSkillItems)
        {
            card.GameObject.SetActive(false);
        }

        if (data is not SkillGroup[] groups)
        {
            return;
        }

        newHeaderGo?.SetActive(groups.Length == 1);
        // Two groups, none, or more than four match no case: the cards stay hidden and the heading
        // keeps its earlier text.
        switch (groups.Length)
        {
            case 1:
                Heading(Color.White, termNewSkill);
                var group = groups[0];
                var last = group.skills.Length > 0 ? group.skills[^1] : null;
                // The middle card is the first skill in the last skill's conditionalEvo; without
                // one this is null and Single leaves slot 1 hidden.
                var evolved = last?.conditionalEvo is { skills.Length: > 0 } evo ? evo.skills[0] : null;
                Single(0, group.skills.Length > 0 ? group.skills[0] : null);
                Single(1, evolved);
                Single(2, last);
                Recipe(3, group, null);
                break;
            case 3:
                Heading(Color.White, term2NewSkills);
                for (var i = 0; i < 3; i++)
                {
                    Recipe(2 + i, groups[i], null);
                }

                break;
            case 4:
                Heading(colorDuoNewSkills, termDuoNewSkills);
                for (var i = 0; i < 4; i++)
                {
                    // The default skill goes in as ingredient only when the group has exactly one
                    // combined group.
                    Recipe(4 + i, groups[i], groups[i].CombinedSkillGroups.Count == 1 ? defaultSkill : null);
                }

                break;
        }
    }

    private void Heading(Color color, string term)
    {
        if (text != null)
        {
            text.Color = color;
        }

        if (title != null)
        {
            title.Value = term;
        }
    }

    private void Single(int index, Skill? skill)
    {
        // A slot past the end of the array or a null skill is skipped, so shorter card arrays are
        // accepted.
        if (index < newSkillItems.Length && skill != null)
        {
            newSkillItems[index].Setup(skill, true);
            newSkillItems[index].GameObject.SetActive(true);
        }
    }

    private void Recipe(int index, SkillGroup group, Skill? ingredient)
    {
        if (index < newSkillItems.Length)
        {
            newSkillItems[index].Setup(group, true, ingredient);
            newSkillItems[index].GameObject.SetActive(true);
        }
    }
}
