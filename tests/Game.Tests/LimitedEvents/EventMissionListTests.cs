/*
 * Shows a gacha egg mission popup with several chains at once and checks that the rows keep apart
 * and that each claim button pays its own chain. ThreeChainList builds one single-mission chain
 * per draw amount and opens the popup. Tap then moves the scripted pointer that the constructor
 * wired into the world's InputState, so presses reach the buttons through the engine's input
 * handling.
 */
using System.Numerics;
using Stalwen.Engine.Input;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class EventMissionListTests : IDisposable
{
    private readonly GardenBed _bed = new();
    private readonly ScriptedInputSource _input = new();

    public EventMissionListTests()
    {
        // The screen size is static state: it is set before a canvas is built, and Tap reads the
        // height again.
        Screen.Width = 540;
        Screen.Height = 960;
        _bed.Bed.World.AddSystem(new InputState(_input));
        _bed.Egg.Initialize();
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_list_of_three_chains_shows_each_on_its_own_row_and_each_row_takes_its_press()
    {
        var counted = new ShortDoubleEvent { id = "list_counter" };
        var popup = ThreeChainList(counted, [1, 10, 100]);
        counted.Raise(1);
        _bed.Bed.Step(2);

        Assert.Equal(3, popup.Items.Count);
        var rows = popup.Items.Select(i => i.GetComponent<RectTransform>()!.WorldRect).ToList();
        for (var a = 0; a < rows.Count; a++)
        {
            for (var b = a + 1; b < rows.Count; b++)
            {
                var common = rows[a].Intersect(rows[b]);
                // Rows that only touch share zero width or height and pass; an overlap in both
                // directions fails.
                Assert.True(common.Width <= 0f || common.Height <= 0f, $"rows {a} and {b} lie on each other");
            }
        }

        // Each press on a claim button pays that row's chain, whatever the other rows do.
        var paid = new List<int>();
        while (popup.Items.Count > 0)
        {
            var before = _bed.Egg.GachaEggDraws;
            var row = popup.Items[^1];
            Tap(row.claimButton!.GetComponent<RectTransform>()!);
            // The amounts 1, 10 and 100 differ, so the gain in draws shows which chain paid.
            paid.Add(_bed.Egg.GachaEggDraws - before);
            Assert.DoesNotContain(row, popup.Items);
        }

        // Rows are pressed from the end of the list, so the payments are sorted before comparing.
        Assert.Equal([1, 10, 100], paid.Order());
    }

    private GachaEggMissionPopup ThreeChainList(ShortDoubleEvent counted, int[] draws)
    {
        var groups = new EventMissionGroup[draws.Length];
        for (var k = 0; k < draws.Length; k++)
        {
            groups[k] = new EventMissionGroup
            {
                id = "chain_" + k,
                missions =
                [
                    new EventMission { id = "chain_" + k + "_1", @event = counted, targetValue = 1, type = Tarnwick.Home.Missions.MissionType.SumGreaterOrEqual, rewardConfigs = [new EventRewardConfig { type = EventRewardType.GachaEggDraw, value = draws[k], variable = _bed.Egg.gachaEggDraws }] },
                ],
            };
            groups[k].Initialize();
        }

        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var popup = _bed.Bed.Add<GachaEggMissionPopup>(p =>
        {
            p.missions = groups;
            p.Transform.SetParent(canvas.Transform, worldPositionStays: false);
            p.GameObject.AddComponent<RectTransform>().Stretch();
            p.animatedGroup = UiFactory.CreateRect(p.Transform, "Group", new Vector2(540f, 960f)).Transform;
        });
        popup.BeforeShow(null);
        return popup;
    }

    private void Tap(RectTransform target)
    {
        // The pointer counts Y from the opposite edge to WorldRect: a centre at 700 on the 960
        // high screen is pressed at 260.
        _input.PointerPosition = new Vector2(target.WorldRect.Center.X, Screen.Height - target.WorldRect.Center.Y);
        // Held for one frame and let go for the next, so that the input system sees both a press
        // and a release.
        _input.PointerHeld = true;
        _bed.Bed.Step();
        _input.PointerHeld = false;
        _bed.Bed.Step();
    }
}
