/*
 * Builds the panels, captions, pills and backdrop of these screens, with the palette they are
 * painted from. The helpers create their element through UiFactory under the given parent, then
 * adjust its corners, weight or colour and return it for the caller to keep. Nothing is stored
 * here.
 */
namespace Tarnwick.Home.Tabs;

/// <summary>The drawn look shared by the screens on the road to a run: rounded panels, bold captions, pill buttons.</summary>
public static class HomeArt
{
    public static readonly Color Backdrop = new(0.07f, 0.09f, 0.14f, 0.92f);
    public static readonly Color Panel = new(0.15f, 0.19f, 0.28f);
    public static readonly Color PanelLight = new(0.22f, 0.28f, 0.4f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Play = new(0.98f, 0.62f, 0.16f);
    public static readonly Color Green = new(0.3f, 0.75f, 0.4f);
    public static readonly Color Violet = new(0.55f, 0.4f, 0.9f);
    public static readonly Color Muted = new(0.55f, 0.6f, 0.7f);

    public static Image Panelled(Transform parent, string name, Vector2 size, Vector2 position, Color color, float radius = 24f)
    {
        var image = UiFactory.CreateImage(parent, name, color, size, position);
        image.CornerRadius = radius;
        return image;
    }

    public static Text Caption(Transform parent, string name, string value, float size, Vector2 box, Vector2 position, Color? color = null)
    {
        var text = UiFactory.CreateText(parent, name, value, size, TextAnchor.MiddleCenter, box, position);
        text.Bold = true;
        text.Color = color ?? UiFactory.TextColor;
        return text;
    }

    public static Button Pill(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color)
    {
        // Half the height as corner radius turns the short ends into half circles: a pill 60 high
        // gets a radius of 30. The cast needs the button's target graphic to be an Image and
        // throws otherwise.
        var button = UiFactory.CreateButton(parent, name, label, size, position, color);
        ((Image)button.TargetGraphic!).CornerRadius = size.Y * 0.5f;
        return button;
    }

    /// <summary>A full-window dimmed backdrop that keeps touches from the screens below.</summary>
    public static Image Dim(Transform parent)
    {
        // The parent is stretched before the blocker is created under it; a parent without a
        // RectTransform skips this step.
        parent.GameObject.GetComponent<RectTransform>()?.Stretch();
        return UiFactory.CreateBlocker(parent, Backdrop);
    }
}
