using Stalwen.Engine.Localization;

namespace Tarnwick.Home.Widgets;

/// <summary>Fills named parameters of a localised text from integer variables, each time it is enabled.</summary>
public class IntVariableLocaleParams : BaseMono
{
    public string[] valueParams = [];
    public IntegerVariable[] variables = [];
    public LocalizedText? paramsManager;

    public override void DoEnable()
    {
        base.DoEnable();
        if (paramsManager == null)
        {
            return;
        }

        for (var i = 0; i < valueParams.Length && i < variables.Length; i++)
        {
            paramsManager.SetParameter(valueParams[i], variables[i].Value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
