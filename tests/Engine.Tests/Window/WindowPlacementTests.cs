using Stalwen.Engine.Platform;
using Stalwen.TestKit;

namespace Stalwen.Engine.Tests.Window;

public sealed class WindowPlacementTests
{
    private static readonly MonitorArea Left = new(0, 0, 1920, 1080);
    private static readonly MonitorArea Right = new(1920, 0, 1280, 1024);

    public static TheoryData<WindowPlacement, WindowPlacement> Clamps => new()
    {
        // Where it was, on a display that is still there.
        { new(100, 50, 540, 960, false), new(100, 50, 540, 960, false) },
        { new(2100, 20, 540, 960, true), new(2100, 20, 540, 960, true) },

        // Hanging over an edge: pulled in whole onto the display holding its centre.
        { new(1700, -40, 540, 960, false), new(1920, 0, 540, 960, false) },

        // Taller than its display: made to fit.
        { new(2000, 0, 720, 1280, false), new(2000, 0, 720, 1024, false) },

        // Left on a display that was unplugged: centred on the first.
        { new(4000, 100, 540, 960, false), new(690, 60, 540, 960, false) },

        // Too small to grab: the smallest window.
        { new(10, 10, 5, 0, false), new(10, 10, WindowPlacement.MinimumSize, WindowPlacement.MinimumSize, false) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void A_remembered_placement_opens_whole_on_a_display_that_exists(WindowPlacement remembered, WindowPlacement expected)
    {
        Assert.Equal(expected, remembered.ClampTo([Left, Right]));
    }

    [Fact]
    public void The_placement_comes_back_as_it_was_saved()
    {
        using var folder = new TempFolder();
        var path = folder.File(WindowSettings.FileName);
        Assert.Null(WindowSettings.Load(path));

        WindowSettings.Save(path, new WindowPlacement(-300, 40, 800, 900, true));

        Assert.Equal(new WindowPlacement(-300, 40, 800, 900, true), WindowSettings.Load(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"x\": 1, \"y\": 2}")]
    [InlineData("{\"x\": \"far\", \"y\": 2, \"width\": 3, \"height\": 4, \"fullScreen\": false}")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_file_opens_the_default_window_and_the_next_save_mends_it(string text)
    {
        using var folder = new TempFolder();
        var path = folder.File(WindowSettings.FileName);
        File.WriteAllText(path, text);

        Assert.Null(WindowSettings.Load(path));

        WindowSettings.Save(path, new WindowPlacement(1, 2, 300, 400, false));
        Assert.Equal(new WindowPlacement(1, 2, 300, 400, false), WindowSettings.Load(path));
    }
}
