using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.Home.Mail;

/// <summary>How the mailbox writes an expiry, a reward entry and a translated title.</summary>
public static class MailText
{
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    /// <summary>"June 2 at 10:15 AM" for 2025-06-02T10:15:00; empty when the text is no date.</summary>
    public static string Expiration(string? expirationDate) =>
        DateTime.TryParse(expirationDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? Plain(date.ToString("m", English) + " at " + date.ToString("t", English))
            : string.Empty;

    // The culture data may put narrow or no-break spaces before "AM"; the game's font draws plain ones.
    private static string Plain(string text) => text.Replace('\u202F', ' ').Replace('\u00A0', ' ');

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

    /// <summary>Shows a mail's rewards on <paramref name="label"/>: "Gems x100   Gold x500".</summary>
    public static void ShowRewards(Stalwen.Engine.UI.Typography.Text label, IEnumerable<RewardWeight> rewards) =>
        RewardLine.Show(label, string.Empty, rewards, "   ", times: true, names: RewardName);

    private static string RewardName(RewardType type) => type == RewardType.Diamond ? "Gems" : type.ToString();
}
