namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Where a full or finished batch of quads goes: four corners a quad, all with one texture.</summary>
internal interface IQuadSink
{
    void Submit(uint texture, ReadOnlySpan<QuadVertex> vertices);
}
