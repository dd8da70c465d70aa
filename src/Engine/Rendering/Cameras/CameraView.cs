namespace Stalwen.Engine.Rendering.Cameras;

/// <summary>
/// A camera's projection frozen for one frame: the backend projects thousands of points a frame,
/// so the axes and scales are worked out once. Screen points are window pixels, y down.
/// </summary>
public readonly struct CameraView
{
    public CameraView(Vector3 position, Quaternion rotation, float orthographicSize, ViewportRect rect, int screenWidth, int screenHeight)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var pixelHeight = MathF.Max(1f, rect.Height * screenHeight);
        PixelsPerUnit = pixelHeight / (2f * orthographicSize);
        Left = rect.X * screenWidth;
        Top = (1f - rect.Y - rect.Height) * screenHeight;
        Width = MathF.Max(1f, rect.Width * screenWidth);
        Height = pixelHeight;
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Pixels per world unit across the view.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The view's left edge in window pixels.</summary>
    public float Left { get; }

    public float Top { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>The window pixel of a world point, and its distance along the view in z.</summary>
    public Vector3 Project(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(
            Left + (Width / 2f) + (Vector3.Dot(offset, Right) * PixelsPerUnit),
            Top + (Height / 2f) - (Vector3.Dot(offset, Up) * PixelsPerUnit),
            Vector3.Dot(offset, Forward));
    }

    /// <summary>The world point at a window pixel, <paramref name="depth"/> units along the view.</summary>
    public Vector3 Unproject(Vector2 screen, float depth) =>
        Position
        + (Right * ((screen.X - Left - (Width / 2f)) / PixelsPerUnit))
        + (Up * ((Top + (Height / 2f) - screen.Y) / PixelsPerUnit))
        + (Forward * depth);
}
