using Tarnwick.RunScreens.Art;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.Slots;

/// <summary>One cell of a skill row: the icon of the level shown, its stars, and the evolved frame at the top level.</summary>
public class SkillSlot : BaseMono
{
    public IAsset? defaultElement;
    public IAsset? evolvedElement;
    public Image? bg;
    public Image? icon;
    public Star[] stars = [];
    public GameObject? combinedLine;

    /// <summary>Where the icon sits beside the stars; the evolved frame centres it.</summary>
    public Vector2 iconOffset;

    public Skill? Skill { get; private set; }

    public SkillGroup? Group { get; private set; }

    public bool Evolved { get; private set; }

    public void Setup(SkillGroup? group, bool isActive)
    {
        Group = group;
        combinedLine?.SetActive(false);
        if (!isActive)
        {
            ShowPreview(group);
            return;
        }

        // A level deactivated for an upgrade still belongs on the slot until the next one is active.
        if (group?.GetActivated() is { } activated)
        {
            Skill = activated;
        }
        else if (Skill?.Group != group)
        {
            // The kept level must be of this group: after the board reorders, a slot may hold another one.
            Skill = null;
        }

        if (group == null || Skill == null)
        {
            Skill = null;
            ShowEmpty();
            return;
        }

        SetIcon(Art.SkillEmblem.Of(Skill));
        var top = Skill.Next == null && group.type != SkillType.Passive;
        Evolved = top;
        SetFrame(top ? evolvedElement : defaultElement);
        if (top)
        {
            HideStars();
            CentreIcon();
            if (group.type == SkillType.Combined)
            {
                combinedLine?.SetActive(true);
            }

            return;
        }

        PlaceIcon();
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].GameObject.SetActive(true);
            stars[i].Setup(i <= Skill.Index);
        }
    }

    private void ShowPreview(SkillGroup? group)
    {
        Skill = group?.HighestSkill;
        SetIcon(Art.SkillEmblem.Of(Skill));
        Evolved = group is { type: not SkillType.Combined };
        SetFrame(Evolved ? evolvedElement : null);
        HideStars();
        CentreIcon();
    }

    private void ShowEmpty()
    {
        Evolved = false;
        SetFrame(defaultElement);
        if (icon != null)
        {
            icon.GameObject.SetActive(false);
        }

        HideStars();
    }

    private void SetIcon(IAsset? sprite)
    {
        if (icon != null)
        {
            PanelStyle.Show(icon, sprite);
            icon.GameObject.SetActive(true);
        }
    }

    private void SetFrame(IAsset? frame)
    {
        if (bg != null)
        {
            PanelStyle.Show(bg, frame);
        }
    }

    private void HideStars()
    {
        foreach (var star in stars)
        {
            star.GameObject.SetActive(false);
        }
    }

    private void CentreIcon()
    {
        if (icon?.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }
    }

    private void PlaceIcon()
    {
        if (icon?.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = iconOffset;
        }
    }
}
