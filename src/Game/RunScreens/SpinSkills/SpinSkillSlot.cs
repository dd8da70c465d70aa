/*
 * Draws one learnt skill group and publishes it as the current selection when tapped.
 * SelectedSpinSkillContainer calls Setup with a group and its rarity number, and the slot keeps
 * both. OnClick later copies them into the two selection variables and raises the event.
 */
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>One slot of the run's spin skill panel: the learnt group's icon in its rarity's frame with its stars; a tap opens its description.</summary>
public class SpinSkillSlot : BaseMono
{
    public IAsset? commonElement;
    public IAsset? eliteElement;
    public IAsset? diamondElement;
    public Image? bg;
    public Image? icon;
    public Star[] stars = [];
    public IntegerVariable? selectedSkillGroupNumber;
    public SkillGroupsVariable? selectedSkillGroup;
    public Event? showSpinSkillDescEvent;

    private SkillGroup? _skillGroup;
    private int _skillGroupNumber;

    public SkillGroup? SkillGroup => _skillGroup;

    public int SkillGroupNumber => _skillGroupNumber;

    public void Setup(SkillGroup skillGroup, int group)
    {
        ArgumentNullException.ThrowIfNull(skillGroup);
        _skillGroup = skillGroup;
        _skillGroupNumber = group;
        var learnt = skillGroup.GetActivated();
        // The icon is taken from HighestSkill whichever level is active, while the stars below
        // follow the activated level.
        if (icon != null && skillGroup.HighestSkill is { } top)
        {
            PanelStyle.Show(icon, SkillEmblem.Of(top));
        }

        // A number outside 1 to 3 gives no frame, and the check below then keeps the one already
        // shown.
        var frame = group switch { 3 => diamondElement, 2 => eliteElement, 1 => commonElement, _ => null };
        if (bg != null && frame != null)
        {
            PanelStyle.Show(bg, frame);
        }

        for (var i = 0; i < stars.Length; i++)
        {
            var visible = SpinStars.Visible(i, stars.Length, group);
            stars[i].GameObject.SetActive(visible);
            if (visible)
            {
                // Index counts from 0, so Index 1 fills stars 0 and 1; with no activated level the
                // visible stars are all unfilled.
                stars[i].Setup(learnt != null && learnt.Index >= i);
                stars[i].Transform.LocalScale = Vector3.One;
            }
        }
    }

    public void OnClick()
    {
        if (selectedSkillGroup != null)
        {
            // Needs an earlier Setup, which is what makes _skillGroup non-null.
            selectedSkillGroup.Value = _skillGroup!;
        }

        if (selectedSkillGroupNumber != null)
        {
            selectedSkillGroupNumber.Value = _skillGroupNumber;
        }

        // Raised after both writes, so that a listener reads this slot's group and number and not
        // the previous selection.
        showSpinSkillDescEvent?.Raise();
    }
}
