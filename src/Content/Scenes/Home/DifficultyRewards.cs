/*
 * Looks up an entry's gems and gold by id in the challenge and spin tables at each call, keeping
 * no state of its own.
 */
using Stalwen.Content.Chapters;
using Tarnwick.Home.Chapters;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The rewards of the challenge and spin entries, read from their tables by entry id.</summary>
internal sealed class DifficultyRewards : IDifficultyRewards
{
    public static readonly DifficultyRewards Instance = new();

    public EntryReward FirstWin(IHomeChapter entry)
    {
        if (Array.Find(ChallengeChapterTable.All, e => e.Id == entry.Id) is { } challenge)
        {
            return new EntryReward(challenge.WinGems, challenge.WinGold);
        }

        // The challenge table is searched first, so it wins if both hold the id; an id in neither
        // gives the default reward.
        return Array.Find(SpinChapterTable.All, e => e.Id == entry.Id) is { } spin ? new EntryReward(spin.FirstWinGems, spin.FirstWinGold) : default;
    }

    /// <summary>
    /// Repeat wins pay gold alone, and challenge ids get the default because only the spin table is
    /// searched.
    /// </summary>
    public EntryReward Again(IHomeChapter entry) =>
        Array.Find(SpinChapterTable.All, e => e.Id == entry.Id) is { } spin ? new EntryReward(0, spin.AgainGold) : default;
}
