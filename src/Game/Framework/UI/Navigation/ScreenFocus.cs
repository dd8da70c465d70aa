namespace Tarnwick.Framework.UI.Navigation;

/// <summary>
/// The button a keyboard or gamepad player has moved to on one screen, shown by a frame around it.
/// Moving steps through the screen's buttons that take presses now, in the order they are laid out,
/// starting from the screen's default button; a screen shown, paused or closed forgets it.
/// </summary>
public sealed class ScreenFocus
{
    private static readonly Color FrameColor = new(1f, 0.84f, 0.3f);

    // A faint wash of the frame's colour: an image without any fill draws nothing, outline included.
    private static readonly Color Wash = new(1f, 0.84f, 0.3f, 0.06f);
    private readonly List<Component> _buttons = [];
    private Image? _frame;

    /// <summary>The focused button while it still takes presses, else null.</summary>
    public Component? Current => Focused is { } focused && ScreenButtons.Takes(focused) ? focused : null;

    private Component? Focused { get; set; }

    /// <summary>Moves one button on (<paramref name="step"/> 1) or back (-1) under <paramref name="screen"/>; false when it has none.</summary>
    public bool Move(GameObject screen, Component? from, int step)
    {
        ScreenButtons.Collect(screen, _buttons);
        if (_buttons.Count == 0)
        {
            Forget();
            return false;
        }

        var start = Current ?? from;
        var index = start == null ? -1 : _buttons.IndexOf(start);
        index = index < 0
            ? (step > 0 ? 0 : _buttons.Count - 1)
            : (index + step + _buttons.Count) % _buttons.Count;
        Focused = _buttons[index];
        ShowFrame(Focused);
        return true;
    }

    public void Forget()
    {
        Focused = null;
        if (_frame is { IsDestroyed: false })
        {
            _frame.GameObject.SetActive(false);
        }
    }

    private void ShowFrame(Component button)
    {
        if (_frame is not { IsDestroyed: false })
        {
            _frame = UiFactory.CreateImage(button.Transform, "FocusFrame", Wash);
            _frame.OutlineColor = FrameColor;
            _frame.OutlineWidth = 4f;
            _frame.CornerRadius = 16f;
            _frame.RaycastTarget = false;
        }

        _frame.Transform.SetParent(button.Transform, false);
        _frame.GetComponent<RectTransform>()!.Stretch(-6f, -6f, -6f, -6f);
        _frame.GameObject.SetActive(true);
    }
}
