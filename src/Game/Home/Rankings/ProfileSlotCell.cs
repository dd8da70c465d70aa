namespace Tarnwick.Home.Rankings;

/// <summary>One slot of another player's profile: an item's picture and level, or an empty slot.</summary>
public class ProfileSlotCell : BaseMono
{
    public Image? icon;
    public Text? label;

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
        return cell;
    }

    /// <summary>Shows an item's picture with its level; no level shows the slot empty.</summary>
    public void Show(IAsset? picture, string? levelText)
    {
        var filled = levelText != null;
        if (icon != null)
        {
            icon.Sprite = picture;
            icon.GameObject.SetActive(filled);
        }

        if (label != null)
        {
            label.Value = levelText ?? string.Empty;
        }
    }
}
