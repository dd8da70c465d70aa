namespace Stalwen.Content.Chapters;

/// <summary>
/// One spin entry: a main chapter played with spinning swords at a difficulty. Unlike a challenge it
/// pays again on every later win, less than on the first.
/// </summary>
/// <param name="Id">"spin_{chapter number}_{difficulty}".</param>
/// <param name="ChapterId">The main chapter whose timeline, enemies and bosses are played.</param>
/// <param name="Difficulty">0 normal, 1 hard, 2 elite.</param>
/// <param name="MulHp">Enemy HP factor over the chapter's.</param>
/// <param name="MulAtk">Enemy damage factor over the chapter's.</param>
public sealed record SpinChapterTableEntry(
    string Id,
    string ChapterId,
    int Difficulty,
    float MulHp,
    float MulAtk,
    int FirstWinGems,
    int FirstWinGold,
    int AgainGold);
