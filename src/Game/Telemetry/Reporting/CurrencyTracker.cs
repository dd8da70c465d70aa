namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// Watches one currency and turns its changes into increase and decrease events and lifetime
/// achieved and spent counters. The first change after start (the balance loaded from the save)
/// raises its event but counts into neither counter.
/// </summary>
public class CurrencyTracker : BaseMono
{
    /// <summary>Changes this small are rounding, not a gain or a spend.</summary>
    public const float Threshold = 0.01f;

    public ShortDoubleVariable? currency;
    public IntegerVariable? achiveCurrency;
    public IntegerVariable? spentCurrency;
    public ShortDoubleEvent? onCurrencyIncrease;
    public ShortDoubleEvent? onCurrencyDecrease;
    public ShortDouble oldValue;

    private bool _firstOnChanged;

    public override void Initialize()
    {
        base.Initialize();
        oldValue = currency?.Value ?? default;
        GameObject.DontDestroyOnLoad();
    }

    public void OnChanged(ShortDouble value)
    {
        var before = oldValue.Value;
        var now = value.Value;
        if (Math.Abs(before - now) > Threshold)
        {
            var difference = Math.Abs(now - before);
            if (now > before)
            {
                onCurrencyIncrease?.Raise(new ShortDouble(difference));
                if (_firstOnChanged && achiveCurrency != null)
                {
                    achiveCurrency.Value += (int)difference;
                }
            }
            else
            {
                onCurrencyDecrease?.Raise(new ShortDouble(difference));
                if (_firstOnChanged && spentCurrency != null)
                {
                    spentCurrency.Value += (int)difference;
                }
            }

            oldValue = currency?.Value ?? value;
        }

        _firstOnChanged = true;
    }
}
