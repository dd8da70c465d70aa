namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Where a full or finished batch of quads goes: four corners a quad, all with one texture.</summary>
internal interface IQuadSink
{
    /// <summary>
    /// Draws the quads. <paramref name="solid"/> says each covers what lies under it wholly (every texel and its
    /// colour fully opaque): blended or not, the pixels come out the same, so a sink may skip the blending.
    /// </summary>
    void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices);
}
