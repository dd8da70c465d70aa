namespace Tarnwick.RunScreens.Art;

/// <summary>
/// A "sprite" the canvas draws itself: a rounded panel with a vertical gradient and an outline. The run
/// screens take it wherever a picture goes, so a face can change with the skill it shows.
/// </summary>
public sealed record PanelStyle(string Name, Color Fill, Color? Bottom = null, Color? Outline = null, float OutlineWidth = 0f, float Corner = 0.2f) : IAsset
{
    /// <summary>Sets <paramref name="sprite"/> on the image: a panel style is painted by the image itself, anything else is its picture.</summary>
    public static void Show(Image image, IAsset? sprite)
    {
        if (sprite is not PanelStyle style)
        {
            image.Sprite = sprite;
            return;
        }

        image.Sprite = null;
        image.Color = style.Fill;
        // The canvas paints gradients square; a rounded face keeps its corners and takes the flat fill.
        image.GradientBottom = style.Corner > 0f ? null : style.Bottom;
        image.OutlineColor = style.Outline ?? Color.Clear;
        image.OutlineWidth = style.OutlineWidth;
        var size = image.Rect.SizeDelta;
        image.CornerRadius = style.Corner * MathF.Min(size.X, size.Y);
    }
}
