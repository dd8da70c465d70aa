namespace Stalwen.Engine.Rendering.Pictures;

/// <summary>
/// A picture made by code: a size in pixels and the layers painted into it. The backend paints it
/// once, the first time it is drawn, and keeps the texture; changing a picture after that has no effect.
/// </summary>
public sealed class Picture : IAsset
{
    public Picture(string name, int width, int height, params PictureLayer[] layers)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, 1024);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, 1024);
        Name = name;
        Width = width;
        Height = height;
        Layers = layers;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public IReadOnlyList<PictureLayer> Layers { get; }

    /// <summary>The drawing backend's handle for the painted texture; -1 until it has been painted. Only the backend sets it.</summary>
    public int TextureHandle { get; set; } = -1;

    /// <summary>The picture's pixels as RGBA bytes, row by row from the top.</summary>
    public byte[] Paint() => PicturePainter.Paint(this);

    public override string ToString() => $"Picture '{Name}' {Width}x{Height}";
}
