using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>One step of an event mission chain: claiming it adds amounts to event counters, and the chain goes on with <see cref="Next"/>.</summary>
public class EventMission : Mission
{
    public EventRewardConfig[] rewardConfigs = [];

    public EventMissionGroup? Group { get; set; }

    public EventMission? Next { get; set; }

    /// <summary>Adds the counters at once; nothing is shown and no reward list is returned.</summary>
    public override RewardData[]? Claim()
    {
        if (!Claimable)
        {
            return null;
        }

        using (RewardSaveScope.Begin())
        {
            Claimed = true;
            foreach (var reward in rewardConfigs)
            {
                reward.variable?.Add(reward.value);
            }

            GameData.Save();
        }

        return null;
    }
}
