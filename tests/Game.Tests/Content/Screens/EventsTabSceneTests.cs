/*
 * Opens the built events tab and clicks the listed rows one after another in the same world,
 * checking after each which screen is current. A running row must bring up the popup type mapped
 * to its object name, which is dismissed before the next click. A row still to come must leave the
 * tab screen current and raise a notification. Server time is replaced for the whole test and put
 * back on disposal.
 */
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Popups;
using Tarnwick.LimitedEvents.Listing;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The events tab in the built home scene: every running row opens its event's own screen, the one its home button opens.</summary>
public sealed class EventsTabSceneTests : IDisposable
{
    /// <summary>
    /// Keys are the rows' object names and values the popup class names compared with
    /// GetType().Name. A running row missing here throws at the lookup, so a new event needs an
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, string> Screens = new()
    {
        ["WINTER_BOARDRow"] = "NoelPopup",
        ["EGG_HUNTRow"] = "GachaEggPopup",
        ["WATER_TREERow"] = "WaterTreePopup",
        ["ENDLESS_BLADESRow"] = "SpinEndlessPopup",
        ["CARNIVALRow"] = "CarnivalPopup",
        ["CARNIVAL_IIRow"] = "CarnivalPhase2Popup",
        ["HERO_UPRow"] = "HeroUpPopup",
        ["SEASON_PASSRow"] = "SeasonPassPopup",
        ["CHAMPION_PASSRow"] = "BattlePassPopup",
    };

    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body replaces the static
    /// source.
    /// </summary>
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    public EventsTabSceneTests() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Fact]
    public void Each_running_row_opens_its_event_s_screen_and_a_coming_row_says_it_has_not_started()
    {
        using var screen = OpenedScreen.Open("events-tab");
        var world = screen.World;
        var stage = new ScreenStage(world);
        var home = stage.Find<HomePopupController>()!;
        var tab = stage.Find<EventsTab>()!;
        var listed = tab.rows.Where(r => r.Listed).ToList();
        // Both phases must be present, or the loop could pass with one of its branches never run.
        Assert.Contains(listed, r => r.State.Phase == EventListingPhase.Running);
        Assert.Contains(listed, r => r.State.Phase == EventListingPhase.Coming);

        foreach (var row in listed)
        {
            row.OnClicked();
            Step(world, 30);
            var opened = home.Current?.GetType().Name;
            if (row.State.Phase == EventListingPhase.Coming)
            {
                // The tab is still current, so this branch has no screen to dismiss.
                Assert.Equal("TabPopup", opened);
                Assert.Equal(EventListingRow.NotStartedText, stage.Find<Tarnwick.Home.Links.NotificationPopup>()!.Shown);
                continue;
            }

            Assert.Equal(Screens[row.GameObject.Name], opened);
            home.DismissAll();
            Step(world, 30);
        }
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}
