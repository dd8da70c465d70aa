namespace Stalwen.Services.Notifications;

/// <summary>
/// The local notifications of a desktop: the records of <paramref name="records"/>, shown by the
/// desktop's own notifications (<paramref name="shower"/>, none: records only) when they come due
/// while the game runs in the background. Behind the player's switch (<see cref="Allowed"/>): off,
/// nothing is scheduled and nothing is shown. Showing is a courtesy: a notifier that fails or throws
/// is logged and the game goes on.
/// </summary>
public sealed class DesktopNotifications(INotificationService records, ISystemNotifier? shower) : INotificationService
{
    private readonly List<Due> _due = [];
    private DateTimeOffset _next = DateTimeOffset.MaxValue;
    private bool _failureLogged;

    /// <summary>The player's notification switch; unset counts as on.</summary>
    public Func<bool>? Allowed { get; set; }

    public INotificationService Records { get; } = records;

    public ISystemNotifier? Shower { get; } = shower;

    /// <summary>How many notifications were handed to the desktop.</summary>
    public int Shown { get; private set; }

    public bool IsAllowed => Allowed?.Invoke() ?? true;

    public void RegisterChannel(NotificationChannel channel) => Records.RegisterChannel(channel);

    /// <summary>Schedules as the records do; -1 without a word while the switch is off.</summary>
    public int Send(LocalNotification notification, string channelId)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!IsAllowed)
        {
            return -1;
        }

        var id = Records.Send(notification, channelId);
        if (id >= 0)
        {
            _due.Add(new Due(notification.FireTime, notification.Title, notification.Text, notification.RepeatInterval));
            if (notification.FireTime < _next)
            {
                _next = notification.FireTime;
            }
        }

        return id;
    }

    public void CancelAllDisplayed() => Records.CancelAllDisplayed();

    public void CancelAllScheduled()
    {
        Records.CancelAllScheduled();
        _due.Clear();
        _next = DateTimeOffset.MaxValue;
    }

    public NotificationStatus GetStatus(int id) => Records.GetStatus(id);

    public ScheduledNotification? GetNotificationThatOpenedApp() => Records.GetNotificationThatOpenedApp();

    public IReadOnlyList<ScheduledNotification> Pending() => Records.Pending();

    /// <summary>
    /// Called every frame: what has come due by <paramref name="now"/> is shown unless the game is
    /// <paramref name="inFront"/> (the player it would call back is there already). A repeating one
    /// waits for its next firing still to come. Costs one comparison while nothing is due.
    /// </summary>
    public void Deliver(DateTimeOffset now, bool inFront)
    {
        if (now < _next)
        {
            return;
        }

        var show = !inFront && IsAllowed;
        _next = DateTimeOffset.MaxValue;
        for (var i = _due.Count - 1; i >= 0; i--)
        {
            var due = _due[i];
            if (due.FireTime <= now)
            {
                if (show)
                {
                    Show(due);
                }

                if (due.Repeat is not { } every)
                {
                    _due.RemoveAt(i);
                    continue;
                }

                var later = due.FireTime + (every * (Math.Floor((now - due.FireTime) / every) + 1));
                due = due with { FireTime = later };
                _due[i] = due;
            }

            if (due.FireTime < _next)
            {
                _next = due.FireTime;
            }
        }
    }

    private void Show(Due due)
    {
        if (Shower == null)
        {
            return;
        }

        Shown++;
        try
        {
            Shower.Show(due.Title, due.Text);
        }
#pragma warning disable CA1031 // whatever a desktop's notifier throws, the game goes on
        catch (Exception e)
#pragma warning restore CA1031
        {
            if (!_failureLogged)
            {
                _failureLogged = true;
                EngineLog.Warning("A reminder could not be shown: " + e.Message);
            }
        }
    }

    private readonly record struct Due(DateTimeOffset FireTime, string Title, string Text, TimeSpan? Repeat);
}
