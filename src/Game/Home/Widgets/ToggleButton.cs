namespace Tarnwick.Home.Widgets;

/// <summary>One button of a <see cref="ToggleButtonGroup"/>, known to it by its index.</summary>
public class ToggleButton : BaseMono
{
    public Action<int>? OnClickedEvent;
    public int index;
    public bool isActive;

    /// <summary>The state the group gives the button when it starts listening (scene data).</summary>
    public bool FirstShow { get; set; }

    public virtual void Toggle(bool isActivated) => isActive = isActivated;

    public virtual void OnClickToggle() => OnClickedEvent?.Invoke(index);
}
