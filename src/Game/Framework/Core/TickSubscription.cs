/*
 * Passes an entity's cached hook delegates to the ticker's per-phase lists, and later uses equal
 * delegates to take the same entries out.
 */
namespace Tarnwick.Framework.Core;

/// <summary>The tick subscription step shared by components and assets: flagged phases in a fixed order.</summary>
internal static class TickSubscription
{
    /// <summary>
    /// Nothing checks for an earlier subscription: a second call appends second entries, and the
    /// hooks then run twice per pass.
    /// </summary>
    public static void Subscribe(TickHooks hooks, Ticker? ticker, bool early, bool tick, bool late, bool fixedStep)
    {
        if (ticker == null)
        {
            return;
        }

        if (early)
        {
            ticker.SubEarlyTick(hooks.Entity, hooks.Early);
        }

        if (tick)
        {
            // The list reads an IRowTicked entity's group and row during this call, so both must
            // be set beforehand.
            ticker.SubTick(hooks.Entity, hooks.Tick);
        }

        if (late)
        {
            ticker.SubLateTick(hooks.Entity, hooks.Late);
        }

        if (fixedStep)
        {
            ticker.SubFixedTick(hooks.Entity, hooks.Fixed);
        }
    }

    /// <summary>
    /// Pass the ticker and flags used to subscribe: subscribing with tick true and unsubscribing
    /// with it false leaves the entity ticking. A flag that was never subscribed does nothing,
    /// since the list ignores unknown callbacks.
    /// </summary>
    public static void Unsubscribe(TickHooks hooks, Ticker? ticker, bool early, bool tick, bool late, bool fixedStep)
    {
        if (ticker == null)
        {
            return;
        }

        if (early)
        {
            ticker.UnsubEarlyTick(hooks.Early);
        }

        if (tick)
        {
            ticker.UnsubTick(hooks.Tick);
        }

        if (late)
        {
            ticker.UnsubLateTick(hooks.Late);
        }

        if (fixedStep)
        {
            ticker.UnsubFixedTick(hooks.Fixed);
        }
    }
}
