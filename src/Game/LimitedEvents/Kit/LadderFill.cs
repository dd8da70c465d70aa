namespace Tarnwick.LimitedEvents.Kit;

/// <summary>The fill of one rung's bar on a ladder whose bars each cover the way from the rung below.</summary>
public static class LadderFill
{
    /// <summary>Whole once <paramref name="value"/> reaches the rung; the share of the way from the rung below (none for the lowest) otherwise.</summary>
    public static float For(int value, int required, int? below)
    {
        if (value >= required)
        {
            return 1f;
        }

        if (below is not { } previous)
        {
            return required > 0 ? (float)value / required : 1f;
        }

        if (value < previous)
        {
            return 0f;
        }

        var span = required - previous;
        return span > 0 ? (float)(value - previous) / span : 1f;
    }
}
