namespace Stalwen.Services.Connectivity;

/// <summary>A reachability switch: reachable unless a setting or a test turns it off.</summary>
public sealed class LocalConnectivity(bool reachable = true) : IConnectivity
{
    private volatile bool _reachable = reachable;

    public bool IsReachable
    {
        get => _reachable;
        set
        {
            if (_reachable == value)
            {
                return;
            }

            _reachable = value;
            ReachabilityChanged?.Invoke(value);
        }
    }

    public event Action<bool>? ReachabilityChanged;
}
