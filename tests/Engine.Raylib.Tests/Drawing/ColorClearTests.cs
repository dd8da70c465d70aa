using System.Runtime.InteropServices;
using Stalwen.Engine.Raylib.Drawing;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

/// <summary>
/// The colour-only clear falls back to the window library's clear, depth and all, without a word when it does not
/// find the GL library's own; where that library is installed it must be found, or every frame pays the slow clear.
/// </summary>
public sealed class ColorClearTests
{
    [Fact]
    public void Where_the_GL_library_loads_its_own_clear_is_the_one_used()
    {
        var installed = NativeLibrary.TryLoad(ColorClear.GlLibrary, out var handle);
        if (installed)
        {
            NativeLibrary.Free(handle);
        }

        Assert.Equal(installed, ColorClear.ClearsColourAlone);
        Assert.True(installed || !OperatingSystem.IsLinux() || !File.Exists("/usr/lib/x86_64-linux-gnu/libGL.so.1"), "the machine's GL library is there but did not load by its name");
    }
}
