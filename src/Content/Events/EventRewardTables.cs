using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>What every event's reward tables and counters are built from, so each event only adds its own counters and rows.</summary>
internal static class EventRewardTables
{
    /// <summary>
    /// A reward table paying into home's balances, heroes and chapters; with the flow's adventure too,
    /// for the event's main table, which also grants experience.
    /// </summary>
    public static EventRewardConverter Converter(HomeSceneAssets home, string id, FlowAssets? flow = null) => Named(new EventRewardConverter
    {
        diamond = home.Gem,
        gold = home.Gold,
        energy = home.Energy,
        adventureData = flow?.Adventure,
        adventureLevel = flow?.Adventure.adventureLevel,
        classManager = home.Classes,
        chapters = home.Chapters,
        random = home.World.Random,
    }, id);

    /// <summary>Rows paid every time.</summary>
    public static EventRewardWeight[] Sure(IEnumerable<EventEntry> entries) =>
        [.. entries.Select(e => new EventRewardWeight { noelRewardType = e.Counter, type = e.Reward, count = e.Count })];

    /// <summary>Rows drawn by weight.</summary>
    public static EventRewardWeight[] Weighted(IEnumerable<WeightedEntry> entries) =>
        [.. entries.Select(e => new EventRewardWeight { noelRewardType = e.Counter, type = e.Reward, count = e.Count, weight = e.Weight })];

    /// <summary>An event counter kept in the save and announced on every change.</summary>
    public static IntegerVariable Counter(string id, int initial = 0) =>
        Named(new IntegerVariable { isSavable = true, isRaiseEvent = true, initializeValue = initial }, id);
}
