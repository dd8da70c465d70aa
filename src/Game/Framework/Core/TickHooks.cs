namespace Tarnwick.Framework.Core;

/// <summary>
/// One entity's tick callbacks, made once: a pooled object subscribes on every spawn and
/// unsubscribes on every return, and a new delegate each time would be garbage each time.
/// </summary>
internal sealed class TickHooks(IEntity entity)
{
    private Action? _early;
    private Action? _tick;
    private Action? _late;
    private Action? _fixed;

    public IEntity Entity => entity;

    public Action Early => _early ??= entity.EarlyTick;

    public Action Tick => _tick ??= entity.Tick;

    public Action Late => _late ??= entity.LateTick;

    public Action Fixed => _fixed ??= entity.FixedTick;
}
