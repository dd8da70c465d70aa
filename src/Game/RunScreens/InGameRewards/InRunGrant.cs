using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Players;

namespace Tarnwick.RunScreens.InGameRewards;

/// <summary>
/// Grants one reward won in a run. The run's hero answers food and skills itself, and its gold bonus
/// applies; everything else goes through the reward's own grant.
/// </summary>
public static class InRunGrant
{
    public const string Action = "in_game_reward";

    public static void Take(RewardData reward, Player? hero, ShortDoubleVariable? gem, ShortDoubleVariable? gold, AdventureData? adventure, ShortDoubleVariable? energy)
    {
        switch (reward.Type)
        {
            case RewardType.Food:
                hero?.HealFood();
                return;
            case RewardType.Skill when reward.Skill is { } skill && hero != null:
                skill.Prev?.Deactivate();
                skill.Activate(hero);
                return;
            case RewardType.Gold when hero is { Alive: true }:
                reward = reward.WithValue(reward.Value * (1d + hero.GoldBonus));
                break;
        }

        reward.Take(null, new RewardWallet(gem, gold, adventure, energy), Action, "reward");
    }
}
