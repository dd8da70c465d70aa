namespace Stalwen.Engine.Rendering.Cameras;

/// <summary>
/// A picture a camera draws into instead of the window (<see cref="Camera.TargetTexture"/>), of a
/// fixed size in pixels; the window keeps its GPU side and shaders read it by the name it is published
/// under (<see cref="ShaderGlobals"/>). Headless, nothing is drawn into it.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, int depthBits)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegative(depthBits);
        Width = width;
        Height = height;
        DepthBits = depthBits;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bits of the depth buffer beside the colour.</summary>
    public int DepthBits { get; }

    /// <summary>How many frames a camera has drawn into it, counted by the window.</summary>
    public int FramesDrawn { get; set; }
}
