using Stalwen.Game.Tests.Run.Launcher;
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;
using Tarnwick.Variables;

namespace Stalwen.Game.Tests.Run.Resume;

public sealed class ResumeRecordTests : IDisposable
{
    private readonly RunFixture _run = new();
    private readonly Recorder<bool> _prompts = new();
    private readonly Recorder<LoadingScreenData> _loads = new();
    private readonly ResumeEntry _entry;
    private readonly Class _knight = new() { id = "knight" };
    private readonly Chapter _second = new() { id = "chapter_2" };

    public ResumeRecordTests()
    {
        var prompt = new Event { id = "open_continue" };
        var loading = new LoadingScreenEvent { id = "loading" };
        prompt.AddListener(_prompts);
        loading.AddListener(_loads);
        _run.Chapters.chapters = [_run.Chapter, _second];
        _entry = new ResumeEntry
        {
            record = _run.Record,
            isLoadProcess = new BooleanVariable { id = "is_load_process" },
            gameMode = _run.Mode,
            selectedClass = new ClassVariable { id = "selected_class" },
            classManager = new ClassManager { classes = [new Class { id = "mage" }, _knight], lastPlayedClassId = new StringVariable { id = "last_class", runtimeValue = "knight" } },
            chapters = _run.Chapters,
            isDoneTutorial = new BooleanVariable { id = "tutorial_1", runtimeValue = true },
            isDoneSecondTutorial = new BooleanVariable { id = "tutorial_2", runtimeValue = true },
            openContinuePromptEvent = prompt,
            loadingScreenEvent = loading,
        };
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, false, false)]
    [InlineData(1.5f, false, true)]
    [InlineData(80f, true, false)]
    public void A_record_is_offered_only_when_live(float time, bool dead, bool offered)
    {
        _run.Record.lastPlayedTime!.Value = time;
        _run.Record.isLastPlayerDead!.Value = dead;
        Assert.Equal(offered, _entry.CheckOnHomeArrival());
        Assert.Equal(offered ? 1 : 0, _prompts.Raised);
        Assert.Equal(dead ? 0f : time, _run.Record.LastPlayedTime);
    }

    [Fact]
    public void Continuing_resumes_the_last_played_chapter_with_the_last_played_class_in_the_normal_mode()
    {
        _run.Mode.Value = (int)GameMode.Challenge;
        _run.Record.lastPlayedChapterId!.Value = "chapter_2";
        _run.Record.lastPlayedTime!.Value = 42f;
        _entry.Continue();

        Assert.True(_entry.isLoadProcess!.Value);
        Assert.Equal((int)GameMode.Normal, _run.Mode.Value);
        Assert.Same(_knight, _entry.selectedClass!.Value);
        Assert.Same(_second, _run.Chapters.CurrentChapter);
        Assert.Equal("in_process", _run.Chapters.EnterChapterType);
        Assert.Equal("GameScene", Assert.Single(_loads.Values).scene);
    }

    [Fact]
    public void A_new_game_clears_the_record_and_the_resume_flag()
    {
        _run.Record.lastPlayedTime!.Value = 42f;
        _run.Record.bossKilled!.Value = 2;
        _entry.isLoadProcess!.Value = true;
        _entry.NewGame();
        Assert.False(_entry.isLoadProcess.Value);
        Assert.Equal((0f, 0, 1, "none"), (_run.Record.LastPlayedTime, _run.Record.BossKilled, _run.Record.lastPlayedLevel!.Value, _run.Record.lastPlayedChapterId!.Value));
        Assert.False(_entry.CheckOnHomeArrival());
    }
}
