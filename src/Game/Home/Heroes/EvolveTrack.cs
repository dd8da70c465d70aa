namespace Tarnwick.Home.Heroes;

/// <summary>
/// The geometry of the rune track, read from the bottom up: each rune row is 260 units tall, three
/// runes make an account level (780 units). Positions are y values from the top of the track, more
/// negative further down.
/// </summary>
public static class EvolveTrack
{
    public const float RowHeight = 260f;
    public const float LevelHeight = 780f;
    public const float Margin = 400f;

    public static float Height(int runes) => (runes * RowHeight) + Margin;

    public static int LevelBars(int runes) => runes / 3;

    /// <summary>The indicator and shade at the account level.</summary>
    public static float IndicatorY(int bars, int accountLevel) => ((bars - accountLevel) * -LevelHeight) - 300f + 100f;

    /// <summary>
    /// Where the view scrolls to: the account level, unless a rune is still locked whose level is
    /// below the account level; then that rune's level, the first the player could buy.
    /// </summary>
    public static float ScrollTargetY(int bars, int accountLevel, int? firstLockedRequireLevel) =>
        firstLockedRequireLevel is { } require && require < accountLevel
            ? ((bars - require) * -LevelHeight) - 300f
            : IndicatorY(bars, accountLevel);

    /// <summary>The vertical scroll position (1 at the top) for a target y, within 0 and 1.</summary>
    public static float ScrollPosition(float targetY, int runes)
    {
        var span = (runes * RowHeight) - 1080f;
        return span <= 0f ? 0f : Math.Clamp(((targetY + 740f - 300f) / span) + 1f, 0f, 1f);
    }

    /// <summary>The progress line at the last unlocked rune.</summary>
    public static float LineY(int runes, int unlocked) => ((runes - unlocked) * -RowHeight) - 170f;

    /// <summary>The centre of the rune at chain position <paramref name="level"/> (from 1).</summary>
    public static float RuneY(int runes, int level) => ((runes - level) * -RowHeight) - 300f;
}
