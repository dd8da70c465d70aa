namespace Stalwen.Engine.UI.Drawing;

/// <summary>
/// What the UI asks of a drawing backend. Every coordinate is in screen pixels with y up from the
/// bottom of the window; the backend flips to its own convention.
/// </summary>
public interface IUiPainter
{
    /// <summary>The window height in pixels, for backends that flip y.</summary>
    float ScreenHeight { get; }

    /// <summary>Only what lies inside <paramref name="rect"/> is drawn until the matching <see cref="PopClip"/>.</summary>
    void PushClip(UiRect rect);

    void PopClip();

    void FillRect(UiRect rect, Color color, float cornerRadius);

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    void FillGradient(UiRect rect, Color top, Color bottom);

    /// <summary>A pie slice of the rectangle's inscribed ellipse, angles in degrees clockwise from twelve o'clock.</summary>
    void FillRadial(UiRect rect, Color color, float startDegrees, float sweepDegrees);

    void StrokeRect(UiRect rect, float thickness, Color color, float cornerRadius);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>A picture stretched over <paramref name="rect"/>, showing the part <paramref name="uv"/> (fractions of the picture).</summary>
    void DrawPicture(IAsset picture, UiRect rect, UiRect uv, Color color, bool greyscale);

    /// <summary>One glyph with its line's top-left at <paramref name="topLeft"/> and a font size of <paramref name="size"/> pixels.</summary>
    void DrawGlyph(UiFont font, char glyph, Vector2 topLeft, float size, Color color);

    /// <summary>
    /// Everything drawn from now on is turned by <paramref name="turn"/> (screen pixels, y up) until the
    /// next call; identity draws straight. Clipping rectangles are not turned. A backend without
    /// rotation may ignore it and draw everything straight.
    /// </summary>
    void SetTurn(Matrix3x2 turn)
    {
    }
}
