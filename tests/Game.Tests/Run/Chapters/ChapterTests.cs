/*
 * Checks the chapter rules: the experience each level costs, saved best times, unlocking, choosing
 * the current chapter and the one-time reset of old progress. List builds a chapter list with ids
 * c0, c1 and so on, and the tests change chapters directly, then call Initialize or OnAfterLoad as
 * a load would. Progress lives in the store that SkillRig sets up, so the rig is disposed after
 * each test.
 */
using Stalwen.Game.Tests.Skills;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Run.Chapters;

public sealed class ChapterTests : IDisposable
{
    private readonly SkillRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 15f)]
    [InlineData(9, 55f)]
    [InlineData(10, 63f)]
    [InlineData(11, 71f)]
    public void Each_level_costs_its_brackets_increment_more_than_the_one_before(int level, float exp)
    {
        // Level 0 costs nothing. Levels 1 to 9 add 5 each to the base, giving 10 + 9 × 5 = 55 at
        // level 9; from level 10 on each adds 8, giving 63 and then 71.
        var chapter = new Chapter { baseExp = 10f, expIncs = [new ExpIncrement { level = 1, inc = 5f }, new ExpIncrement { level = 10, inc = 8f }] };
        Assert.Equal(exp, chapter.GetExp(level));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 12f)]
    [InlineData(40, 12f)]
    public void Without_brackets_every_level_costs_the_base(int level, float exp) =>
        Assert.Equal(exp, new Chapter { baseExp = 12f }.GetExp(level));

    [Fact]
    public void The_best_time_is_never_lowered()
    {
        var chapter = new Chapter { id = "c" };
        chapter.OnChapterTimeChanged(40f);
        chapter.OnChapterTimeChanged(12f);
        Assert.Equal(40f, chapter.PlayTime);
    }

    [Fact]
    public void Checking_and_raising_the_best_time_make_no_garbage_and_its_key_follows_the_id()
    {
        var chapter = new Chapter { id = "c" };
        // These two calls come before the measurement, so one-time costs such as building the key
        // are not counted. The measured part covers both a time that is too low and two new bests.
        chapter.OnChapterTimeChanged(40f);
        chapter.OnChapterTimeChanged(12f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        chapter.OnChapterTimeChanged(30f);
        chapter.OnChapterTimeChanged(41f);
        chapter.OnChapterTimeChanged(42f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // If the key were not rebuilt for the new id, 5 would be compared with c's best of 42 and
        // dropped.
        chapter.id = "d";
        chapter.OnChapterTimeChanged(5f);
        Assert.Equal(0L, allocated);
        Assert.Equal(42f, GameData.Get("c_play_time", 0f));
        Assert.Equal(5f, GameData.Get("d_play_time", 0f));
    }

    [Fact]
    public void Challenge_chapters_open_in_groups_of_three()
    {
        var list = List(6, challenge: true);
        list.Initialize();
        // The first chapter of each group is open from the start. Winning one opens only the next,
        // so winning 3 opens 4 and leaves 5 closed.
        Assert.Equal([true, false, false, true, false, false], list.chapters.Select(c => c.Unlocked));
        list.chapters[3].Won = true;
        Assert.True(list.chapters[4].Unlocked);
        Assert.False(list.chapters[5].Unlocked);
    }

    [Fact]
    public void Lookups_out_of_range_give_none_and_an_unknown_pointer_falls_back_to_the_first_chapter()
    {
        var list = List(3);
        Assert.Null(list.GetChapter(-1));
        Assert.Null(list.GetChapter(3));
        Assert.Null(list.GetChapter("nowhere"));
        // The pointer names no chapter in the list, so CurrentChapter gives the first one rather
        // than null.
        list.currentChapterId!.Value = "none";
        Assert.Same(list.chapters[0], list.CurrentChapter);
        list.chapters[0].Won = true;
        list.SetCurrentChapterIdToLatest();
        Assert.Same(list.chapters[1], list.CurrentChapter);
        // This is a zero-based index: winning chapter 0 has unlocked chapter 1.
        Assert.Equal(1, list.LastUnlockedChapter);
    }

    [Fact]
    public void An_old_save_loses_its_late_chapter_progress_once_with_a_log_of_what_was_reset()
    {
        var list = List(70);
        // Index 60 is the last one that keeps its progress; 61 and 69 lie in the range that is
        // reset.
        foreach (var i in new[] { 60, 61, 69 })
        {
            list.chapters[i].Won = true;
            list.chapters[i].Attampts = 3;
        }

        // Chapter 65 has only a received chest, with no win or attempt. The chest is reset too,
        // but the chapter is not counted in the log, which names just two, the highest first.
        ChapterRewards.Of(list.chapters[65])!.rewardConfigs[0].Received = true;
        list.Initialize();

        Assert.True(list.chapters[60].Won);
        Assert.False(list.chapters[61].Won);
        Assert.Equal(0, list.chapters[69].Attampts);
        Assert.False(ChapterRewards.Of(list.chapters[65])!.rewardConfigs[0].Received);
        Assert.Contains(_rig.Log.Lines, l => l.Line.Contains("reset the progress of 2 renumbered chapter(s): c69, c61", StringComparison.Ordinal));
        Assert.Equal(Tarnwick.Run.Chapters.Chapters.ProgressFormatVersion, list.RecordedProgressFormat);

        // The format version is now recorded, so loading and initialising again must leave this
        // new win alone.
        list.chapters[62].Won = true;
        list.OnAfterLoad();
        list.Initialize();
        Assert.True(list.chapters[62].Won);
    }

    [Fact]
    public void A_restored_save_of_the_current_format_keeps_its_late_progress_even_without_the_old_flag()
    {
        var list = List(70);
        list.Initialize();
        list.chapters[66].Won = true;
        // Only the old flag is removed and the recorded format stays. That alone must prevent the
        // reset, and Initialize must leave IsBackChapter true again.
        GameData.Remove(list.id + "_back_chapter");
        _rig.RestartStore();
        list.OnAfterLoad();
        list.Initialize();
        Assert.True(list.chapters[66].Won);
        Assert.True(list.IsBackChapter);
    }

    [Fact]
    public void The_home_screens_choose_through_the_list_by_chapter()
    {
        var list = List(3);
        IHomeChapterList home = list;
        list.chapters[1].Attampts = 2;
        // Setting the chapter through the interface writes its id to the variable, which is what
        // the next line reads.
        home.CurrentChapter = home.All[2];
        Assert.Equal("c2", list.currentChapterId!.Value);
        Assert.Equal((3, 2, false), (list.Count, list.AttemptsAt(1), list.WonAt(1)));
        Assert.Equal(2, home.All[1].Attempts);
    }

    /// <summary>
    /// Each chapter gets one chest at 60 seconds, with an id made from the chapter's own so that
    /// saved flags do not collide.
    /// </summary>
    private static Tarnwick.Run.Chapters.Chapters List(int count, bool challenge = false) => new()
    {
        id = challenge ? "challenge_chapters" : "main_chapters",
        isChallengeMode = challenge,
        currentChapterId = new StringVariable { id = "current_chapter_id", isSavable = true, initializeValue = string.Empty },
        chapters = [.. Enumerable.Range(0, count).Select(i => new Chapter { id = "c" + i, rewards = new ChapterRewards { rewardConfigs = [new ChapterRewardConfig { id = $"c{i}_chest", second = 60 }] } })],
    };
}
