using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>
/// Draws a world's canvases over the scene; pass <see cref="Draw"/> as the desktop host's overlay.
/// It also keeps the screen size current and lends the window's clipboard to the engine.
/// </summary>
public static class UiOverlay
{
    private static RaylibUiPainter? _painter;

    public static void Draw(World world)
    {
        if (_painter == null)
        {
            _painter = new RaylibUiPainter();
            Clipboard.ReadBackend = () => RL.GetClipboardText_();
            Clipboard.WriteBackend = text => RL.SetClipboardText(text);
        }

        // The layout of the next frame uses the window as it is now (it may have been resized).
        Screen.Width = RL.GetScreenWidth();
        Screen.Height = RL.GetScreenHeight();
        _painter.Begin();
        UiSystem.Of(world)?.Paint(_painter);
    }
}
