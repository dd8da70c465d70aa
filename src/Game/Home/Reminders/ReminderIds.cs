/*
 * Names the reminders by ids that also prefix their saved delivery keys, so changing an id loses
 * what was saved under it.
 */
namespace Tarnwick.Home.Reminders;

/// <summary>The reminders, their ids and their structure index on the notification console.</summary>
public static class ReminderIds
{
    public const string NOTI_AFK = "noti_afk";
    public const string NOTI_GAUNTLET = "noti_gauntlet";
    public const string NOTI_INFERNAL = "noti_infernal";
    public const string NOTI_ENDLESS = "noti_endless";
    public const string NOTI_TOURNAMENT = "noti_tournament";
    public const string NOTI_UPDATE = "noti_update";

    public static readonly string[] All = [NOTI_AFK, NOTI_GAUNTLET, NOTI_ENDLESS, NOTI_INFERNAL, NOTI_TOURNAMENT, NOTI_UPDATE];

    /// <summary>
    /// Starts at 1 and differs from the order of All, where endless precedes infernal, so a
    /// position there is no index here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> StructureIndex = new Dictionary<string, int>
    {
        [NOTI_AFK] = 1,
        [NOTI_GAUNTLET] = 2,
        [NOTI_INFERNAL] = 3,
        [NOTI_ENDLESS] = 4,
        [NOTI_TOURNAMENT] = 5,
        [NOTI_UPDATE] = 6,
    };
}
