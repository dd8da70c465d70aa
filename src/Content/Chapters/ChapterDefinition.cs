namespace Stalwen.Content.Chapters;

/// <summary>One chapter: its timeline, experience curve, difficulty and rewards.</summary>
/// <param name="BaseExp">Experience the first level-up costs.</param>
/// <param name="ExpIncs">From each level on, the cost grows by this much per level.</param>
/// <param name="MulHp">Enemy HP factor over the kinds' own.</param>
/// <param name="MulAtk">Enemy damage factor over the kinds' own.</param>
public sealed record ChapterDefinition(
    string Id,
    string Title,
    float BaseExp,
    (int Level, float Inc)[] ExpIncs,
    float MulHp,
    float MulAtk,
    ChapterStep[] Steps,
    int WinGems,
    int WinGold,
    int AgainGold)
{
    /// <summary>The most enemies a run holds at once unless its chapter allows more: the crowd of the first chapters.</summary>
    public const int RunEnemyCap = 220;

    /// <summary>The highest cap a chapter may ask: the crowd a run still draws at 60 frames a second.</summary>
    public const int MostEnemyCap = 2000;

    /// <summary>The most enemies this chapter's run holds at once, whatever its steps ask for; no step may ask for more.</summary>
    public int EnemyCap { get; init; } = RunEnemyCap;

    /// <summary>The tier of the one random item a win adds to the gems and gold; none for no item.</summary>
    public Tarnwick.Heroes.Equipments.TierType WinItemTier { get; init; }

    /// <summary>
    /// Play-time milestone chests in ascending time, each opening once the best survival time reaches
    /// it; the last one is also the yardstick of a defeat's share of the chapter's rewards.
    /// </summary>
    public ChapterMilestone[] Milestones { get; init; } = [];

    /// <summary>The boss id of the chapter's last boss step, the one that ends it; none when no step brings a boss.</summary>
    public string? FinalBoss => Array.FindLast(Steps, s => s.Type == Tarnwick.Run.Chapters.Timeline.EnemySpawnType.Boss && s.Enemies.Length > 0)?.Enemies[0].Kind;

    /// <summary>The ground it is fought on, by an id of <see cref="ChapterMaps"/>; a chapter without one has nowhere to stand.</summary>
    public string Map { get; init; } = string.Empty;
}
