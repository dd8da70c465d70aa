namespace Tarnwick.Run.Chapters;

/// <summary>
/// What the home screens read of one chapter: its place in its list, its progress and how its island
/// is drawn. The chapter assets of the run supply it.
/// </summary>
public interface IHomeChapter
{
    string Id { get; }

    /// <summary>0-based position in its list.</summary>
    int Index { get; }

    string Title { get; }

    bool Unlocked { get; }

    bool Won { get; }

    int Attempts { get; }

    bool WonLastPlay { get; }

    /// <summary>Why the last play ended without a win ("quit", "time", ...).</summary>
    string LoseReason { get; }

    Color IslandColor { get; }

    /// <summary>The island picture cards place from the pool; none draws no island.</summary>
    GameObject? IslandTemplate => null;

    /// <summary>Where the island sits inside its card.</summary>
    Vector2 IslandPosition => default;

    /// <summary>The run look of the boss that ends the chapter, for its banner; none shows no boss.</summary>
    Stalwen.Engine.Animation.Skeletons.SkeletonData? BossLook => null;

    /// <summary>What a first win pays first, shown on the card as the entry's prize.</summary>
    IChapterPrize? MainRewardWeight => null;
}
