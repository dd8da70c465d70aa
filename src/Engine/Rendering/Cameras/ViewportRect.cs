namespace Stalwen.Engine.Rendering.Cameras;

/// <summary>The part of the window a camera draws into, as shares of its width and height from the bottom left.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0f, 0f, 1f, 1f);
}
