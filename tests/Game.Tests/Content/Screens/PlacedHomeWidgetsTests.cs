using Stalwen.Content.Screens;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Widgets;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The shared home widgets where the built home scene places them, read on the live screens.</summary>
[RunsLong]
public sealed class PlacedHomeWidgetsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_login_calendar_lights_exactly_the_week_pressed_and_shows_its_days()
    {
        using var screen = OpenedScreen.Open("daily-login");
        var popup = new ScreenStage(screen.World).Find<DailyRewardPopup>()!;
        Settle(screen);
        var weeks = popup.weekTabs!.buttons!;
        Assert.Equal([true, false, false, false], Lit(weeks));

        foreach (var (week, firstDay) in new[] { (2, 14), (1, 7), (0, 0) })
        {
            Assert.True(weeks[week].GameObject.GetComponent<Button>()!.Press());
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i == week), Lit(weeks));
            Assert.Equal(week, popup.PageIndex);
            Assert.Equal(firstDay, popup.items[0].Day);
        }
    }

    /// <summary>Lets the popup finish its opening animation, after which its buttons take presses.</summary>
    private static void Settle(OpenedScreen screen)
    {
        for (var i = 0; i < 60; i++)
        {
            screen.World.Step(1f / 60f);
        }
    }

    private static IEnumerable<bool> Lit(List<IdToggleButton> weeks) =>
        weeks.Select(w => w.activePrefab!.GameObject.ActiveSelf).ToList();
}
