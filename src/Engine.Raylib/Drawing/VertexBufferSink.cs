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

    private readonly int _capacity;
    private uint _vertexArray;
    private uint _vertexBuffer;
    private uint _indexBuffer;

    public VertexBufferSink(int capacity = QuadBatch.DefaultCapacity) => _capacity = capacity;

    public void Submit(uint texture, ReadOnlySpan<QuadVertex> vertices)
    {
        if (vertices.Length < 4)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (_vertexArray == 0)
        {
            Load();
        }

        var locations = Rlgl.GetShaderLocsDefault();
        var shader = Rlgl.GetShaderIdDefault();
        var white = new Vector4(1f, 1f, 1f, 1f);
        var unit = 0;
        Rlgl.EnableShader(shader);

        // The window library's own batch draws with its modelview times its projection, in its column order.
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.MapAlbedo], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (QuadVertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, vertices.Length * sizeof(QuadVertex), 0);
        }

        Rlgl.DrawVertexArrayElements(0, vertices.Length / 4 * 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        if (_vertexArray == 0)
        {
            return;
        }

        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        _vertexArray = 0;
    }

    /// <summary>Made on the first batch, once the window's GL context exists.</summary>
    private void Load()
    {
        var locations = Rlgl.GetShaderLocsDefault();
        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _capacity * 4 * sizeof(QuadVertex), true);
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 3, Rlgl.FLOAT, false, Stride, 0);
        Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, Stride, TexcoordOffset);
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, Stride, ColorOffset);

        _indexBuffer = QuadIndices.Load(_capacity);
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(int location, int size, int type, bool normalized, int stride, int offset) =>
        QuadIndices.Attribute(location, size, type, normalized, stride, offset);
}
