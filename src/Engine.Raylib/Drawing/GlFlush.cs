using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Hands GL everything drawn so far without waiting for it. A software GL bins what it is given on the
/// calling thread and rasterises it on threads of its own only once flushed (at the latest when the frame is
/// shown): flushed early, its threads fill what is done while this thread builds the rest of the frame, or
/// steps the world for the next one. Without the GL library's own flush (not found) nothing is flushed early,
/// which changes no pixel, only when they are filled.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    /// <summary>Whether the GL library's flush was found.</summary>
    internal static bool Available => Flush != null;

    /// <summary>Draws what the window library's batch holds, then lets GL start on all of it.</summary>
    public static void Now()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (Flush != null)
        {
            Flush();
        }
    }

    private static delegate* unmanaged<void> Find() =>
        NativeLibrary.TryLoad(ColorClear.GlLibrary, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
}
