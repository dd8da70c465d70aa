/*
 * Checks the offer to resume a saved run: when it is made, what keeping or dropping the run does,
 * and what the popup shows. The popup tests go through Open, which describes a 65 second ninja run
 * in the second chapter, wires a GameInProcessPopup to a RoadBed and shows it. They then call
 * KeepProcess or NewProcess and read the outcome from the bed's energy, chapters and loading
 * requests, and from the fake record's reset count.
 */
using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Fight;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.Fight;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(0.4f, false, true, false)]
    [InlineData(0.5f, false, true, false)]
    [InlineData(1.5f, false, true, true)]
    [InlineData(120f, false, false, false)]
    [InlineData(120f, true, true, false)]
    public void A_saved_run_is_offered_only_with_play_time_both_tutorials_done_and_a_living_hero(float time, bool dead, bool tutorialsDone, bool offered)
    {
        var record = new FakeRecord { LastPlayedTime = time, IsLastPlayerDead = dead };

        Assert.Equal(offered, ResumeOffer.CheckAndOffer(record, tutorialsDone));
        // The check itself resets a dead hero's record, once. That is why the last row gives no
        // offer even with 120 seconds played and the tutorials done, while a refusal for short
        // time or open tutorials leaves the record untouched.
        Assert.Equal(dead ? 1 : 0, record.Resets);
    }

    [Fact]
    public void Keeping_the_run_pays_the_replay_cost_and_asks_for_the_run_scene_to_rebuild_it()
    {
        using var bed = new RoadBed(energy: 10);
        var (popup, _, isLoad, manager) = Open(bed);
        // Challenge is written first so that reading Normal afterwards proves KeepProcess switched
        // the mode.
        bed.GameMode.WriteMode(GameMode.Challenge);

        popup.KeepProcess();

        // The replay cost of 3 is taken from 10, not the chapter cost of 5.
        Assert.Equal(7.0, bed.Energy.Value.Value);
        Assert.Equal("keep_process", bed.Energy.action);
        Assert.True(isLoad.Value);
        Assert.Equal(GameMode.Normal, bed.GameMode.ReadMode());
        // The hero is found through the saved id "ninja", which is the second class in the
        // manager.
        Assert.Same(manager.classes[1], bed.SelectedClass.Value);
        Assert.Same(bed.Chapters[1], bed.Chapters.CurrentChapter);
        Assert.Equal(ChapterEntry.InProcess, bed.Chapters.EnterChapterType);
        var request = Assert.Single(bed.Requests);
        Assert.Equal((LoadingTransition.Curtain, SceneNames.Game, 0f), (request.type, request.scene, request.minLoadTime));
    }

    [Fact]
    public void Keeping_the_run_with_less_energy_than_the_replay_cost_is_refused_and_changes_nothing()
    {
        using var bed = new RoadBed(energy: 2);
        var (popup, record, isLoad, _) = Open(bed);

        popup.KeepProcess();

        Assert.Equal(2.0, bed.Energy.Value.Value);
        Assert.False(isLoad.Value);
        Assert.Empty(bed.Requests);
        Assert.Equal(0, record.Resets);
        Assert.Same(popup, bed.Stack.Current);
        Assert.Equal(ChapterEntry.Home, bed.Chapters.EnterChapterType);
    }

    [Fact]
    public void Starting_afresh_clears_the_record_so_the_offer_does_not_return()
    {
        using var bed = new RoadBed();
        var (popup, record, isLoad, _) = Open(bed);
        // Set by hand so that the False below shows NewProcess clearing the flag, not its starting
        // value.
        isLoad.Value = true;

        popup.NewProcess();
        bed.RunSeconds(1f);

        Assert.Equal(1, record.Resets);
        Assert.False(isLoad.Value);
        // The reset put the played time back to 0, so the check refuses even with the tutorials
        // done.
        Assert.False(ResumeOffer.CheckAndOffer(record, true));
        Assert.Null(bed.Stack.Current);
        Assert.Equal(10.0, bed.Energy.Value.Value);
    }

    [Fact]
    public void The_offer_names_the_chapter_and_time_of_the_saved_run_and_draws_above_its_place()
    {
        using var bed = new RoadBed();
        var (popup, _, _, _) = Open(bed);

        Assert.Contains("chapter 2", popup.announceText!.Value);
        // The 65 seconds set in Open read as 1 minute 5 seconds, and chapter index 1 is counted
        // from one as chapter 2.
        Assert.Contains("01:05", popup.announceText.Value);
        Assert.Equal(12, popup.canvas!.SortingOrder);
    }

    private static (GameInProcessPopup Popup, FakeRecord Record, BooleanVariable IsLoad, ClassManager Manager) Open(RoadBed bed)
    {
        var manager = new ClassManager { classes = [RoadBed.Hero("archer", true), RoadBed.Hero("ninja", true)], lastPlayedClassId = bed.LastPlayedClassId };
        bed.LastPlayedClassId.Value = "ninja";
        bed.Chapters.LastPlayedChapter = bed.Chapters[1];
        var record = new FakeRecord { LastPlayedTime = 65f };
        var isLoad = new BooleanVariable();
        var popup = bed.AddPopup<GameInProcessPopup>("GameInProcessPopup");
        popup.launch = bed.Launch;
        popup.classManager = manager;
        popup.playedSessionData = record;
        popup.isLoadProcess = isLoad;
        // The bed's stack is set to manual initialisation, so it is initialised here, once the
        // popup has been added and its fields filled, and only then asked to show it.
        bed.Stack.Initialize();
        bed.Stack.Show<GameInProcessPopup>(false);
        return (popup, record, isLoad, manager);
    }
}
