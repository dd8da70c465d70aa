using System.Text.Json.Nodes;
using Stalwen.Content.Events;
using Stalwen.Services.RemoteConfig;

namespace Stalwen.Content.Screens;

/// <summary>
/// The operator's schedule that puts the endless spin week on today, for the auto-play of that run:
/// the remote configuration's cycle start three weeks back, so the cycle's own rules open the event
/// at start as they would for any player in that week. A folder whose remote configuration already
/// sets the start keeps it.
/// </summary>
public static class DemoEventWeek
{
    /// <summary>The endless spin event's week in the four-week cycle, counted from 0.</summary>
    public const int SpinEndlessWeek = 3;

    /// <summary>Writes the start into the folder's remote configuration; false when it sets one already.</summary>
    public static bool ScheduleSpinEndless(string dataFolder, DateTime todayUtc)
    {
        var path = Path.Combine(dataFolder, LocalRemoteConfig.FileName);
        var values = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? [] : [];
        if (values.ContainsKey(BoardGameContent.StartDateKey))
        {
            return false;
        }

        values[BoardGameContent.StartDateKey] = todayUtc.Date.AddDays(-7 * SpinEndlessWeek).ToString("yyyy-M-d", System.Globalization.CultureInfo.InvariantCulture);
        File.WriteAllText(path, values.ToJsonString());
        return true;
    }
}
