namespace Stalwen.Engine.Rendering.Pictures;

/// <summary>
/// One shape painted onto a picture, over the layers below it. The rectangle is in shares of the
/// picture (0 to 1, y down); the fill runs from <see cref="Fill"/> at the top to
/// <see cref="FillBottom"/> at the bottom, or from the centre outwards when <see cref="Radial"/>.
/// </summary>
public sealed record PictureLayer(PictureShape Shape, float X, float Y, float Width, float Height, Color Fill)
{
    public Color? FillBottom { get; init; }

    public bool Radial { get; init; }

    /// <summary>Outline width in pixels; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = new(0.08f, 0.08f, 0.1f);

    /// <summary>Edge softness in pixels: 1 is a crisp anti-aliased edge, more blurs it (glows, shadows).</summary>
    public float Softness { get; init; } = 1f;

    /// <summary>Corner radius as a share of the shorter side, for rounded rectangles.</summary>
    public float Corner { get; init; } = 0.2f;

    public int Points { get; init; } = 5;

    /// <summary>Ring thickness in pixels, or the inner radius share of a star.</summary>
    public float Thickness { get; init; } = 4f;

    /// <summary>For noise: the share of pixels speckled.</summary>
    public float Density { get; init; } = 0.15f;

    /// <summary>Quarter turns clockwise of the shape inside its rectangle (0 to 3): a triangle pointing right, down or left.</summary>
    public int Turn { get; init; }

    public static PictureLayer Whole(PictureShape shape, Color fill) => new(shape, 0f, 0f, 1f, 1f, fill);
}
