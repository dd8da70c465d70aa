namespace Tarnwick.Framework.Core;

/// <summary>
/// The one tick hub. Components subscribe their tick hooks while enabled; a persistent host created
/// on the first subscription runs the phases every frame and then advances the manual tweens.
/// </summary>
public sealed class Ticker : Asset
{
    public GameObject? tickerMonoPrefab;
    public TickerMono? tickerMono;

    private readonly TickCallbackList _early = new(TickPhase.Early);
    private readonly TickCallbackList _tick = new(TickPhase.Tick);
    private readonly TickCallbackList _fixed = new(TickPhase.Fixed);
    private readonly TickCallbackList _late = new(TickPhase.Late);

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

    public void SubEarlyTick(IEntity entity) => SubEarlyTick(entity, entity.EarlyTick);

    public void SubTick(IEntity entity) => SubTick(entity, entity.Tick);

    public void SubLateTick(IEntity entity) => SubLateTick(entity, entity.LateTick);

    public void SubFixedTick(IEntity entity) => SubFixedTick(entity, entity.FixedTick);

    public void UnsubEarlyTick(IEntity entity) => _early.Remove(entity.EarlyTick);

    public void UnsubTick(IEntity entity) => _tick.Remove(entity.Tick);

    public void UnsubLateTick(IEntity entity) => _late.Remove(entity.LateTick);

    public void UnsubFixedTick(IEntity entity) => _fixed.Remove(entity.FixedTick);

    /// <summary>Subscribes <paramref name="entity"/>'s early hook; <paramref name="hook"/> is that hook as a delegate.</summary>
    internal void SubEarlyTick(IEntity entity, Action hook)
    {
        Validate();
        _early.AddHook(entity, hook);
    }

    /// <summary>Subscribes <paramref name="entity"/>'s tick hook; <paramref name="hook"/> is that hook as a delegate.</summary>
    internal void SubTick(IEntity entity, Action hook)
    {
        Validate();
        _tick.AddHook(entity, hook);
    }

    /// <summary>Subscribes <paramref name="entity"/>'s late hook; <paramref name="hook"/> is that hook as a delegate.</summary>
    internal void SubLateTick(IEntity entity, Action hook)
    {
        Validate();
        _late.AddHook(entity, hook);
    }

    /// <summary>Subscribes <paramref name="entity"/>'s fixed hook; <paramref name="hook"/> is that hook as a delegate.</summary>
    internal void SubFixedTick(IEntity entity, Action hook)
    {
        Validate();
        _fixed.AddHook(entity, hook);
    }

    internal void UnsubEarlyTick(Action callback) => _early.Remove(callback);

    internal void UnsubTick(Action callback) => _tick.Remove(callback);

    internal void UnsubLateTick(Action callback) => _late.Remove(callback);

    internal void UnsubFixedTick(Action callback) => _fixed.Remove(callback);

    public void EarlyTick() => _early.Invoke();

    /// <summary>The tick phase, then the manual tweens of <paramref name="world"/>, the world the host runs in.</summary>
    public void Tick(World world)
    {
        _tick.Invoke();
        world.AdvanceManualTweens(Time.DeltaTime, Time.UnscaledDeltaTime);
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
