/*
 * Stores an on/off state and keeps it in step with an optional group. Clicks and assignments end
 * in Set, which updates the checkmark, lets the group switch the others off and only then raises
 * this toggle's own event, so the others' off events come first.
 */
namespace Stalwen.Engine.UI.Widgets;

/// <summary>An on/off control; its <see cref="Checkmark"/> shows while on. In a group, at most one is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public Graphic? Checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
            {
                _group?.NotifyOn(this);
            }
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            // Where switching off is not allowed a click asks for on, so clicking the active
            // toggle changes nothing.
            IsOn = !_isOn || (_group != null && !_group.AllowSwitchOff);
        }
    }

    private void Set(bool value, bool notify)
    {
        // The active toggle refuses to go off unless the group allows it or is itself switching.
        if (!value && _isOn && _group != null && !_group.AllowSwitchOff && _group.ActiveToggle == this && !_group.Switching)
        {
            return;
        }

        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        if (Checkmark != null)
        {
            Checkmark.Enabled = value;
        }

        if (value)
        {
            _group?.NotifyOn(this);
        }

        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
