using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Offers;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>
/// One card of the level-up choice. Picking it is final: the card swaps the skill's previous level for
/// the offered one on the hero before it tells the popup.
/// </summary>
public partial class SelectSkillItem : BaseMono
{
    public const string BreakthroughTerm = "Breakthrough";
    public const string DuoTerm = "Duo";

    /// <summary>The hero; the run's player variable.</summary>
    public ISkillHeroVariable? varPlayer;

    /// <summary>The hero's class, for the duo partners of a skill that pairs with the class skills.</summary>
    public IHeroClassVariable? selectedClass;
    public IAsset? spritePassiveCard;
    public IAsset? spriteActiveCard;
    public IAsset? spriteLv6Card;
    public IAsset? spriteDuoCard;
    public LocalizedText? title;
    public LocalizedText? desc;
    public Image? bg;
    public Image? icon;
    public Star[] stars = [];
    public LocalizedText? localizeSupported;
    public Transform? supportedContainer;
    public SupportedEvolutionSkillIcon? supportedSkillPrefab;
    public GameObject? newGo;
    public GameObject? recommendGo;
    public RippleButton? button;

    private Skill? _skill;

    public event Action<Skill>? OnSelected;

    public Skill? Offered => _skill;

    public string? SkillId => _skill?.id;

    /// <summary>The icons of the support row, in the order they were added.</summary>
    public List<SupportedEvolutionSkillIcon> SupportIcons { get; } = [];

    /// <summary>Bound to the card's button.</summary>
    public void Select()
    {
        var skill = _skill;
        if (skill == null)
        {
            return;
        }

        if (varPlayer?.Value is not { } hero)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No hero to give", skill.Name, "to; the card does nothing");
            return;
        }

        skill.Prev?.Deactivate();
        skill.Activate(hero);
        OnSelected?.Invoke(skill);
    }

    /// <summary>The player's pick made by auto-play: the button's press, then its click.</summary>
    public void AutoSelect()
    {
        if (button != null)
        {
            button.AutoPlaySelect();
        }
        else
        {
            Select();
        }
    }

    public void Setup(Skill skill, bool duoUnlocked)
    {
        _skill = skill;
        var group = skill.Group;
        // A skill without a translation key shows its own words.
        title?.SetTerm(string.IsNullOrEmpty(skill.titleKey) ? skill.title : skill.titleKey);
        desc?.SetParameter("level", (skill.Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        desc?.SetTerm(!string.IsNullOrEmpty(skill.descKey) ? skill.descKey
            : !string.IsNullOrEmpty(skill.desc) ? skill.desc
            : skill.Index == 0 ? "New skill" : "Level {level}");
        newGo?.SetActive(skill.Index == 0);
        if (icon != null)
        {
            PanelStyle.Show(icon, SkillEmblem.Of(skill));
        }

        recommendGo?.SetActive(group is { IsDefault: true });
        if (bg != null)
        {
            PanelStyle.Show(bg, CardOf(skill));
        }

        SetupStars(skill);
        if (group != null)
        {
            SetupSupportRow(skill, group, duoUnlocked);
        }
    }

    private IAsset? CardOf(Skill skill) => skill.Group?.type switch
    {
        SkillType.Passive => spritePassiveCard,
        SkillType.Combined => spriteDuoCard,
        _ when skill.conditionalEvo != null => spriteLv6Card,
        _ => spriteActiveCard,
    };

    private void SetupStars(Skill skill)
    {
        var hidden = skill.conditionalEvo != null || skill.Group?.type == SkillType.Combined;
        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            star.GameObject.SetActive(!hidden);
            if (hidden)
            {
                continue;
            }

            star.Setup(i <= skill.Index);
            star.Transform.LocalScale = System.Numerics.Vector3.One;
            if (i == skill.Index)
            {
                star.Transform.LocalScale = new System.Numerics.Vector3(1.3f);
                star.Blink();
            }
        }
    }
}
