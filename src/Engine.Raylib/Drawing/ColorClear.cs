using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Clears the colour of what is being drawn into, leaving its depth alone. The window library's own clear
/// clears depth as well, which nothing in the game reads (its drawing is two-dimensional, the depth test off);
/// with the window's 4x multisampling a software GL writes every sample of that depth each frame, about a
/// third of an otherwise empty frame's rasterising. Without the GL library's own clear (not found) the
/// window library's is used.
/// </summary>
internal static unsafe class ColorClear
{
    private const uint ColorBufferBit = 0x4000;

    private static readonly delegate* unmanaged<uint, void> GlClear = Find();

    /// <summary>Whether the GL library's own clear was found (the colour alone is cleared), else the window library's is used.</summary>
    internal static bool ClearsColourAlone => GlClear != null;

    public static void Clear(Raylib_cs.Color color)
    {
        if (GlClear == null)
        {
            Raylib_cs.Raylib.ClearBackground(color);
            return;
        }

        Raylib_cs.Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        GlClear(ColorBufferBit);
    }

    /// <summary>The platform's GL library, by the name its loader finds it.</summary>
    internal static string GlLibrary => OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>The GL library's clear: it has been there since OpenGL 1.1, so every platform's GL library gives it by name.</summary>
    private static delegate* unmanaged<uint, void> Find()
    {
        return NativeLibrary.TryLoad(GlLibrary, out var handle) && NativeLibrary.TryGetExport(handle, "glClear", out var clear)
            ? (delegate* unmanaged<uint, void>)clear
            : null;
    }
}
