/*
 * Creates the rects, images, labels and star rows that the views place by explicit size and
 * position. Rect is the base: Picture adds an image to it, and Panel and Stars build on Picture.
 * Label goes through UiFactory instead and takes no anchor.
 */
using Stalwen.Engine.Localization;
using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;

namespace Tarnwick.RunScreens.Views;

/// <summary>Small building blocks the run screen views share.</summary>
internal static class ViewParts
{
    public static RectTransform Rect(Transform parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var rect = UiFactory.CreateRect(parent, name, size, position);
        // Both anchors are set to one point, the parent's middle by default, so the size stays
        // absolute and the position is an offset from that point.
        rect.AnchorMin = rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        return rect;
    }

    public static Image Picture(Transform parent, string name, IAsset? picture, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var image = Rect(parent, name, size, position, anchor).GameObject.AddComponent<Image>();
        // Images ignore touches unless the caller turns this back on, as the views do for their
        // buttons.
        image.RaycastTarget = false;
        PanelStyle.Show(image, picture);
        return image;
    }

    public static Image Panel(Transform parent, string name, Color color, Vector2 size, Vector2 position, float radius, Vector2? anchor = null)
    {
        var image = Picture(parent, name, null, size, position, anchor);
        // Set after Picture has applied its style, so this colour and radius are the ones that
        // stay.
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float size, Vector2 box, Vector2 position, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = UiFactory.CreateText(parent, name, text, size, alignment, box, position);
        label.Bold = bold;
        return label;
    }

    public static LocalizedText Localized(Text text)
    {
        var localized = text.GameObject.AddComponent<LocalizedText>();
        // The label's current text becomes the term, so it has to be set before this call.
        localized.SetTerm(text.Value);
        return localized;
    }

    public static Star[] Stars(Transform parent, int count, float size, Vector2 start, float step)
    {
        var stars = new Star[count];
        for (var i = 0; i < count; i++)
        {
            // Star i is centred at start.X + i * step: from -44 with step 22 the five are at -44,
            // -22, 0, 22 and 44. Each begins with the unlit picture.
            var image = Picture(parent, $"Star{i}", RunScreensArt.StarOff, new Vector2(size), start + new Vector2(i * step, 0f));
            var star = image.GameObject.AddComponent<Star>();
            star.star = image;
            star.starEnable = RunScreensArt.StarOn;
            star.starDisable = RunScreensArt.StarOff;
            stars[i] = star;
        }

        return stars;
    }
}
