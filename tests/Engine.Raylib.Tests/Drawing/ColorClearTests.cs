using System.Runtime.InteropServices;
using Stalwen.Engine.Raylib.Drawing;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

/// <summary>
/// The colour-only clear and the early flush fall back without a word when they do not find the GL library's own
/// functions (the window library's clear, depth and all; no flush before the frame is shown); where that library is
/// installed they must be found, or every frame pays the slow clear, or the software GL fills the frame only after the
/// next step instead of during it.
/// </summary>
public sealed class ColorClearTests
{
    [Theory]
    [InlineData("clear")]
    [InlineData("flush")]
    public void Where_the_GL_library_loads_its_own_functions_are_the_ones_used(string function)
    {
        var installed = NativeLibrary.TryLoad(ColorClear.GlLibrary, out var handle);
        if (installed)
        {
            NativeLibrary.Free(handle);
        }

        Assert.Equal(installed, function == "clear" ? ColorClear.ClearsColourAlone : GlFlush.Available);
        Assert.True(installed || !OperatingSystem.IsLinux() || !File.Exists("/usr/lib/x86_64-linux-gnu/libGL.so.1"), "the machine's GL library is there but did not load by its name");
    }
}
