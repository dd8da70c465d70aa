/*
 * Draws raylib's frames-per-second figure at the window's top left, keeping the text between calls
 * so that a steady rate builds no new string each frame.
 */
using Stalwen.Engine.Loop;
using RL = Raylib_cs.Raylib;

namespace Stalwen.App;

/// <summary>The frame rate in a corner of the window.</summary>
public static class FrameRateOverlay
{
    /// <summary>
    /// No real reading equals -1, so the first Draw makes the text.
    /// </summary>
    private static int _shownFps = -1;
    private static string _text = string.Empty;

    public static void Draw(World world)
    {
        var fps = RL.GetFPS();
        if (fps != _shownFps)
        {
            _shownFps = fps;
            _text = fps.ToString(System.Globalization.CultureInfo.InvariantCulture) + " fps";
        }

        RL.DrawText(_text, 10, 10, 20, Raylib_cs.Color.RayWhite);
    }
}
