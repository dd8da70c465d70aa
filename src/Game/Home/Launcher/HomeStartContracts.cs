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
