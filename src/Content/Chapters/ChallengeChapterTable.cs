namespace Stalwen.Content.Chapters;

/// <summary>
/// The challenge chapters: normal, hard and elite of every main chapter, in that order, so main
/// chapter i owns entries 3i to 3i + 2. A row opens once its main chapter is won; each entry pays
/// its reward once.
/// </summary>
public static class ChallengeChapterTable
{
    /// <summary>Save key of the entry the challenge list and the next challenge run are on.</summary>
    public const string CurrentKey = "challenge_current_chapter";

    public const string ListId = "challenge_chapters";

    public static readonly string[] DifficultyNames = ["normal", "hard", "elite"];

    public static readonly ChallengeChapterTableEntry[] All =
    [
        new("challenge_1_normal", "chapter_1", 0, MulHp: 1.6f, MulAtk: 1.3f, WinGems: 20, WinGold: 400),
        new("challenge_1_hard", "chapter_1", 1, MulHp: 2.4f, MulAtk: 1.7f, WinGems: 30, WinGold: 600),
        new("challenge_1_elite", "chapter_1", 2, MulHp: 3.6f, MulAtk: 2.2f, WinGems: 50, WinGold: 900),
        new("challenge_2_normal", "chapter_2", 0, MulHp: 1.6f, MulAtk: 1.3f, WinGems: 30, WinGold: 700),
        new("challenge_2_hard", "chapter_2", 1, MulHp: 2.4f, MulAtk: 1.7f, WinGems: 45, WinGold: 1000),
        new("challenge_2_elite", "chapter_2", 2, MulHp: 3.6f, MulAtk: 2.2f, WinGems: 70, WinGold: 1500),
        new("challenge_3_normal", "chapter_3", 0, MulHp: 1.6f, MulAtk: 1.3f, WinGems: 40, WinGold: 1000),
        new("challenge_3_hard", "chapter_3", 1, MulHp: 2.4f, MulAtk: 1.7f, WinGems: 60, WinGold: 1500),
        new("challenge_3_elite", "chapter_3", 2, MulHp: 3.6f, MulAtk: 2.2f, WinGems: 90, WinGold: 2200),
    ];
}
