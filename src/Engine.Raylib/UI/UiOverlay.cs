using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Core;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.UI;

/// <summary>
/// Draws a world's canvases over the scene; pass <see cref="Draw"/> as the desktop host's overlay.
/// It also lends the window's clipboard to the engine. The host keeps the screen size (the game's
/// viewport) current.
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

        _painter.Begin();
        UiSystem.Of(world)?.Paint(_painter);
        _painter.End();
    }
}
