/*
 * Lets the UI be painted without a graphics device: each drawing or clipping call only adds one to
 * Calls and ignores its arguments, so nothing is rasterised or stored.
 */
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Drawing;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Bench.UI;

/// <summary>A painter that only counts, so drawing cost measures the toolkit and not a graphics driver.</summary>
internal sealed class CountingPainter : IUiPainter
{
    /// <summary>
    /// Grows over the painter's whole life; nothing resets it, so a per-frame figure needs the
    /// difference of two readings.
    /// </summary>
    public long Calls { get; private set; }

    /// <summary>
    /// The same height as the one UiBench gives Screen, 960.
    /// </summary>
    public float ScreenHeight => 960f;

    public void PushClip(UiRect rect) => Calls++;

    public void PopClip() => Calls++;

    public void FillRect(UiRect rect, Color color, float cornerRadius) => Calls++;

    public void FillGradient(UiRect rect, Color top, Color bottom) => Calls++;

    public void FillRadial(UiRect rect, Color color, float startDegrees, float sweepDegrees) => Calls++;

    public void StrokeRect(UiRect rect, float thickness, Color color, float cornerRadius) => Calls++;

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Calls++;

    public void DrawPicture(IAsset picture, UiRect rect, UiRect uv, Color color, bool greyscale) => Calls++;

    public void DrawGlyph(UiFont font, char glyph, Vector2 topLeft, float size, Color color) => Calls++;
}
