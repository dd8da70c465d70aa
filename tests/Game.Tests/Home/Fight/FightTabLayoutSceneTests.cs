/*
 * Measures the fight tab in the running home scene: each shown widget must lie between the header
 * and the tab bar, and no two may overlap. Home starts the scene and clears the popups on top,
 * Widgets collects names with world rectangles, and AssertClear does the checks. One test then
 * adds more slots and measures again, and another opens a different tab and expects the buttons to
 * be hidden with the page.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Wiring;

namespace Stalwen.Game.Tests.Home.Fight;

/// <summary>The fight tab's buttons in the running home scene: every one in a place of its own, clear of the chapter, PLAY and the bars.</summary>
public sealed class FightTabLayoutSceneTests : IDisposable
{
    // The header's and the tab bar's heights, in the 540-wide layout.
    private const float TopBar = 150f;
    /// <summary>
    /// World Y grows upwards, so this height is added to the page's lower edge and the header's
    /// comes off the top.
    /// </summary>
    private const float TabBar = 124f;

    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    private World Home()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(7);
        _setup.Frames.Step(30);
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        // Dismisses whatever is on top until the tab popup is reached, and also ends if the stack
        // is empty. Each turn steps two frames so the stack can settle before it is read again.
        while (stack.Current is { } top && top.Name != HomePopupNames.TabPopup)
        {
            // The start-up offer stands over the home screen.
            stack.Dismiss(top, false);
            _setup.Frames.Step(2);
        }

        _setup.Frames.Step(2);
        return world;
    }

    private static SlotFlow[] Regions(FightTab fight) => fight.GameObject.GetComponentsInChildren<SlotFlow>(includeInactive: true).ToArray();

    /// <summary>The shown slots of every region with the page's own widgets: the chapter banner, the chests and PLAY.</summary>
    private static List<(string Name, UiRect Rect)> Widgets(FightTab fight)
    {
        var widgets = new List<(string, UiRect)>();
        foreach (var region in Regions(fight))
        {
            for (var i = 0; i < region.Transform.ChildCount; i++)
            {
                var slot = region.Transform.GetChild(i).GameObject;
                // Inactive regions are searched too, so a slot counts only if it is also active
                // through all its parents.
                if (SlotFlow.Shows(slot) && slot.ActiveInHierarchy)
                {
                    widgets.Add((slot.Name, slot.GetComponent<RectTransform>()!.WorldRect));
                }
            }
        }

        // These three do not sit in a region and are found by object name. First throws if one is
        // missing, so a renamed widget fails the test instead of dropping out of it.
        foreach (var name in new[] { "ChapterIndex", "Play", "ChapterReward" })
        {
            var widget = fight.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == name);
            widgets.Add((name, widget.WorldRect));
        }

        return widgets;
    }

    /// <summary>
    /// The minimum count matters because an empty or short list would pass the position checks
    /// without proving anything.
    /// </summary>
    private static void AssertClear(FightTab fight, int atLeast)
    {
        var widgets = Widgets(fight);
        Assert.True(widgets.Count >= atLeast, $"{widgets.Count} widgets shown");
        var page = fight.GetComponent<RectTransform>()!.WorldRect;
        // The bar heights are in 540-wide units and the rectangles in world units. On a page 1080
        // wide the scale is 2, so the room starts (124 + 2) × 2 = 252 above the lower edge and is
        // 552 shorter than the page.
        var scale = page.Width / 540f;
        var room = new UiRect(page.X, page.Y + ((TabBar + 2f) * scale), page.Width, page.Height - ((TabBar + TopBar + 2f) * scale));
        foreach (var (name, rect) in widgets)
        {
            Assert.True(rect.X >= room.X - 0.5f && rect.XMax <= room.XMax + 0.5f && rect.Y >= room.Y - 0.5f && rect.YMax <= room.YMax + 0.5f, $"{name} at {rect} leaves the room between the bars {room}");
        }

        for (var i = 0; i < widgets.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no widget with itself. Sharing an
            // edge, or a strip under one unit thick, is not an overlap.
            for (var j = i + 1; j < widgets.Count; j++)
            {
                var overlap = widgets[i].Rect.Intersect(widgets[j].Rect);
                Assert.True(overlap.Width < 1f || overlap.Height < 1f, $"{widgets[i].Name} {widgets[i].Rect} overlaps {widgets[j].Name} {widgets[j].Rect}");
            }
        }
    }

    [Fact]
    public void Every_shown_button_has_its_own_place_and_later_buttons_still_find_one()
    {
        var world = Home();
        var fight = GameSceneTestSetup.Find<FightTab>(world);
        Assert.True(fight.GameObject.ActiveInHierarchy);
        AssertClear(fight, atLeast: 20);

        // Buttons yet to come join the regions after the others and still keep clear.
        foreach (var region in Regions(fight))
        {
            // New slots copy the size of the region's last child, so they are as large as a button
            // already there.
            var size = region.Transform.GetChild(region.Transform.ChildCount - 1).GameObject.GetComponent<RectTransform>()!.SizeDelta;
            for (var k = 0; k < 3; k++)
            {
                var slot = UiFactory.CreateRect(region.Transform, "Later" + k, size);
                UiFactory.CreateImage(slot.Transform, "Face", Stalwen.Engine.Rendering.Color.White, size);
            }
        }

        _setup.Frames.Step(2);
        // Twelve more than before: three new slots in each of four regions.
        AssertClear(fight, atLeast: 32);
    }

    [Fact]
    public void The_fight_tab_s_buttons_go_with_it_when_another_tab_opens()
    {
        var world = Home();
        var fight = GameSceneTestSetup.Find<FightTab>(world);
        var royal = fight.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == "RoyalButton");
        // Active beforehand, so its being hidden later is the work of the tab change.
        Assert.True(royal.GameObject.ActiveInHierarchy);

        GameSceneTestSetup.Find<TabController>(world).OnChangeTab(0);
        _setup.Frames.Step(30);

        Assert.False(fight.GameObject.ActiveInHierarchy);
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        // The search starts at the popup stack, not the fight tab, so a button hung outside the
        // page and left behind is caught. It includes inactive objects because the buttons should
        // be hidden by now.
        foreach (var name in new[] { "RoyalButton", "ChampionPassButton", "PackDragonKingButton", "HeroFragmentsButton", "ModesButton", "RankingButton" })
        {
            var host = stack.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == name);
            Assert.False(host.GameObject.ActiveInHierarchy, name + " stayed on the shop tab");
        }
    }
}
