using System.Numerics;
using Raylib_cs;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Emits textured quads straight into the renderer's vertex batch and counts the draw calls that
/// causes: one per texture change, plus one each time the batch buffer fills.
/// </summary>
internal sealed class QuadBatch
{
    // The desktop vertex batch holds this many quads before it must be drawn.
    private const int BatchQuads = 8192;

    private uint _texture;
    private int _quadsInBatch;

    public int DrawCalls { get; private set; }

    public int Quads { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        Quads = 0;
        _texture = uint.MaxValue;
        _quadsInBatch = 0;
    }

    /// <summary>Something else (text, the UI) drew with its own texture: the next quad starts a new call.</summary>
    public void TextureChangedElsewhere(uint texture)
    {
        if (texture != _texture)
        {
            _texture = texture;
            DrawCalls++;
        }
    }

    /// <summary>A quad with corners in window pixels, clockwise from the top left, and texture corners to match.</summary>
    public void Quad(uint texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, float u0, float v0, float u1, float v1, Raylib_cs.Color color)
    {
        if (texture != _texture)
        {
            _texture = texture;
            DrawCalls++;
            _quadsInBatch = 0;
        }
        else if (++_quadsInBatch >= BatchQuads)
        {
            _quadsInBatch = 0;
            DrawCalls++;
        }

        Quads++;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An upright rectangle centred on <paramref name="centre"/>, turned by <paramref name="degrees"/>, mirrored when <paramref name="flip"/>.</summary>
    public void Billboard(uint texture, Vector2 centre, Vector2 size, float degrees, bool flip, float u0, float v0, float u1, float v1, Raylib_cs.Color color)
    {
        var half = size / 2f;
        Vector2 right, down;
        if (degrees == 0f)
        {
            right = new Vector2(half.X, 0f);
            down = new Vector2(0f, half.Y);
        }
        else
        {
            // Counter-clockwise in the world is clockwise on a y-down screen.
            var (sin, cos) = MathF.SinCos(-degrees * MathF.PI / 180f);
            right = new Vector2(cos * half.X, sin * half.X);
            down = new Vector2(-sin * half.Y, cos * half.Y);
        }

        if (flip)
        {
            (u0, u1) = (u1, u0);
        }

        Quad(texture, centre - right - down, centre + right - down, centre + right + down, centre - right + down, u0, v0, u1, v1, color);
    }
}
