/*
 * Shows the activated level of a selected skill group, coloured by its rarity number. Both inputs
 * come from variables that must be set before the popup is shown; SpinSkillSlot.OnClick writes
 * variables of these names before raising its event. Open asks the controller to show the popup,
 * and BeforeShow reads the variables once and draws from them.
 */
using Stalwen.Engine.Localization;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>A learnt spin skill's title, text, icon and stars, opened from its slot on the panel.</summary>
public class SpinSkillDescriptionPopup : BasePopup
{
    public IntegerVariable? selectedSkillGroupNumber;
    public SkillGroupsVariable? selectedSkillGroup;
    public Image? background;
    public Image? icon;
    public LocalizedText? title;
    public LocalizedText? desc;
    public Star[] stars = [];

    /// <summary>The level shown at the last opening.</summary>
    public Skill? Shown { get; private set; }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        var number = selectedSkillGroupNumber?.Value ?? 0;
        Shown = selectedSkillGroup?.Value?.GetActivated();
        // Without a number variable the value is 0, which fails this range and leaves the colour
        // alone, so the last arm below only ever stands for 1.
        if (background != null && number is >= 1 and <= 3)
        {
            background.Color = number switch { 3 => SelectSpinSkillItem.DiamondFace, 2 => SelectSpinSkillItem.EliteFace, _ => SelectSpinSkillItem.CommonFace };
        }

        if (Shown == null)
        {
            return;
        }

        if (icon != null)
        {
            PanelStyle.Show(icon, SkillEmblem.Of(Shown));
        }

        // The key is used when it is set; otherwise the plain title itself is passed as the term.
        title?.SetTerm(string.IsNullOrEmpty(Shown.titleKey) ? Shown.title : Shown.titleKey);
        desc?.SetTerm(string.IsNullOrEmpty(Shown.descKey) ? Shown.desc : Shown.descKey);
        for (var i = 0; i < stars.Length; i++)
        {
            // With 5 stars, an elite level of Index 1 shows stars 0 to 2 and fills 0 and 1; a
            // diamond one shows none.
            var visible = SpinStars.Visible(i, stars.Length, number);
            stars[i].GameObject.SetActive(visible);
            if (visible)
            {
                stars[i].Setup(Shown.Index >= i);
                stars[i].Transform.LocalScale = Vector3.One;
            }
        }
    }

    /// <summary>Answers a slot's tap.</summary>
    public void Open() => Controller?.Show(this, true, BasePopupController.ShowAction.PauseCurrent);
}
