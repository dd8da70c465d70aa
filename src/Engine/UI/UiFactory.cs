/*
 * Assembles game objects, rectangles, graphics and control components into ready-to-use UI pieces.
 * Apart from the root canvas, each object starts in CreateRect, and CreateImage and CreateText add
 * a graphic to it. The larger controls build their child graphics from these, then add the control
 * component to the outermost object and hand it references to the children. The class keeps no
 * record of what it builds; the caller gets the component to adjust further.
 */
using Stalwen.Engine.UI.Scrolling;
using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.UI;

/// <summary>Builds the common UI objects in one line each, with the look the toolkit uses by default.</summary>
public static class UiFactory
{
    public static readonly Color PanelColor = new(0.16f, 0.19f, 0.25f);
    /// <summary>
    /// Shared by default buttons, toggle checkmarks and slider fills, so a change here recolours
    /// all three for objects built afterwards.
    /// </summary>
    public static readonly Color AccentColor = new(0.27f, 0.56f, 0.95f);
    public static readonly Color TextColor = new(0.95f, 0.96f, 0.98f);

    /// <summary>A root canvas covering the window, scaled from the 540 x 960 portrait reference.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder, float matchWidthOrHeight = 0f)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = matchWidthOrHeight;
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A nested canvas that draws its subtree at its own sorting order.</summary>
    public static Canvas CreateNestedCanvas(Transform parent, string name, int sortingOrder)
    {
        var rect = CreateRect(parent, name);
        // Replaces the 100 x 100 default from CreateRect, so the nested canvas follows its
        // parent's area.
        rect.Stretch();
        var canvas = rect.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// The base of the other builders. A null size becomes 100 x 100 and a null position becomes
    /// zero, so builders that want another default must substitute it before calling, as CreateText
    /// does with 400 x 60.
    /// </summary>
    public static RectTransform CreateRect(Transform parent, string name, Vector2? size = null, Vector2? position = null)
    {
        var go = parent.GameObject.CreateChild(name);
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = size ?? new Vector2(100f, 100f);
        rect.AnchoredPosition = position ?? Vector2.Zero;
        return rect;
    }

    /// <summary>
    /// Leaves RaycastTarget as Image sets it; builders whose image should let the pointer through
    /// turn it off themselves.
    /// </summary>
    public static Image CreateImage(Transform parent, string name, Color color, Vector2? size = null, Vector2? position = null)
    {
        var image = CreateRect(parent, name, size, position).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>An image of a picture of the world's <see cref="Drawing.UiPictureBook"/>, by id; it takes no clicks.</summary>
    public static Image CreatePicture(Transform parent, string name, string pictureId, Vector2 size, Vector2? position = null)
    {
        var image = CreateImage(parent, name, Color.White, size, position);
        image.PictureId = pictureId;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The label ignores the pointer, so text laid over a button or a toggle row does not take the
    /// press from the control. Callers that want another colour set it afterwards, as
    /// CreateInputField does.
    /// </summary>
    public static Text CreateText(Transform parent, string name, string text, float fontSize = 28f, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? size = null, Vector2? position = null)
    {
        var label = CreateRect(parent, name, size ?? new Vector2(400f, 60f), position).GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = TextColor;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a centred label.</summary>
    public static Button CreateButton(Transform parent, string name, string label, Vector2? size = null, Vector2? position = null, Color? color = null)
    {
        var image = CreateImage(parent, name, color ?? AccentColor, size ?? new Vector2(220f, 72f), position);
        image.CornerRadius = 14f;
        // Button scales its own Transform while pressed, so the label, being a child, shrinks with
        // the image: at the default scale of 0.9, a 220 x 72 button goes down to 198 x 64.8.
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = CreateText(image.Transform, "Label", label, 26f);
        text.Rect.Stretch();
        text.Bold = true;
        return button;
    }

    /// <summary>A full-window image that catches the pointer so nothing below it can be touched; dimmed when the colour is not clear.</summary>
    public static Image CreateBlocker(Transform parent, Color? dim = null)
    {
        // With no dim colour the image is fully transparent but still present; it is the one
        // builder here that relies on an invisible graphic to stop the pointer for the whole
        // parent area.
        var image = CreateImage(parent, "Blocker", dim ?? Color.Clear);
        image.Rect.Stretch();
        return image;
    }

    /// <summary>
    /// Builds a 240 x 56 row with the box at the left and the label beside it; the Toggle sits on
    /// the row, not on the box.
    /// </summary>
    public static Toggle CreateToggle(Transform parent, string name, string label, Vector2? position = null)
    {
        var row = CreateRect(parent, name, new Vector2(240f, 56f), position);
        var box = CreateImage(row.Transform, "Box", new Color(0.9f, 0.92f, 0.95f), new Vector2(44f, 44f));
        box.CornerRadius = 8f;
        // Anchor and pivot both at the left middle put the box's left edge on the row's left edge,
        // centred vertically whatever the row's height.
        box.Rect.AnchorMin = box.Rect.AnchorMax = new Vector2(0f, 0.5f);
        box.Rect.Pivot = new Vector2(0f, 0.5f);
        var check = CreateImage(box.Transform, "Checkmark", AccentColor, new Vector2(28f, 28f));
        check.CornerRadius = 5f;
        // Hidden at the start; the Toggle receives it as Checkmark below.
        check.Enabled = false;
        var text = CreateText(row.Transform, "Label", label, 24f, TextAnchor.MiddleLeft);
        // 56 is the 44-wide box plus a gap of 12; change it together with the box size.
        text.Rect.Stretch(left: 56f);
        // The label takes no pointer events, so this clear image over the whole row makes the text
        // area pressable too. The visible box, not this image, is given as TargetGraphic.
        var hit = row.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        return toggle;
    }

    /// <summary>
    /// The Slider sits on the track, and fill and handle let the pointer through, so presses on
    /// either reach the track. Corner radii are half the default heights (9 of 18, 15 of 30), which
    /// gives round track ends and a circular handle; a caller's taller track keeps the radius of 9.
    /// </summary>
    public static Slider CreateSlider(Transform parent, string name, Vector2? size = null, Vector2? position = null)
    {
        var track = CreateImage(parent, name, new Color(0.3f, 0.33f, 0.4f), size ?? new Vector2(360f, 18f), position);
        track.CornerRadius = 9f;
        var fill = CreateImage(track.Transform, "Fill", AccentColor);
        fill.CornerRadius = 9f;
        fill.RaycastTarget = false;
        var handle = CreateImage(track.Transform, "Handle", Color.White, new Vector2(30f, 30f));
        handle.CornerRadius = 15f;
        handle.RaycastTarget = false;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = track;
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        return slider;
    }

    /// <summary>
    /// Builds the frame with four children: placeholder, selection, typed text and caret. The
    /// InputField is added last, when the children it refers to exist.
    /// </summary>
    public static InputField CreateInputField(Transform parent, string name, string placeholder, Vector2? size = null, Vector2? position = null)
    {
        var frame = CreateImage(parent, name, new Color(0.95f, 0.96f, 0.98f), size ?? new Vector2(360f, 64f), position);
        frame.CornerRadius = 10f;
        // Clips the children to the frame, which matters because the typed text may run wider than
        // it.
        frame.GameObject.AddComponent<RectMask>();
        var hint = CreateText(frame.Transform, "Placeholder", placeholder, 24f, TextAnchor.MiddleLeft);
        // Uses the same insets, font size and alignment as the typed text below, so the
        // placeholder and the first typed character start at the same place; change both together.
        hint.Rect.Stretch(16f, 16f);
        hint.Color = new Color(0.55f, 0.58f, 0.64f);
        // Starts with zero width and disabled, so nothing is highlighted until it is given a width
        // and enabled.
        var selection = CreateImage(frame.Transform, "Selection", new Color(0.6f, 0.75f, 1f, 0.8f), new Vector2(0f, 30f));
        selection.RaycastTarget = false;
        selection.Enabled = false;
        var label = CreateText(frame.Transform, "Text", string.Empty, 24f, TextAnchor.MiddleLeft);
        label.Rect.Stretch(16f, 16f);
        label.Color = new Color(0.1f, 0.12f, 0.16f);
        // Keeps a long entry on one line instead of wrapping it at the frame's width.
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;

        // What the player types is theirs, never a game text to translate.
        label.Translated = false;
        var caret = CreateImage(frame.Transform, "Caret", new Color(0.1f, 0.12f, 0.16f), new Vector2(2f, 32f));
        caret.RaycastTarget = false;
        caret.Enabled = false;
        var field = frame.GameObject.AddComponent<InputField>();
        field.TargetGraphic = frame;
        field.TextComponent = label;
        field.Placeholder = hint;
        field.Caret = caret;
        field.SelectionHighlight = selection;
        return field;
    }

    /// <summary>A scroll view: a masked viewport filling <paramref name="size"/> and a content rectangle anchored to its top.</summary>
    public static ScrollRect CreateScrollView(Transform parent, string name, Vector2 size, Vector2? position = null)
    {
        var view = CreateImage(parent, name, new Color(0.1f, 0.12f, 0.16f), size, position);
        view.GameObject.AddComponent<RectMask>();
        var content = CreateRect(view.Transform, "Content");
        // The anchors span the full top edge and the pivot lies on that edge, so added height
        // extends the content downwards while its top stays in place.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        // The width is relative to the anchors, so 0 means exactly as wide as the view, while the
        // height is absolute. For a 300 x 400 view the content starts at 300 x 400; longer content
        // needs a larger height.
        content.SizeDelta = new Vector2(0f, size.Y);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        // The view object serves as viewport, mask and owner of the ScrollRect at once.
        scroll.Viewport = view.Rect;
        return scroll;
    }
}
