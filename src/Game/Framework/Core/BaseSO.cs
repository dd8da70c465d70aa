namespace Tarnwick.Framework.Core;

/// <summary>
/// Base of every configurable data asset. Its <see cref="id"/> is its save key and the prefix of the
/// keys it builds. Nothing enables an asset unless an owner calls <see cref="Enable"/>.
/// </summary>
public abstract class BaseSO : Asset, IEntity
{
    public string id = string.Empty;
    public Pools? pools;
    public Ticker? ticker;
    public bool earlyTick;
    public bool tick;
    public bool lateTick;
    public bool fixedTick;

    [Stalwen.Engine.Objects.DoNotCopy]
    private TickHooks? _tickHooks;

    public string Id => id;

    private TickHooks TickHooks => _tickHooks ??= new TickHooks(this);

    public virtual void BindVariable()
    {
    }

    public virtual void ListenEvents()
    {
    }

    /// <summary>Assets have no enable work of their own; this cannot be overridden.</summary>
    public void DoEnable()
    {
    }

    public virtual void Initialize()
    {
    }

    public virtual void EarlyTick()
    {
    }

    public virtual void Tick()
    {
    }

    public virtual void LateTick()
    {
    }

    public virtual void FixedTick()
    {
    }

    public virtual void CleanUp()
    {
    }

    /// <summary>Assets have no disable work of their own; this cannot be overridden.</summary>
    public void DoDisable()
    {
    }

    public virtual void StopListenEvents()
    {
    }

    public virtual void UnbindVariable()
    {
    }

    public void Enable()
    {
        BindVariable();
        ListenEvents();
        TickSubscription.Subscribe(TickHooks, ticker, earlyTick, tick, lateTick, fixedTick);
    }

    public void Disable()
    {
        TickSubscription.Unsubscribe(TickHooks, ticker, earlyTick, tick, lateTick, fixedTick);
        StopListenEvents();
        UnbindVariable();
    }
}
