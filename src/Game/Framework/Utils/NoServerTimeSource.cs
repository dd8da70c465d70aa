namespace Tarnwick.Framework.Utils;

/// <summary>The server-time source while no backend is connected: every fetch fails with its reason.</summary>
public sealed class NoServerTimeSource : IServerTimeSource
{
    public static readonly NoServerTimeSource Instance = new();

    public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError) =>
        onError("No backend service is connected to ask for the server time");
}
