namespace Stalwen.Content.Chapters;

/// <summary>
/// One challenge entry: a main chapter's timeline replayed at a difficulty, with enemies made tougher
/// on top of the chapter's own factors, and a reward paid on the first win only.
/// </summary>
/// <param name="Id">"challenge_{chapter number}_{difficulty}"; the run reads the number and difficulty from it.</param>
/// <param name="ChapterId">The main chapter whose timeline, enemies and bosses are played.</param>
/// <param name="Difficulty">0 normal, 1 hard, 2 elite.</param>
/// <param name="MulHp">Enemy HP factor over the chapter's.</param>
/// <param name="MulAtk">Enemy damage factor over the chapter's.</param>
public sealed record ChallengeChapterTableEntry(
    string Id,
    string ChapterId,
    int Difficulty,
    float MulHp,
    float MulAtk,
    int WinGems,
    int WinGold);
