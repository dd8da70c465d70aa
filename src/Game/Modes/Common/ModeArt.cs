namespace Tarnwick.Modes.Common;

/// <summary>The drawn look of the special modes' screens: a dimmed window, a framed sheet, captions and pill buttons.</summary>
public static class ModeArt
{
    public static readonly Color Sheet = new(0.13f, 0.12f, 0.2f);
    public static readonly Color Band = new(0.36f, 0.2f, 0.5f);
    public static readonly Color Row = new(0.2f, 0.19f, 0.3f);
    public static readonly Color Fight = new(0.95f, 0.35f, 0.2f);
    public static readonly Color Gray = new(0.38f, 0.38f, 0.42f);
    public static readonly Color Claim = new(0.3f, 0.75f, 0.4f);
    public static readonly Color HpBack = new(0.25f, 0.08f, 0.08f);
    public static readonly Color Hp = new(0.9f, 0.2f, 0.2f);
    public static readonly Color Soft = new(0.7f, 0.7f, 0.8f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);

    /// <summary>A dimmed window and a sheet on it with a title band; the sheet is returned.</summary>
    public static Transform Window(Transform root, string title, Vector2 size)
    {
        root.GameObject.GetComponent<RectTransform>()?.Stretch();
        UiFactory.CreateBlocker(root, new Color(0.03f, 0.02f, 0.06f, 0.85f));
        var sheet = Box(root, "Sheet", size, Vector2.Zero, Sheet, 28f);
        Box(sheet.Transform, "TitleBand", new Vector2(size.X - 80f, 60f), new Vector2(0f, (size.Y / 2f) - 10f), Band, 30f);
        // The title keeps clear of the close button the windows put at the band's right end, so a
        // longer language shrinks it rather than running it under the button.
        Caption(sheet.Transform, "Title", title, 28f, new Vector2(size.X - 140f, 60f), new Vector2(0f, (size.Y / 2f) - 10f));
        return sheet.Transform;
    }

    public static Image Box(Transform parent, string name, Vector2 size, Vector2 position, Color color, float radius = 16f)
    {
        var image = UiFactory.CreateImage(parent, name, color, size, position);
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A bold caption; plain by default, so a shown name can never open a tag.</summary>
    public static Text Caption(Transform parent, string name, string value, float size, Vector2 box, Vector2 position, Color? color = null, bool rich = false)
    {
        var text = UiFactory.CreateText(parent, name, value, size, TextAnchor.MiddleCenter, box, position);
        text.Bold = true;
        text.RichText = rich;
        text.Color = color ?? UiFactory.TextColor;
        return text;
    }

    public static Button Pill(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color, Action? onClick)
    {
        var button = UiFactory.CreateButton(parent, name, label, size, position, color);
        ((Image)button.TargetGraphic!).CornerRadius = size.Y * 0.5f;

        // A pill holds one line: a longer language shrinks its word rather than wrap it out of the pill.
        if (size.Y < 60f && button.GameObject.GetComponentInChildren<Text>(true) is { } text)
        {
            text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        }

        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    /// <summary>The line a board shows while the game services are away, hidden until then; its text is set where it shows.</summary>
    public static Text OfflineLine(Transform parent, Vector2 position)
    {
        var line = Caption(parent, "Offline", string.Empty, 17f, new Vector2(440f, 26f), position, Gold);
        line.GameObject.SetActive(false);
        return line;
    }

    /// <summary>A pill that is grey and takes no clicks while <paramref name="gray"/>.</summary>
    public static void SetGray(Button button, bool gray, Color color)
    {
        button.Interactable = !gray;
        if (button.TargetGraphic is Image image)
        {
            image.Color = gray ? Gray : color;
        }
    }
}
