/*
 * Uploads a bake on its first Get, answers later calls with the same GL id, and frees the ids in
 * Dispose, which needs the GL context still open.
 */
using Raylib_cs;
using Stalwen.Engine.Animation.Baked;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>Each bake's texture uploaded to the GPU once, as it is stored: RGB at 8 bits, no mip maps, point sampled.</summary>
internal sealed unsafe class BakedTextures : IDisposable
{
    /// <summary>
    /// Keyed by object identity, so pixels changed after the upload do not reach the GPU.
    /// </summary>
    private readonly Dictionary<BakedTexture, uint> _uploaded = new(ReferenceEqualityComparer.Instance);

    public uint Get(BakedTexture texture)
    {
        if (_uploaded.TryGetValue(texture, out var id))
        {
            return id;
        }

        fixed (byte* pixels = texture.Pixels)
        {
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8, 1);
        }

        // Texels hold positions, not a picture: linear filtering would mix neighbouring columns
        // and rows.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        _uploaded[texture] = id;
        return id;
    }

    public void Dispose()
    {
        foreach (var id in _uploaded.Values)
        {
            Rlgl.UnloadTexture(id);
        }

        _uploaded.Clear();
    }
}
