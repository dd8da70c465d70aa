namespace Stalwen.Content.Chapters;

/// <summary>
/// The first-win reward of a challenge or spin entry, built once for the run that pays it and the
/// cards that show it. Gems come first: the first entry is the prize a card shows.
/// </summary>
public static class DifficultyWinReward
{
    public static RewardWeight[] Entries(int gems, int gold)
    {
        var rewards = new List<RewardWeight>(2);
        if (gems > 0)
        {
            rewards.Add(new RewardWeight { type = RewardType.Diamond, count = gems });
        }

        if (gold > 0)
        {
            rewards.Add(new RewardWeight { type = RewardType.Gold, count = gold });
        }

        return [.. rewards];
    }
}
