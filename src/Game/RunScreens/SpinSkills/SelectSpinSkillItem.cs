using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.UI;
using Tarnwick.Variables;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>
/// One card of the spin skill pick: the offered level's title, text and icon, its rarity's face and
/// stars, and its pick, which deactivates the level before and activates this one on the hero. The
/// card takes a pick only once its reveal has run.
/// </summary>
public class SelectSpinSkillItem : BaseMono
{
    public static readonly Color CommonFace = new(0.24f, 0.42f, 0.7f);
    public static readonly Color EliteFace = new(0.55f, 0.3f, 0.72f);
    public static readonly Color DiamondFace = new(0.9f, 0.62f, 0.18f);

    public ISkillHeroVariable? varPlayer;
    public BooleanVariable? isAllLegendarySkill;
    public IntegerVariable? activatedLegendarySkill;
    public Image? face;
    public LocalizedText? title;
    public LocalizedText? desc;
    public RippleButton? selectButton;
    public Image? icon;
    public Star[] stars = [];
    public Text? rarityText;

    private Skill? _skill;
    private int _groupSkill;
    private List<IAsset?> _icons = [];

    public event Action<Skill>? OnSelected;

    public string SkillId => _skill?.id ?? string.Empty;

    public Skill? Skill => _skill;

    public int GroupSkill => _groupSkill;

    /// <summary>The roll strip's icons, the offered one at index 4.</summary>
    public IReadOnlyList<IAsset?> Icons => _icons;

    public bool CanPick => selectButton is { isInteractable: true };

    public void Setup(Skill skill, int groupSkill, List<IAsset?> skillIcon)
    {
        ArgumentNullException.ThrowIfNull(skill);
        if (groupSkill is < 1 or > 3)
        {
            throw new ArgumentOutOfRangeException(nameof(groupSkill), groupSkill, "a spin card is common (1), elite (2) or diamond (3)");
        }

        _skill = skill;
        _groupSkill = groupSkill;
        _icons = skillIcon;
        Show(title, string.IsNullOrEmpty(skill.titleKey) ? skill.title : skill.titleKey);
        Show(desc, string.IsNullOrEmpty(skill.descKey) ? skill.desc : skill.descKey);
        if (icon != null)
        {
            PanelStyle.Show(icon, SkillEmblem.Of(skill));
        }

        if (face != null)
        {
            face.Color = groupSkill switch { 3 => DiamondFace, 2 => EliteFace, _ => CommonFace };
        }

        if (rarityText != null)
        {
            rarityText.Value = groupSkill switch { 3 => "DIAMOND", 2 => "ELITE", _ => "COMMON" };
        }

        if (selectButton != null)
        {
            selectButton.isInteractable = false;
        }

        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            var visible = SpinStars.Visible(i, stars.Length, groupSkill);
            star.GameObject.SetActive(visible);
            if (!visible)
            {
                continue;
            }

            star.Setup(skill.Index >= i);
            star.Transform.LocalScale = i == skill.Index ? new Vector3(1.3f) : Vector3.One;
            if (i == skill.Index)
            {
                star.Blink();
            }
        }
    }

    /// <summary>The card's reveal is over: it takes a pick.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        if (selectButton != null)
        {
            selectButton.isInteractable = true;
        }
    }

    /// <summary>Drops the level before, learns this one on the hero, and tells the popup.</summary>
    public void Select()
    {
        if (_skill == null || !CanPick)
        {
            return;
        }

        if (selectButton != null)
        {
            selectButton.isInteractable = false;
        }

        _skill.Prev?.Deactivate();
        if (varPlayer?.Value is { } hero)
        {
            _skill.Activate(hero);
        }

        if (isAllLegendarySkill is { Value: true })
        {
            isAllLegendarySkill.Value = false;
        }

        if (_groupSkill == 3 && activatedLegendarySkill != null)
        {
            activatedLegendarySkill.Value += 1;
        }

        OnSelected?.Invoke(_skill);
    }

    private static void Show(LocalizedText? text, string term)
    {
        if (text != null)
        {
            text.SetTerm(term);
        }
    }
}
