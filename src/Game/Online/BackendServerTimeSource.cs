using Stalwen.Services.Backend;

namespace Tarnwick.Online;

/// <summary>
/// The server time from the backend, which answers it without a login, so time-gated features can
/// ask at start-up before any sign-in. The answer comes back on the main thread of <paramref name="world"/>.
/// </summary>
/// <param name="backend">The backend asked.</param>
/// <param name="world">The world whose main thread hears the answer.</param>
/// <param name="deviceClock">The backend runs in-process and answers with the device's own clock.</param>
public sealed class BackendServerTimeSource(IBackendService backend, World world, bool deviceClock = false) : IServerTimeSource
{
    public bool IsDeviceClock => deviceClock;

    public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError)
    {
        var request = MainThread.Start(backend.GetServerTimeAsync);
        MainThread.When(world, request, task =>
        {
            if (!task.IsCompletedSuccessfully)
            {
                onError(MainThread.ErrorOf(task));
            }
            else if (task.Result is { IsSuccess: true } answer)
            {
                onSuccess(answer.Value.UtcDateTime);
            }
            else
            {
                onError(task.Result.Error is { } error ? error.CodeName + ": " + error.Message : "The backend gave no time");
            }
        });
    }
}
