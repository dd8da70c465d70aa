namespace Tarnwick.Framework.Core;

/// <summary>The persistent host that turns the engine's frame callbacks into the tick hub's phases.</summary>
public sealed class TickerMono : Component
{
    public Ticker? Ticker { get; set; }

    /// <summary>A new host object named <paramref name="name"/> driving <paramref name="ticker"/>, which knows it as its host.</summary>
    public static TickerMono CreateFor(Ticker ticker, string name = "Ticker")
    {
        var host = new GameObject(name).AddComponent<TickerMono>();
        host.Ticker = ticker;
        ticker.tickerMono = host;
        return host;
    }

    protected override void Start() => GameObject.DontDestroyOnLoad();

    protected override void Update()
    {
        if (Ticker == null)
        {
            return;
        }

        Ticker.EarlyTick();
        Ticker.Tick(World);
    }

    protected override void FixedUpdate() => Ticker?.FixedTick();

    protected override void LateUpdate() => Ticker?.LateTick();
}
