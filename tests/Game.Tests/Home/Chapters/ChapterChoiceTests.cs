/*
 * Exercises the chapter carousel popup on a simulated home screen: scrolling, locking, selecting,
 * and the corner island that follows the current chapter. Open wires a popup to the RoadBed's
 * chapters and ticker, shows it and lets it settle; each test then scrolls, advances time with
 * RunSeconds and compares what the popup displays with the list's CurrentChapter. Scrolling is
 * expected to change just the popup's own TempChapter, while Select commits it to the shared list.
 */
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
        // Select is called directly because a hidden button alone would not prove that the popup
        // itself refuses a locked chapter.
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

        // The popup was closed at index 2 without a selection, so showing the same instance again
        // must return it to the current chapter at index 0.
        bed.Stack.Show(popup, false);
        bed.RunSeconds(0.5f);
        Assert.Equal(0, popup.scroller.SelectedIndex);
        popup.scroller.ScrollTo(1, 0f);
        // No time is stepped between this scroll and Select, so the new position has to count at
        // once.
        popup.Select();
        Assert.Same(bed.Chapters[1], bed.Chapters.CurrentChapter);
    }

    [Fact]
    public void The_corner_island_shows_the_current_chapter_follows_a_choice_and_brings_the_carousel_back_to_it()
    {
        using var bed = new RoadBed();
        var popup = Open(bed);
        var corner = popup.currentChapter!;
        Assert.Same(bed.Chapters[0], corner.Current);
        Assert.Equal(bed.Chapters[0].Id, corner.visual!.Chapter);

        popup.scroller!.ScrollTo(2, 0f);
        bed.RunSeconds(0.1f);
        corner.visual.OnClicked();
        bed.RunSeconds(0.5f);
        Assert.Equal(0, popup.scroller.SelectedIndex);

        popup.scroller.ScrollTo(1, 0f);
        bed.RunSeconds(0.1f);
        popup.Select();
        Assert.Same(bed.Chapters[1], corner.Current);
        Assert.Equal(bed.Chapters[1].Id, corner.visual.Chapter);
    }

    [Fact]
    public void A_locked_island_button_is_grey_locked_and_not_pressable_and_an_unknown_id_changes_no_text()
    {
        using var bed = new RoadBed();
        bed.Chapters[3].Unlocked = false;
        var popup = Open(bed);
        var button = ChapterSelectButton.Create(popup.Transform, "Island", 100f, System.Numerics.Vector2.Zero);
        var pressed = new List<string>();
        button.OnClickedEvent += c => pressed.Add(c.Id);

        button.Setup(bed.Chapters[3]);
        Assert.Equal((true, true, false), (button.island!.Greyscale, button.lockIcon!.GameObject.ActiveSelf, button.button!.isInteractable));
        // This click on the locked chapter must raise no event; the list checked at the end holds
        // just the id from the click made after the unlocked setup.
        button.OnClicked();
        button.Setup(bed.Chapters[2]);
        Assert.Equal((false, false, true), (button.island.Greyscale, button.lockIcon.GameObject.ActiveSelf, button.button.isInteractable));
        button.OnClicked();
        Assert.Equal([bed.Chapters[2].Id], pressed);

        var shown = popup.indexTxt!.Value;
        popup.chapterIndex!.OnChapterChange("no_such_chapter");
        popup.chapterDescription!.OnChapterChange("no_such_chapter");
        Assert.Equal(shown, popup.indexTxt.Value);
    }

    /// <summary>
    /// The chapters and ticker are assigned before the stack is initialized and the popup shown.
    /// The half second afterwards lets the opening finish, so tests start from a settled carousel.
    /// </summary>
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
