namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>The renderer lists a draw item points into.</summary>
internal enum DrawKind
{
    Shape,
    Sprite,
    Skeleton,
    Baked,
    Particles,
    Trail,
    Line,
    Text,
}
