using Stalwen.Engine.UI.Typography;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// A line of rewards shown as one template ("{count1} {reward1} {count2} {reward2}"), so a language orders the
/// words its own way; each reward's name is a game text the label shows translated.
/// </summary>
public static class RewardLine
{
    /// <summary>
    /// Shows <paramref name="rewards"/> on <paramref name="label"/> after <paramref name="prefix"/>, a template of
    /// its own with <paramref name="values"/>; each reward reads "{countN} {rewardN}", or "{rewardN} x{countN}" with
    /// <paramref name="times"/>, named by <paramref name="names"/> (the reward type's own name by default).
    /// </summary>
    public static void Show(Text label, string prefix, IEnumerable<RewardWeight>? rewards, string separator = " ", bool times = false, Func<RewardType, string>? names = null, params (string Name, string? Value)[] values)
    {
        var list = (rewards ?? []).ToList();
        var template = new System.Text.StringBuilder(prefix);
        var all = new (string Name, string? Value)[values.Length + (list.Count * 2)];
        values.CopyTo(all, 0);
        for (var i = 0; i < list.Count; i++)
        {
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            template.Append(i == 0 ? string.Empty : separator).Append(times ? $"{{reward{n}}} x{{count{n}}}" : $"{{count{n}}} {{reward{n}}}");
            all[values.Length + (i * 2)] = ("count" + n, list[i].count.AsInt.ToString(CultureInfo.InvariantCulture));
            all[values.Length + (i * 2) + 1] = ("reward" + n, names?.Invoke(list[i].type) ?? list[i].type.ToString());
        }

        label.SetTemplate(template.ToString(), all);
    }
}
