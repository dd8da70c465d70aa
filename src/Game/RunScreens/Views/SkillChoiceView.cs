using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.UI;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// Builds the level-up choice in a portrait canvas of 540 x 960 units: a dimmed run, a ribbon, up to
/// four cards in a column and the redraw button. The scene wires its assets into the returned popup.
/// </summary>
public static class SkillChoiceView
{
    public const string TitleTerm = "Level Up!";
    public const string SubtitleTerm = "Choose a skill";
    public const string RerollTerm = "Reroll";
    public const int Cards = 4;
    public const float CardHeight = 150f;
    public const float CardSpacing = 14f;

    public static SelectSkillPopup Build(Transform controller)
    {
        var go = controller.GameObject.CreateChild("SelectSkillPopup");
        go.AddComponent<RectTransform>().Stretch();
        go.SetActive(false);
        var popup = go.AddComponent<SelectSkillPopup>();
        UiFactory.CreateBlocker(go.Transform, new Color(0.02f, 0.03f, 0.06f, 0.72f));
        var group = UiFactory.CreateRect(go.Transform, "AnimatedGroup");
        group.Stretch();
        popup.animatedGroup = group.Transform;

        Picture(group.Transform, "Ribbon", RunScreensArt.Ribbon, new Vector2(400f, 76f), new Vector2(0f, 366f));
        Localized(Label(group.Transform, "Title", TitleTerm, 36f, new Vector2(400f, 60f), new Vector2(0f, 366f), bold: true));
        Localized(Label(group.Transform, "Subtitle", SubtitleTerm, 22f, new Vector2(400f, 36f), new Vector2(0f, 300f)));

        var panelHeight = (Cards * CardHeight) + ((Cards - 1) * CardSpacing);
        var panel = Rect(group.Transform, "SkillPanel", new Vector2(470f, panelHeight), new Vector2(0f, 262f - (panelHeight / 2f)));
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

        popup.rerollAdsButton = Reroll(group.Transform, popup, out var badge);
        popup.adsImageRoll = badge;
        return popup;
    }

    private static GameObject Reroll(Transform parent, SelectSkillPopup popup, out GameObject badge)
    {
        var button = Panel(parent, "RerollButton", new Color(0.96f, 0.7f, 0.2f), new Vector2(230f, 70f), new Vector2(0f, -390f), 22f);
        button.OutlineColor = RunScreensArt.Ink;
        button.OutlineWidth = 3f;
        button.RaycastTarget = true;
        var ripple = button.GameObject.AddComponent<RippleButton>();
        ripple.m_OnClick.Add(popup.OnReRollAds);
        var label = Label(button.Transform, "Label", RerollTerm, 28f, new Vector2(150f, 60f), new Vector2(-22f, 0f), bold: true);
        label.Color = RunScreensArt.Ink;
        Localized(label);
        var ad = Picture(button.Transform, "AdBadge", RunScreensArt.AdBadge, new Vector2(52f, 34f), new Vector2(72f, 0f));
        Label(ad.Transform, "Label", "AD", 18f, new Vector2(52f, 30f), Vector2.Zero, bold: true);
        badge = ad.GameObject;
        return button.GameObject;
    }
}
