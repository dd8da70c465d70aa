/*
 * Covers the challenge list's scrolling and card records, the rule lines of the info popups, and
 * the step from pressing play to starting a run. Difficulty entries lie in one flat list, three
 * per normal chapter, so an entry's card is its index divided by three. Open builds the list, info
 * and hero choice popups over the same fake lists and launcher, which lets a test set
 * CurrentChapter and watch the popups react. The play tests then compare game mode, current entry,
 * energy and open popup to tell a refused start from an accepted one.
 */
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Scrolling;
using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.Chapters;

public sealed class DifficultyListTests
{
    /// <summary>
    /// The card is entry / 3 and the offset is card times 220: entry 4 gives card 1 and 220, entry
    /// 26 gives card 8 and 1760. Entries 27 and 29 belong to card 9, the last of ten, so the list
    /// opens two cards higher at 7 * 220 = 1540. With one or two chapters that step would go below
    /// zero, and the offset stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f)]
    [InlineData(4, 10, 220f)]
    [InlineData(29, 10, 1540f)]
    [InlineData(27, 10, 1540f)]
    [InlineData(26, 10, 1760f)]
    [InlineData(2, 1, 0f)]
    [InlineData(3, 2, 0f)]
    public void The_list_opens_at_the_current_entrys_card_and_two_cards_higher_for_the_last_chapter(int entry, int normalCount, float offset)
    {
        Assert.Equal(offset, InitialScroll.Offset(entry, normalCount, 220f));
    }

    [Fact]
    public void Opening_the_challenge_list_scrolls_to_the_current_row_holds_the_list_still_then_gives_it_back_its_movement()
    {
        using var bed = new RoadBed();
        var (list, _, difficulty) = Open(bed, normalCount: 6);
        // Entry 13 belongs to card 4 of 0 to 5. That is not the last card, so the offset is a
        // plain four card heights.
        difficulty.CurrentChapter = difficulty[13];

        bed.Stack.Show(list, true);
        Assert.Equal(4 * DifficultyChapterItem.Height, list.scrollRect!.Content!.AnchoredPosition.Y);
        // Directly after Show the list must neither spring back nor glide, or it could drift from
        // the offset just set. A second later both behaviours have to be on again with the
        // distance unchanged.
        Assert.Equal(MovementType.Unrestricted, list.scrollRect.MovementType);
        Assert.False(list.scrollRect.Inertia);

        bed.RunSeconds(1f);
        Assert.Equal(MovementType.Elastic, list.scrollRect.MovementType);
        Assert.True(list.scrollRect.Inertia);
        Assert.Equal(4 * DifficultyChapterItem.Height, list.Distance);
    }

    [Fact]
    public void Cards_pair_each_normal_chapter_with_its_three_entries_and_open_once_it_is_won()
    {
        using var bed = new RoadBed();
        var (list, normal, difficulty) = Open(bed, normalCount: 3);
        // The win is set after Open has initialized the list, so the records must still reflect a
        // later change.
        normal[0].Won = true;

        var records = list.ChapterDatas;
        Assert.Equal(3, records.Count);
        // Ids count from 1 while indices count from 0, so the second card's entries at 3, 4 and 5
        // are entry_4 to entry_6.
        Assert.Equal(["entry_4", "entry_5", "entry_6"], new[] { records[1].NormalMode!.Id, records[1].HardMode!.Id, records[1].EliteMode!.Id });
        Assert.Equal([true, false, false], records.Select(r => r.Unlocked));
        Assert.Equal(2, records[1].ChapterNumber);
        Assert.Equal(1, difficulty.Initialized);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    public void Elite_challenge_entries_show_four_rule_lines_the_others_two(int difficulty, int lines)
    {
        using var bed = new RoadBed();
        var (_, _, entries) = Open(bed, normalCount: 2);
        var info = bed.Stack.GetPopup<ChallengeChapterInfoPopup>()!;
        // Index 3 is the first entry of chapter 2, so adding 0, 1 or 2 picks its normal, hard or
        // elite entry while the heading stays CHAPTER 2.
        entries.CurrentChapter = entries[3 + difficulty];

        info.Refresh();

        Assert.Equal(lines, info.ruleLines.Count(l => l.GameObject.ActiveSelf));
        Assert.Equal("CHAPTER 2", info.index!.Value);
    }

    [Theory]
    [InlineData(0, new[] { true, false, false, false, false, false })]
    [InlineData(1, new[] { true, true, false, true, true, false })]
    [InlineData(2, new[] { true, false, true, true, false, true })]
    public void Spin_rule_lines_follow_the_difficulty(int difficulty, bool[] shown)
    {
        Assert.Equal(shown, new SpinChapterInfoPopup().VisibleRules(difficulty));
    }

    [Fact]
    public void Play_with_energy_below_the_challenge_cost_changes_neither_the_mode_nor_the_current_entry()
    {
        using var bed = new RoadBed(energy: 7);
        var (_, _, entries) = Open(bed, normalCount: 2);
        entries.CurrentChapter = entries[4];
        var info = bed.Stack.GetPopup<ChallengeChapterInfoPopup>()!;
        bed.Stack.Show(info, false);
        // The popup was shown for entries[4]. Moving the current entry and mode away afterwards
        // makes a write visible: a play that stored its choice before checking the energy would
        // change one of them back.
        entries.CurrentChapter = entries[0];
        bed.GameMode.WriteMode(GameMode.Normal);

        info.OnClickPlay();

        Assert.Equal(GameMode.Normal, bed.GameMode.ReadMode());
        Assert.Same(entries[0], entries.CurrentChapter);
        Assert.Same(info, bed.Stack.Current);
    }

    [Fact]
    public void Play_on_a_challenge_entry_sets_the_mode_and_entry_and_hands_over_to_the_hero_choice()
    {
        using var bed = new RoadBed(energy: 8);
        var (_, _, entries) = Open(bed, normalCount: 2);
        entries.CurrentChapter = entries[5];
        var info = bed.Stack.GetPopup<ChallengeChapterInfoPopup>()!;
        bed.Stack.Show(info, false);

        info.OnClickPlay();
        // Play does not start the run itself; it opens the hero choice, and clicking a hero there
        // launches it. The two seconds let that finish before the results are read.
        var choice = bed.Stack.GetPopup<SelectClassPopup>()!;
        choice.Buttons[0].OnClick();
        bed.RunSeconds(2f);

        Assert.Equal(GameMode.Challenge, bed.GameMode.ReadMode());
        Assert.Same(entries[5], entries.CurrentChapter);
        // The bed began with 8 energy, so a remainder of 0 shows that the run cost all 8 and was
        // paid once.
        Assert.Equal(0.0, bed.Energy.Value.Value);
        Assert.Single(bed.Requests);
    }

    [Fact]
    public void Spin_play_tests_the_cost_the_spin_run_actually_spends()
    {
        // Energy of 6 lies between the two costs, 3 for a challenge and 7 for a chapter. A check
        // against the challenge cost would let the play through, so staying on the popup proves
        // that the chapter cost is the one tested.
        using var bed = new RoadBed(energy: 6);
        bed.Costs.CostPerPlayChallenge = 3;
        bed.Costs.CostPerPlayChapter = 7;
        var spin = bed.AddPopup<SpinChapterInfoPopup>("SpinChapterInfoPopup");
        var entries = new FakeChapterList(3, "spin_");
        spin.difficultyChapters = entries;
        spin.launch = bed.Launch;
        bed.Stack.Initialize();
        bed.Stack.Show(spin, false);

        spin.OnClickPlay();

        Assert.Equal(GameMode.Normal, bed.GameMode.ReadMode());
        Assert.Same(spin, bed.Stack.Current);
    }

    /// <summary>
    /// The popups are added and given their lists and launcher before the stack is initialized. The
    /// list and info popups must share the same difficulty instance, since the info popup reads the
    /// CurrentChapter that tests set on it. The hero choice gets one hero, which is the button at
    /// index 0 that the launch test clicks.
    /// </summary>
    private static (SelectChallengeChapterPopup List, FakeChapterList Normal, FakeChapterList Difficulty) Open(RoadBed bed, int normalCount)
    {
        var normal = new FakeChapterList(normalCount);
        var difficulty = new FakeChapterList(normalCount * 3, "entry_");
        var list = bed.AddPopup<SelectChallengeChapterPopup>("SelectChallengeChapterPopup");
        list.normalChapters = normal;
        list.difficultyChapters = difficulty;
        var info = bed.AddPopup<ChallengeChapterInfoPopup>("ChallengeChapterInfoPopup");
        info.difficultyChapters = difficulty;
        info.launch = bed.Launch;
        var choice = bed.AddPopup<SelectClassPopup>("SelectClassPopup");
        choice.classManager = new ClassManager { classes = [RoadBed.Hero("archer", true)] };
        choice.launch = bed.Launch;
        bed.Stack.Initialize();
        list.Initialize();
        return (list, normal, difficulty);
    }
}
