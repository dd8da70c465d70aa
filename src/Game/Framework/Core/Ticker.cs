using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Tarnwick.Core;

/// <summary>
/// The one tick hub. Components subscribe their tick hooks while enabled; a persistent host created
/// on the first subscription runs the phases every frame and then advances the manual tweens.
/// </summary>
public sealed class Ticker : Asset
{
    public GameObject? tickerMonoPrefab;
    public TickerMono? tickerMono;

    private readonly TickCallbackList _early = new();
    private readonly TickCallbackList _tick = new();
    private readonly TickCallbackList _fixed = new();
    private readonly TickCallbackList _late = new();

    public event Action OnEarlyTickEvent
    {
        add => _early.Add(value);
        remove => _early.Remove(value);
    }

    public event Action OnTickEvent
    {
        add => _tick.Add(value);
        remove => _tick.Remove(value);
    }

    public event Action OnFixedTickEvent
    {
        add => _fixed.Add(value);
        remove => _fixed.Remove(value);
    }

    public event Action OnLateTickEvent
    {
        add => _late.Add(value);
        remove => _late.Remove(value);
    }

    public int EarlyTickCount => _early.Count;

    public int TickCount => _tick.Count;

    public int FixedTickCount => _fixed.Count;

    public int LateTickCount => _late.Count;

    public void SubEarlyTick(IEntity entity)
    {
        Validate();
        OnEarlyTickEvent += entity.EarlyTick;
    }

    public void SubTick(IEntity entity)
    {
        Validate();
        OnTickEvent += entity.Tick;
    }

    public void SubLateTick(IEntity entity)
    {
        Validate();
        OnLateTickEvent += entity.LateTick;
    }

    public void SubFixedTick(IEntity entity)
    {
        Validate();
        OnFixedTickEvent += entity.FixedTick;
    }

    public void UnsubEarlyTick(IEntity entity) => OnEarlyTickEvent -= entity.EarlyTick;

    public void UnsubTick(IEntity entity) => OnTickEvent -= entity.Tick;

    public void UnsubLateTick(IEntity entity) => OnLateTickEvent -= entity.LateTick;

    public void UnsubFixedTick(IEntity entity) => OnFixedTickEvent -= entity.FixedTick;

    public void EarlyTick() => _early.Invoke();

    public void Tick()
    {
        _tick.Invoke();
        World.Current?.AdvanceManualTweens(Time.DeltaTime, Time.UnscaledDeltaTime);
    }

    public void LateTick() => _late.Invoke();

    public void FixedTick() => _fixed.Invoke();

    private void Validate()
    {
        if (tickerMono.IsAlive())
        {
            return;
        }

        var host = tickerMonoPrefab != null
            ? Instantiation.Instantiate(tickerMonoPrefab)
            : new GameObject("Ticker");
        host.Name = "Ticker";
        tickerMono = host.GetComponent<TickerMono>() ?? host.AddComponent<TickerMono>();
        tickerMono.Ticker = this;
    }
}
