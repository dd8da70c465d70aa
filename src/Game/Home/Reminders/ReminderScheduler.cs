using Stalwen.Services.Notifications;
using Tarnwick.Home.Idle;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Online.Notifications;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Tarnwick.Home.Reminders;

/// <summary>
/// What both reminder schedulers share: the reminders due each time the game goes away (the idle
/// storage filling, twelve hours after each special mode's board reset, chances left in the evening
/// and a newer version at noon), their delivery ids and the reports of them. A reminder is reported
/// sent once until a delivery of it is seen.
/// </summary>
public abstract class ReminderScheduler : BaseMono
{
    public const string DeliveryIdSuffix = "_delivery_id";
    public const string FirstTimeDeliverySuffix = "_first_time_delivery";
    public const string Category = "remind";

    public INotificationService? notifications;
    public AfkReward? afkData;
    public TournamentData? gauntletData;
    public EndlessModeData? endlessData;
    public WorldBossEvent? infernalData;
    public Config? androidVersion;
    public string applicationVersion = string.Empty;
    public DictionaryEvent? analyticsNotiReceive;
    public DictionaryEvent? analyticsNotiOpen;
    public DictionaryEvent? analyticsNotiSend;

    private Action? _onReset;

    /// <summary>The console whose reschedulings this scheduler adds its reminders to.</summary>
    protected abstract MobileNotificationConsole? ReminderConsole { get; }

    public string GameVersion => androidVersion?.Value.StringValue ?? string.Empty;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (ReminderConsole is { } console)
        {
            console.onUpdateDeliveryTime -= _onReset;
            console.onUpdateDeliveryTime += _onReset ??= OnResetDelivery;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (ReminderConsole is { } console)
        {
            console.onUpdateDeliveryTime -= _onReset;
        }
    }

    /// <summary>The reminders due now, in table order, with their delays in minutes.</summary>
    public List<(string Id, int Minutes)> DueReminders()
    {
        var nowLocal = TimeUtils.CurrentSeconds;
        var nowUtc = TimeUtils.CurrentSecondsUtc;
        var chanceLeft = (gauntletData?.ChancesToDay ?? 0) > 0 || (infernalData?.ChancesToDay ?? 0) > 0;
        var delays = new (string Id, double? Seconds)[]
        {
            (ReminderIds.NOTI_AFK, afkData != null ? ReminderDelays.Afk(afkData.maxAfkMinutes, afkData.CurrentAfkTime) : null),
            (ReminderIds.NOTI_GAUNTLET, gauntletData != null ? ReminderDelays.Board(gauntletData.LeaderBoardResetTime, nowUtc) : null),
            (ReminderIds.NOTI_ENDLESS, endlessData != null ? ReminderDelays.Board(endlessData.LeaderBoardResetTime, nowUtc) : null),
            (ReminderIds.NOTI_INFERNAL, infernalData != null ? ReminderDelays.Board(infernalData.LeaderBoardResetTime, nowUtc) : null),
            (ReminderIds.NOTI_TOURNAMENT, ReminderDelays.Evening(chanceLeft, nowLocal)),
            (ReminderIds.NOTI_UPDATE, ReminderDelays.Update(GameVersion, applicationVersion, nowLocal)),
        };
        return [.. delays.Where(d => d.Seconds is not null).Select(d => (d.Id, ReminderDelays.Minutes(d.Seconds!.Value)))];
    }

    /// <summary>Schedules the due reminders on the console (bound to its after-rescheduling list).</summary>
    public abstract void OnResetDelivery();

    /// <summary>
    /// Keeps the platform id a reminder got and reports it sent; one that was not scheduled (the
    /// switch is off, its structure is missing) keeps no id and is not reported as sent.
    /// </summary>
    protected void Scheduled(string id, int? deliveryId)
    {
        SetDeliveryId(id, deliveryId);
        if (deliveryId != null)
        {
            TrackNotiSend(id);
        }
    }

    /// <summary>Bound to the analytics-ready event: the notification that opened the game, then the reminders seen delivered.</summary>
    public void AnalyticInitialized()
    {
        if (notifications?.GetNotificationThatOpenedApp() is { } opened)
        {
            analyticsNotiOpen?.Raise(Payload(opened.Notification.Group ?? opened.ChannelId));
        }

        foreach (var id in ReminderIds.All)
        {
            var deliveryId = GetDeliveryId(id);
            if (deliveryId != -1 && notifications?.GetStatus(deliveryId) == NotificationStatus.Delivered)
            {
                analyticsNotiReceive?.Raise(Payload(id));
                SetFirstTimeDelivery(id, false);
            }
        }
    }

    public void TrackNotiSend(string notiId)
    {
        if (GetFirstTimeDelivery(notiId))
        {
            return;
        }

        analyticsNotiSend?.Raise(Payload(notiId));
        SetFirstTimeDelivery(notiId, true);
    }

    public void SetDeliveryId(string notiId, int? id)
    {
        if (id is { } value)
        {
            GameData.Set(notiId + DeliveryIdSuffix, value);
        }
        else
        {
            GameData.Remove(notiId + DeliveryIdSuffix);
        }
    }

    public int GetDeliveryId(string notiId) => GameData.Get(notiId + DeliveryIdSuffix, -1);

    public void SetFirstTimeDelivery(string notiId, bool status) => GameData.Set(notiId + FirstTimeDeliverySuffix, status);

    public bool GetFirstTimeDelivery(string notiId) => GameData.Get(notiId + FirstTimeDeliverySuffix, false);

    protected static Dictionary<string, object> Payload(string name) => new() { ["noti_cate"] = Category, ["noti_name"] = name };
}
