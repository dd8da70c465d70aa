namespace Stalwen.Engine.UI.Core;

/// <summary>Clips the drawing and the pointer hits of everything below to this rectangle (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
}
