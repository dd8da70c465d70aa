using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>The armoury screens' shared look: colours, tier tints, buttons and text lines.</summary>
public static class ArmouryArt
{
    public static readonly Color Ink = new(0.25f, 0.15f, 0.05f);
    public static readonly Color Locked = new(53f / 255f, 19f / 255f, 0f, 125f / 255f);
    public static readonly Color Gray = new(0.42f, 0.44f, 0.5f);
    public static readonly Color Red = new(0.95f, 0.3f, 0.25f);
    public static readonly Color Dot = new(0.95f, 0.2f, 0.2f);
    public static readonly Color EmptySlot = new(0.3f, 0.32f, 0.38f);

    public static Color TierColor(EquipmentTier? tier) => tier == null
        ? Color.White
        : new Color(tier.colorIndex.R / 255f, tier.colorIndex.G / 255f, tier.colorIndex.B / 255f, 1f);

    /// <summary>Six hexadecimal digits of the tier's colour, for rich text.</summary>
    public static string Hex(EquipmentTier? tier) => tier == null ? "FFFFFF" : $"{tier.colorIndex.R:X2}{tier.colorIndex.G:X2}{tier.colorIndex.B:X2}";

    public static Text Line(Transform parent, string name, string value, float size, Vector2 box, Vector2 position, TextAnchor anchor = TextAnchor.MiddleCenter, Color? color = null)
    {
        var text = UiFactory.CreateText(parent, name, value, size, anchor, box, position);
        text.Color = color ?? UiFactory.TextColor;
        return text;
    }

    public static Button Action(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color, Action onClick)
    {
        var button = HomeArt.Pill(parent, name, label, size, position, color);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A button that cannot be pressed, and looks it, while <paramref name="gray"/>.</summary>
    public static void SetGray(Button? button, bool gray, Color color)
    {
        if (button == null)
        {
            return;
        }

        button.Interactable = !gray;
        if (button.TargetGraphic is Image image)
        {
            image.Color = gray ? Gray : color;
        }
    }

    /// <summary>Writes a text line when the screen has it.</summary>
    public static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    /// <summary>Writes a text with numbers or names in it as its template, so every language shows it whole.</summary>
    public static void Fill(Text? text, string template, params ReadOnlySpan<(string Name, string? Value)> values) =>
        text?.SetTemplate(template, values);

    public static void Show(Component? component, bool visible) => component?.GameObject.SetActive(visible);

    public static void Show(GameObject? go, bool visible) => go?.SetActive(visible);

    /// <summary>A dimmed page with a panel and a title band; the popup's look is built under it.</summary>
    public static Image Window(Transform root, string title, Vector2 size, Action close)
    {
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", size, Vector2.Zero, HomeArt.Panel, 30f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(size.X - 110f, 58f), new Vector2(0f, (size.Y * 0.5f) - 8f), HomeArt.Gold, 29f);
        HomeArt.Caption(panel.Transform, "Title", title, 26f, new Vector2(size.X - 120f, 58f), new Vector2(0f, (size.Y * 0.5f) - 8f), Ink);
        var x = HomeArt.Pill(panel.Transform, "Close", "X", new Vector2(52f, 52f), new Vector2((size.X * 0.5f) - 20f, (size.Y * 0.5f) - 8f), Red);
        x.OnClick.AddListener(close);
        return panel;
    }
}
