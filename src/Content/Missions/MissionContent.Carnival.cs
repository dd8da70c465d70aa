using Tarnwick.Home.Missions;

namespace Stalwen.Content.Missions;

/// <summary>The newcomer carnival's missions: medals into the carnival's own counter, gems as their extra reward.</summary>
internal sealed partial class MissionContent
{
    public Mission CarnivalMission(MissionDefinition definition, int gems, ShortDoubleVariable medals)
    {
        var mission = Mission(definition, medals);
        mission.rewardConfig = Table(definition.Id + "_reward");
        mission.extraReward = new RewardWeight { type = RewardType.Diamond, count = gems };
        return mission;
    }

    /// <summary>A medal chest's reward table paid into home's balances.</summary>
    public RewardConfig ChestTable(string id, int gems, int gold) => Table(id, (RewardType.Diamond, gems), (RewardType.Gold, gold));
}
