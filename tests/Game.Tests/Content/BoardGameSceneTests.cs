/*
 * Plays the board-game event from its home button to the hero's first move. The server time source
 * is static, so the constructor replaces it with a scripted one and Dispose puts the earlier one
 * back for other tests.
 */
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Screens;

namespace Stalwen.Game.Tests.Content;

/// <summary>The board-game week put on today by the remote configuration file, played from home.</summary>
public sealed class BoardGameSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the source that was in
    /// place before the swap.
    /// </summary>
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
        using var services = EventWeekFromHome.StartServices(folder.Path, 1);
        var popup = EventWeekFromHome.Open<NoelPopup>(world, services, "board-game", stage => stage.Find<NoelButton>() is { Shown: true } button ? button.face : null);
        var data = popup.noelData!;
        Assert.True(data.IsRunning);
        Assert.Equal(-1, data.CurrentCell);
        // With exactly one die in hand, the roll's cost shows as a count of 0 at the end.
        data.Dices = 1;
        popup.GameObject.GetComponentInChildren<DiceRoller>(true)!.Roll();
        // Gives the move up to 600 steps of a sixtieth, ten seconds, and stops as soon as the hero
        // reaches a cell from 1 up.
        for (var i = 0; i < 600 && data.CurrentCell < 1; i++)
        {
            world.Step(1f / 60f);
        }

        Assert.InRange(data.CurrentCell, 1, 6);
        Assert.Equal(0, data.Dices);
    }
}
