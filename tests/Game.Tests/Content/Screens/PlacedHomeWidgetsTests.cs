/*
 * Presses and feeds the shared widgets of the home screens: login calendar weeks, boss
 * checkpoints, mission lists, the water tree's dot and the play button's wings. Each test opens
 * its screen, changes data or presses a button, and compares what the widget shows with the data
 * behind it. Settle comes before presses, because a popup's buttons take them only once its
 * opening animation is over. Some widgets must follow at once, while others are read after Settle
 * or after being switched off and on.
 */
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

        // Starts from the furthest week because the popup opens on week 0, so each press really
        // changes the page. Days count from 0, seven to a week: week 2 starts at day 14.
        foreach (var (week, firstDay) in new[] { (2, 14), (1, 7), (0, 0) })
        {
            Assert.True(weeks[week].GameObject.GetComponent<Button>()!.Press());
            // For week 2 this expects false, false, true, false, so the week lit before must go
            // out in the same press.
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i == week), Lit(weeks));
            Assert.Equal(week, popup.PageIndex);
            Assert.Equal(firstDay, popup.items[0].Day);
        }
    }

    [Fact]
    public void A_world_boss_checkpoint_s_claim_press_claims_that_checkpoint_only_once_it_is_reached()
    {
        using var screen = OpenedScreen.Open("worldboss");
        var popup = new ScreenStage(screen.World).Find<Tarnwick.Modes.WorldBossMode.Screens.WorldBossModePopup>()!;
        var data = popup.eventData!;
        // Exactly the threshold of checkpoint 1, so reaching it counts: 0 and 1 become claimable,
        // 2 does not.
        data.TotalDamage = data.CheckPointThreshold(1);
        // Has the buttons read the new damage, which was set after the popup opened.
        popup.SetupCheckPoints();
        Settle(screen);
        var points = popup.GameObject.GetComponentsInChildren<Tarnwick.Modes.WorldBossMode.Screens.WorldBossCheckPointButton>(true);
        Assert.Equal([0, 1], points.Where(p => p.Claimable).Select(p => p.Item));

        Assert.True(points[1].button!.Press());
        // Despite its name, this reads true for a checkpoint already claimed: 1 was just pressed,
        // while 0 is reached but not pressed and reads false.
        Assert.True(data.GetCheckPointClaimable(1));
        Assert.False(data.GetCheckPointClaimable(0));
        Assert.True(points[1].Claimed);
        Assert.False(points[1].button!.GameObject.ActiveSelf);

        // Unreached, the checkpoint shows no claim to press, and a tap on it claims nothing.
        Assert.False(points[2].button!.GameObject.ActiveSelf);
        // Calls the handler directly, since the hidden button could not be pressed; the refusal
        // must come from the handler itself.
        points[2].OnClick();
        Assert.False(data.GetCheckPointClaimable(2));
    }

    [Fact]
    public void The_mission_lists_take_their_rows_from_the_scene_s_pools_and_keep_recycling_them()
    {
        using var screen = OpenedScreen.Open("missions");
        Settle(screen);
        var flow = Stalwen.Content.Scenes.FlowAssets.For(screen.World);
        var popup = new ScreenStage(screen.World).Find<Tarnwick.Home.Missions.MissionPopup>()!;
        // Inactive tabs are left out, so Single also checks that only one mission tab is open.
        var list = popup.GameObject.GetComponentsInChildren<Tarnwick.Home.Missions.MissionTab>(false).Single().list!;
        var pooled = Assert.IsType<Tarnwick.Framework.UI.Scrolling.PoolsRecyclableScrollRect>(list);
        Assert.Same(flow.Pools, pooled.Pools);
        // Items without a row at the moment give null, which OfType drops, leaving only the rows
        // that exist.
        var rows = Enumerable.Range(0, list.ItemCount).Select(list.CellAt).OfType<Stalwen.Engine.Objects.GameObject>().ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, r => Assert.NotNull(r.GetComponent<Tarnwick.Framework.ObjectPooling.PooledObjectId>()));
        Assert.All(rows, r => Assert.NotNull(r.GetComponent<Tarnwick.Home.Missions.MissionItem>()!.Mission));

        // Filled again, the list shows the same rows and makes none.
        var made = list.CellsCreated;
        list.ReloadData();
        Assert.Equal(made, list.CellsCreated);
        // A row may serve another item after the reload; it only has to be in use somewhere in the
        // list.
        Assert.True(rows.All(r => Enumerable.Range(0, list.ItemCount).Any(i => list.CellAt(i) == r)));
    }

    [Fact]
    public void The_water_tree_s_cans_and_visits_dot_shows_while_visits_are_left_today()
    {
        using var screen = OpenedScreen.Open("water-tree");
        var popup = new ScreenStage(screen.World).Find<Tarnwick.LimitedEvents.WaterTree.Screens.WaterTreePopup>()!;
        var visits = popup.waterTreeEventData!.viewFriendChances!;
        var dot = popup.GameObject.GetComponentsInChildren<CountBadge>(true).Single().notiGo!.GameObject;
        Assert.Equal("GoldenCans", dot.Transform.Parent!.GameObject.Name);
        Assert.Equal(visits.Value > 0, dot.ActiveSelf);

        // Takes the dot through off, on, still on with fewer visits, and off again, so both
        // changes and the unchanged case are covered.
        foreach (var left in new[] { 0, 2, 1, 0 })
        {
            visits.Value = left;
            Settle(screen);
            Assert.Equal(left > 0, dot.ActiveSelf);
        }
    }

    [Theory]
    [InlineData("dead", true)]
    [InlineData("quit", false)]
    [InlineData("time", false)]
    public void The_play_button_wears_its_wings_after_a_lost_chapter_while_the_trial_hero_can_be_tried(string loseReason, bool shown)
    {
        using var screen = OpenedScreen.Open("home");
        var fight = new ScreenStage(screen.World).Find<Tarnwick.Home.Fight.FightTab>()!;
        var highlight = fight.trialHighlight!;
        Assert.Equal("berserker", highlight._class!.id);

        // The demo save owns the blessing pack's hero: the wings wait for a hero still to recruit.
        Assert.False(highlight._class.CanTrial);
        var home = Stalwen.Content.Scenes.Home.HomeSceneAssets.For(screen.World);
        // Swaps in a hero who can be tried; the check after it shows that the swap alone does not
        // bring the wings out.
        highlight._class = home.Classes.classes.First(c => c.CanTrial);
        Assert.False(highlight.wing!.ActiveSelf);

        var chapters = highlight.chapters!;
        // The wings need the current chapter to be the last one played, and its lose reason, saved
        // under the chapter's id, to be "dead"; "quit" and "time" leave them hidden.
        chapters.LastPlayedNormalChapter = chapters.CurrentChapter;
        Tarnwick.Framework.DataStorage.GameData.Set(chapters.CurrentChapter!.id + "_lose_reason", loseReason);
        // The highlight weighs its conditions when enabled, so it is switched off and on to read
        // the values just set.
        highlight.GameObject.SetActive(false);
        highlight.GameObject.SetActive(true);
        Assert.Equal(shown, highlight.wing.ActiveSelf);
        Assert.Equal(shown, highlight.effect!.ActiveSelf);

        if (shown)
        {
            // The wings beat outwards and back.
            var wing = highlight.wing.Transform.Find("WingLeft")!;
            var rest = wing.Position;
            Settle(screen);
            Assert.NotEqual(rest, wing.Position);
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

    /// <summary>
    /// Reads each week's lit state in tab order, copied to a list so that later presses don't alter
    /// the result.
    /// </summary>
    private static IEnumerable<bool> Lit(List<IdToggleButton> weeks) =>
        weeks.Select(w => w.activePrefab!.GameObject.ActiveSelf).ToList();
}
