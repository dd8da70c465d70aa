using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Home.Chapters;

namespace Stalwen.Game.Tests.Home.Chapters;

public sealed class ChapterChoiceTests
{
    [Fact]
    public void A_locked_chapter_can_be_scrolled_to_and_read_but_not_selected()
    {
        using var bed = new RoadBed();
        bed.Chapters[3].Unlocked = false;
        var popup = Open(bed);

        popup.scroller!.ScrollTo(3, 0f);
        bed.RunSeconds(0.1f);

        Assert.Same(bed.Chapters[3], popup.TempChapter);
        Assert.Equal("CHAPTER 4", popup.indexTxt!.Value);
        Assert.False(popup.selectButton!.ActiveSelf);
        popup.Select();
        Assert.Same(bed.Chapters[0], bed.Chapters.CurrentChapter);
    }

    [Fact]
    public void Selecting_an_unlocked_chapter_makes_it_current_and_closing_without_it_changes_nothing()
    {
        using var bed = new RoadBed();
        var popup = Open(bed);

        popup.scroller!.ScrollTo(2, 0f);
        bed.RunSeconds(0.1f);
        Assert.True(popup.selectButton!.ActiveSelf);
        popup.Close();
        bed.RunSeconds(0.5f);
        Assert.Same(bed.Chapters[0], bed.Chapters.CurrentChapter);

        bed.Stack.Show(popup, false);
        bed.RunSeconds(0.5f);
        Assert.Equal(0, popup.scroller.SelectedIndex);
        popup.scroller.ScrollTo(1, 0f);
        popup.Select();
        Assert.Same(bed.Chapters[1], bed.Chapters.CurrentChapter);
    }

    private static SelectChapterPopup Open(RoadBed bed)
    {
        var popup = bed.AddPopup<SelectChapterPopup>("SelectChapterPopup");
        popup.chapters = bed.Chapters;
        popup.ticker = bed.Ticker;
        bed.Stack.Initialize();
        bed.Stack.Show(popup, false);
        bed.RunSeconds(0.5f);
        return popup;
    }
}
