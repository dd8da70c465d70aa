namespace Stalwen.Engine.Animation.Baked;

/// <summary>
/// The texture of a bake: RGB at 8 bits a channel, no mip maps, sampled by point. Column i is vertex i,
/// row r one baked frame; each channel holds a coordinate already mapped onto 0 … 1.
/// </summary>
public sealed class BakedTexture
{
    private readonly byte[] _pixels;

    public BakedTexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 3];
    }

    public int Width { get; }

    public int Height { get; }

    public bool MipMaps => false;

    public bool PointFiltered => true;

    /// <summary>The raw RGB bytes, row after row from row 0.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>The smallest power of two at or above <paramref name="value"/> (1 for anything up to 1).</summary>
    public static int PowerOfTwoAtLeast(int value)
    {
        var size = 1;
        while (size < value)
        {
            size <<= 1;
        }

        return size;
    }

    /// <summary>Stores a normalised position (each coordinate in 0 … 1, clamped) at a pixel.</summary>
    public void SetPixel(int column, int row, Vector3 value)
    {
        var at = Index(column, row);
        _pixels[at] = ToByte(value.X);
        _pixels[at + 1] = ToByte(value.Y);
        _pixels[at + 2] = ToByte(value.Z);
    }

    /// <summary>A pixel's channels as 0 … 1.</summary>
    public Vector3 GetPixel(int column, int row)
    {
        var at = Index(column, row);
        return new Vector3(_pixels[at], _pixels[at + 1], _pixels[at + 2]) / 255f;
    }

    /// <summary>The position stored at a pixel, decoded with a model's magnitude.</summary>
    public Vector3 Decode(int column, int row, float magnitude) => (GetPixel(column, row) - new Vector3(0.5f)) * magnitude;

    private int Index(int column, int row)
    {
        if ((uint)column >= (uint)Width || (uint)row >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(column), $"Pixel ({column}, {row}) is outside a {Width} x {Height} texture.");
        }

        return ((row * Width) + column) * 3;
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
