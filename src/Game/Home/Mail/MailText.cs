using Stalwen.Engine.Localization;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.Home.Mail;

/// <summary>How the mailbox writes an expiry, the reward entries and a translated title.</summary>
public static class MailText
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    /// <summary>An expiry's template: the month and the half of the day are game texts each language shows in its words.</summary>
    public const string ExpirationTemplate = "{month} {day} at {hour}:{minute} {half}";

    /// <summary>"June 2 at 10:15 AM" for 2025-06-02T10:15:00; empty when the text is no date.</summary>
    public static string Expiration(string? expirationDate) =>
        ExpirationValues(expirationDate) is { } values
            ? TextTemplate.Fill(ExpirationTemplate, [.. values.Select(v => new KeyValuePair<string, string>(v.Name, v.Value))])
            : string.Empty;

    /// <summary>Shows the expiry as <see cref="ExpirationTemplate"/>; nothing when the text is no date.</summary>
    public static void ShowExpiration(Text label, string? expirationDate)
    {
        if (ExpirationValues(expirationDate) is { } values)
        {
            label.SetTemplate(ExpirationTemplate, [.. values.Select(v => (v.Name, (string?)v.Value))]);
        }
        else
        {
            label.Value = string.Empty;
        }
    }

    private static (string Name, string Value)[]? ExpirationValues(string? expirationDate) =>
        DateTime.TryParse(expirationDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ?
            [
                ("month", date.ToString("MMMM", English)),
                ("day", date.Day.ToString(CultureInfo.InvariantCulture)),
                ("hour", date.ToString("%h", English)),
                ("minute", date.ToString("mm", English)),
                ("half", date.ToString("tt", English)),
            ]
            : null;

    /// <summary>Every replacement pair applied in order, after the translation.</summary>
    public static string Replace(string text, IReadOnlyList<string> replaces, IReadOnlyList<string> values)
    {
        for (var i = 0; i < replaces.Count && i < values.Count; i++)
        {
            if (replaces[i].Length > 0)
            {
                text = text.Replace(replaces[i], values[i], StringComparison.Ordinal);
            }
        }

        return text;
    }

    /// <summary>Shows the entries as one line, "Gems x100   Gold x500", each reward's name a game text of its own.</summary>
    public static void ShowRewards(Text label, IReadOnlyList<RewardWeight> entries)
    {
        var parts = new string[entries.Count];
        var values = new (string Name, string? Value)[entries.Count * 2];
        for (var i = 0; i < entries.Count; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            parts[i] = "{reward" + index + "} x{count" + index + "}";
            values[2 * i] = ("reward" + index, RewardName(entries[i]));
            values[(2 * i) + 1] = ("count" + index, entries[i].count.Value.ToString("0", CultureInfo.InvariantCulture));
        }

        label.SetTemplate(string.Join("   ", parts), values);
    }

    private static string RewardName(RewardWeight entry) => entry.type == RewardType.Diamond ? "Gems" : entry.type.ToString();
}
