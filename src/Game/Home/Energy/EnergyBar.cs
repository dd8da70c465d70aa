/*
 * Keeps the counter text current from three triggers: a raised energy value, a VIP change and the
 * object being enabled. All end in SetValue, which reads the maximum afresh from the manager.
 */
namespace Tarnwick.Home.Energy;

/// <summary>The home screen's energy counter, "12/30": it follows the energy and the VIP level (which moves the maximum).</summary>
public class EnergyBar : BaseMono, IEventListener<ShortDouble>
{
    public Text? text;
    public EnergyManager? energyManager;
    public IEnergyVipBonuses? vipManager;

    /// <summary>Under 1000 the whole part, otherwise the short big-number text; then "/" and the maximum.</summary>
    public static string Format(ShortDouble value, ShortDouble max)
    {
        // Truncated, not rounded, so 4.9 of 30 reads "4/30" and a cost of 5 doesn't look payable
        // yet.
        var shown = value.Value < 1000
            ? string.Format(CultureInfo.CurrentCulture, "{0}", Math.Truncate(value.Value))
            : value.ToString("0.#");
        return shown + "/" + max.ToString("0.#");
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        energyManager?.energy?.AddListener(this);
        // A vipManager assigned after this call is not followed, and replacing it before
        // StopListenEvents leaves the handler on the old one.
        if (vipManager is not null)
        {
            vipManager.OnVipChanged += UpdateValue;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        energyManager?.energy?.RemoveListener(this);
        if (vipManager is not null)
        {
            vipManager.OnVipChanged -= UpdateValue;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        UpdateValue();
    }

    public void OnEventRaised(ShortDouble value) => SetValue(value);

    public void SetValue(ShortDouble value)
    {
        if (text is not null && energyManager is not null)
        {
            text.Value = Format(value, energyManager.MaxEnergy);
        }
    }

    /// <summary>
    /// Without a manager or energy variable the value falls back to default.
    /// </summary>
    public void UpdateValue() => SetValue(energyManager?.energy?.Value ?? default);
}
