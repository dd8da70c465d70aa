/*
 * Checks that LauncherDataInitializer turns tutorial progress, or a won first chapter, into saved
 * "done" flags. The state goes in through the variables' initial values, Initialize runs once, and
 * the flags are then read by key from the reselected save folder rather than from the variables.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Launcher;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Home;

public sealed class LauncherDataInitializerTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// The store is emptied after the folder is chosen, so each case starts with no saved flags and
    /// the initial values count.
    /// </summary>
    public LauncherDataInitializerTests()
    {
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
    }

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    /// <summary>
    /// State 2 alone finishes the first tutorial and phase-two state 1 alone the second, neither
    /// touching the other; a won chapter sets both even with both states at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, false)]
    [InlineData(2, 0, false, true, false)]
    [InlineData(0, 1, false, false, true)]
    [InlineData(0, 0, true, true, true)]
    public void Started_tutorials_and_a_won_first_chapter_count_as_done_from_the_next_start_and_are_saved(int state, int phase2State, bool firstChapterWon, bool done, bool phase2Done)
    {
        var chapter = new Chapter { id = "chapter_1" };
        chapter.Won = firstChapterWon;
        var initializer = new LauncherDataInitializer
        {
            isDoneTutorial = new BooleanVariable { id = "is_done_tutorial_routine", isSavable = true },
            isDoneTutorialPhase2 = new BooleanVariable { id = "is_done_tutorial_phase2_routine", isSavable = true },
            currentStateTutorial = new IntegerVariable { id = "current_state_tutorial", isSavable = true, initializeValue = state },
            currentStateTutorialPhase2 = new IntegerVariable { id = "current_state_tutorial_phase2", isSavable = true, initializeValue = phase2State },
            chapter1 = chapter,
        };

        initializer.Initialize();

        Assert.True(initializer.IsInit);
        GameData.UseFolder(_folder.Path);
        Assert.Equal((done, phase2Done), (GameData.Get("is_done_tutorial_routine", false), GameData.Get("is_done_tutorial_phase2_routine", false)));
    }
}
