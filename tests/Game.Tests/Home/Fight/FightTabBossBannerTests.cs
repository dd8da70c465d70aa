/*
 * Starts the real home scene and checks that the chapter banner draws the boss of the chapter on
 * show, changes it with the chapter and keeps it clear of the title. A second test needs no scene:
 * it builds the main chapter list and asks each chapter for a boss look.
 */
using Stalwen.Content.Chapters;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Fight;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Home.Fight;

/// <summary>The chapter banner of the running home scene shows the shown chapter's own boss, beside its title.</summary>
public sealed class FightTabBossBannerTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    /// <summary>
    /// The boss is known by the name of its body picture, so a portrait without a picture of that
    /// name counts as not shown.
    /// </summary>
    private static bool ShowsBoss(FightTab fight, string boss) =>
        fight.chapterBoss!.PartPictures.OfType<Picture>().Any(p => p.Name == "boss-body-" + boss);

    [Fact]
    public void The_banner_shows_the_current_chapters_boss_and_follows_the_chapter()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(7);
        _setup.Frames.Step(30);
        var fight = GameSceneTestSetup.Find<FightTab>(world);
        var chapters = fight.chapters!;
        var first = ChapterTable.Main[0];
        var second = ChapterTable.Main[1];
        // With the same boss in both chapters, a banner that never changed would pass.
        Assert.NotEqual(first.FinalBoss, second.FinalBoss);

        Assert.Equal(first.Id, chapters.CurrentChapter!.Id);
        Assert.True(fight.chapterBoss!.GameObject.ActiveInHierarchy);
        Assert.True(ShowsBoss(fight, first.FinalBoss!), "chapter 1's banner shows " + first.FinalBoss);

        // Setting the current chapter is followed by telling the tab by hand, then by frames for
        // the banner to catch up.
        chapters.CurrentChapter = chapters.All.First(c => c.Id == second.Id);
        fight.OnChapterChange(second.Id);
        _setup.Frames.Step(30);
        Assert.True(ShowsBoss(fight, second.FinalBoss!), "chapter 2's banner shows " + second.FinalBoss);
        Assert.False(ShowsBoss(fight, first.FinalBoss!));

        // The title keeps its own room: the portrait never lies under it.
        var boss = fight.chapterBoss.GetComponent<RectTransform>()!.WorldRect;
        // The portrait stands left of the title, with half a unit allowed for rounding.
        var title = fight.chapterTitle!.GetComponent<RectTransform>()!.WorldRect;
        Assert.True(boss.XMax <= title.X + 0.5f, $"boss {boss} runs under the title {title}");
    }

    [Fact]
    public void Every_main_chapter_has_a_boss_look()
    {
        var chapters = Stalwen.Content.Scenes.Home.HomeContent.MainChapters(new(), new(), new());
        Assert.All(chapters.chapters, c => Assert.NotNull(((IHomeChapter)c).BossLook));
    }
}
