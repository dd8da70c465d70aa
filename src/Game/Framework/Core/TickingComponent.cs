namespace Tarnwick.Framework.Core;

/// <summary>How a spawned object's behaviour is made: a component ticking on the hub and spawning from the pools.</summary>
public static class TickingComponent
{
    /// <summary>A <typeparamref name="T"/> on <paramref name="holder"/>, ticking on <paramref name="ticker"/> and spawning from <paramref name="pools"/>.</summary>
    public static T Add<T>(GameObject holder, Ticker? ticker, Pools? pools)
        where T : BaseMono, new()
    {
        var component = holder.AddComponent<T>();
        component.ticker = ticker;
        component.tick = true;
        component.pools = pools;
        return component;
    }
}
