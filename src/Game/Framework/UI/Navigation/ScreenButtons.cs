using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Framework.UI.Navigation;

/// <summary>Pressing a screen's button for the keyboard or gamepad, with the press a finger would show.</summary>
public static class ScreenButtons
{
    /// <summary>Presses <paramref name="button"/> (a press-feedback or a plain button) when it takes presses now; true when it did.</summary>
    public static bool Press(Component? button)
    {
        switch (button)
        {
            case RippleButton ripple when ripple.IsActiveAndEnabled && ripple.isInteractable:
                ripple.AutoPlaySelect();
                return true;
            case Stalwen.Engine.UI.Widgets.Button plain when plain.IsActiveAndEnabled && plain.IsInteractable():
                plain.PressWithFeedback();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The pressable button on <paramref name="button"/> itself (a press-feedback or a plain button), or null.</summary>
    public static Component? On(GameObject? button)
    {
        if (button == null)
        {
            return null;
        }

        foreach (var component in button.Components)
        {
            if (component is RippleButton or Stalwen.Engine.UI.Widgets.Button)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>The one button under <paramref name="root"/> that takes presses now, or null when there are none or several (a choice is the player's).</summary>
    public static Component? OnlyButton(GameObject root)
    {
        var buttons = new List<Component>();
        Collect(root, buttons);
        return buttons.Count == 1 ? buttons[0] : null;
    }

    /// <summary>The buttons under <paramref name="root"/> that take presses now, in the order they are laid out.</summary>
    public static void Collect(GameObject root, List<Component> into)
    {
        into.Clear();
        foreach (var component in root.GetComponentsInChildren<Component>())
        {
            if (Takes(component))
            {
                into.Add(component);
            }
        }
    }

    /// <summary>True for a press-feedback or plain button that takes presses now.</summary>
    public static bool Takes(Component component) => component switch
    {
        RippleButton ripple => ripple.IsActiveAndEnabled && ripple.isInteractable,
        Stalwen.Engine.UI.Widgets.Button plain => plain.IsActiveAndEnabled && plain.IsInteractable(),
        _ => false,
    };
}
