namespace Stalwen.Content.Chapters;

/// <summary>
/// The spin chapters: normal, hard and elite of every main chapter, in that order (main chapter i owns
/// entries 3i to 3i + 2); a row opens once its main chapter is won.
/// </summary>
public static class SpinChapterTable
{
    /// <summary>Save key of the entry the spin list and the next spin run are on.</summary>
    public const string CurrentKey = "spin_current_chapter";

    public const string ListId = "spin_chapters";

    public static readonly SpinChapterTableEntry[] All =
    [
        new("spin_1_normal", "chapter_1", 0, MulHp: 1.3f, MulAtk: 1.2f, FirstWinGems: 15, FirstWinGold: 300, AgainGold: 100),
        new("spin_1_hard", "chapter_1", 1, MulHp: 2f, MulAtk: 1.5f, FirstWinGems: 25, FirstWinGold: 450, AgainGold: 150),
        new("spin_1_elite", "chapter_1", 2, MulHp: 3f, MulAtk: 2f, FirstWinGems: 40, FirstWinGold: 700, AgainGold: 220),
        new("spin_2_normal", "chapter_2", 0, MulHp: 1.3f, MulAtk: 1.2f, FirstWinGems: 25, FirstWinGold: 500, AgainGold: 160),
        new("spin_2_hard", "chapter_2", 1, MulHp: 2f, MulAtk: 1.5f, FirstWinGems: 35, FirstWinGold: 750, AgainGold: 240),
        new("spin_2_elite", "chapter_2", 2, MulHp: 3f, MulAtk: 2f, FirstWinGems: 55, FirstWinGold: 1100, AgainGold: 350),
        new("spin_3_normal", "chapter_3", 0, MulHp: 1.3f, MulAtk: 1.2f, FirstWinGems: 35, FirstWinGold: 750, AgainGold: 240),
        new("spin_3_hard", "chapter_3", 1, MulHp: 2f, MulAtk: 1.5f, FirstWinGems: 50, FirstWinGold: 1100, AgainGold: 350),
        new("spin_3_elite", "chapter_3", 2, MulHp: 3f, MulAtk: 2f, FirstWinGems: 75, FirstWinGold: 1600, AgainGold: 500),
    ];
}
