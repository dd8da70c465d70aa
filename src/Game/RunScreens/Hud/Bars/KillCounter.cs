/*
 * Polls the kill variable each tick and rewrites the label only when the value differs from the
 * one last drawn.
 */
namespace Tarnwick.RunScreens.Hud.Bars;

/// <summary>The run's kill count, redrawn when the count changes.</summary>
public sealed class KillCounter : BaseMono
{
    public IntegerVariable? kills;
    public Text? text;

    /// <summary>
    /// Starts at -1 so that a first count of 0 still differs and is drawn.
    /// </summary>
    private int _shown = -1;

    public void OnChanged(int value)
    {
        _shown = value;
        if (text != null)
        {
            text.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public override void Tick()
    {
        var value = kills?.Value ?? 0;
        if (value != _shown)
        {
            OnChanged(value);
        }
    }
}
