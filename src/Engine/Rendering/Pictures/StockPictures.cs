namespace Stalwen.Engine.Rendering.Pictures;

/// <summary>
/// Greyscale pictures the backend draws shapes, shadows and sparks with; tinted by each renderer's
/// colour. Shared, so every shape of a kind lands on the same texture region.
/// </summary>
public static class StockPictures
{
    private static readonly Color Light = new(1f, 1f, 1f);
    private static readonly Color Mid = new(0.78f, 0.78f, 0.8f);
    private static readonly Color Dark = new(0.5f, 0.5f, 0.55f);

    /// <summary>A lit ball: bright upper left, darker rim.</summary>
    public static readonly Picture Sphere = new(
        "stock-sphere",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, Mid) with { FillBottom = Dark, Outline = 2f, OutlineColor = new Color(0.3f, 0.3f, 0.34f) },
        new PictureLayer(PictureShape.Ellipse, 0.18f, 0.12f, 0.42f, 0.36f, Light.WithAlpha(0.55f)) { Softness = 10f });

    /// <summary>An upright capsule, shaded left to right like a lit body.</summary>
    public static readonly Picture Capsule = new(
        "stock-capsule",
        64,
        128,
        PictureLayer.Whole(PictureShape.Capsule, Mid) with { FillBottom = Dark, Outline = 3f, OutlineColor = new Color(0.28f, 0.28f, 0.32f) },
        new PictureLayer(PictureShape.Capsule, 0.2f, 0.08f, 0.28f, 0.7f, Light.WithAlpha(0.45f)) { Softness = 8f });

    /// <summary>An upright cylinder seen from above at a slant: a body and a lighter top ellipse.</summary>
    public static readonly Picture Cylinder = new(
        "stock-cylinder",
        64,
        96,
        new PictureLayer(PictureShape.RoundedRect, 0f, 0.12f, 1f, 0.86f, Mid) { FillBottom = Dark, Corner = 0.1f, Outline = 2f, OutlineColor = new Color(0.3f, 0.3f, 0.34f) },
        new PictureLayer(PictureShape.Ellipse, 0f, 0f, 1f, 0.26f, Light) { Outline = 2f, OutlineColor = new Color(0.45f, 0.45f, 0.5f) });

    /// <summary>A soft dark ellipse for shadows on the ground.</summary>
    public static readonly Picture Shadow = new("stock-shadow", 64, 64, PictureLayer.Whole(PictureShape.Ellipse, new Color(0f, 0f, 0f, 0.45f)) with { Softness = 22f });

    /// <summary>A round glow, bright in the middle: sparks, embers, magic.</summary>
    public static readonly Picture Glow = new("stock-glow", 32, 32, PictureLayer.Whole(PictureShape.Ellipse, Light) with { FillBottom = Light.WithAlpha(0f), Radial = true, Softness = 6f });

    /// <summary>A solid white square: flat colour for boxes, trails and lines.</summary>
    public static readonly Picture White = new("stock-white", 4, 4, PictureLayer.Whole(PictureShape.RoundedRect, Light) with { Corner = 0f, Softness = 0.01f });
}
