using Stalwen.Game.Tests.Support;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>No button of home, nor of a screen home opens, goes dead: each press opens, changes or explains something.</summary>
[RunsLong]
public sealed class HomeButtonsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    public HomeButtonsTests() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void Every_button_of_every_home_tab_and_of_the_screens_they_open_answers_its_press()
    {
        using var screen = OpenedScreen.Open("home");
        var walk = new HomeButtonWalk(screen.World);
        walk.Walk(depth: 2);

        Assert.True(walk.Pressed > 500, $"the walk pressed {walk.Pressed} buttons");
        Assert.True(walk.Dead.Count == 0, $"{walk.Dead.Count} presses changed nothing:\n" + string.Join("\n", walk.Dead));

        // The settings' links reached the game's link opener with their own addresses.
        var opened = walk.Opened.Select(u => u.AbsoluteUri).ToHashSet(StringComparer.Ordinal);
        Assert.Contains(Stalwen.Content.Scenes.Home.HomeSceneSmallPopups.HelpUrl, opened);
        Assert.Contains(Stalwen.Content.Scenes.Home.HomeSceneSmallPopups.CommunityUrl, opened);
    }
}
