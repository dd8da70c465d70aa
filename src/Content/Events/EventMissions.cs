/*
 * Turns a table of steps into a mission group whose missions all listen to one counter event and
 * add up its values until each target is met.
 */
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>Builds an event mission chain whose steps each pay one counter.</summary>
internal static class EventMissions
{
    public static EventMissionGroup Chain(string id, string description, ShortDoubleEvent counter, (int Target, EventRewardType Kind, int Amount, IntegerVariable? Variable)[] steps)
    {
        // Steps are numbered from one, so the first step of "noel_mission_roll" is named
        // "noel_mission_roll_1".
        var missions = steps.Select((s, i) => Named(new EventMission
        {
            descriptionFormat = Named(new Tarnwick.Combat.Stats.StringFormat { format = description }, $"{id}_{i + 1}_description"),
            @event = counter,
            targetValue = s.Target,
            type = Tarnwick.Home.Missions.MissionType.SumGreaterOrEqual,
            rewardConfigs = [new EventRewardConfig { type = s.Kind, value = s.Amount, variable = s.Variable }],
        }, $"{id}_{i + 1}"));
        return Named(new EventMissionGroup { missions = [.. missions] }, id);
    }
}
