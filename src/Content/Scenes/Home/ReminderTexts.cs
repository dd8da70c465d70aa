/*
 * Supplies the texts and timing of the game's local notifications as an array whose positions
 * carry meaning. Structures puts the repeating daily entry at index 0 and the one-time reminders
 * at 1 to 6, building the latter through Once. A new entry therefore belongs at the end, since
 * inserting one earlier shifts the reminders behind it.
 */
using Tarnwick.Home.Reminders;
using Tarnwick.Online.Notifications;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The notification console's table: a daily nudge that every rescheduling sends, then the six
/// reminders at the structure indices the scheduler expects, each on a channel of its own id.
/// </summary>
public static class ReminderTexts
{
    /// <summary>
    /// One day in minutes, 24 * 60.
    /// </summary>
    public const int DailyMinutes = 1440;

    /// <summary>
    /// Each call builds a new array with new entries, so changing a returned one leaves later calls
    /// unaffected. Only the daily entry sets autoSchedule.
    /// </summary>
    public static NotificationStructureData[] Structures() =>
    [
        new()
        {
            type = NotificationType.Repeat,
            chanel = "noti_daily",
            minute = DailyMinutes,
            autoSchedule = true,
            datas = [new("The valley needs you", "Your heroes are waiting for today's fights."), new("A new day in Stalwen", "Fresh missions and rewards are ready.")],
        },
        Once(ReminderIds.NOTI_AFK, ("Your idle chest is full", "Your heroes gathered all they can carry. Come and claim it!"), ("Idle rewards are waiting", "The storage is full: claim it before the gold piles up in vain.")),
        Once(ReminderIds.NOTI_GAUNTLET, ("The Boss Gauntlet has begun", "A new season of the gauntlet is on. Climb the ranks!")),
        Once(ReminderIds.NOTI_INFERNAL, ("The world boss is back", "A new world boss season started. Strike it for the season's rewards!")),
        Once(ReminderIds.NOTI_ENDLESS, ("A new endless season", "The endless run's board was reset. How far will you go this time?")),
        Once(ReminderIds.NOTI_TOURNAMENT, ("Chances left today", "You still have fights left in the special modes today. Use them before midnight!")),
        Once(ReminderIds.NOTI_UPDATE, ("A new version is out", "Update Stalwen for the newest heroes, chapters and fixes.")),
    ];

    /// <summary>
    /// Turns each title and message pair into a NotificationData, keeping their order; two pairs,
    /// as for the idle chest, give one entry with two texts.
    /// </summary>
    private static NotificationStructureData Once(string id, params (string Title, string Message)[] texts) => new()
    {
        type = NotificationType.OnceTime,
        chanel = id,
        minute = 60,
        datas = [.. texts.Select(t => new NotificationData(t.Title, t.Message))],
    };
}
