namespace Tarnwick.LimitedEvents.Kit;

/// <summary>The drawn parts the event screens are made of: a window, boxes, captions, pills and reward tiles.</summary>
public static class EventScreenArt
{
    /// <summary>A dimmed window and a sheet with a title band; the sheet is returned.</summary>
    public static Transform Window(Transform root, string title, Vector2 size, Action? onClose = null)
    {
        UiFactory.CreateBlocker(root, new Color(0.02f, 0.03f, 0.06f, 0.85f));
        var sheet = Box(root, "Sheet", size, Vector2.Zero, EventArt.Sheet, 28f);
        sheet.OutlineColor = EventArt.Gold;
        sheet.OutlineWidth = 3f;
        Box(sheet.Transform, "TitleBand", new Vector2(size.X - 80f, 60f), new Vector2(0f, (size.Y / 2f) - 10f), EventArt.Band, 30f);
        Caption(sheet.Transform, "Title", title, 28f, new Vector2(size.X - 160f, 60f), new Vector2(0f, (size.Y / 2f) - 10f));
        if (onClose != null)
        {
            Pill(sheet.Transform, "Close", "X", new Vector2(54f, 54f), new Vector2((size.X / 2f) - 30f, (size.Y / 2f) - 10f), EventArt.Gray, onClose);
        }

        return sheet.Transform;
    }

    public static Image Box(Transform parent, string name, Vector2 size, Vector2 position, Color color, float radius = 16f)
    {
        var image = UiFactory.CreateImage(parent, name, color, size, position);
        image.CornerRadius = radius;
        return image;
    }

    public static Image Icon(Transform parent, string name, Stalwen.Engine.Assets.IAsset? sprite, float size, Vector2 position)
    {
        var image = UiFactory.CreateImage(parent, name, Color.White, new Vector2(size, size), position);
        image.Sprite = sprite;
        return image;
    }

    /// <summary>An image of the screens' catalogue picture <paramref name="pictureId"/>, looked up in its world's picture book.</summary>
    public static Image Picture(Transform parent, string name, string pictureId, float size, Vector2 position)
    {
        var image = Icon(parent, name, null, size, position);
        image.PictureId = pictureId;
        return image;
    }

    /// <summary>A bold plain caption: a shown value can never open a tag.</summary>
    public static Text Caption(Transform parent, string name, string value, float size, Vector2 box, Vector2 position, Color? color = null)
    {
        var text = UiFactory.CreateText(parent, name, value, size, TextAnchor.MiddleCenter, box, position);
        text.Bold = true;
        text.RichText = false;
        text.Color = color ?? UiFactory.TextColor;
        return text;
    }

    public static Button Pill(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color, Action onClick)
    {
        var button = UiFactory.CreateButton(parent, name, label, size, position, color);
        ((Image)button.TargetGraphic!).CornerRadius = size.Y * 0.5f;
        if (button.GameObject.GetComponentInChildren<Text>(true) is { } text)
        {
            // A label fits its pill on one line.
            text.FontSize = Math.Min(text.FontSize, Math.Min(size.Y * 0.45f, (size.X - 16f) / (Math.Max(1, label.Length) * 0.78f)));
            text.Bold = true;
        }

        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>Shows a template on a pill's label; the pill was sized for its filled text.</summary>
    public static void SetLabelTemplate(Button button, string template, params ReadOnlySpan<(string Name, string? Value)> parameters) =>
        button.GameObject.GetComponentInChildren<Text>(true)?.SetTemplate(template, parameters);

    /// <summary>Greys a pill and stops its clicks while <paramref name="gray"/>; the label says what it does.</summary>
    public static void SetGray(Button button, bool gray, Color color, string? label = null)
    {
        button.Interactable = !gray;
        if (button.TargetGraphic is Image image)
        {
            image.Color = gray ? EventArt.Gray : color;
        }

        if (label != null && button.GameObject.GetComponentInChildren<Text>(true) is { } text)
        {
            text.Value = label;
        }
    }

    /// <summary>A square tile with an icon and a count under it.</summary>
    public static (Image Back, Image Icon, Text Count) Tile(Transform parent, string name, float size, Vector2 position)
    {
        var back = Box(parent, name, new Vector2(size, size), position, EventArt.Row, size * 0.18f);
        var icon = Icon(back.Transform, "Icon", null, size * 0.62f, new Vector2(0f, size * 0.08f));
        var count = Caption(back.Transform, "Count", string.Empty, size * 0.24f, new Vector2(size, size * 0.3f), new Vector2(0f, -size * 0.34f));
        return (back, icon, count);
    }
}
