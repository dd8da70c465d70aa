using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Whether an X display can make the context the window library asks for: OpenGL 3.3, core profile.
/// A display whose GLX stops short of it (indirect rendering, a driver capped at an older version)
/// still offers a visual, and the window library then ends the process inside the window's creation;
/// so the look makes such a context once, throw-away, with X's errors caught rather than fatal.
/// </summary>
internal static unsafe class GlxCoreContextProbe
{
    private const int None = 0;
    private const int DoubleBuffer = 5;
    private const int DrawableType = 0x8010;
    private const int RenderType = 0x8011;
    private const int XRenderable = 0x8012;
    private const int WindowBit = 1;
    private const int RgbaBit = 1;
    private const int ContextMajor = 0x2091;
    private const int ContextMinor = 0x2092;
    private const int ContextProfileMask = 0x9126;
    private const int CoreProfileBit = 1;

    [ThreadStatic]
    private static bool _failed;

    public static bool Offers33Core(IntPtr display)
    {
        var screen = XDefaultScreen(display);
        var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, screen)) ?? string.Empty;
        if (!extensions.Contains("GLX_ARB_create_context_profile", StringComparison.Ordinal))
        {
            return false;
        }

        var create = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (create == null)
        {
            return false;
        }

        int[] wanted = [XRenderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1, None];
        var configs = glXChooseFBConfig(display, screen, wanted, out var count);
        if (configs == IntPtr.Zero || count == 0)
        {
            return false;
        }

        var context = IntPtr.Zero;
        var previous = XSetErrorHandler((IntPtr)(delegate* unmanaged<IntPtr, IntPtr, int>)&OnError);
        try
        {
            _failed = false;
            int* attributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfileMask, CoreProfileBit, None };
            context = create(display, Marshal.ReadIntPtr(configs), IntPtr.Zero, 1, attributes);

            // A refused context is reported as an X error, which arrives with the next round trip.
            _ = XSync(display, 0);
            return context != IntPtr.Zero && !_failed;
        }
        finally
        {
            if (context != IntPtr.Zero)
            {
                glXDestroyContext(display, context);
                _ = XSync(display, 0);
            }

            _ = XSetErrorHandler(previous);
            _ = XFree(configs);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, IntPtr error)
    {
        _failed = true;
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetErrorHandler(IntPtr handler);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XFree(IntPtr data);

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);

    [DllImport("libGL.so.1", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr glXGetProcAddressARB([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXChooseFBConfig(IntPtr display, int screen, int[] attributes, out int count);

    [DllImport("libGL.so.1")]
    private static extern void glXDestroyContext(IntPtr display, IntPtr context);
}
