using Stalwen.Engine.Rendering.Pictures;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// One large texture holding every picture drawn so far, each beside a white silhouette of itself:
/// with a single texture the whole world batches into a handful of draw calls, and a hit flash is
/// the silhouette drawn over the picture at the fill phase's strength.
/// </summary>
internal sealed class PictureAtlas : IAtlasRegions, IDisposable
{
    private const int Size = 2048;
    private const int Padding = 2;

    // Handles carry the atlas's number, so a picture painted into an earlier atlas (a bench that
    // opens several renderers) is painted again rather than pointing at someone else's region.
    private const int IndexBits = 20;
    private static int _nextId;

    private readonly int _id = Interlocked.Increment(ref _nextId);
    private readonly List<AtlasRegion> _regions = [];
    private readonly Raylib_cs.Texture2D _texture;
    private int _shelfX = Padding;
    private int _shelfY = Padding;
    private int _shelfHeight;
    private readonly AtlasRegion _fallback;

    public unsafe PictureAtlas()
    {
        var image = RL.GenImageColor(Size, Size, new Raylib_cs.Color(0, 0, 0, 0));
        _texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(_texture, Raylib_cs.TextureFilter.Bilinear);
        _fallback = Add(StockPictures.White);
        StockPictures.White.TextureHandle = (_id << IndexBits) | 0;
    }

    public Raylib_cs.Texture2D Texture => _texture;

    public uint TextureId => _texture.Id;

    /// <summary>The solid white square, for flat colour.</summary>
    public AtlasRegion White => _fallback;

    /// <summary>The region of a picture, painting it into the atlas the first time it is asked for.</summary>
    public AtlasRegion Get(Picture? picture)
    {
        if (picture == null)
        {
            return _fallback;
        }

        var handle = picture.TextureHandle;
        var index = handle & ((1 << IndexBits) - 1);
        if (handle >= 0 && handle >> IndexBits == _id && index < _regions.Count)
        {
            return _regions[index];
        }

        var region = Add(picture);
        picture.TextureHandle = (_id << IndexBits) | (_regions.Count - 1);
        return region;
    }

    public void Dispose() => RL.UnloadTexture(_texture);

    /// <summary>
    /// The picture with a one-pixel border copied from its edge: filtering and multisampling that
    /// reach past the edge read the edge again, so tiles meet without dark seams.
    /// </summary>
    private static byte[] Extrude(byte[] pixels, int width, int height)
    {
        var paddedWidth = width + 2;
        var padded = new byte[paddedWidth * (height + 2) * 4];
        for (var y = -1; y <= height; y++)
        {
            var sourceY = Math.Clamp(y, 0, height - 1);
            for (var x = -1; x <= width; x++)
            {
                var sourceX = Math.Clamp(x, 0, width - 1);
                Array.Copy(pixels, ((sourceY * width) + sourceX) * 4, padded, (((y + 1) * paddedWidth) + x + 1) * 4, 4);
            }
        }

        return padded;
    }

    private unsafe AtlasRegion Add(Picture picture)
    {
        var width = picture.Width;
        var height = picture.Height;
        var span = (width * 2) + (Padding * 2);

        // The padding holds each copy's one-pixel extruded border.
        if (_shelfX + span > Size)
        {
            _shelfX = Padding;
            _shelfY += _shelfHeight + Padding;
            _shelfHeight = 0;
        }

        if (_shelfY + height + Padding > Size)
        {
            EngineLog.Error($"The picture atlas is full; {picture} is drawn as a flat square.");
            _regions.Add(_fallback);
            return _fallback;
        }

        var pixels = Extrude(picture.Paint(), width, height);
        var mask = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            mask[i] = mask[i + 1] = mask[i + 2] = 255;
            mask[i + 3] = pixels[i + 3];
        }

        var x = _shelfX;
        var y = _shelfY;
        fixed (byte* data = pixels)
        {
            RL.UpdateTextureRec(_texture, new Raylib_cs.Rectangle(x - 1, y - 1, width + 2, height + 2), data);
        }

        fixed (byte* data = mask)
        {
            RL.UpdateTextureRec(_texture, new Raylib_cs.Rectangle(x + width + Padding - 1, y - 1, width + 2, height + 2), data);
        }

        _shelfX += span;
        _shelfHeight = Math.Max(_shelfHeight, height);

        // Half a texel in from each edge so bilinear filtering never reads the neighbour.
        const float inv = 1f / Size;
        var region = new AtlasRegion(
            (x + 0.5f) * inv, (y + 0.5f) * inv, (x + width - 0.5f) * inv, (y + height - 0.5f) * inv,
            (x + width + Padding + 0.5f) * inv, (y + 0.5f) * inv, (x + (width * 2) + Padding - 0.5f) * inv, (y + height - 0.5f) * inv);
        _regions.Add(region);
        return region;
    }
}
