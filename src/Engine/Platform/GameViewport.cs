namespace Stalwen.Engine.Platform;

/// <summary>
/// Where the game's portrait picture sits in a window of any shape: as large as fits, centred, the
/// rest left as bars. The game draws at the viewport's size (its pixels are window pixels), so the
/// layout scales itself to fit and stays sharp; the pointer comes into the game's pixels through
/// <see cref="ToGame"/>, the same placement the picture is drawn with.
/// </summary>
public readonly record struct GameViewport(int X, int Y, int Width, int Height)
{
    /// <summary>The widest the picture gets, width over height: the portrait layout's own shape.</summary>
    public const float WidestAspect = 9f / 16f;

    /// <summary>The tallest it gets: a tall phone's shape, which the layout's safe area still handles.</summary>
    public const float TallestAspect = 9f / 21f;

    /// <summary>The viewport of a window <paramref name="windowWidth"/> by <paramref name="windowHeight"/> pixels.</summary>
    public static GameViewport Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, windowWidth);
        var height = Math.Max(1, windowHeight);
        var aspect = (float)width / height;
        if (aspect > WidestAspect)
        {
            width = Math.Max(1, (int)MathF.Round(height * WidestAspect));
        }
        else if (aspect < TallestAspect)
        {
            height = Math.Max(1, (int)MathF.Round(width / TallestAspect));
        }

        return new GameViewport((Math.Max(1, windowWidth) - width) / 2, (Math.Max(1, windowHeight) - height) / 2, width, height);
    }

    /// <summary>True when the picture takes the whole window: no bars, nothing to place.</summary>
    public bool FillsWindow(int windowWidth, int windowHeight) => X == 0 && Y == 0 && Width == windowWidth && Height == windowHeight;

    /// <summary>A window point (pixels, y down) in the game's pixels (y down, origin at the picture's top left).</summary>
    public Vector2 ToGame(Vector2 windowPoint) => windowPoint - new Vector2(X, Y);

    /// <summary>True when a window point lies on the picture, not on a bar.</summary>
    public bool Contains(Vector2 windowPoint) =>
        windowPoint.X >= X && windowPoint.X < X + Width && windowPoint.Y >= Y && windowPoint.Y < Y + Height;
}
