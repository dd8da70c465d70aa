namespace Stalwen.Content.Wiring;

/// <summary>
/// The long-lived launchers that keep a feature's days and timers going across scenes. Each is made
/// on an inactive object so it is wired and initialised before its first enable subscribes its ticks.
/// </summary>
public static class Launchers
{
    /// <summary>A launcher named <paramref name="name"/> on the ticker, wired by <paramref name="wire"/>, initialised and then enabled.</summary>
    public static T Start<T>(string name, Ticker ticker, Action<T> wire, Action<GameObject>? alsoOnObject = null)
        where T : BaseMono, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var launcher = go.AddComponent<T>();
        launcher.ticker = ticker;
        wire(launcher);
        launcher.Initialize();
        alsoOnObject?.Invoke(go);
        go.SetActive(true);
        return launcher;
    }
}
