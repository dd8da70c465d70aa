/*
 * Listens to its buttons between ListenEvents and StopListenEvents and answers a click by toggling
 * the whole list. Disabling the group turns the buttons off, and the FirstShow states are applied
 * again only by the next ListenEvents.
 */
namespace Tarnwick.Home.Widgets;

/// <summary>A group of index buttons; with <see cref="canTurnOffCurrent"/> the active one can be clicked off again.</summary>
public class ToggleButtonGroup : BaseMono
{
    public List<ToggleButton> toggleButtons = [];
    public bool canTurnOffCurrent;

    public override void ListenEvents()
    {
        base.ListenEvents();
        for (var i = 0; i < toggleButtons.Count; i++)
        {
            var button = toggleButtons[i];
            // The index is overwritten with the list position, which OnClickButton later compares
            // with the clicked id.
            button.index = i;
            button.Toggle(button.FirstShow);
            button.OnClickedEvent += OnClickButton;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var button in toggleButtons)
        {
            button.OnClickedEvent -= OnClickButton;
        }
    }

    public virtual void OnClickButton(int buttonId)
    {
        foreach (var button in toggleButtons)
        {
            // Only the clicked button flips; the others go off either way. Clicking active button
            // 1 turns it off with canTurnOffCurrent, and leaves it on without.
            if (canTurnOffCurrent && button.index == buttonId)
            {
                button.Toggle(!button.isActive);
            }
            else
            {
                button.Toggle(button.index == buttonId);
            }
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        OnChanged();
    }

    /// <summary>Turns every button off (also a response wired in scene data).</summary>
    public void OnChanged()
    {
        foreach (var button in toggleButtons)
        {
            button.Toggle(false);
        }
    }
}
