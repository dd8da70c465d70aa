namespace Stalwen.Engine.Rendering;

/// <summary>
/// The liquid a vessel picture holds (a renderer drawn with <see cref="ShaderEffect.LiquidWobble"/>):
/// filled to "_LiquidFill" of its height in "_LiquidColor", its surface tilted by "_WobbleX" and its
/// lit top band thickened by "_WobbleZ" as the liquid sloshes towards or away from the eye. The window's
/// shader and its CPU drawing both take the surface from here.
/// </summary>
public static class LiquidSurface
{
    public const string WobbleX = "_WobbleX";
    public const string WobbleZ = "_WobbleZ";
    public const string Fill = "_LiquidFill";
    public const string LiquidColor = "_LiquidColor";

    /// <summary>The steepest surface, in picture heights across the picture's width.</summary>
    public const float MaxTilt = 0.5f;

    /// <summary>The lit band's thickness at rest and at the most slosh, in picture heights.</summary>
    public const float RestBand = 0.04f;
    public const float MaxBand = 0.14f;

    /// <summary>
    /// Where the surface meets the picture's left and right edges and where its lit band ends there,
    /// in picture heights from the bottom (0 … 1); the surface runs straight between the two edges.
    /// </summary>
    public static (float Left, float Right, float TopLeft, float TopRight) Edges(float fill, float wobbleX, float wobbleZ)
    {
        var half = Math.Clamp(wobbleX, -MaxTilt, MaxTilt) / 2f;
        var level = Math.Clamp(fill, 0f, 1f);
        var band = RestBand + Math.Clamp(MathF.Abs(wobbleZ), 0f, MaxBand - RestBand);

        // Moving right the liquid lags behind: a negative amount raises the left edge.
        var left = Math.Clamp(level - half, 0f, 1f);
        var right = Math.Clamp(level + half, 0f, 1f);
        return (left, right, MathF.Min(left + band, 1f), MathF.Min(right + band, 1f));
    }

    /// <summary>The lit band's colour: the liquid's, lightened.</summary>
    public static Color SurfaceColor(Color liquid) => Color.Lerp(liquid, Color.White, 0.45f).WithAlpha(liquid.A);
}
