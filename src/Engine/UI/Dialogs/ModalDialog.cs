using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.UI.Dialogs;

/// <summary>
/// A modal message over everything else: a title, a message and up to three buttons (accept,
/// neutral, decline; an empty label leaves its button out). A touch outside does nothing. The first
/// press runs its action once and closes the dialog; later presses, even in the same frame, do
/// nothing. While open the game is held at time scale 0; closing restores the scale it had. It is
/// the top screen while open: Confirm presses accept, Back presses decline (a dialog without a
/// decline button stays up).
/// </summary>
public sealed class ModalDialog : Component
{
    /// <summary>Above every screen of the game.</summary>
    public const int SortingOrder = 30000;

    private readonly List<Button> _buttons = [];
    private Button? _accept;
    private Button? _decline;
    private Action? _onAccept;
    private Action? _onNeutral;
    private Action? _onDecline;
    private float _heldTimeScale = 1f;
    private bool _holdsTime;

    public bool IsOpen { get; private set; }

    /// <summary>True while some dialog is open in <paramref name="world"/>: it is above every screen, so screens leave Confirm and Back to it.</summary>
    public static bool AnyOpenIn(World world) => UiSystem.Of(world) is { OpenDialogs: > 0 };

    public IReadOnlyList<Button> Buttons => _buttons;

    public Text? Title { get; private set; }

    public Text? Message { get; private set; }

    /// <summary>Opens a dialog; returns it so callers (and tests) can find its buttons.</summary>
    public static ModalDialog Show(
        string title,
        string message,
        string acceptLabel,
        string neutralLabel,
        string declineLabel,
        Action? onAccept,
        Action? onNeutral = null,
        Action? onDecline = null,
        bool holdTime = true)
    {
        var canvas = UiFactory.CreateCanvas("ModalDialog", SortingOrder);
        var dialog = canvas.GameObject.AddComponent<ModalDialog>();
        dialog.Build(title, message, acceptLabel, neutralLabel, declineLabel);
        dialog._onAccept = onAccept;
        dialog._onNeutral = onNeutral;
        dialog._onDecline = onDecline;
        dialog.IsOpen = true;
        if (dialog.WorldOrNull is { } open)
        {
            UiSystem.For(open).OpenDialogs++;
        }
        if (holdTime && dialog.WorldOrNull is { } world)
        {
            dialog._holdsTime = true;
            dialog._heldTimeScale = world.Time.TimeScale;
            world.Time.TimeScale = 0f;
        }

        return dialog;
    }

    /// <summary>Closes without running any action.</summary>
    public void Close() => Finish(null);

    /// <summary>What the Back key does: presses the decline button; false (and the dialog stays up) when there is none.</summary>
    public bool PressBack()
    {
        if (!IsOpen || _decline == null)
        {
            return false;
        }

        _decline.Press();
        return true;
    }

    private void Build(string title, string message, string accept, string neutral, string decline)
    {
        var root = Transform;
        UiFactory.CreateBlocker(root, new Color(0f, 0f, 0f, 150f / 255f));
        var panel = UiFactory.CreateImage(root, "Panel", UiFactory.PanelColor, new Vector2(480f, 400f));
        panel.CornerRadius = 22f;
        panel.OutlineColor = new Color(1f, 1f, 1f, 0.15f);
        panel.OutlineWidth = 2f;
        var column = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(28f, 28f, 28f, 28f);
        column.Spacing = 20f;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildAlignment = TextAnchor.UpperCenter;
        var fitter = panel.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;

        Title = UiFactory.CreateText(panel.Transform, "Title", title, 32f);
        Title.Bold = true;
        Title.RichText = false;
        Message = UiFactory.CreateText(panel.Transform, "Message", message, 24f);
        Message.RichText = false;
        var row = UiFactory.CreateRect(panel.Transform, "Buttons", new Vector2(424f, 64f));
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 64f;
        var buttons = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        buttons.Spacing = 12f;
        buttons.ChildControlWidth = true;
        buttons.ChildControlHeight = true;
        buttons.ChildForceExpandWidth = true;
        buttons.ChildForceExpandHeight = true;
        _accept = AddButton(row, accept, UiFactory.AccentColor, ChooseAccept);
        AddButton(row, neutral, new Color(0.35f, 0.38f, 0.45f), ChooseNeutral);
        _decline = AddButton(row, decline, new Color(0.55f, 0.25f, 0.27f), ChooseDecline);
    }

    protected internal override void Update()
    {
        if (!IsOpen || WorldOrNull is not { } world || Engine.Input.InputState.Of(world) is not { } input)
        {
            return;
        }

        if (input.WasActionPressed(Engine.Input.InputAction.Confirm))
        {
            _accept?.Press();
        }
        else if (input.WasActionPressed(Engine.Input.InputAction.Back))
        {
            PressBack();
        }
    }

    protected internal override void OnDestroy() => MarkClosed();

    private void MarkClosed()
    {
        if (IsOpen)
        {
            IsOpen = false;
            if (WorldOrNull is { } world && UiSystem.Of(world) is { } ui)
            {
                ui.OpenDialogs = Math.Max(0, ui.OpenDialogs - 1);
            }
        }
    }

    private Button? AddButton(RectTransform row, string label, Color color, Action choose)
    {
        if (string.IsNullOrEmpty(label))
        {
            return null;
        }

        var button = UiFactory.CreateButton(row.Transform, label, label, color: color);
        if (button.GetComponentInChildren<Text>() is { } text)
        {
            text.FontSize = 22f;
        }

        button.OnClick.AddListener(choose);
        _buttons.Add(button);
        return button;
    }

    private void ChooseAccept() => Finish(_onAccept);

    private void ChooseNeutral() => Finish(_onNeutral);

    private void ChooseDecline() => Finish(_onDecline);

    private void Finish(Action? action)
    {
        if (!IsOpen)
        {
            return;
        }

        MarkClosed();
        foreach (var button in _buttons)
        {
            button.Interactable = false;
        }

        if (_holdsTime && WorldOrNull is { } world)
        {
            world.Time.TimeScale = _heldTimeScale;
        }

        WorldOrNull?.Destroy(GameObject);
        action?.Invoke();
    }
}
