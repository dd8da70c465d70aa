/*
 * Fills an existing HUD place with the ultimate button's visuals and returns the component that
 * drives them. Build creates the layers from back to front, adds UltimateButton to the place
 * itself and hands it the pieces it will switch and fill. The ready ring, use bar, hint and
 * overlay start hidden, and both fills start at zero. The place must already have a RectTransform,
 * which is read back at the end.
 */
using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.Hud;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>Fills the HUD's ultimate place: a round button with the ultimate's icon, its cooldown, a ready ring and the use bar.</summary>
public static class UltimateButtonView
{
    public const float Size = 120f;

    private static readonly Color Well = new(0.1f, 0.11f, 0.16f, 0.92f);
    private static readonly Color UseOrange = new(1f, 0.6f, 0.2f);

    public static UltimateButton Build(Transform place)
    {
        // Made first so it lies behind the background. It is 132 wide against 120, so a 6 unit rim
        // shows all round.
        var ring = Panel(place, "Ready", RunScreensArt.Gold, new Vector2(Size + 12f), Vector2.Zero, (Size + 12f) / 2f);
        var background = Panel(place, "Background", Well, new Vector2(Size), Vector2.Zero, Size / 2f);
        background.OutlineColor = new Color(0.5f, 0.56f, 0.68f);
        background.OutlineWidth = 3f;
        background.RaycastTarget = true;
        var icon = Picture(background.Transform, "Icon", null, new Vector2(Size * 0.8f), Vector2.Zero);
        // Same size as the icon and drawn over it; half of 96 is 48, which makes the shade a
        // circle. The seconds label comes later so that it stays readable on top.
        var shade = Panel(background.Transform, "CooldownShade", new Color(0f, 0f, 0f, 0.65f), new Vector2(Size * 0.8f), Vector2.Zero, Size * 0.4f);
        shade.Type = ImageType.Filled;
        shade.FillMethod = FillMethod.Radial360;
        shade.FillAmount = 0f;
        var seconds = Label(background.Transform, "Cooldown", string.Empty, 40f, new Vector2(Size, 50f), Vector2.Zero, TextAnchor.MiddleCenter, bold: true);
        seconds.Color = RunScreensArt.Cream;
        // The bar hangs below the button at -60 - 16 = -76. Its top edge is at -69, which clears
        // the ring's lower edge at -66.
        var trough = Panel(place, "UseBar", new Color(0f, 0f, 0f, 0.6f), new Vector2(Size, 14f), new Vector2(0f, -(Size / 2f) - 16f), 7f);
        var fill = Panel(trough.Transform, "Fill", UseOrange, new Vector2(Size - 4f, 10f), Vector2.Zero, 5f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        // Hiding the trough hides the fill inside it as well.
        trough.GameObject.SetActive(false);

        var button = place.GameObject.AddComponent<UltimateButton>();
        button.background = background;
        button.icon = icon;
        button.cooldownShade = shade;
        button.cooldownText = seconds;
        button.readyGo = ring.GameObject;
        button.useBar = trough;
        button.useBarFill = fill;
        ring.GameObject.SetActive(false);
        // Taps land on the background, the layer with raycasts on, and are passed to the
        // UltimateButton on the place.
        background.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnClick);
        button.id = UltimateButton.ButtonId;
        button.rect = place.GameObject.GetComponent<RectTransform>();
        // A place without a parent gets no overlay, and the button's overlay field is then left
        // unset.
        if (place.Parent is { } around)
        {
            // The first-use overlay darkens the field under the HUD; the button and its hint stay bright above it.
            var overlay = UiFactory.CreateImage(around, "UltimateOverlay", new Color(0f, 0f, 0f, 0.6f));
            overlay.Rect.Stretch();
            // As first sibling the overlay draws behind the parent's other children, this place
            // included.
            overlay.Transform.SetAsFirstSibling();
            overlay.GameObject.SetActive(false);
            button.overlay = overlay.GameObject;
        }

        var hint = Panel(place, "Tutorial", new Color(0.1f, 0.11f, 0.16f, 0.95f), new Vector2(230f, 56f), new Vector2(-150f, 90f), 12f);
        hint.OutlineColor = RunScreensArt.Gold;
        hint.OutlineWidth = 2f;
        var words = Label(hint.Transform, "Text", "Your ultimate is ready!\nTap to unleash it.", 18f, new Vector2(220f, 52f), Vector2.Zero, TextAnchor.MiddleCenter, bold: true);
        words.Color = RunScreensArt.Cream;
        hint.GameObject.SetActive(false);
        button.msgTutorial = hint.GameObject;
        return button;
    }
}
