using Stalwen.Engine.UI.Layout;
using Tarnwick.RunScreens.SkillChoice;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// Builds the level-up choice in a portrait canvas of 540 x 960 units: a dimmed run, a ribbon, up to
/// four cards in a column and the redraw button. The scene wires its assets into the returned popup.
/// </summary>
public static class SkillChoiceView
{
    public const string TitleTerm = SkillChoiceFrame.TitleTerm;
    public const string SubtitleTerm = "Choose a skill";
    public const string RerollTerm = SkillChoiceFrame.RerollTerm;
    public const int Cards = 4;
    public const float CardHeight = 150f;
    public const float CardSpacing = 14f;

    public static SelectSkillPopup Build(Transform controller)
    {
        var popup = SkillChoiceFrame.Popup<SelectSkillPopup>(controller, "SelectSkillPopup", SubtitleTerm, out var group);

        var panelHeight = (Cards * CardHeight) + ((Cards - 1) * CardSpacing);
        var panel = Rect(group, "SkillPanel", new Vector2(470f, panelHeight), new Vector2(0f, 262f - (panelHeight / 2f)));
        var column = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = CardSpacing;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildForceExpandWidth = false;
        column.ChildForceExpandHeight = false;
        popup.skillPanel = panel;
        popup.items = new SelectSkillItem[Cards];
        for (var i = 0; i < Cards; i++)
        {
            popup.items[i] = SkillCardView.Build(panel.Transform, i);
        }

        popup.rerollAdsButton = SkillChoiceFrame.RerollButton(group, popup.OnReRollAds, out var badge);
        popup.adsImageRoll = badge;

        // Last, so the open duo panel lies over the cards.
        DuoRecipePanelView.Build(popup, group);
        return popup;
    }
}
