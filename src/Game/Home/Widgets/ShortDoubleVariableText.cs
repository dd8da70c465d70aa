namespace Tarnwick.Home.Widgets;

/// <summary>A big-number label with one or two decimals before the unit.</summary>
public class ShortDoubleVariableText : VariableText<ShortDouble>
{
    public override void OnEventRaised(ShortDouble value)
    {
        if (text != null)
        {
            text.Value = value.ToString("0.0#", CultureInfo.CurrentCulture);
        }
    }
}
