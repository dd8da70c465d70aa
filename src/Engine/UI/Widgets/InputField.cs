/*
 * Keeps one string with a caret and an anchor as indexes into it, and turns the world's key and
 * typing state into edits of it. Update runs HandleKeys only while this field holds the UiSystem
 * focus, then redraws the caret, highlight and placeholder. Typing, pasting, cutting and deleting
 * go through Insert, which replaces the span between anchor and caret, and text changes end in
 * SetValue, the one place that writes the string. SetValue keeps both indexes inside the text,
 * which the slicing in SelectedText and Insert depends on.
 */
using Stalwen.Engine.Input;

namespace Stalwen.Engine.UI.Widgets;

/// <summary>
/// A one-line text entry. A click focuses it; typed characters, Backspace, Delete, Left, Right, Home
/// and End edit it, Shift extends the selection, Ctrl+A/C/X/V select all, copy, cut and paste, and
/// Enter or Escape end the edit. Its label shows the text literally (rich text off), so a player's
/// tags never style the screen.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _value = string.Empty;
    private float _blink;

    public Text? TextComponent;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder;

    /// <summary>A thin image moved to the caret while focused.</summary>
    public Image? Caret;

    /// <summary>An image stretched over the selected characters while focused.</summary>
    public Image? SelectionHighlight;

    /// <summary>0: no limit.</summary>
    public int CharacterLimit;

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public int CaretPosition { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="CaretPosition"/> when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    public string Value
    {
        get => _value;
        set => SetValue(value, true);
    }

    public bool IsFocused => WorldOrNull is { } world && UiSystem.Of(world)?.Focused == this;

    /// <summary>
    /// The anchor can lie on either side of the caret, so the range is ordered first: caret 1 and
    /// anchor 3 in "hello" give "el".
    /// </summary>
    public string SelectedText => _value[Math.Min(CaretPosition, SelectionAnchor)..Math.Max(CaretPosition, SelectionAnchor)];

    public void SetTextWithoutNotify(string value) => SetValue(value, false);

    public void Clear() => Value = string.Empty;

    public void Focus()
    {
        if (WorldOrNull is { } world && IsInteractable())
        {
            UiSystem.For(world).Focused = this;
            CaretPosition = SelectionAnchor = _value.Length;
            // Restarting the blink makes the caret visible at once, since it shows in the first
            // half of each second.
            _blink = 0f;
        }
    }

    public void OnPointerClick(PointerEventData eventData) => Focus();

    /// <summary>Moves the caret; with <paramref name="extend"/> the selection grows instead of collapsing.</summary>
    public void MoveCaret(int position, bool extend)
    {
        CaretPosition = Math.Clamp(position, 0, _value.Length);
        if (!extend)
        {
            SelectionAnchor = CaretPosition;
        }
    }

    /// <summary>Replaces the selection with text, as typing or pasting does.</summary>
    public void Insert(ReadOnlySpan<char> text)
    {
        // The buffer is capped at 256 characters to bound the stack use, so a longer paste keeps
        // only its first 256 characters that are not control characters.
        Span<char> clean = stackalloc char[Math.Min(text.Length, 256)];
        var count = 0;
        foreach (var c in text)
        {
            if (!char.IsControl(c) && count < clean.Length)
            {
                clean[count++] = c;
            }
        }

        var start = Math.Min(CaretPosition, SelectionAnchor);
        var end = Math.Max(CaretPosition, SelectionAnchor);
        // The selected characters are about to go, so their space counts as free: with a limit of
        // 10, 8 characters and 3 selected, room is 10 - (8 - 3) = 5.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - (_value.Length - (end - start))) : count;
        var inserted = clean[..Math.Min(count, room)];
        // Empty text with a selection still goes on, because that is how cut, Backspace and Delete
        // remove characters.
        if (inserted.Length == 0 && start == end)
        {
            return;
        }

        var next = string.Concat(_value.AsSpan(0, start), inserted, _value.AsSpan(end));
        SetValue(next, true);
        // Set after SetValue, which only clamps the old positions; the caret lands behind the new
        // text and the selection collapses.
        CaretPosition = SelectionAnchor = start + inserted.Length;
    }

    protected internal override void Update()
    {
        var world = WorldOrNull;
        if (world == null || !IsFocused)
        {
            UpdateVisuals(false);
            return;
        }

        if (!IsInteractable())
        {
            // Losing interactability during an edit gives up the focus without raising OnEndEdit.
            UiSystem.For(world).Focused = null;
            return;
        }

        if (InputState.Of(world) is { } input)
        {
            HandleKeys(input, world);
        }

        _blink += world.Time.UnscaledDeltaTime;
        // Focus is read again because Enter or Escape in HandleKeys may just have cleared it.
        UpdateVisuals(IsFocused);
    }

    private void HandleKeys(InputState input, World world)
    {
        var shift = input.IsKeyHeld(Key.LeftShift);
        var control = input.IsKeyHeld(Key.LeftControl);
        // With Control held typed text is ignored, so a shortcut's letter cannot also be inserted;
        // the editing and caret keys below work either way.
        if (control)
        {
            if (input.WasKeyPressed(Key.A))
            {
                SelectionAnchor = 0;
                CaretPosition = _value.Length;
            }
            else if (input.WasKeyPressed(Key.C) && CaretPosition != SelectionAnchor)
            {
                Clipboard.Text = SelectedText;
            }
            else if (input.WasKeyPressed(Key.X) && CaretPosition != SelectionAnchor)
            {
                Clipboard.Text = SelectedText;
                Insert(ReadOnlySpan<char>.Empty);
            }
            else if (input.WasKeyPressed(Key.V))
            {
                Insert(Clipboard.Text);
            }
        }
        else if (input.TypedText.Length > 0)
        {
            Insert(input.TypedText);
        }

        if (input.WasKeyPressed(Key.Backspace))
        {
            // Selecting the character before the caret lets Insert delete it: "abc" with the caret
            // at 2 gets anchor 1 and becomes "ac" with the caret at 1. At position 0 nothing is
            // selected and Insert returns.
            if (CaretPosition == SelectionAnchor && CaretPosition > 0)
            {
                SelectionAnchor = CaretPosition - 1;
            }

            Insert(ReadOnlySpan<char>.Empty);
        }
        else if (input.WasKeyPressed(Key.Delete))
        {
            if (CaretPosition == SelectionAnchor && CaretPosition < _value.Length)
            {
                SelectionAnchor = CaretPosition + 1;
            }

            Insert(ReadOnlySpan<char>.Empty);
        }
        else if (input.WasKeyPressed(Key.Left))
        {
            MoveCaret(CaretPosition - 1, shift);
        }
        else if (input.WasKeyPressed(Key.Right))
        {
            MoveCaret(CaretPosition + 1, shift);
        }
        else if (input.WasKeyPressed(Key.Home))
        {
            MoveCaret(0, shift);
        }
        else if (input.WasKeyPressed(Key.End))
        {
            MoveCaret(_value.Length, shift);
        }
        else if (input.WasKeyPressed(Key.Enter) || input.WasKeyPressed(Key.Escape))
        {
            // Focus goes first, so a handler of OnEndEdit sees the field unfocused and can focus
            // it again.
            UiSystem.For(world).Focused = null;
            OnEndEdit.Invoke(_value);
        }
    }

    private void SetValue(string? value, bool notify)
    {
        value ??= string.Empty;
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        // An unchanged text, compared after the limit has cut it, neither touches the label nor
        // raises the event.
        if (string.Equals(value, _value, StringComparison.Ordinal))
        {
            return;
        }

        _value = value;
        CaretPosition = Math.Min(CaretPosition, value.Length);
        SelectionAnchor = Math.Min(SelectionAnchor, value.Length);
        if (TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Value = value;
        }

        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals(bool focused)
    {
        if (Placeholder != null)
        {
            Placeholder.Enabled = _value.Length == 0 && !focused;
        }

        var label = TextComponent;
        if (Caret != null)
        {
            Caret.Enabled = focused && (_blink % 1f) < 0.5f;
            if (label != null && Caret.Enabled)
            {
                Caret.Rect.AnchorMin = Caret.Rect.AnchorMax = new Vector2(0f, 0.5f);
                Caret.Rect.AnchoredPosition = new Vector2(LeftOf(label) + OffsetOf(label, CaretPosition), 0f);
            }
        }

        if (SelectionHighlight != null)
        {
            var selecting = focused && CaretPosition != SelectionAnchor && label != null;
            SelectionHighlight.Enabled = selecting;
            if (selecting)
            {
                var from = OffsetOf(label!, Math.Min(CaretPosition, SelectionAnchor));
                var to = OffsetOf(label!, Math.Max(CaretPosition, SelectionAnchor));
                var rect = SelectionHighlight.Rect;
                rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
                rect.Pivot = new Vector2(0f, 0.5f);
                rect.AnchoredPosition = new Vector2(LeftOf(label!) + from, 0f);
                rect.SizeDelta = new Vector2(to - from, label!.FontSize * 1.2f);
            }
        }
    }

    /// <summary>Where the label's text starts, in this field's units from its left edge.</summary>
    private float LeftOf(Text label)
    {
        var own = GameObject.GetComponent<RectTransform>();
        // A zero scale would leave the division below without a usable result, so the offset falls
        // back to 0.
        if (own == null || own.WorldScale.X == 0f)
        {
            return 0f;
        }

        // World distance over scale gives local units: a label 40 to the right in a field scaled
        // by 2 starts at 20.
        return (label.Rect.WorldRect.X - own.WorldRect.X) / own.WorldScale.X;
    }

    /// <summary>
    /// Adds up the advance of each character before the index, so index 0 gives 0 and the cost
    /// grows with the caret position.
    /// </summary>
    private float OffsetOf(Text label, int index)
    {
        var width = 0f;
        var font = UiFont.For(label.Bold);
        for (var i = 0; i < index && i < _value.Length; i++)
        {
            width += font.Advance(_value[i], label.FontSize);
        }

        return width;
    }
}
