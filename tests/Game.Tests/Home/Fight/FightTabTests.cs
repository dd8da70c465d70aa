/*
 * Plays the way from the home screen into a run: choosing a chapter, pressing PLAY, picking a hero
 * and paying the energy. RoadBed supplies the chapters, energy, mode, launcher and popup stack,
 * and HomeRig.Open builds the tab screen and hero choice on that stack. Tests change the bed
 * before opening the rig when the first showing depends on it, then call the click handlers
 * directly and read the results from the bed.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.Fight;

public sealed class FightTabTests
{
    [Fact]
    public void The_carousel_lists_the_unlocked_chapters_and_opens_on_the_current_one()
    {
        using var bed = new RoadBed();
        // Index 3 is the fourth chapter, so three are left in the list, and the current one at
        // index 2 is the last of them.
        bed.Chapters[3].Unlocked = false;
        bed.Chapters.CurrentChapter = bed.Chapters[2];

        var home = HomeRig.Open(bed);

        Assert.Equal(["chapter_1", "chapter_2", "chapter_3"], home.Fight.Items.Select(c => c.Id));
        Assert.Equal(2, home.Fight.scroller!.SelectedIndex);
        Assert.Equal("5", home.Fight.energyCostPerChapter!.Value);
    }

    [Fact]
    public void Swiping_the_carousel_makes_the_chapter_in_the_middle_current()
    {
        using var bed = new RoadBed();
        var home = HomeRig.Open(bed);

        // Calls the handler with a position in the list, counted from zero, so 1 means CHAPTER 2.
        home.Fight.OnSelectChapter(1);

        Assert.Same(bed.Chapters[1], bed.Chapters.CurrentChapter);
        Assert.Contains("CHAPTER 2", home.Fight.chapterTitle!.Value);
    }

    [Fact]
    public void Play_with_less_energy_than_the_chapter_cost_leaves_the_mode_and_opens_no_hero_choice()
    {
        // A chapter costs 5, so 4 is one short.
        using var bed = new RoadBed(energy: 4);
        var home = HomeRig.Open(bed);
        // Any mode but Normal will do: PLAY writes Normal when it goes ahead, so Endless still
        // being there shows it stopped before that.
        bed.GameMode.WriteMode(GameMode.Endless);

        home.Fight.OnClickPlay();

        Assert.Equal(GameMode.Endless, bed.GameMode.ReadMode());
        Assert.Same(home.Tabs, bed.Stack.Current);
        Assert.Equal(4.0, bed.Energy.Value.Value);
    }

    [Fact]
    public void From_home_a_chapter_and_a_hero_enter_a_run_that_spends_the_energy_once()
    {
        using var bed = new RoadBed(energy: 10);
        var home = HomeRig.Open(bed);
        bed.GameMode.WriteMode(GameMode.Spin);
        home.Fight.OnSelectChapter(1);

        home.Fight.OnClickPlay();
        Assert.Equal(GameMode.Normal, bed.GameMode.ReadMode());
        Assert.Same(home.Choice, bed.Stack.Current);
        // Opening the hero choice costs nothing yet. The energy goes only when a hero is picked.
        Assert.Equal(10.0, bed.Energy.Value.Value);

        // The double click is deliberate: the second must neither pay again nor ask for another
        // run, which leaves 10 - 5 = 5 energy and a single request.
        home.Choice.Buttons[0].OnClick();
        home.Choice.Buttons[0].OnClick();
        bed.RunSeconds(2f);

        Assert.Equal(5.0, bed.Energy.Value.Value);
        Assert.Single(bed.Requests);
        Assert.Same(bed.Chapters[1], bed.Chapters.LastPlayedNormalChapter);
    }

    /// <summary>
    /// Either tutorial missing is enough to keep the buttons still.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_edge_buttons_fly_in_only_once_both_tutorials_are_done(bool tutorial1, bool tutorial2, bool flies)
    {
        using var bed = new RoadBed();
        var home = HomeRig.Open(bed, tutorial1, tutorial2, build: fight =>
        {
            var group = UiFactory.CreateRect(fight.Transform, "RightButtons", position: new Vector2(200f, 40f));
            fight.flyInGroups = [group];
        });

        // The rig has already shown the tab once. Hiding it, going to tab 0 and coming back makes
        // it appear again, which is when the buttons may fly in.
        home.Fight.GameObject.SetActive(false);
        home.Tabs.tabController!.OnChangeTab(0);
        home.Tabs.tabController.OnChangeTab(TabController.FightTabIndex);

        var group = home.Fight.flyInGroups[0];
        // A flying group starts at x = 0 and keeps its height of 40, while one that does not fly
        // is already at its place, x = 200. A second later both are there.
        Assert.Equal(flies ? new Vector2(0f, 40f) : new Vector2(200f, 40f), group.AnchoredPosition);
        bed.RunSeconds(1f);
        Assert.Equal(new Vector2(200f, 40f), group.AnchoredPosition);
    }
}

/// <summary>A home screen with three tabs, the fight tab at index 2, and the hero choice on the same stack.</summary>
internal sealed class HomeRig
{
    public required TabPopup Tabs { get; init; }

    public required FightTab Fight { get; init; }

    public required SelectClassPopup Choice { get; init; }

    /// <summary>
    /// Wires the whole screen before anything is initialised, then initialises the stack, the tab
    /// popup and the controller, and shows the popup last. The optional build action gets the fight
    /// tab while it is still being wired, so objects it adds are in place from the first showing.
    /// </summary>
    public static HomeRig Open(RoadBed bed, bool tutorial1 = true, bool tutorial2 = true, Action<FightTab>? build = null)
    {
        var tabs = bed.AddPopup<TabPopup>("TabPopup");
        var choice = bed.AddPopup<SelectClassPopup>("SelectClassPopup");
        choice.classManager = new ClassManager { classes = [RoadBed.Hero("archer", true)] };
        choice.chapters = bed.Chapters;
        choice.launch = bed.Launch;
        var controllerGo = tabs.GameObject.CreateChild("Tabs");
        controllerGo.AddComponent<RectTransform>().Stretch();
        var controller = controllerGo.AddComponent<TabController>();
        controller.showIndex = new IntegerVariable { Value = TabController.FightTabIndex };
        controller.tabContainer = UiFactory.CreateRect(controllerGo.Transform, "Pages");
        controller.tabButtonContainer = UiFactory.CreateRect(controllerGo.Transform, "Buttons");
        FightTab? fight = null;
        for (var i = 0; i < 3; i++)
        {
            var page = controller.tabContainer.GameObject.CreateChild("Page" + i);
            page.AddComponent<RectTransform>();
            // The loop makes pages 0 to 2, so the fight tab's index must be one of them for the
            // rig to get its fight tab.
            if (i == TabController.FightTabIndex)
            {
                fight = page.AddComponent<FightTab>();
                fight.chapters = bed.Chapters;
                fight.launch = bed.Launch;
                fight.isDoneTutorialRoutine1 = new BooleanVariable { Value = tutorial1 };
                fight.isDoneTutorialRoutine2 = new BooleanVariable { Value = tutorial2 };
                build?.Invoke(fight);
            }
            else
            {
                page.AddComponent<Tab>();
            }

            // Adds one button per page in the same order, so a button and its page share an index.
            controller.tabButtonContainer.GameObject.CreateChild("Button" + i).AddComponent<TabButton>();
        }

        tabs.tabController = controller;
        tabs.chapters = bed.Chapters;
        bed.Stack.Initialize();
        tabs.Initialize();
        controller.Initialize();
        bed.Stack.Show(tabs, false);
        return new HomeRig { Tabs = tabs, Fight = fight!, Choice = choice };
    }
}
