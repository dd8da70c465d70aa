using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Home.Tabs;

/// <summary>
/// A pill that switches what its screen shows, drawn as home's other tab switches are: in the play
/// colour while its choice is the one shown, plain otherwise. Its screen repaints it after each switch.
/// </summary>
public sealed class ChosenPill : ChosenWhen
{
    public Image? back;

    /// <summary>Marks <paramref name="pill"/> as chosen while <paramref name="chosen"/> holds and gives it the look of that.</summary>
    public static ChosenPill On(Button pill, Func<bool> chosen)
    {
        var mark = pill.GameObject.AddComponent<ChosenPill>();
        mark.chosen = chosen;
        mark.back = pill.TargetGraphic as Image;
        mark.Paint();
        return mark;
    }

    public static void Paint(ChosenPill[] pills)
    {
        foreach (var pill in pills)
        {
            pill.Paint();
        }
    }

    public void Paint()
    {
        if (back != null)
        {
            back.Color = IsChosen ? HomeArt.Play : HomeArt.PanelLight;
        }
    }
}
