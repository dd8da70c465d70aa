namespace Tarnwick.Home.Idle;

/// <summary>What the idle rewards read of the VIP level: gem quick claims added to each day's allowance.</summary>
public interface IAfkVipBonus
{
    int FastAFKBonus { get; }
}
