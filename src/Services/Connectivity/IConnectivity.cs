namespace Stalwen.Services.Connectivity;

/// <summary>Whether the online services can be reached.</summary>
public interface IConnectivity
{
    bool IsReachable { get; }

    /// <summary>Raised with the new state when reachability changes; may come from any thread.</summary>
    event Action<bool>? ReachabilityChanged;
}
