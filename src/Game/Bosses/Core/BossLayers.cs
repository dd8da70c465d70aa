namespace Tarnwick.Bosses.Core;

/// <summary>
/// The layer a boss's damage objects are put on, read from a layer mask. A mask of several layers
/// names its highest; an empty mask names no layer at all, so it is refused with a log line and the
/// default layer is used instead of an index no object can take.
/// </summary>
public static class BossLayers
{
    public static int LayerOf(LayerMask mask) =>
        mask.Value == 0 ? Layers.Default : 31 - BitOperations.LeadingZeroCount((uint)mask.Value);

    /// <summary>Logs each empty mask of the boss; true when both are usable.</summary>
    public static bool Validate(Boss boss)
    {
        var valid = true;
        if (boss.damageLayer.Value == 0)
        {
            Tarnlog.LogError(boss, "has an empty damage layer mask; its hits go on the default layer");
            valid = false;
        }

        if (boss.enemyLayer.Value == 0)
        {
            Tarnlog.LogError(boss, "has an empty enemy layer mask; its area hits find nobody");
            valid = false;
        }

        return valid;
    }
}
