using Raylib_cs;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// The GL objects a quad batch draws from: a vertex array over one vertex buffer of <c>capacity</c>
/// quads and their index buffer. Made on the first batch, once the window's GL context exists; each
/// batch is one upload of the managed vertices and one indexed draw.
/// </summary>
internal sealed unsafe class QuadBuffers<T>(int capacity) : IDisposable
    where T : unmanaged
{
    private uint _vertexArray;
    private uint _vertexBuffer;
    private uint _indexBuffer;

    public bool Loaded => _vertexArray != 0;

    /// <summary>Makes the buffers; <paramref name="describe"/> points the attributes into the vertex buffer while it is bound.</summary>
    public void Load(Action describe)
    {
        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, capacity * 4 * sizeof(T), true);
        describe();
        _indexBuffer = QuadIndices.Load(capacity);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Uploads <paramref name="vertices"/> and draws them with whatever program and textures are bound.</summary>
    public void Draw(ReadOnlySpan<T> vertices)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (T* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, vertices.Length * sizeof(T), 0);
        }

        Rlgl.DrawVertexArrayElements(0, vertices.Length / 4 * 6, null);
        Rlgl.DisableVertexArray();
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
}
