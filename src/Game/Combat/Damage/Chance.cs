namespace Tarnwick.Combat.Damage;

/// <summary>Chance tests of the damage rules: a uniform draw in [0, 1] compared with the chance.</summary>
public static class Chance
{
    /// <summary>
    /// True when the draw lies below the chance. The draw can be exactly 1, so a chance of 1 or more
    /// (a stunned target's sure critical hit) passes without looking at it; it is still drawn, so
    /// the sequence of draws does not depend on the chances.
    /// </summary>
    public static bool Roll(RandomSource random, float chance)
    {
        var draw = random.Value;
        return chance >= 1f || draw < chance;
    }
}
