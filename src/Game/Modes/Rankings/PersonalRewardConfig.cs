using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Modes.Rankings;

/// <summary>
/// A score checkpoint of a personal board: claimable once the score reaches <see cref="requireScore"/>,
/// granted once whatever the path, with the claim recorded in the same save as the grant.
/// </summary>
public class PersonalRewardConfig : RewardConfig
{
    public DoubleVariable? score;
    public double requireScore;

    public bool Claimed => GameData.Get(id + "_claimed", false);

    public bool Claimable => (score?.Value ?? 0) >= requireScore && !Claimed;

    /// <summary>Grants the sure rewards and answers them; a claimed checkpoint grants nothing and answers none.</summary>
    public RewardData[] Claim(string action)
    {
        if (Claimed)
        {
            return [];
        }

        var rewards = GetSureReward(TypeUsing.Absolute);
        Take(rewards, TypeUsing.Absolute, action, "reward");
        return rewards;
    }

    public override void Take(RewardData[] rewarded, TypeUsing type, string action, string itemType)
    {
        if (Claimed)
        {
            return;
        }

        using (RewardSaveScope.Begin())
        {
            base.Take(rewarded, type, action, itemType);
            GameData.Set(id + "_claimed", true);
            GameData.Save();
        }
    }
}
