using Stalwen.Services.Backend;

namespace Tarnwick.Online;

/// <summary>
/// The server time from the backend, which answers it without a login, so time-gated features can
/// ask at start-up before any sign-in. The answer comes back on the main thread of <paramref name="world"/>.
/// </summary>
public sealed class BackendServerTimeSource(IBackendService backend, World world) : IServerTimeSource
{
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
