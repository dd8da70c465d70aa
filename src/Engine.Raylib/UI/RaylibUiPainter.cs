using Stalwen.Engine.Assets;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Drawing;
using Stalwen.Engine.UI.Typography;
using RL = Raylib_cs.Raylib;
using Color = Stalwen.Engine.Rendering.Color;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>
/// Draws the UI with Raylib: rounded panels, gradients, pie fills, lines, glyphs of the shipped font,
/// and scissor clipping for masks. Pictures go to <see cref="Pictures"/> when one is set (the
/// desktop host binds the world's atlas); until then a picture shows as a panel of its tint. Pictures
/// may wait to be drawn together, so everything else the painter draws hands them on first.
/// </summary>
public sealed class RaylibUiPainter : IUiPainter, IDisposable
{
    private const int CornerSegments = 8;
    private readonly Stack<UiRect> _clips = new();
    private readonly RaylibUiFonts _fonts = new();
    private bool _turned;

    /// <summary>Draws the UI's pictures; null shows each as a panel of its tint.</summary>
    internal static IUiPictureDrawer? Pictures { get; set; }

    public float ScreenHeight { get; private set; }

    /// <summary>Called at the start of each overlay pass.</summary>
    public void Begin() => ScreenHeight = Stalwen.Engine.Platform.Screen.Height;

    /// <summary>Called at the end of each overlay pass: the pictures still waiting are drawn.</summary>
    public void End() => Pictures?.Flush();

    public void PushClip(UiRect rect)
    {
        Pictures?.Flush();
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        Pictures?.Flush();
        if (_clips.Count == 0)
        {
            return;
        }

        _clips.Pop();
        RL.EndScissorMode();
        if (_clips.Count > 0)
        {
            ApplyClip(_clips.Peek());
        }
    }

    public void FillRect(UiRect rect, Color color, float cornerRadius)
    {
        Pictures?.Flush();
        var r = ToScreen(rect);
        if (cornerRadius > 0.5f)
        {
            RL.DrawRectangleRounded(r, Roundness(rect, cornerRadius), CornerSegments, ToRaylib(color));
        }
        else
        {
            RL.DrawRectangleRec(r, ToRaylib(color));
        }
    }

    public void FillGradient(UiRect rect, Color top, Color bottom)
    {
        Pictures?.Flush();
        var r = ToScreen(rect);
        RL.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height), ToRaylib(top), ToRaylib(bottom));
    }

    public void FillRadial(UiRect rect, Color color, float startDegrees, float sweepDegrees)
    {
        Pictures?.Flush();
        var r = ToScreen(rect);
        var centre = new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
        var start = startDegrees - 90f;
        RL.DrawCircleSector(centre, MathF.Min(r.Width, r.Height) / 2f, start, start + sweepDegrees, 48, ToRaylib(color));
    }

    public void StrokeRect(UiRect rect, float thickness, Color color, float cornerRadius)
    {
        Pictures?.Flush();
        var r = ToScreen(rect);
        if (cornerRadius > 0.5f)
        {
            RL.DrawRectangleRoundedLinesEx(r, Roundness(rect, cornerRadius), CornerSegments, thickness, ToRaylib(color));
        }
        else
        {
            RL.DrawRectangleLinesEx(r, thickness, ToRaylib(color));
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        Pictures?.Flush();
        RL.DrawLineEx(new Vector2(from.X, ScreenHeight - from.Y), new Vector2(to.X, ScreenHeight - to.Y), thickness, ToRaylib(color));
    }

    public void DrawPicture(IAsset picture, UiRect rect, UiRect uv, Color color, bool greyscale)
    {
        if (Pictures?.Draw(picture, rect, color, greyscale, _turned) == true)
        {
            return;
        }

        FillRect(rect, color, 0f);
    }

    public void DrawGlyph(UiFont font, char glyph, Vector2 topLeft, float size, Color color)
    {
        Pictures?.Flush();
        var pixelSize = size * font.PixelHeightPerEm;
        RL.DrawTextCodepoint(_fonts.Pick(font, pixelSize), glyph, new Vector2(topLeft.X, ScreenHeight - topLeft.Y), pixelSize, ToRaylib(color));
    }

    /// <summary>Turns what follows by a matrix on the drawing stack, converted from y up to the window's y down.</summary>
    public void SetTurn(Matrix3x2 turn)
    {
        Pictures?.Flush();
        if (_turned)
        {
            Raylib_cs.Rlgl.PopMatrix();
            _turned = false;
        }

        if (turn.IsIdentity)
        {
            return;
        }

        // The window flips y: a turn in UI space is flip · turn · flip in window space.
        var flip = new Matrix3x2(1f, 0f, 0f, -1f, 0f, ScreenHeight);
        var window = new Matrix4x4(flip * turn * flip);
        Raylib_cs.Rlgl.PushMatrix();
        Raylib_cs.Rlgl.MultMatrixf(Matrix4x4.Transpose(window));
        _turned = true;
    }

    public void Dispose() => _fonts.Dispose();

    private void ApplyClip(UiRect clip)
    {
        var r = ToScreen(clip);
        RL.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private Raylib_cs.Rectangle ToScreen(UiRect rect) => new(rect.X, ScreenHeight - rect.YMax, rect.Width, rect.Height);

    private static float Roundness(UiRect rect, float radius)
    {
        var shortest = MathF.Min(rect.Width, rect.Height);
        return shortest <= 0f ? 0f : Math.Clamp(radius * 2f / shortest, 0f, 1f);
    }

    private static Raylib_cs.Color ToRaylib(Color color) => SceneRenderer.ToRaylib(color);
}
