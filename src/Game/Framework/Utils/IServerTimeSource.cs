namespace Tarnwick.Framework.Utils;

/// <summary>
/// Where the server time comes from: the backend service, asked through the signed-in player's
/// client request. The device holds no developer secret of the backend.
/// </summary>
public interface IServerTimeSource
{
    /// <summary>Asks for the server's current UTC time and later calls exactly one of the callbacks, on the main thread.</summary>
    void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError);

    /// <summary>
    /// The answer is the device's own clock (the in-process backend): the game's steady clock, which
    /// never runs before the last save, is taken over it.
    /// </summary>
    bool IsDeviceClock => false;
}
