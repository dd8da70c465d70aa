/*
 * Tracks its toggles and turns the rest off when one comes on. A toggle joins through its Group
 * property and calls NotifyOn after its own state is set; NotifyOn then assigns IsOn on the
 * others, which raises their events.
 */
namespace Stalwen.Engine.UI.Widgets;

/// <summary>Keeps at most one of its toggles on (exactly one once any is on, unless switching off is allowed).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff;

    internal bool Switching { get; private set; }

    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var toggle in _toggles)
            {
                if (toggle.IsOn)
                {
                    return toggle;
                }
            }

            return null;
        }
    }

    public bool AnyTogglesOn() => ActiveToggle != null;

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void NotifyOn(Toggle on)
    {
        // Toggle.Set reads this flag to let the former active toggle go off even when
        // AllowSwitchOff is false.
        Switching = true;
        try
        {
            // The copy lets a handler change group membership during the loop.
            foreach (var toggle in _toggles.ToArray())
            {
                if (toggle != on)
                {
                    toggle.IsOn = false;
                }
            }
        }
        finally
        {
            Switching = false;
        }
    }
}
