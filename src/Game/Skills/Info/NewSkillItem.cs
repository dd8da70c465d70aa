using Stalwen.Engine.Localization;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Info;

/// <summary>
/// A row that shows either how a skill evolves or what a combined skill is made of (recipe mode:
/// two inputs and the result), or one skill's icon, title and description (info mode).
/// </summary>
public class NewSkillItem : BaseMono
{
    public GameObject? recipe;
    public SkillIngredientViewModel[] ingredients = [];
    public GameObject? info;
    public Image? icon;
    public LocalizedText? title;
    public LocalizedText? desc;

    /// <summary>The group shown as a recipe; none in info mode.</summary>
    public SkillGroup? ShownGroup { get; private set; }

    /// <summary>The level shown in info mode; none in recipe mode.</summary>
    public Skill? ShownSkill { get; private set; }

    /// <summary>The levels in the recipe's three places (two inputs, then the result); a place left as it was is none.</summary>
    public IReadOnlyList<Skill?> Shown => _shown;

    private readonly Skill?[] _shown = new Skill?[3];

    /// <summary>Recipe mode for a group; <paramref name="defaultSkill"/> stands in for a combined group's missing second input.</summary>
    public void Setup(SkillGroup group, bool haveTitle, Skill? defaultSkill)
    {
        ArgumentNullException.ThrowIfNull(group);
        ShownGroup = group;
        ShownSkill = null;
        Array.Clear(_shown);
        recipe?.SetActive(true);
        info?.SetActive(false);
        if (group.skills.Length == 0 || ingredients.Length < 3)
        {
            return;
        }

        var last = group.skills[^1];
        if (group.type != SkillType.Combined)
        {
            Show(0, group.skills[0], haveTitle);
            if (last.conditionalEvo is { skills.Length: > 0 } partner)
            {
                Show(1, partner.skills[0], haveTitle);
            }

            Show(2, last, haveTitle);
            return;
        }

        Show(2, last, true);
        var parts = group.CombinedSkillGroups;
        if (parts.Count > 0 && parts[0].skills.Length > 0)
        {
            Show(0, parts[0].skills[^1], true);
        }

        if (parts.Count == 2 && parts[1].skills.Length > 0)
        {
            Show(1, parts[1].skills[^1], true);
        }
        else if (defaultSkill != null)
        {
            Show(1, defaultSkill, true);
        }
    }

    /// <summary>Info mode for one level.</summary>
    public void Setup(Skill skill, bool haveTitle)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ShownSkill = skill;
        ShownGroup = null;
        recipe?.SetActive(false);
        info?.SetActive(true);
        if (icon != null)
        {
            icon.OverrideSprite = skill.icon;
        }

        title?.SetTerm(haveTitle ? TitleOf(skill) : string.Empty);
        desc?.SetTerm(string.IsNullOrEmpty(skill.descKey) ? skill.desc : skill.descKey);
    }

    // A level without a translation key shows its own words, as the level-up card does.
    private static string TitleOf(Skill skill) => string.IsNullOrEmpty(skill.titleKey) ? skill.title : skill.titleKey;

    private void Show(int slot, Skill skill, bool haveTitle)
    {
        _shown[slot] = skill;
        ingredients[slot].Setup(skill.icon, haveTitle ? TitleOf(skill) : string.Empty);
    }
}
