using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering.Cameras;

namespace Tarnwick.Run.Players;

/// <summary>
/// Currency picked up in a run flies from where it was picked up to its counter; the balance is
/// credited once, when the coins land. Without a counter to fly to, it is credited at once.
/// </summary>
public static class CurrencyFlight
{
    /// <summary>Credits <paramref name="amount"/> to <paramref name="balance"/>, through a flight from <paramref name="from"/> when <paramref name="fly"/> has listeners.</summary>
    public static void Send(FlyCoinEvent? fly, ShortDoubleVariable? balance, float amount, Camera? camera, Vector3 from)
    {
        if (balance == null)
        {
            return;
        }

        if (fly == null || fly.Listeners.Count == 0)
        {
            balance.Value += amount;
            return;
        }

        // The coins start where the hero stands on screen, in the canvas's pixels (y up): a viewport
        // point moved by half a unit would start every flight in the screen's corner.
        var view = camera ?? Camera.Main;
        var viewport = view != null ? view.WorldToViewportPoint(from) : new Vector3(0.5f, 0.5f, 0f);
        fly.Raise(new FlyCoinData
        {
            Position = new Vector2(viewport.X * Screen.Width, viewport.Y * Screen.Height),
            Count = 1,
            OnCompleted = CreditOnLanding(balance, amount),
        });
    }

    // Apart, so a pickup credited at once builds no closure: only a flight needs one.
    private static Action CreditOnLanding(ShortDoubleVariable balance, float amount) => () => balance.Value += amount;
}
