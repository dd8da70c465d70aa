using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>
/// One card of the spin skill pick: the offered level's title, text and icon, its rarity's face and
/// stars, and its pick, which deactivates the level before and activates this one on the hero. The
/// card takes a pick only once its reveal has run.
/// </summary>
public class SelectSpinSkillItem : BaseMono
{
    /// <summary>Real seconds one step of the icon roll takes.</summary>
    public const float StepSeconds = 0.03f;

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
    private int _stripIndex;
    private Stalwen.Engine.Loop.Routine? _roll;

    public event Action<Skill>? OnSelected;

    public string SkillId => _skill?.id ?? string.Empty;

    public Skill? Skill => _skill;

    public int GroupSkill => _groupSkill;

    /// <summary>The roll strip's icons, the offered one at index 4.</summary>
    public IReadOnlyList<IAsset?> Icons => _icons;

    public bool CanPick => selectButton is { isInteractable: true };

    /// <summary>The strip icon the roll stands on.</summary>
    public int StripIndex => _stripIndex;

    /// <summary>
    /// Steps back along a strip of <paramref name="icons"/> for a card of <paramref name="group"/>: two
    /// rounds per rarity above common, then three rounds and five steps. With the offered icon at index
    /// 4 of a strip of 9, every roll ends on it.
    /// </summary>
    public static int RollSteps(int group, int icons) =>
        (group >= 2 ? icons * 2 : 0) + (group >= 3 ? icons * 2 : 0) + (icons * 3) + 5;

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
        _stripIndex = 0;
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

    /// <summary>The card's reveal: the icon roll runs, and the card takes a pick once it ends.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        if (_roll != null)
        {
            StopRoutine(_roll);
        }

        _roll = StartRoutine(Roll());
    }

    /// <summary>The roll at once, for a card shown without its animation.</summary>
    public void FinishRoll()
    {
        if (_roll != null)
        {
            StopRoutine(_roll);
            _roll = null;
        }

        if (_icons.Count > 0)
        {
            _stripIndex = Mod(-RollSteps(_groupSkill, _icons.Count), _icons.Count);
        }

        EndRoll();
    }

    private System.Collections.IEnumerator Roll()
    {
        var wait = new Stalwen.Engine.Loop.WaitRealSeconds(StepSeconds);
        var steps = _icons.Count == 0 ? 0 : RollSteps(_groupSkill, _icons.Count);
        for (var i = 0; i < steps; i++)
        {
            _stripIndex = Mod(_stripIndex - 1, _icons.Count);
            if (icon != null && _icons[_stripIndex] is { } strip)
            {
                PanelStyle.Show(icon, strip);
            }

            yield return wait;
        }

        _roll = null;
        EndRoll();
    }

    private void EndRoll()
    {
        if (icon != null && _skill != null)
        {
            PanelStyle.Show(icon, SkillEmblem.Of(_skill));
        }

        if (selectButton != null)
        {
            selectButton.isInteractable = true;
        }
    }

    private static int Mod(int value, int n) => ((value % n) + n) % n;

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
