using Stalwen.Engine.Localization;

namespace Tarnwick.Skills.Info;

/// <summary>One entry of a skill row: an icon and, when it has a term, its title.</summary>
[Serializable]
public class SkillIngredientViewModel
{
    public Image? icon;
    public LocalizedText? title;

    public void Setup(IAsset? spriteIcon, string? term)
    {
        if (icon != null)
        {
            icon.OverrideSprite = spriteIcon;
        }

        if (title == null)
        {
            return;
        }

        var shown = !string.IsNullOrEmpty(term);
        title.GameObject.SetActive(shown);
        if (shown)
        {
            title.SetTerm(term!);
        }
    }
}
