namespace Tarnwick.Home.Widgets;

/// <summary>A label that mirrors a variable from the moment it is enabled until it is disabled.</summary>
public class VariableText<T> : BaseMono, IEventListener<T>
{
    public BaseVariable<T>? variable;
    public Text? text;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (variable == null)
        {
            return;
        }

        variable.AddListener(this);
        OnEventRaised(variable.Value);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        variable?.RemoveListener(this);
    }

    public virtual void OnEventRaised(T value)
    {
        if (text != null)
        {
            text.Value = Convert.ToString(value, CultureInfo.CurrentCulture) ?? string.Empty;
        }
    }
}

/// <summary>
/// A whole-number label. It writes the number into the label's own buffer, so a count that changes
/// every few frames (the run's kills) makes no string; a number is never translated.
/// </summary>
public class IntegerVariableText : VariableText<int>
{
    private readonly char[] _digits = new char[32];

    public override void OnEventRaised(int value)
    {
        if (text == null)
        {
            return;
        }

        text.Translated = false;
        value.TryFormat(_digits, out var written, default, CultureInfo.CurrentCulture);
        text.SetChars(_digits.AsSpan(0, written));
    }
}
