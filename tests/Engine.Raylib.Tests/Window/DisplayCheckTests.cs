namespace Stalwen.Engine.Raylib.Tests.Window;

/// <summary>The look before the window: a display that is missing, or there without OpenGL, is told apart from one that can open the window.</summary>
public sealed class DisplayCheckTests
{
    public static TheoryData<string?, string?, bool, bool, DisplayVerdict> Cases => new()
    {
        { ":0", null, true, true, DisplayVerdict.Ready },
        { ":0", null, true, false, DisplayVerdict.NoOpenGl },
        { ":0", "wayland-0", true, false, DisplayVerdict.NoOpenGl },
        { ":99", null, false, false, DisplayVerdict.NoDisplay },
        { "", null, true, true, DisplayVerdict.NoDisplay },
        { null, null, true, true, DisplayVerdict.NoDisplay },
        { null, "wayland-0", false, false, DisplayVerdict.Ready },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_verdict_follows_the_environment_and_what_the_X_display_offers(string? display, string? wayland, bool opens, bool openGl, DisplayVerdict expected)
    {
        Assert.False(OperatingSystem.IsWindows() || OperatingSystem.IsMacOS(), "the X display is looked at on Linux and the BSDs");
        var looked = false;
        string? Environment(string name) => name switch
        {
            "DISPLAY" => display,
            "WAYLAND_DISPLAY" => wayland,
            _ => null,
        };

        var verdict = DisplayCheck.Check(Environment, () =>
        {
            looked = true;
            return new XDisplayProbe(opens, openGl);
        });

        Assert.Equal(expected, verdict);
        Assert.Equal(!string.IsNullOrEmpty(display), looked);
    }
}
