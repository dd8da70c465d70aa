/*
 * Splits the engine's enable and disable callbacks into empty virtual steps for subclasses to
 * override. Both paths hand TickSubscription the component's hooks, ticker and four phase flags.
 * Initialize stands outside that cycle: BaseLauncher calls it after placing its instances, so
 * DoEnable can run first.
 */
namespace Tarnwick.Framework.Core;

/// <summary>
/// Base of every scene component. Enabling binds variables, listens to events, subscribes the flagged
/// tick phases and then runs <see cref="DoEnable"/>; disabling undoes the same steps in reverse.
/// </summary>
public abstract class BaseMono : Component, IEntity
{
    public string id = string.Empty;
    public Pools? pools;
    public Ticker? ticker;
    /// <summary>
    /// Read again on disable, so a flag changed while enabled gives Unsubscribe other arguments
    /// than Subscribe got.
    /// </summary>
    public bool earlyTick;
    public bool tick;
    public bool lateTick;
    public bool fixedTick;

    /// <summary>
    /// The hooks are built around this instance, so a copied component must make its own.
    /// </summary>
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

    public virtual void DoEnable()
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

    public virtual void DoDisable()
    {
    }

    public virtual void StopListenEvents()
    {
    }

    public virtual void UnbindVariable()
    {
    }

    protected override void OnEnable()
    {
        BindVariable();
        ListenEvents();
        TickSubscription.Subscribe(TickHooks, ticker, earlyTick, tick, lateTick, fixedTick);
        DoEnable();
    }

    protected override void OnDisable()
    {
        // Runs first, while variables are still bound and events still listened to.
        DoDisable();
        TickSubscription.Unsubscribe(TickHooks, ticker, earlyTick, tick, lateTick, fixedTick);
        StopListenEvents();
        UnbindVariable();
    }
}
