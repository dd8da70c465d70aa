namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The numbers of the rewards for time away: the idle pile (eight hours at most, claimable after ten
/// minutes), the offline gold (from five minutes away, eight hours at most) and the daily wheel
/// (three spins a day, an hour apart after the free one).
/// </summary>
internal static class IdleRules
{
    /// <summary>Idle gold a second for each account level: a four-hour wait for energy pays about a run's worth of purchases.</summary>
    public const float GoldPerSecondPerLevel = 0.1f;
    public const float ExpBase = 100f;
    public const float ExpPerLevel = 10f;
    public const float MinAfkMinutes = 10f;
    public const float MaxAfkMinutes = 480f;
    public const float QuickAfkMinutes = 120f;
    public const float QuickClaimGems = 50f;
    public const int QuickClaimsByAd = 3;
    public const int QuickClaimsByGems = 2;
    public const float AccrualSeconds = 300f;
    public const float ChestEveryMinutes = 120f;
    public const float GoldChestEveryMinutes = 240f;
    public const float GoldChestChance = 0.1f;
    public const float MaterialEveryMinutes = 60f;

    public const float OfflineMinSeconds = 300f;
    public const float OfflineMaxSeconds = 8 * 3600f;
    public const float OfflineGoldPerSecondPerLevel = 0.01f;

    public const int SpinsPerDay = 3;
    public const float SpinIntervalSeconds = 3600f;
    public const int WheelSlots = 8;

    /// <summary>For each pointer, the slot it wins counted from the main pointer's slot; pointers come two at a time.</summary>
    public static readonly int[] PointerOffsets = [0, 3, 5, 2, 6];
}
