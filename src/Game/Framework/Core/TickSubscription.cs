namespace Tarnwick.Core;

/// <summary>The tick subscription step shared by components and assets: flagged phases in a fixed order.</summary>
internal static class TickSubscription
{
    public static void Subscribe(IEntity entity, Ticker? ticker, bool early, bool tick, bool late, bool fixedStep)
    {
        if (ticker == null)
        {
            return;
        }

        if (early)
        {
            ticker.SubEarlyTick(entity);
        }

        if (tick)
        {
            ticker.SubTick(entity);
        }

        if (late)
        {
            ticker.SubLateTick(entity);
        }

        if (fixedStep)
        {
            ticker.SubFixedTick(entity);
        }
    }

    public static void Unsubscribe(IEntity entity, Ticker? ticker, bool early, bool tick, bool late, bool fixedStep)
    {
        if (ticker == null)
        {
            return;
        }

        if (early)
        {
            ticker.UnsubEarlyTick(entity);
        }

        if (tick)
        {
            ticker.UnsubTick(entity);
        }

        if (late)
        {
            ticker.UnsubLateTick(entity);
        }

        if (fixedStep)
        {
            ticker.UnsubFixedTick(entity);
        }
    }
}
