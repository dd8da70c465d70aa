/*
 * Opens each event's mission screen at a scripted server time and checks its rows and claim
 * buttons. The static time source is swapped in the constructor, before a screen is opened, and
 * put back in Dispose so that other tests get the earlier one.
 */
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.Popups;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The three cycle events' mission lists as <c>--screen</c> shows them: every chain in a row of its own, two of them claimable, each claim taken.</summary>
[RunsLong]
public sealed class EventMissionScreensTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still catches the earlier
    /// source and not the scripted one.
    /// </summary>
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    public EventMissionScreensTests() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Theory]
    [InlineData("board-game-missions", 3)]
    [InlineData("gacha-egg-missions", 3)]
    [InlineData("water-tree-missions", 2)]
    public void Every_chain_shows_in_a_row_of_its_own_and_each_claimable_one_takes_its_press(string screen, int chains)
    {
        using var opened = OpenedScreen.Open(screen);
        var world = opened.World;
        var popup = Assert.IsAssignableFrom<BasePopup>(new ScreenStage(world).Find<HomePopupController>()?.Current);
        var items = popup.GameObject.GetComponentsInChildren<EventMissionItem>(includeInactive: false);

        Assert.Equal(chains, items.Length);
        // Rows must not overlap: three items at heights 0, -100 and -100 give only two distinct
        // values and fail.
        Assert.Equal(chains, items.Select(i => i.GetComponent<RectTransform>()!.AnchoredPosition.Y).Distinct().Count());
        // Made into a list before the first press, since a claim changes the mission's state and a
        // lazy query would be evaluated again against it.
        var claimable = items.Where(i => i.Mission!.Claimable).ToList();
        Assert.Equal(2, claimable.Count);
        foreach (var item in claimable)
        {
            var mission = item.Mission!;
            item.claimButton!.OnClick.Invoke();
            // No frame is stepped after the press, so the claim has to be done within the click
            // handler.
            Assert.True(mission.Claimed, mission.id + " claimed by its press");
        }
    }
}
