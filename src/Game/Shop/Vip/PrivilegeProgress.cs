namespace Tarnwick.Shop.Vip;

/// <summary>The privilege tab's progress to the next level, in the store's local money.</summary>
public readonly record struct PrivilegeProgress(float Fill, float Spent, float Target, float Remaining, bool AtTop)
{
    /// <param name="revenue">Whole dollars spent.</param>
    /// <param name="nextThreshold">Dollars of the next level (the last one at the top).</param>
    /// <param name="factor">Local money per dollar (<see cref="LocalPriceFactor"/>).</param>
    public static PrivilegeProgress Of(int revenue, int nextThreshold, int factor, bool atTop)
    {
        var target = (float)nextThreshold * factor;
        if (atTop)
        {
            return new PrivilegeProgress(1f, target, target, 0f, true);
        }

        var spent = (float)revenue * factor;
        var fill = target <= 0 ? 1f : Math.Clamp(spent / target, 0f, 1f);
        return new PrivilegeProgress(fill, spent, target, Math.Max(target - spent, 0f), false);
    }
}
