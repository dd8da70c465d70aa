using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all. The window library ends the process hard when its display
/// cannot be reached, and again, inside the window's creation, when the display gives no OpenGL
/// context; so on Linux and the BSDs the named X display is opened first and asked for GLX, a
/// double-buffered RGBA visual and the OpenGL 3.3 core context the window library makes. The look is
/// cheap: no window is made, and the one context is made and dropped at once; a display that can take
/// the window keeps this look's connection open, so the server does not reset before the window comes.
/// </summary>
public static class DisplayCheck
{
    private static Task<DisplayVerdict>? _early;

    public static bool HasDisplay(Func<string, string?> environment) => Check(environment) == DisplayVerdict.Ready;

    /// <summary>What the display offers; <paramref name="probe"/> looks at the X display (a test's stand-in, by default the real one).</summary>
    public static DisplayVerdict Check(Func<string, string?> environment, Func<XDisplayProbe>? probe = null)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return DisplayVerdict.Ready;
        }

        if (string.IsNullOrEmpty(environment("DISPLAY")))
        {
            // A Wayland session's context comes through EGL, which this look does not ask.
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")) ? DisplayVerdict.NoDisplay : DisplayVerdict.Ready;
        }

        var found = (probe ?? LookAtX)();
        return !found.Display ? DisplayVerdict.NoDisplay : found.OpenGl ? DisplayVerdict.Ready : DisplayVerdict.NoOpenGl;
    }

    /// <summary>
    /// Starts the look on a worker thread, so the display's GL driver loads while the game builds
    /// its first scene; the next <see cref="Take"/> waits for its answer. Nothing else in the process
    /// talks to the display until then: the window opens only after the answer.
    /// </summary>
    public static void BeginEarly(Func<string, string?> environment, Func<XDisplayProbe>? probe = null) =>
        Interlocked.Exchange(ref _early, Task.Run(() => Check(environment, probe)));

    /// <summary>The answer of the look begun early, once (a look that threw throws here), or a look made now.</summary>
    public static DisplayVerdict Take(Func<string, string?> environment, Func<XDisplayProbe>? probe = null) =>
        Interlocked.Exchange(ref _early, null) is { } early ? early.GetAwaiter().GetResult() : Check(environment, probe);

    private static XDisplayProbe LookAtX()
    {
        IntPtr display;
        try
        {
            display = X11.XOpenDisplay(IntPtr.Zero);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library cannot reach the display either.
            return new XDisplayProbe(false, false);
        }

        if (display == IntPtr.Zero)
        {
            return new XDisplayProbe(false, false);
        }

        var found = new XDisplayProbe(true, OffersOpenGl(display));
        if (!found.OpenGl)
        {
            _ = X11.XCloseDisplay(display);
            return found;
        }

        // Kept open for the process's life: a display server that resets when its last client leaves
        // (a virtual one, as on a build machine) refuses connections while it resets, and the window
        // opened right after this look would then end the process in the window library.
        var earlier = Interlocked.Exchange(ref _held, display);
        if (earlier != IntPtr.Zero)
        {
            _ = X11.XCloseDisplay(earlier);
        }

        return found;
    }

    private static IntPtr _held;

    private static bool OffersOpenGl(IntPtr display)
    {
        try
        {
            if (!Glx.glXQueryExtension(display, out _, out _))
            {
                return false;
            }

            int[] wanted = [Glx.Rgba, Glx.DoubleBuffer, Glx.None];
            var visual = Glx.glXChooseVisual(display, X11.XDefaultScreen(display), wanted);
            if (visual == IntPtr.Zero)
            {
                return false;
            }

            _ = X11.XFree(visual);
            return GlxCoreContextProbe.Offers33Core(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No OpenGL library: the window library finds none either.
            return false;
        }
    }

    private static class X11
    {
        [DllImport("libX11.so.6")]
        public static extern IntPtr XOpenDisplay(IntPtr name);

        [DllImport("libX11.so.6")]
        public static extern int XCloseDisplay(IntPtr display);

        [DllImport("libX11.so.6")]
        public static extern int XDefaultScreen(IntPtr display);

        [DllImport("libX11.so.6")]
        public static extern int XFree(IntPtr data);
    }

    private static class Glx
    {
        public const int None = 0;
        public const int Rgba = 4;
        public const int DoubleBuffer = 5;

        [DllImport("libGL.so.1")]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);

        [DllImport("libGL.so.1")]
        public static extern IntPtr glXChooseVisual(IntPtr display, int screen, int[] attributes);
    }
}
