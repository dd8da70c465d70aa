using Tarnwick.Heroes.AccountLevel;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// The gift owed for each account level reached, claimed one level at a time: the level's reward
/// table (the last one repeats) with its gem amount growing linearly with the level.
/// </summary>
public class AccountLevelGifts : BaseSO
{
    public const string Action = "level_up_reward";

    public AdventureData? adventureData;

    /// <summary>The level whose gift is claimed next (savable); a gift is pending while it is below the account level.</summary>
    public IntegerVariable? claimRewardLevel;
    public ShortDouble diamondBase;
    public ShortDouble diamondBonus;

    /// <summary>The gift tables by level; the last one repeats.</summary>
    public RewardConfig[] levelUpRewards = [];

    public event Action? OnChangedEvent;

    public int ClaimRewardLevel => claimRewardLevel?.Value ?? 0;

    public bool Claimable => claimRewardLevel != null && adventureData != null && ClaimRewardLevel < adventureData.Level;

    public virtual ShortDouble GetDiamondByLevel(int level) => diamondBase + (diamondBonus * level);

    /// <summary>
    /// Claims the next pending gift and returns what it gave; none when nothing is pending. The grants
    /// and the advanced claim level are written by one save, so a gift is never given twice or lost
    /// across a kill of the game.
    /// </summary>
    public RewardData[]? GetReward()
    {
        if (!Claimable)
        {
            return null;
        }

        var level = ClaimRewardLevel;
        if (levelUpRewards.Length == 0 || levelUpRewards[Math.Clamp(level - 1, 0, levelUpRewards.Length - 1)] is not { } table)
        {
            Tarnlog.LogError("Level gifts", id, "has no gift table for level", level);
            return null;
        }

        var rewards = table.GetSureReward(TypeUsing.None);
        foreach (var reward in rewards)
        {
            if (reward.Type == RewardType.Diamond)
            {
                reward.Value = GetDiamondByLevel(level);
            }
        }

        using (RewardSaveScope.Begin())
        {
            table.Take(rewards, TypeUsing.None, Action, "reward");
            claimRewardLevel!.Value = level + 1;
            GameData.Save();
        }

        OnChangedEvent?.Invoke();
        return rewards;
    }
}
