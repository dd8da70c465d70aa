namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// The part of a picture's quad that can show anything, as fractions of the quad from its top left (0) to its bottom
/// right (1): the texels with any alpha, grown by the one texel that bilinear filtering reaches from them. Outside it
/// every sample of the picture is fully transparent, so a quad cut down to it draws the same pixels while a software
/// rasteriser fills and blends fewer of them (a crowd's bodies and faces are a third to a half transparent corners).
/// </summary>
internal readonly record struct OpaqueArea(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The whole quad: nothing to cut.</summary>
    public static readonly OpaqueArea Whole = new(0f, 0f, 1f, 1f);

    /// <summary>A picture with no texel of any alpha: nothing of it shows.</summary>
    public bool IsEmpty => Left > Right || Top > Bottom;

    /// <summary>
    /// The area of a picture's RGBA pixels (rows from the top). The quad's edges sample the edge texels' centres, so a
    /// texel's reach spans one texel-centre step each side: 1 / (width - 1) of the quad.
    /// </summary>
    public static OpaqueArea Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"{pixels.Length} bytes are not {width} x {height} RGBA pixels.", nameof(pixels));
        }

        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width * 4, width * 4);
            for (var x = 0; x < width; x++)
            {
                if (row[(x * 4) + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        if (right < 0)
        {
            return new OpaqueArea(1f, 1f, 0f, 0f);
        }

        return new OpaqueArea(Reach(left - 1, width), Reach(top - 1, height), Reach(right + 1, width), Reach(bottom + 1, height));
    }

    /// <summary>
    /// This area mirrored left to right (a flipped quad), then grown by a margin of quad fractions each way, within the
    /// quad. The margin is one window pixel: with multisampling a pixel at the cut edge takes the colour its centre samples
    /// into every sample the quad covers, so the cut keeps a pixel's width of fully transparent quad around what shows.
    /// </summary>
    public OpaqueArea Drawn(bool flip, float marginX, float marginY)
    {
        var (left, right) = flip ? (1f - Right, 1f - Left) : (Left, Right);
        return new OpaqueArea(MathF.Max(0f, left - marginX), MathF.Max(0f, Top - marginY), MathF.Min(1f, right + marginX), MathF.Min(1f, Bottom + marginY));
    }

    /// <summary>Whether every one of a picture's RGBA pixels is fully opaque: drawn in an opaque colour, it hides what lies under it.</summary>
    public static bool IsSolid(ReadOnlySpan<byte> pixels)
    {
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] != 255)
            {
                return false;
            }
        }

        return pixels.Length >= 4;
    }

    /// <summary>A texel's centre as a fraction of the quad, whose edges sit on the first and last texels' centres.</summary>
    private static float Reach(int texel, int size) => size < 2 ? (texel < 0 ? 0f : 1f) : Math.Clamp(texel / (float)(size - 1), 0f, 1f);
}
