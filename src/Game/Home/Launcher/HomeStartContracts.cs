namespace Tarnwick.Home.Launcher;

/// <summary>The purchase service as home start-up sees it: deliveries held back until home is up are granted now.</summary>
public interface IGameLoadedStore
{
    void OnGameFullyLoaded();
}

/// <summary>The energy rules as home start-up sees them: whether energy counts as inside a run.</summary>
public interface IEnergyRunState
{
    bool IsGameMode { get; set; }
}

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
