using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>What winning a challenge or spin entry pays, as the info popups show it.</summary>
public interface IDifficultyRewards
{
    /// <summary>The reward of the entry's first win.</summary>
    EntryReward FirstWin(IHomeChapter entry);

    /// <summary>The reward of every later win; nothing for entries that pay once.</summary>
    EntryReward Again(IHomeChapter entry);
}
