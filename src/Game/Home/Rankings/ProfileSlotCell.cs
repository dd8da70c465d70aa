namespace Tarnwick.Home.Rankings;

/// <summary>One slot of another player's profile: an item's picture and level, or an empty slot.</summary>
public class ProfileSlotCell : BaseMono
{
    public Image? icon;
    public Text? label;

    /// <summary>The item's name, shown on its colour when it has no picture.</summary>
    public Text? title;

    public bool IsEmpty => icon == null || !icon.GameObject.ActiveSelf;

    public string Label => label?.Value ?? string.Empty;

    public static ProfileSlotCell Create(Transform parent, string name, Vector2 position)
    {
        var back = UiFactory.CreateImage(parent, name, new Color(0.22f, 0.2f, 0.32f), new Vector2(70f, 70f), position);
        back.CornerRadius = 12f;
        var cell = back.GameObject.AddComponent<ProfileSlotCell>();
        cell.icon = UiFactory.CreateImage(back.Transform, "Icon", Color.White, new Vector2(58f, 58f));
        cell.icon.RaycastTarget = false;
        cell.label = UiFactory.CreateText(back.Transform, "Level", string.Empty, 14f, TextAnchor.MiddleCenter, new Vector2(70f, 20f), new Vector2(0f, -28f));
        cell.label.RichText = false;
        cell.title = UiFactory.CreateText(back.Transform, "Title", string.Empty, 11f, TextAnchor.MiddleCenter, new Vector2(64f, 40f), new Vector2(0f, 6f));
        cell.title.RichText = false;
        cell.title.RaycastTarget = false;
        return cell;
    }

    /// <summary>
    /// Shows an item's picture with its level; no level shows the slot empty. An item without a
    /// picture shows its name on <paramref name="tint"/> instead.
    /// </summary>
    public void Show(IAsset? picture, int? level, string? name = null, Color? tint = null, string? pictureId = null)
    {
        var filled = level != null;
        var drawn = picture != null || pictureId != null;
        if (icon != null)
        {
            icon.Sprite = picture;
            icon.PictureId = picture == null ? pictureId : null;
            icon.Color = !drawn && tint is { } colour ? colour : Color.White;
            icon.GameObject.SetActive(filled);
        }

        if (title != null)
        {
            title.Value = filled && !drawn ? name ?? string.Empty : string.Empty;
        }

        if (label != null)
        {
            if (level is { } shown)
            {
                label.SetTemplate("Lv{level}", ("level", shown.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }
            else
            {
                label.Value = string.Empty;
            }
        }
    }
}
