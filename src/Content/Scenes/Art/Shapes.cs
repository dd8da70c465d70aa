/*
 * Builds simple pictures out of UI images and texts, each placed under a parent the caller gives.
 * Box is the base piece: Disc rounds one into a circle, and Sword stacks several of them in a
 * holder. Band and Sky stretch with their parent instead of keeping a fixed width, and Lettering
 * pairs two texts. Pieces made later under the same parent draw over earlier ones, so the order of
 * calls is the order of depth.
 */
namespace Stalwen.Content.Scenes.Art;

/// <summary>Pictures drawn with the canvas: discs, bars, bands and shadowed lettering.</summary>
internal static class Shapes
{
    /// <summary>A disc of a diameter, centred at a point relative to an anchor of the parent.</summary>
    public static Image Disc(Transform parent, string name, float diameter, Vector2 position, Color color, Vector2? anchor = null)
    {
        var disc = Box(parent, name, new Vector2(diameter, diameter), position, color, anchor);
        // Half the side as corner radius turns the square into a circle; it must follow Box, which
        // sets the radius itself.
        disc.CornerRadius = diameter / 2f;
        return disc;
    }

    public static Image Box(Transform parent, string name, Vector2 size, Vector2 position, Color color, Vector2? anchor = null, float radius = 0f)
    {
        var image = UiFactory.CreateImage(parent, name, color, size, position);
        // Both anchors at one point keep the size fixed whatever the parent's size; without an
        // anchor the point is the parent's centre.
        image.Rect.AnchorMin = image.Rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        image.CornerRadius = radius;
        // Decoration must not catch taps meant for what lies under it.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A full-width band of a height, its bottom at a height from the parent's bottom.</summary>
    public static Image Band(Transform parent, string name, float bottom, float height, Color top, Color? lower = null)
    {
        var band = UiFactory.CreateImage(parent, name, top);
        band.Rect.AnchorMin = new Vector2(0f, 0f);
        band.Rect.AnchorMax = new Vector2(1f, 0f);
        band.Rect.Pivot = new Vector2(0.5f, 0f);
        // The anchors span the parent's width, so an extra width of 0 means exactly as wide as the
        // parent.
        band.Rect.SizeDelta = new Vector2(0f, height);
        band.Rect.AnchoredPosition = new Vector2(0f, bottom);
        band.GradientBottom = lower;
        band.RaycastTarget = false;
        return band;
    }

    /// <summary>A full-screen gradient.</summary>
    public static Image Sky(Transform parent, string name, Color top, Color bottom)
    {
        var sky = UiFactory.CreateImage(parent, name, top);
        sky.Rect.Stretch();
        sky.GradientBottom = bottom;
        return sky;
    }

    /// <summary>Lettering with a soft drop shadow; returns the front text.</summary>
    public static Text Lettering(Transform parent, string name, string value, float size, Color color, Vector2 position, Vector2? box = null, bool bold = true, float shadow = 3f)
    {
        // Without a box the height follows the letters: size 20 gives 500 by 32.
        var holder = UiFactory.CreateRect(parent, name, box ?? new Vector2(500f, size * 1.6f), position);
        // The shadow is made first so that the front text draws over it.
        var back = UiFactory.CreateText(holder.Transform, "Shadow", value, size);
        back.Rect.Stretch();
        back.Rect.AnchoredPosition = new Vector2(shadow, -shadow);
        back.Color = Palette.Shadow;
        back.Bold = bold;
        back.RichText = false;
        var front = UiFactory.CreateText(holder.Transform, "Text", value, size);
        front.Rect.Stretch();
        front.Color = color;
        front.Bold = bold;
        front.RichText = false;
        // The shadow stays out of the caller's reach, so a later change to the returned text does
        // not alter it.
        return front;
    }

    /// <summary>A sword standing point down (or raised, point up): blade, guard, grip and pommel.</summary>
    public static RectTransform Sword(Transform parent, string name, Vector2 position, float height, Color blade, Color hilt, bool pointUp = false)
    {
        var sword = UiFactory.CreateRect(parent, name, new Vector2(height * 0.3f, height), position);
        var w = height * 0.075f;
        // Flips each part's height about the centre. Point down at height 190, the blade runs from
        // about -87 to 49 and the guard sits at 51; point up, the signs swap.
        var up = pointUp ? -1f : 1f;
        Box(sword.Transform, "Blade", new Vector2(w, height * 0.72f), new Vector2(0f, -height * 0.1f * up), blade, radius: w / 2f);
        Box(sword.Transform, "Fuller", new Vector2(w * 0.3f, height * 0.6f), new Vector2(0f, -height * 0.06f * up), new Color(1f, 1f, 1f, 0.45f));
        Box(sword.Transform, "Guard", new Vector2(height * 0.3f, w * 0.9f), new Vector2(0f, height * 0.27f * up), hilt, radius: w * 0.45f);
        Box(sword.Transform, "Grip", new Vector2(w * 0.8f, height * 0.16f), new Vector2(0f, height * 0.37f * up), new Color(0.35f, 0.2f, 0.12f), radius: w * 0.3f);
        Disc(sword.Transform, "Pommel", w * 1.5f, new Vector2(0f, height * 0.46f * up), hilt);
        return sword;
    }
}
