using Raylib_cs;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>The index buffer of a quad batch: two triangles a quad, split as the window library splits its own.</summary>
internal static unsafe class QuadIndices
{
    /// <summary>Loads the indices of <paramref name="capacity"/> quads into the bound vertex array; returns the buffer.</summary>
    public static uint Load(int capacity)
    {
        var indices = new ushort[capacity * 6];
        for (var q = 0; q < capacity; q++)
        {
            var corner = (ushort)(q * 4);
            indices[(q * 6) + 0] = corner;
            indices[(q * 6) + 1] = (ushort)(corner + 1);
            indices[(q * 6) + 2] = (ushort)(corner + 2);
            indices[(q * 6) + 3] = corner;
            indices[(q * 6) + 4] = (ushort)(corner + 2);
            indices[(q * 6) + 5] = (ushort)(corner + 3);
        }

        fixed (ushort* data = indices)
        {
            return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }
    }

    /// <summary>Points attribute <paramref name="location"/> into the bound vertex buffer; a location the program lacks is skipped.</summary>
    public static void Attribute(int location, int size, int type, bool normalized, int stride, int offset)
    {
        if (location < 0)
        {
            return;
        }

        Rlgl.SetVertexAttribute((uint)location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }
}
