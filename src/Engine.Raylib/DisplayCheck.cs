using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all. The window library ends the process hard when its display
/// cannot be reached, so on Linux and the BSDs the named X display is opened (and closed) first.
/// </summary>
public static class DisplayCheck
{
    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return true;
        }

        if (string.IsNullOrEmpty(environment("DISPLAY")))
        {
            return !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
        }

        try
        {
            var display = X11.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = X11.XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library cannot reach the display either.
            return false;
        }
    }

    private static class X11
    {
        [DllImport("libX11.so.6")]
        public static extern IntPtr XOpenDisplay(IntPtr name);

        [DllImport("libX11.so.6")]
        public static extern int XCloseDisplay(IntPtr display);
    }
}
