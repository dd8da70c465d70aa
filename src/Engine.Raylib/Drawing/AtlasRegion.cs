namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Where a painted picture sits on the atlas: the picture itself and its white silhouette for fills (which shares its
/// alpha), the part of its quad that can show anything, and whether it is opaque throughout.
/// </summary>
internal readonly record struct AtlasRegion(float U0, float V0, float U1, float V1, float MaskU0, float MaskV0, float MaskU1, float MaskV1)
{
    public OpaqueArea Opaque { get; init; } = OpaqueArea.Whole;

    /// <summary>Every texel of the picture fully opaque: drawn in an opaque colour, it hides what lies under it.</summary>
    public bool Solid { get; init; }
}
