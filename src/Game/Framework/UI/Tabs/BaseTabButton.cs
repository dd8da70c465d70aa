namespace Tarnwick.Framework.UI.Tabs;

/// <summary>The button that selects the tab of the same position; subclasses switch its look.</summary>
public class BaseTabButton : BaseMono, Buttons.IChoice
{
    public bool selected;

    public bool IsChosen => selected;

    /// <summary>Hears the button's index when it is clicked.</summary>
    public event Action<int>? OnClickedEvent;

    public int Index { get; set; }

    /// <summary>Bound to the button control in scene data.</summary>
    public void OnClicked() => OnClickedEvent?.Invoke(Index);

    public virtual void Setup() => selected = false;

    public void DoSelected()
    {
        if (!selected)
        {
            selected = true;
            OnSelected();
        }
    }

    public void DoDeselected()
    {
        if (selected)
        {
            selected = false;
            OnDeselected();
        }
    }

    public virtual void OnSelected()
    {
    }

    public virtual void OnDeselected()
    {
    }
}
