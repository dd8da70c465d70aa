namespace Tarnwick.Modes.Endless.Screens;

/// <summary>The run HUD's distance label, "{0}m"; the text is only rebuilt when the distance changes.</summary>
public class Meter : BaseMono
{
    public EndlessModeData? endlessModeData;
    public Text? meterText;

    private int _shown = -1;

    public Meter() => tick = true;

    public override void DoEnable()
    {
        base.DoEnable();
        _shown = -1;
        Tick();
    }

    public override void Tick()
    {
        var distance = endlessModeData?.TraveledDistance ?? 0;
        if (distance == _shown || meterText == null)
        {
            return;
        }

        _shown = distance;
        meterText.Value = distance.ToString(System.Globalization.CultureInfo.InvariantCulture) + "m";
    }
}
