namespace Tarnwick.Framework.UI.Buttons;

/// <summary>Marks a button of a screen's own choice group; the screen says when the button's choice is the one shown.</summary>
public class ChosenWhen : BaseMono, IChoice
{
    public Func<bool>? chosen;

    public bool IsChosen => chosen?.Invoke() == true;

    /// <summary>Puts the mark on <paramref name="control"/>'s object.</summary>
    public static ChosenWhen On(Component control, Func<bool> chosen)
    {
        var mark = control.GameObject.AddComponent<ChosenWhen>();
        mark.chosen = chosen;
        return mark;
    }
}
