namespace Tarnwick.Home.Launcher;

/// <summary>The login calendar's new-day check.</summary>
public interface IDailyRewardCheck
{
    void Check();
}

/// <summary>The season pass's first day, stamped on the very first home start.</summary>
public interface ISeasonStart
{
    double StartDaySeason { get; set; }
}

/// <summary>The store's deliveries held back until home is ready; the home launcher lets them through at each start.</summary>
public interface IHeldDeliveries
{
    void OnGameFullyLoaded();
}

/// <summary>A shop pack's daily ad allowance, refilled once per application start on a new local day.</summary>
public interface IDailyAdAllowance
{
    void RefreshAllowedAdsPerDay();
}
