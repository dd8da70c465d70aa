using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Defeat;

/// <summary>The defeat screen's title by mode: a template with its {index} (a chapter, a boss, a distance).</summary>
public static class DefeatTitle
{
    /// <param name="mainIndex">Current main chapter, from 0.</param>
    /// <param name="gauntletLevel">Current gauntlet level, from 0.</param>
    /// <param name="traveled">The endless run's distance.</param>
    /// <param name="challengeIndex">Current challenge chapter, from 0; three challenges share one chapter number.</param>
    public static (string Template, string Index) For(GameMode mode, int mainIndex, int gauntletLevel, float traveled, int challengeIndex) => mode switch
    {
        GameMode.Normal => ("CHAPTER {index}", Format(mainIndex + 1)),
        GameMode.Tournament => ("BOSS {index}", Format(gauntletLevel + 1)),
        GameMode.Endless => ("TRAVELED {index}", Format(traveled)),
        _ => ("CHAPTER {index}", Format((challengeIndex / 3) + 1)),
    };

    /// <summary>The hero sale panel shows on the first attempt of the third chapter or a later one, while that hero is locked.</summary>
    public static bool ShowsSale(int mainIndex, int attempts, bool heroLocked) => mainIndex > 1 && attempts == 1 && heroLocked;

    private static string Format(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
}
