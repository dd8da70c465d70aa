using System.Diagnostics;

namespace Stalwen.Services.Notifications;

/// <summary>
/// The small timer a desktop game leaves behind when it quits, so the reminders it scheduled are
/// shown while it is not running, as a phone would show them. It is given the ids of the
/// notifications it stands for and shows each at its time unless it was cancelled by then (the
/// game's next start cancels everything); a repeating one is shown at its next firing, once. It ends
/// when none of its notifications is left to show.
/// </summary>
public sealed class ReminderTimer(INotificationService records, ISystemNotifier shower, TimeProvider clock)
{
    /// <summary>The timer looks this often whether its notifications were cancelled, so it ends soon after the game starts again.</summary>
    public static readonly TimeSpan Check = TimeSpan.FromMinutes(5);

    /// <summary>The option the game starts its own program with to run the timer.</summary>
    public const string Option = "--reminders";

    private bool _failureLogged;

    /// <summary>
    /// Runs until each of <paramref name="ids"/> is shown or cancelled; <paramref name="wait"/> sleeps
    /// for the span it is given (false: stop now). Answers how many were shown.
    /// </summary>
    public int Run(IReadOnlyCollection<int> ids, Func<TimeSpan, bool> wait)
    {
        ArgumentNullException.ThrowIfNull(ids);
        ArgumentNullException.ThrowIfNull(wait);
        var now = clock.GetUtcNow();
        var waiting = records.Pending()
            .Where(n => ids.Contains(n.Id))
            .Select(n => (n.Id, At: NextFiring(n.Notification, now), n.Notification))
            .ToList();
        var shown = 0;
        while (waiting.Count > 0)
        {
            now = clock.GetUtcNow();
            var next = waiting.Min(w => w.At);
            if (next > now)
            {
                var span = next - now;
                if (!wait(span < Check ? span : Check))
                {
                    return shown;
                }

                waiting.RemoveAll(w => !StillToShow(w.Id, w.Notification));
                continue;
            }

            for (var i = waiting.Count - 1; i >= 0; i--)
            {
                if (waiting[i].At <= now)
                {
                    if (StillToShow(waiting[i].Id, waiting[i].Notification) && Show(waiting[i].Notification))
                    {
                        shown++;
                    }

                    waiting.RemoveAt(i);
                }
            }
        }

        return shown;
    }

    /// <summary>
    /// How the game starts the timer as a process of its own: its program with the ids and the data
    /// folder as separate arguments (no shell), under <paramref name="setsid"/> when there is one so
    /// closing the game's terminal does not end it, and with its standard streams its own, so it holds
    /// none of the game's open.
    /// </summary>
    public static ProcessStartInfo StartInfo(string program, string dataFolder, IEnumerable<int> ids, string? setsid)
    {
        var start = new ProcessStartInfo(setsid ?? program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (setsid != null)
        {
            start.ArgumentList.Add(program);
        }

        start.ArgumentList.Add(Option);
        start.ArgumentList.Add(string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture))));
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(dataFolder);
        return start;
    }

    /// <summary>Starts the timer for <paramref name="ids"/>; false (logged) when it could not start.</summary>
    public static bool StartDetached(string program, string dataFolder, IReadOnlyCollection<int> ids)
    {
        if (ids.Count == 0)
        {
            return false;
        }

        var setsid = OperatingSystem.IsLinux() ? SystemNotifiers.FindOnPath("setsid", Environment.GetEnvironmentVariable("PATH")) : null;
        try
        {
            using var process = Process.Start(StartInfo(program, dataFolder, ids, setsid));
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            EngineLog.Warning("The reminders will not be shown after the game: their timer did not start (" + e.Message + ").");
            return false;
        }
    }

    /// <summary>Reads the timer's ids: whole numbers separated by commas; null when the text is anything else.</summary>
    public static IReadOnlyCollection<int>? ReadIds(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var ids = new HashSet<int>();
        foreach (var part in text.Split(','))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                return null;
            }

            ids.Add(id);
        }

        return ids;
    }

    private static DateTimeOffset NextFiring(LocalNotification notification, DateTimeOffset now)
    {
        if (notification.RepeatInterval is not { } every || notification.FireTime > now)
        {
            return notification.FireTime;
        }

        return notification.FireTime + (every * (Math.Floor((now - notification.FireTime) / every) + 1));
    }

    // A one-time notification is still to show while it is not cancelled (scheduled, or delivered by
    // its time); a repeating one while it is listed as pending.
    private bool StillToShow(int id, LocalNotification notification) => notification.RepeatInterval == null
        ? records.GetStatus(id) != NotificationStatus.Unknown
        : records.Pending().Any(n => n.Id == id);

    private bool Show(LocalNotification notification)
    {
        try
        {
            return shower.Show(notification.Title, notification.Text);
        }
#pragma warning disable CA1031 // whatever a desktop's notifier throws, the timer goes on with the next
        catch (Exception e)
#pragma warning restore CA1031
        {
            if (!_failureLogged)
            {
                _failureLogged = true;
                EngineLog.Warning("A reminder could not be shown: " + e.Message);
            }

            return false;
        }
    }
}
