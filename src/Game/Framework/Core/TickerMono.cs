namespace Tarnwick.Framework.Core;

/// <summary>The persistent host that turns the engine's frame callbacks into the tick hub's phases.</summary>
public sealed class TickerMono : Component
{
    public Ticker? Ticker { get; set; }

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
