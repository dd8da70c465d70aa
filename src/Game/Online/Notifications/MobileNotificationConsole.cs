using Stalwen.Engine.Localization;
using Stalwen.Services.Notifications;

namespace Tarnwick.Online.Notifications;

/// <summary>
/// The game's notification console over the device's local notifications: one channel per kind,
/// and each time the game loses focus or is paused every notification of the app is cancelled and
/// the reminders are scheduled anew. The desktop shows no system notification, so a reminder that
/// comes due while the game runs is written to the log instead.
/// </summary>
public class MobileNotificationConsole : BaseMono
{
    public const string SmallIcon = "icon_0";
    public const string LargeIcon = "icon_1";

    public NotificationStructureData[] structures = [];
    public INotificationService? notifications;

    /// <summary>Runs after each rescheduling; the reminder scheduler adds its own reminders here.</summary>
    public Action? onUpdateDeliveryTime;

    /// <summary>The text draws; the world's seeded source when unset.</summary>
    public RandomSource? random;

    private readonly List<(int Id, DateTimeOffset FireTime, string Title)> _waiting = [];
    private bool _channelsRegistered;

    public MobileNotificationConsole() => tick = true;

    /// <summary>How many reschedulings ran, for the developer's eyes.</summary>
    public int Reschedulings { get; private set; }

    private RandomSource Random => random ?? WorldOrNull?.Random ?? throw new InvalidOperationException("No random source for the notification texts.");

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        RegisterChannels();
    }

    public void RegisterChannels()
    {
        if (_channelsRegistered || notifications == null)
        {
            return;
        }

        _channelsRegistered = true;
        foreach (var structure in structures)
        {
            var once = structure.type == NotificationType.OnceTime;
            notifications.RegisterChannel(new NotificationChannel(structure.chanel, once ? "Cygnus" : "Nova", once ? "Newsletter Announcement" : "Daily Newsletter"));
        }
    }

    public void CancelAll()
    {
        notifications?.CancelAllDisplayed();
        notifications?.CancelAllScheduled();
        _waiting.Clear();
    }

    /// <summary>One notification for each structure that every rescheduling sends.</summary>
    public void UpdateDeliveryTime()
    {
        foreach (var structure in structures)
        {
            if (structure.autoSchedule && structure.datas.Length > 0)
            {
                var data = structure.datas[Random.Range(0, structure.datas.Length)];
                ScheduleNotification(data.title, data.message, DeliveryTime(structure.minute), structure);
            }
        }
    }

    /// <summary>
    /// One notification of structure <paramref name="id"/> in <paramref name="customTimeSchedule"/>
    /// minutes (-1: the structure's own delay), carrying <paramref name="group"/>; its platform id, or
    /// none when the index is out of range, the structure has no texts or schedules itself.
    /// </summary>
    public int? UpdateDeliveryTimeBy(int id, int customTimeSchedule, string? group = null)
    {
        if (id < 0 || id >= structures.Length)
        {
            return null;
        }

        var structure = structures[id];
        if (structure.datas.Length == 0 || structure.autoSchedule)
        {
            return null;
        }

        var data = structure.datas[Random.Range(0, structure.datas.Length)];
        var delay = customTimeSchedule == -1 ? structure.minute : customTimeSchedule;
        return ScheduleNotification(data.title, data.message, DeliveryTime(delay), structure, group);
    }

    public int? ScheduleNotification(string title, string body, DateTimeOffset deliveryTime, NotificationStructureData structure, string? group = null)
    {
        if (notifications == null)
        {
            return null;
        }

        // The desktop shows the notification after the game is gone, so it is put in the player's
        // language now; the next rescheduling writes it again after a change of language.
        var localizer = WorldOrNull?.GetSystem<Localizer>();
        var shownTitle = localizer?.Show(title) ?? title;
        var shownBody = localizer?.Show(body) ?? body;
        TimeSpan? repeat = structure.type == NotificationType.Repeat ? TimeSpan.FromMinutes(structure.minute) : null;
        var id = notifications.Send(new LocalNotification(shownTitle, shownBody, deliveryTime, repeat, SmallIcon, LargeIcon, group), structure.chanel);
        if (id < 0)
        {
            return null;
        }

        _waiting.Add((id, deliveryTime, title));
        return id;
    }

    public void JobScheduleNotification()
    {
        CancelAll();
        UpdateDeliveryTime();
        onUpdateDeliveryTime?.Invoke();
        Reschedulings++;
    }

    public override void Tick()
    {
        base.Tick();
        if (_waiting.Count == 0)
        {
            return;
        }

        var now = TimeUtils.Clock.GetUtcNow();
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            if (_waiting[i].FireTime <= now)
            {
                Tarnlog.Log("Reminder due", _waiting[i].Title);
                _waiting.RemoveAt(i);
            }
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            JobScheduleNotification();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            JobScheduleNotification();
        }
    }

    /// <summary>Now plus <paramref name="minutes"/>, cut to whole seconds.</summary>
    private static DateTimeOffset DeliveryTime(int minutes)
    {
        var at = TimeUtils.Clock.GetUtcNow().AddMinutes(minutes);
        return at.AddTicks(-(at.Ticks % TimeSpan.TicksPerSecond));
    }
}
