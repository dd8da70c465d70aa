/*
 * Plays the chapter-one win once per hero: each class only hands a hero id to WinsChapterOne,
 * inherited from FirstStartWin. xUnit runs the tests of one class one after another, so a further
 * hero needs a class of its own here, not a second fact.
 */
namespace Stalwen.Game.Tests.Playthroughs;

// One class per hero (see FirstStartWin), so the four long runs play side by side.

public sealed class FirstStartWinAsKnightTests : FirstStartWin
{
    [Fact]
    public void A_first_start_with_auto_play_wins_chapter_one_and_comes_back_home_with_it_marked_won() => WinsChapterOne("knight");
}

public sealed class FirstStartWinAsArcherTests : FirstStartWin
{
    [Fact]
    public void A_first_start_with_auto_play_wins_chapter_one_and_comes_back_home_with_it_marked_won() => WinsChapterOne("archer");
}

public sealed class FirstStartWinAsNinjaTests : FirstStartWin
{
    [Fact]
    public void A_first_start_with_auto_play_wins_chapter_one_and_comes_back_home_with_it_marked_won() => WinsChapterOne("ninja");
}

public sealed class FirstStartWinAsInventorTests : FirstStartWin
{
    [Fact]
    public void A_first_start_with_auto_play_wins_chapter_one_and_comes_back_home_with_it_marked_won() => WinsChapterOne("inventor");
}
