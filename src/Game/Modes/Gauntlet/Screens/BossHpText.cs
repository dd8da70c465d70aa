namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>Short HP numbers for the gauntlet screen: 1,234,567 reads 1.2M, 950 reads 950.</summary>
public static class BossHpText
{
    public static string Format(double value, CultureInfo? culture = null)
    {
        culture ??= CultureInfo.CurrentCulture;
        var size = Math.Abs(value);
        return size >= 1e9 ? (value / 1e9).ToString("0.#", culture) + "B"
            : size >= 1e6 ? (value / 1e6).ToString("0.#", culture) + "M"
            : size >= 1e3 ? (value / 1e3).ToString("0.#", culture) + "K"
            : value.ToString("0.#", culture);
    }

    /// <summary>"left/full" as the screen shows a boss's HP.</summary>
    public static string Of(double left, double full, CultureInfo? culture = null) => Format(left, culture) + "/" + Format(full, culture);
}
