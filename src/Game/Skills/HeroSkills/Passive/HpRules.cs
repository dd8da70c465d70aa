namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>
/// The HP rules shared by the passive skills and the equipment effects that follow the hero's HP:
/// steps of HP lost, and where HP stands in a band of max HP.
/// </summary>
public static class HpRules
{
    /// <summary>
    /// Steps of <paramref name="each"/> (a share of max HP) lost at <paramref name="hp"/>, to the nearest
    /// whole number with halves going to the even neighbour; never below 0, so HP above max (an
    /// overheal) gives no negative step. No max HP or no step size gives 0.
    /// </summary>
    public static int LostSteps(float hp, float max, float each)
    {
        if (!(max > 0f) || !(each > 0f))
        {
            return 0;
        }

        // The quotient is first cut to four decimals, so that 85 % with steps of 0.1 is the 1.5 it
        // means and not the 1.4999998 the division leaves.
        var quotient = Math.Round((1d - ((double)hp / max)) / each, 4);
        var steps = Math.Round(quotient, MidpointRounding.ToEven);
        return double.IsFinite(steps) ? (int)Math.Max(steps, 0d) : 0;
    }

    /// <summary>
    /// 0 at or below <paramref name="belowPercent"/> of max HP, 1 at <paramref name="abovePercent"/>,
    /// growing on above the band up to full HP. A band of no width (or no max HP) gives 0 rather than an
    /// endless bonus.
    /// </summary>
    public static float BandFactor(float hp, float max, int belowPercent, int abovePercent)
    {
        var width = (abovePercent - belowPercent) / 100f * max;
        if (!(width > 0f))
        {
            return 0f;
        }

        return Math.Clamp(hp - (max * belowPercent / 100f), 0f, max) / width;
    }
}
