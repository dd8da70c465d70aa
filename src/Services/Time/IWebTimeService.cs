namespace Stalwen.Services.Time;

/// <summary>The web-time request: the current UTC time as a time server would answer it.</summary>
public interface IWebTimeService
{
    /// <summary>Answers the current time; fails with <see cref="HttpRequestException"/> when offline.</summary>
    Task<DateTimeOffset> GetUtcNowAsync(CancellationToken cancellation = default);
}
