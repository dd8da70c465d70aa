using Raylib_cs;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Hands quads to the window library's own vertex batch, corner by corner: for overlays drawn among
/// the UI's shapes and text, which share that batch and may be turned by its matrix stack.
/// </summary>
internal sealed class RlglQuadSink : IQuadSink
{
    public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices)
    {
        for (var i = 0; i + 3 < vertices.Length; i += 4)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(vertices[i].R, vertices[i].G, vertices[i].B, vertices[i].A);
            for (var c = i; c < i + 4; c++)
            {
                Rlgl.TexCoord2f(vertices[c].U, vertices[c].V);
                Rlgl.Vertex2f(vertices[c].X, vertices[c].Y);
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }
}
