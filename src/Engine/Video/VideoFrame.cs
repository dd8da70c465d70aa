namespace Stalwen.Engine.Video;

/// <summary>A key picture of a procedural clip: from <see cref="Time"/> the surface shows it, blending in from the previous one.</summary>
public sealed record VideoFrame(float Time, Picture? Picture, Color Tint);
