namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// A control that is one choice of a group (a tab, a page, a filter, a hero of a row): whether it is
/// the chosen one now. Pressing the chosen one shows what is already on screen.
/// </summary>
public interface IChoice
{
    bool IsChosen { get; }
}
