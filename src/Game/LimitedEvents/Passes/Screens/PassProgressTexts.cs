/*
 * Turns the pass's medal total into a level number, a bar fill and a text, skipping widgets that
 * are null.
 */
using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The level, fill and "medals/step" texts the pass header and the home button share.</summary>
public static class PassProgressTexts
{
    public static void Fill(ChampionSeasonPass pass, Text? txtLevel, Image? levelProgress, Text? txtProgress)
    {
        var d = pass.MedalUnlockLevel;
        // With 230 medals and a step of 100 this is 30, so the fill is 0.3 and the text "30/100";
        // a step of 0 skips the remainder and the division and gives "0/0".
        var inLevel = d > 0 ? pass.SeasonMedal % d : 0d;
        if (txtLevel != null)
        {
            txtLevel.Value = pass.LevelAchieve.ToString(CultureInfo.InvariantCulture);
        }

        if (levelProgress != null)
        {
            levelProgress.FillAmount = d > 0 ? (float)(inLevel / d) : 0f;
        }

        if (txtProgress != null)
        {
            txtProgress.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", inLevel, d);
        }
    }
}
