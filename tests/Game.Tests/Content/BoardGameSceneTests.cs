using System.Globalization;
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Home.Tabs;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Screens;

namespace Stalwen.Game.Tests.Content;

/// <summary>The board-game week put on today by the remote configuration file, played from home.</summary>
public sealed class BoardGameSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly IServerTimeSource _previousTime = TimeUtils.ServerTime;

    public BoardGameSceneTests() => TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void With_the_week_on_today_the_home_button_shows_the_popup_opens_and_a_die_moves_the_hero()
    {
        GameData.Clear();
        var world = new World(7);
        using var folder = new TempFolder();
        var start = TimeUtils.Clock.GetUtcNow().UtcDateTime.Date.AddDays(-7).ToString("yyyy-M-d", CultureInfo.InvariantCulture);
        File.WriteAllText(Path.Combine(folder.Path, Stalwen.Services.RemoteConfig.LocalRemoteConfig.FileName), $"{{\"event_cycle_start_date\": \"{start}\"}}");
        using var services = Stalwen.Services.Hosting.LocalServices.Start(folder.Path);
        NoelPopup? popup = null;
        var entry = new ScreenEntry("board-game-play", "test", Tarnwick.Framework.SceneFlow.SceneNames.Home, stage =>
        {
            if (stage.Home is not { } home || stage.Find<NoelButton>() is not { Shown: true } button)
            {
                return false;
            }

            if (home.Current is TabPopup)
            {
                button.face!.GetComponent<Button>()!.OnClick.Invoke();
            }

            popup = home.Current as NoelPopup;
            return popup != null;
        });
        var harness = ScreenHarness.Start(world, entry, Tarnwick.Online.ServiceDirectory.From(services));

        Assert.True(harness.RunUntilOpen(60 * 30), "the board-game popup opened from its home button");
        var data = popup!.noelData!;
        Assert.True(data.IsRunning);
        Assert.Equal(-1, data.CurrentCell);
        data.Dices = 1;
        popup.GameObject.GetComponentInChildren<DiceRoller>(true)!.Roll();
        for (var i = 0; i < 600 && data.CurrentCell < 1; i++)
        {
            world.Step(1f / 60f);
        }

        Assert.InRange(data.CurrentCell, 1, 6);
        Assert.Equal(0, data.Dices);
    }
}
