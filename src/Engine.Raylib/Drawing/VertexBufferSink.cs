using Raylib_cs;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Draws a batch of quads as one upload of its managed vertex array and one indexed draw, through
/// the window library's default shader, instead of a native call per corner. Quads the library
/// itself holds (text drawn in between) are drawn first, so the two keep their order.
/// </summary>
internal sealed unsafe class VertexBufferSink : IQuadSink, IDisposable
{
    /// <summary>Where a corner's texture point and colour sit in <see cref="QuadVertex"/>, as the vertex attributes read them.</summary>
    internal const int TexcoordOffset = 3 * sizeof(float);

    internal const int ColorOffset = 5 * sizeof(float);

    internal const int Stride = ColorOffset + 4;

    private readonly QuadBuffers<QuadVertex> _buffers;

    private uint _program;
    private int _programMvp;
    private int _programAtlas;
    private int _programTexel;
    private Vector2 _texel;

    public VertexBufferSink(int capacity = QuadBatch.DefaultCapacity) => _buffers = new QuadBuffers<QuadVertex>(capacity);

    /// <summary>
    /// Draws through <paramref name="program"/> from now on (0: the window library's own shader): a
    /// program linked by the window library, whose corners are read under the library's own attribute
    /// names, its matrix as "mvp", the atlas as "atlas" and, when it asks, one atlas texel as "texel".
    /// </summary>
    public void UseProgram(uint program, int mvp = -1, int atlas = -1, int texel = -1, Vector2 texelSize = default)
    {
        _program = program;
        _programMvp = mvp;
        _programAtlas = atlas;
        _programTexel = texel;
        _texel = texelSize;
    }

    public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices)
    {
        if (vertices.Length < 4)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (!_buffers.Loaded)
        {
            _buffers.Load(DescribeCorners);
        }

        var unit = 0;

        // The window library's own batch draws with its modelview times its projection, in its column order.
        var mvp = Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview();
        if (_program != 0)
        {
            var texel = _texel;
            Rlgl.EnableShader(_program);
            Rlgl.SetUniformMatrix(_programMvp, mvp);
            Rlgl.SetUniform(_programAtlas, &unit, (int)ShaderUniformDataType.Int, 1);
            if (_programTexel >= 0)
            {
                Rlgl.SetUniform(_programTexel, &texel, (int)ShaderUniformDataType.Vec2, 1);
            }
        }
        else
        {
            var locations = Rlgl.GetShaderLocsDefault();
            var white = new Vector4(1f, 1f, 1f, 1f);
            Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
            Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], mvp);
            Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
            Rlgl.SetUniform(locations[(int)ShaderLocationIndex.MapAlbedo], &unit, (int)ShaderUniformDataType.Int, 1);
        }

        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);

        // Blending an opaque quad gives what it draws: a software GL then writes each sample without reading it first.
        if (solid)
        {
            Rlgl.DisableColorBlend();
        }

        _buffers.Draw(vertices);
        if (solid)
        {
            Rlgl.EnableColorBlend();
        }

        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose() => _buffers.Dispose();

    private static void DescribeCorners()
    {
        var locations = Rlgl.GetShaderLocsDefault();
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 3, Rlgl.FLOAT, false, Stride, 0);
        Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, Stride, TexcoordOffset);
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, Stride, ColorOffset);
    }

    private static void Attribute(int location, int size, int type, bool normalized, int stride, int offset) =>
        QuadIndices.Attribute(location, size, type, normalized, stride, offset);
}
