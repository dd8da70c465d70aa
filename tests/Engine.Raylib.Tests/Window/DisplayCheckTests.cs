/*
 * Tests how DisplayCheck reaches its verdict from two environment variables and a probe of the X
 * display, both passed in as delegates so no real display is needed. Check looks at once, while
 * BeginEarly starts a look whose answer the next Take hands over. That pending look outlives the
 * call that began it, so each test here that begins one also takes it.
 */
namespace Stalwen.Engine.Raylib.Tests.Window;

/// <summary>The look before the window: a display that is missing, or there without OpenGL, is told apart from one that can open the window.</summary>
public sealed class DisplayCheckTests
{
    /// <summary>
    /// An empty DISPLAY counts as unset. When DISPLAY is set the probe decides, even with Wayland
    /// present; Wayland alone is Ready although its row's probe values are both false.
    /// </summary>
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
        // On Windows or macOS this assertion fails the test rather than skipping it.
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
        // The probe must run exactly when DISPLAY has a value.
        Assert.Equal(!string.IsNullOrEmpty(display), looked);
    }

    [Fact]
    public void A_look_begun_early_is_taken_once_and_a_later_window_looks_again()
    {
        string? Environment(string name) => name == "DISPLAY" ? ":0" : null;
        var looks = 0;
        DisplayCheck.BeginEarly(Environment, () =>
        {
            // Counted atomically, so the count holds even if the look runs on another thread.
            Interlocked.Increment(ref looks);
            return new XDisplayProbe(true, false);
        });

        // The early probe found no OpenGL, and the delegate given here throws if it is called, so
        // this verdict can only be the early one.
        Assert.Equal(DisplayVerdict.NoOpenGl, DisplayCheck.Take(Environment, () => throw new InvalidOperationException("the early look's answer was not taken")));
        Assert.Equal(1, looks);
        Assert.Equal(DisplayVerdict.Ready, DisplayCheck.Take(Environment, () => new XDisplayProbe(true, true)));
    }

    [Fact]
    public void A_look_begun_early_that_failed_fails_the_window_that_takes_it()
    {
        string? Environment(string name) => name == "DISPLAY" ? ":0" : null;
        // The failure must wait for Take: an exception out of BeginEarly would fall outside
        // Assert.Throws and fail the test.
        DisplayCheck.BeginEarly(Environment, () => throw new DllNotFoundException("no X library"));
        Assert.Throws<DllNotFoundException>(() => DisplayCheck.Take(Environment, () => new XDisplayProbe(true, true)));
    }
}
