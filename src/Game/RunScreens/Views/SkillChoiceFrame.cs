using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Framework.UI.Buttons;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// What the level-up pick and the spin skill pick share: the hidden popup over a dimmed run with its
/// ribbon, title and subtitle, and the redraw button with its advert badge. Only the cards differ.
/// </summary>
internal static class SkillChoiceFrame
{
    public const string TitleTerm = "Level Up!";
    public const string RerollTerm = "Reroll";

    /// <summary>Creates the popup, hidden, and returns it with the group its cards and buttons go into.</summary>
    public static TPopup Popup<TPopup>(Transform controller, string name, string subtitleTerm, out Transform group)
        where TPopup : BasePopup, new()
    {
        var go = controller.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        go.SetActive(false);
        var popup = go.AddComponent<TPopup>();
        UiFactory.CreateBlocker(go.Transform, new Color(0.02f, 0.03f, 0.06f, 0.72f));
        var animated = UiFactory.CreateRect(go.Transform, "AnimatedGroup");
        animated.Stretch();
        popup.animatedGroup = animated.Transform;
        group = animated.Transform;

        Picture(group, "Ribbon", RunScreensArt.Ribbon, new Vector2(400f, 76f), new Vector2(0f, 366f));
        Localized(Label(group, "Title", TitleTerm, 36f, new Vector2(400f, 60f), new Vector2(0f, 366f), bold: true));
        Localized(Label(group, "Subtitle", subtitleTerm, 22f, new Vector2(400f, 36f), new Vector2(0f, 300f)));
        return popup;
    }

    public static GameObject RerollButton(Transform parent, Action onClick, out GameObject badge)
    {
        var button = Panel(parent, "RerollButton", new Color(0.96f, 0.7f, 0.2f), new Vector2(230f, 70f), new Vector2(0f, -390f), 22f);
        button.OutlineColor = RunScreensArt.Ink;
        button.OutlineWidth = 3f;
        button.RaycastTarget = true;
        button.GameObject.AddComponent<RippleButton>().m_OnClick.Add(onClick);
        // The word keeps clear of the advert badge at the button's right end.
        var label = Label(button.Transform, "Label", RerollTerm, 28f, new Vector2(140f, 60f), new Vector2(-32f, 0f), bold: true);
        label.Color = RunScreensArt.Ink;
        Localized(label);
        var ad = Picture(button.Transform, "AdBadge", RunScreensArt.AdBadge, new Vector2(52f, 34f), new Vector2(72f, 0f));
        Label(ad.Transform, "Label", "AD", 18f, new Vector2(52f, 30f), Vector2.Zero, bold: true);
        badge = ad.GameObject;
        return button.GameObject;
    }
}
