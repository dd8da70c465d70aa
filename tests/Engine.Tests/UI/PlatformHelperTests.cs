using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;

namespace Stalwen.Engine.Tests.UI;

public class PlatformHelperTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a?b=c#d", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("calc.exe", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n--flag", false)]
    [InlineData("https://user:secret@example.org/", false)]
    [InlineData("www.example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_addresses_are_opened(string? url, bool opened)
    {
        var launched = new List<Uri>();
        var previous = UrlOpener.Launcher;
        UrlOpener.Launcher = launched.Add;
        try
        {
            Assert.Equal(opened, UrlOpener.Open(url));
            Assert.Equal(opened ? 1 : 0, launched.Count);
        }
        finally
        {
            UrlOpener.Launcher = previous;
        }
    }

    [Fact]
    public void A_failing_browser_is_logged_and_reported_as_not_opened()
    {
        var previous = UrlOpener.Launcher;
        UrlOpener.Launcher = _ => throw new InvalidOperationException("no browser");
        using var log = new LogRecorder();
        try
        {
            Assert.False(UrlOpener.Open("https://example.org"));
            Assert.True(log.Contains("no browser"));
        }
        finally
        {
            UrlOpener.Launcher = previous;
        }
    }

    [Fact]
    public void Quitting_twice_runs_the_quit_callbacks_once()
    {
        var world = new World(1);
        var raised = 0;
        void Count() => raised++;
        AppQuit.Reset();
        AppQuit.QuitRequested += Count;
        try
        {
            AppQuit.Quit(world);
            AppQuit.Quit(world);

            Assert.True(AppQuit.Requested);
            Assert.True(world.IsQuitting);
            Assert.Equal(1, raised);
        }
        finally
        {
            AppQuit.QuitRequested -= Count;
            AppQuit.Reset();
        }
    }
}
