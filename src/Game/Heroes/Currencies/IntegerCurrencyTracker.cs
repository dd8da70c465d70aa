namespace Tarnwick.Heroes.Currencies;

/// <summary>Remembers the last balance of an integer currency it saw; it reports nothing.</summary>
public class IntegerCurrencyTracker : BaseMono
{
    public IntegerVariable? currency;

    public ShortDouble OldValue { get; private set; }

    public bool FirstChanged { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        OldValue = currency?.Value ?? 0;
        GameObject.DontDestroyOnLoad();
    }

    /// <summary>Bound to the currency's change event in scene data.</summary>
    public void OnChanged(int value)
    {
        if (Math.Abs(OldValue.Value - value) > 0.01)
        {
            OldValue = currency?.Value ?? value;
            FirstChanged = true;
        }
    }
}
