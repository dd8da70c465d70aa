namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Where a painted picture sits on the atlas: the picture itself and its white silhouette for fills.</summary>
internal readonly record struct AtlasRegion(float U0, float V0, float U1, float V1, float MaskU0, float MaskV0, float MaskU1, float MaskV1);
