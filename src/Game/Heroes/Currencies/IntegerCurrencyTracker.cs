namespace Tarnwick.Heroes.Currencies;

/// <summary>
/// Follows an integer currency (upgrade stones): the last balance it saw and the last change, for
/// whoever reads them. It reports nothing itself.
/// </summary>
public class IntegerCurrencyTracker : BaseMono
{
    public IntegerVariable? currency;

    /// <summary>
    /// Kept alive across scene switches. Off for a currency whose variable each scene makes afresh:
    /// a tracker kept past its scene would follow a variable nothing changes any more, and one more
    /// would pile up with every visit.
    /// </summary>
    public bool keepAcrossScenes = true;

    public ShortDouble OldValue { get; private set; }

    /// <summary>The last change seen: the new balance less the one before it.</summary>
    public ShortDouble LastChange { get; private set; }

    public bool FirstChanged { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        OldValue = currency?.Value ?? 0;
        if (keepAcrossScenes)
        {
            GameObject.DontDestroyOnLoad();
        }
    }

    /// <summary>Bound to the currency's change event in scene data.</summary>
    public void OnChanged(int value)
    {
        if (Math.Abs(OldValue.Value - value) > 0.01)
        {
            var now = currency?.Value ?? value;
            LastChange = now - OldValue.Value;
            OldValue = now;
            FirstChanged = true;
        }
    }
}
