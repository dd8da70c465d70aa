namespace Stalwen.Services.RemoteConfig;

public enum RemoteConfigFetchStatus
{
    /// <summary>No fetch has finished in this run.</summary>
    Pending,
    Success,
    Failure,
}
