/*
 * Opens a limited event's popup from the home screen and plays one action in it: a held egg draw
 * or a watering. Open clears the save, starts local services whose configuration places the wanted
 * week on today, and presses the event's button once it is shown. The tests then set the event's
 * currency, act on the popup and step the world by hand until the animation is over.
 */
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;
using Tarnwick.LimitedEvents.WaterTree.Screens;

namespace Stalwen.Game.Tests.Content;

/// <summary>The gacha egg and water tree weeks put on today by the remote configuration file, played from home.</summary>
// Serial: the week's button waits for the local services' answers, which end on pool threads while the
// test counts frames; a pool kept busy by the tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class GardenEventsSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// The server time is static and shared with other tests, so the old source is kept here and
    /// put back in Dispose.
    /// </summary>
    private readonly IServerTimeSource _previousTime = TimeUtils.ServerTime;
    private readonly TempFolder _folder = new();
    private IDisposable? _services;

    public GardenEventsSceneTests() => TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        TimeUtils.ServerTime = _previousTime;
        // The services were started on the temporary folder, so they are stopped before it is
        // removed.
        _services?.Dispose();
        _folder.Dispose();
        _setup.Dispose();
    }

    [Fact]
    public void With_the_egg_week_on_today_its_button_shows_and_a_held_draw_cracks_an_egg()
    {
        var (world, popup) = Open<GachaEggButton, GachaEggPopup>(0);
        var data = popup.gachaEggData!;
        Assert.True(data.IsRunning);
        Assert.NotEmpty(popup.RewardItems);
        Assert.Equal(data.checkPoints.Length, popup.CheckPoints.Count);
        data.GachaEggDraws = 1;
        Step(world, 1f);
        var single = popup.drawButtons.First(b => b.drawAmount == 1);
        Assert.True(single.IsActivated);
        single.Press();
        // The button has to be held: half a second of stepping carries its progress past the 0.3
        // checked below, where a quick tap would not.
        Step(world, 0.5f);
        single.Release();
        Assert.True(single.CurrentProgress >= 0.3f, "held " + single.CurrentProgress + " draws " + data.GachaEggDraws);
        Assert.True(popup.Drawing);
        // The draw is not yet paid for while the egg is cracking; the count falls from 1 to 0 only
        // by the time the drawing ends.
        Assert.Equal(1, data.GachaEggDraws);
        Step(world, 4f);
        Assert.False(popup.Drawing);
        Assert.Equal(0, data.GachaEggDraws);
        Assert.Equal(1, data.DrawCount);
    }

    [Fact]
    public void With_the_water_week_on_today_its_button_shows_and_a_watering_grows_the_tree()
    {
        // Week 2 starts the cycle 14 days before today, while the egg test's week 0 starts it
        // today.
        var (world, popup) = Open<WaterTreeButton, WaterTreePopup>(2);
        var data = popup.waterTreeEventData!;
        Assert.True(data.IsRunning);
        Assert.All(data.plantedCheckPoints, c => Assert.Same(data, c.WaterTreeEventData));
        data.WaterDrops = 30;
        popup.ClickWatering();
        Assert.True(popup.IsWatering);
        Step(world, 4f);
        Assert.False(popup.IsWatering);
        // One watering moves 10 drops into the tree: 30 become 20, and progress goes from 0 to 10.
        Assert.Equal(20, data.WaterDrops);
        Assert.Equal(10, data.CurrentProgressTree);
    }

    private static void Step(World world, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            world.Step(1f / 60f);
        }
    }

    private (World World, TPopup Popup) Open<TButton, TPopup>(int week)
        where TButton : CycleEventButton
        where TPopup : Tarnwick.Framework.UI.Popups.BasePopup
    {
        GameData.Clear();
        var world = new World(7);
        var services = EventWeekFromHome.StartServices(_folder.Path, week);
        // Stored before the popup is opened, so that Dispose still stops the services if opening
        // fails.
        _services = services;
        var popup = EventWeekFromHome.Open<TPopup>(world, services, "event", stage => stage.Find<TButton>() is { Shown: true } button ? button.face : null);
        return (world, popup);
    }
}
