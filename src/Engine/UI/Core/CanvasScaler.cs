namespace Stalwen.Engine.UI.Core;

/// <summary>
/// Scales a root canvas from a reference resolution to the window. The screens are laid out for a
/// portrait 540 x 960 window; <see cref="MatchWidthOrHeight"/> chooses what to keep (0 the width,
/// 1 the height, in between a logarithmic blend, so doubling one side counts as much as halving it).
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution = new(540f, 960f);

    public float MatchWidthOrHeight;

    /// <summary>The scale for a window of this size in pixels.</summary>
    public float ScaleFor(float width, float height)
    {
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || width <= 0f || height <= 0f)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(width / ReferenceResolution.X);
        var logHeight = MathF.Log2(height / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * match));
    }
}
