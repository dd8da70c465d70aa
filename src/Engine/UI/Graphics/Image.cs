using Stalwen.Engine.UI.Drawing;

namespace Stalwen.Engine.UI.Graphics;

/// <summary>
/// A picture, or without one a solid (optionally rounded or gradient) panel, tinted by
/// <see cref="Graphic.Color"/>. As a filled image it shows <see cref="FillAmount"/> of itself along
/// a bar or as a pie, for gauges and cool-down masks; <see cref="Greyscale"/> draws it in greys.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture; any asset a backend knows how to draw (generated pictures implement <see cref="IUiPicture"/>).</summary>
    public IAsset? Sprite;

    /// <summary>Shown instead of <see cref="Sprite"/> while set.</summary>
    public IAsset? OverrideSprite;

    public ImageType Type = ImageType.Simple;

    public FillMethod FillMethod = FillMethod.Horizontal;

    /// <summary>Bars fill from the left or bottom unless reversed; pies start at twelve o'clock.</summary>
    public bool FillReversed;

    public bool FillClockwise = true;

    public bool Greyscale;

    /// <summary>Corner radius in canvas units for a panel without a picture.</summary>
    public float CornerRadius;

    /// <summary>When set, a panel without a picture fades from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? GradientBottom;

    public Color OutlineColor = Color.Clear;

    public float OutlineWidth;

    /// <summary>How much shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The id of a picture of the world's <see cref="UiPictureBook"/>, for an image built before it is in a
    /// world (a template): the picture is looked up once the image is in one and kept as <see cref="Sprite"/>.
    /// </summary>
    public string? PictureId;

    public IAsset? ActiveSprite => OverrideSprite ?? Sprite ?? FromBook();

    /// <summary>Sizes the rectangle to the picture's own pixel size; false, and nothing changed, when the picture has no size of its own.</summary>
    public bool SetNativeSize()
    {
        var size = ActiveSprite switch
        {
            IUiPicture picture => picture.NativeSize,
            Picture painted => new System.Numerics.Vector2(painted.Width, painted.Height),
            _ => (System.Numerics.Vector2?)null,
        };
        if (size is { } native)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = native;
            return true;
        }

        return false;
    }

    public override void Paint(IUiPainter painter, float alpha)
    {
        var color = Tint(Greyscale ? ToGrey(Color) : Color, alpha);
        if (color.A <= 0f)
        {
            return;
        }

        var rect = Rect.WorldRect;
        var uv = new UiRect(0f, 0f, 1f, 1f);
        if (Type == ImageType.Filled)
        {
            if (_fillAmount <= 0f)
            {
                return;
            }

            if (FillMethod == FillMethod.Radial360)
            {
                var sweep = 360f * _fillAmount * (FillClockwise ? 1f : -1f);
                painter.FillRadial(rect, color, 0f, sweep);
                return;
            }

            (rect, uv) = FillBar(rect);
        }

        var sprite = ActiveSprite;
        var radius = CornerRadius * PixelsPerUnit;
        if (sprite != null)
        {
            painter.DrawPicture(sprite, rect, uv, color, Greyscale);
        }
        else if (GradientBottom is { } bottom)
        {
            painter.FillGradient(rect, color, Tint(Greyscale ? ToGrey(bottom) : bottom, alpha));
        }
        else
        {
            painter.FillRect(rect, color, radius);
        }

        if (OutlineWidth > 0f && OutlineColor.A > 0f)
        {
            painter.StrokeRect(rect, OutlineWidth * PixelsPerUnit, Tint(OutlineColor, alpha), radius);
        }
    }

    private IAsset? FromBook()
    {
        if (PictureId == null || WorldOrNull is not { } world)
        {
            return null;
        }

        Sprite = UiPictureBook.For(world).Of(PictureId);
        return Sprite;
    }

    private (UiRect Rect, UiRect Uv) FillBar(UiRect rect)
    {
        var f = _fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * f;
            var x = FillReversed ? rect.XMax - width : rect.X;
            return (rect with { X = x, Width = width }, new UiRect(FillReversed ? 1f - f : 0f, 0f, f, 1f));
        }

        var height = rect.Height * f;
        var y = FillReversed ? rect.YMax - height : rect.Y;
        return (rect with { Y = y, Height = height }, new UiRect(0f, FillReversed ? 1f - f : 0f, 1f, f));
    }

    private static Color ToGrey(Color color)
    {
        var luminance = (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);
        return new Color(luminance, luminance, luminance, color.A);
    }
}
