namespace Stalwen.Services.Time;

/// <summary>Answers web-time requests from the services' clock, failing like a request when unreachable.</summary>
public sealed class LocalWebTimeService(TimeProvider clock, IConnectivity connectivity) : IWebTimeService
{
    public Task<DateTimeOffset> GetUtcNowAsync(CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled<DateTimeOffset>(cancellation);
        }

        return connectivity.IsReachable
            ? Task.FromResult(clock.GetUtcNow())
            : Task.FromException<DateTimeOffset>(new HttpRequestException("The time server is not reachable."));
    }
}
