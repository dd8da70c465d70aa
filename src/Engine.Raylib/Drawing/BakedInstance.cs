namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>What every corner of one baked model shares in a frame: its place, its rows and its colours.</summary>
internal readonly record struct BakedInstance(
    Vector2 Anchor,
    Vector2 Scale,
    int CurrentRow,
    int PreviousRow,
    float PreviousWeight,
    float Magnitude,
    Raylib_cs.Color Color,
    Raylib_cs.Color Tint,
    Raylib_cs.Color Fill);
