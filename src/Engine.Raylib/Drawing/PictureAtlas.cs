using Stalwen.Engine.Rendering.Pictures;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// One large texture holding every picture drawn so far, each beside a white silhouette of itself:
/// with a single texture the whole world batches into a handful of draw calls, and a hit flash is
/// the silhouette drawn over the picture at the fill phase's strength. It starts a few shelves high
/// and doubles its height as pictures fill it, up to a square: a screen of a few dozen pictures
/// does not hold a texture for thousands (on a software renderer the texture is plain memory).
/// </summary>
internal sealed class PictureAtlas : IAtlasRegions, IDisposable
{
    private const int Size = 2048;
    private const int FirstHeight = 256;
    private const int Padding = 2;

    // Handles carry the atlas's number, so a picture painted into an earlier atlas (a bench that
    // opens several renderers) is painted again rather than pointing at someone else's region.
    private const int IndexBits = 20;
    private static int _nextId;

    private readonly int _id = Interlocked.Increment(ref _nextId);
    private readonly List<AtlasRegion> _regions = [];
    private readonly List<Raylib_cs.Texture2D> _retired = [];
    private Raylib_cs.Texture2D _texture;
    private int _shelfX = Padding;
    private int _shelfY = Padding;
    private int _shelfHeight;
    private AtlasRegion _fallback;

    public PictureAtlas()
    {
        _texture = Empty(FirstHeight);
        _fallback = Add(StockPictures.White);
        StockPictures.White.TextureHandle = (_id << IndexBits) | 0;
    }

    public Raylib_cs.Texture2D Texture => _texture;

    public uint TextureId => _texture.Id;

    /// <summary>The solid white square, for flat colour.</summary>
    public AtlasRegion White => _fallback;

    /// <summary>
    /// Called before a frame draws: lets go of the textures the atlas grew out of (the last frame's
    /// quads may have used them), and grows now, between frames, once three quarters are taken.
    /// </summary>
    public void BeginFrame()
    {
        foreach (var old in _retired)
        {
            RL.UnloadTexture(old);
        }

        _retired.Clear();
        if (_texture.Height < Size && (_shelfY + _shelfHeight) * 4 > _texture.Height * 3)
        {
            Grow(_texture.Height * 2);
            BeginFrame();
        }
    }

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

    public void Dispose()
    {
        BeginFrame();
        RL.UnloadTexture(_texture);
    }

    /// <summary>A texture of the atlas's width made empty: no cleared picture of its size is made in memory first.</summary>
    private static unsafe Raylib_cs.Texture2D Empty(int height)
    {
        var format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
        var id = Raylib_cs.Rlgl.LoadTexture(null, Size, height, format, 1);
        var texture = new Raylib_cs.Texture2D { Id = id, Width = Size, Height = height, Mipmaps = 1, Format = format };
        RL.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>
    /// Moves the pictures into a texture <paramref name="height"/> high, at the same pixels, and
    /// rescales their regions. The old texture stays until the next frame: quads already gathered
    /// point at it, with the regions they were given.
    /// </summary>
    private unsafe void Grow(int height)
    {
        var grown = Empty(height);
        var image = RL.LoadImageFromTexture(_texture);
        RL.UpdateTextureRec(grown, new Raylib_cs.Rectangle(0, 0, Size, _texture.Height), image.Data);
        RL.UnloadImage(image);
        var scale = _texture.Height / (float)height;
        for (var i = 0; i < _regions.Count; i++)
        {
            var r = _regions[i];
            _regions[i] = r with { V0 = r.V0 * scale, V1 = r.V1 * scale, MaskV0 = r.MaskV0 * scale, MaskV1 = r.MaskV1 * scale };
        }

        _fallback = _regions[0];
        _retired.Add(_texture);
        _texture = grown;
    }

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

        while (_shelfY + height + Padding > _texture.Height && _texture.Height < Size)
        {
            Grow(_texture.Height * 2);
        }

        if (_shelfY + height + Padding > _texture.Height)
        {
            EngineLog.Error($"The picture atlas is full; {picture} is drawn as a flat square.");
            _regions.Add(_fallback);
            return _fallback;
        }

        var painted = picture.Paint();
        var opaque = OpaqueArea.Of(painted, width, height);
        var pixels = Extrude(painted, width, height);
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
        var invHeight = 1f / _texture.Height;
        var region = new AtlasRegion(
            (x + 0.5f) * inv, (y + 0.5f) * invHeight, (x + width - 0.5f) * inv, (y + height - 0.5f) * invHeight,
            (x + width + Padding + 0.5f) * inv, (y + 0.5f) * invHeight, (x + (width * 2) + Padding - 0.5f) * inv, (y + height - 0.5f) * invHeight)
        {
            Opaque = opaque,
            Solid = OpaqueArea.IsSolid(painted),
        };
        _regions.Add(region);
        return region;
    }
}
