/*
 * Draws one item cell from plain images and text, sized in proportion to a single edge length.
 * Create builds the children once with stars and worn mark hidden; Setup, ShowEmpty and SetRecipe
 * then repaint the same cell for an owned copy, an empty slot or a recipe. All three go through
 * Paint, which resets frame colour, icon and stars, so a cell can be reused in any order; level
 * text and worn mark are handled by the callers.
 */
using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>An item's cell: the tier frame, the item's icon, its level, the tier's stars and the worn mark.</summary>
public class EquipmentVisual : Component
{
    /// <summary>
    /// Also the ceiling on what can be lit: a tier index of 7 would still show five stars.
    /// </summary>
    public const int MaxStars = 5;

    /// <summary>The picture-book id of an empty slot's picture.</summary>
    public const string EmptySlotPicture = "ui.empty-slot";

    public Image? imgFrame;
    public Image? imgIcon;
    public Text? txtLevel;
    public Image? imgIconType;
    public GameObject? equiped;
    public Image[] stars = [];

    /// <summary>The copy shown, or none.</summary>
    public Equipment? Shown { get; private set; }

    public int StarsShown => stars.Count(s => s.GameObject.ActiveSelf);

    /// <summary>
    /// The frame is the root that carries the component. The children added here don't take
    /// raycasts, so a pointer over the icon or a star still reaches the frame.
    /// </summary>
    public static EquipmentVisual Create(Transform parent, string name, float size, Vector2 position)
    {
        var frame = UiFactory.CreateImage(parent, name, Color.White, new Vector2(size, size), position);
        frame.CornerRadius = size * 0.16f;
        var visual = frame.GameObject.AddComponent<EquipmentVisual>();
        visual.imgFrame = frame;
        var inner = UiFactory.CreateImage(frame.Transform, "Inner", new Color(0.12f, 0.14f, 0.2f), new Vector2(size - 8f, size - 8f), Vector2.Zero);
        inner.CornerRadius = size * 0.13f;
        inner.RaycastTarget = false;
        visual.imgIcon = UiFactory.CreateImage(frame.Transform, "Icon", Color.White, new Vector2(size * 0.72f, size * 0.72f), new Vector2(0f, size * 0.04f));
        visual.imgIcon.RaycastTarget = false;
        visual.txtLevel = UiFactory.CreateText(frame.Transform, "Level", string.Empty, size * 0.2f, TextAnchor.MiddleCenter, new Vector2(size, size * 0.25f), new Vector2(0f, -size * 0.36f));
        visual.txtLevel.Bold = true;
        visual.txtLevel.RaycastTarget = false;
        visual.stars = new Image[MaxStars];
        for (var i = 0; i < MaxStars; i++)
        {
            // Offsets run symmetrically around the middle star: at size 100 they are -26, -13, 0,
            // 13 and 26.
            var star = UiFactory.CreateImage(frame.Transform, "Star" + i, new Color(1f, 0.85f, 0.3f), new Vector2(size * 0.1f, size * 0.1f), new Vector2((i - 2) * size * 0.13f, size * 0.4f));
            star.CornerRadius = size * 0.05f;
            star.RaycastTarget = false;
            star.GameObject.SetActive(false);
            visual.stars[i] = star;
        }

        var worn = UiFactory.CreateImage(frame.Transform, "Equipped", new Color(0.3f, 0.8f, 0.4f), new Vector2(size * 0.2f, size * 0.2f), new Vector2(size * 0.36f, size * 0.36f));
        worn.CornerRadius = size * 0.1f;
        worn.RaycastTarget = false;
        visual.equiped = worn.GameObject;
        worn.GameObject.SetActive(false);
        return visual;
    }

    /// <summary>Shows the copy; none changes nothing (reward cells call it for rewards without an item).</summary>
    public void Setup(Equipment? equipment)
    {
        // The cell keeps whatever it showed before, including Shown.
        if (equipment == null)
        {
            return;
        }

        Shown = equipment;
        equiped?.SetActive(equipment.Equipped);
        Paint(equipment.tier, equipment.Icon, 0.72f);
        SetLevel(equipment.Level);
    }

    /// <summary>An empty slot: a plain card with the empty-slot picture, no stars, no level and no worn mark.</summary>
    public void ShowEmpty()
    {
        Shown = null;
        equiped?.SetActive(false);
        // Must come first: painting with no tier and no icon turns the stars off but also clears
        // the picture id and makes the icon transparent, which the lines below then override.
        Paint(null, null, 0.72f);
        if (imgIcon != null)
        {
            imgIcon.PictureId = EmptySlotPicture;
            imgIcon.Color = Color.White;
        }

        if (imgFrame != null)
        {
            imgFrame.Color = ArmouryArt.EmptySlot;
        }

        if (txtLevel != null)
        {
            txtLevel.Value = string.Empty;
        }
    }

    /// <summary>A tier in recipe form: a sample icon at a scale, the level given, or the tier's cap for −1.</summary>
    public void SetRecipe(EquipmentTier? tier, IAsset? icon, float scale, int level)
    {
        Paint(tier, icon, scale);
        // Shown and the worn mark are left as they were. With -1 and no tier the text reads level
        // 0.
        SetLevel(level == -1 ? tier?.maxLevel ?? 0 : level);
    }

    public void SetLevel(int level)
    {
        if (txtLevel != null)
        {
            txtLevel.SetTemplate("lv {level}", ("level", level.ToString(CultureInfo.InvariantCulture)));
        }
    }

    private void Paint(EquipmentTier? tier, IAsset? icon, float scale)
    {
        if (imgFrame != null)
        {
            imgFrame.Color = ArmouryArt.TierColor(tier);
        }

        if (imgIcon != null)
        {
            imgIcon.Sprite = icon;
            // Drops the empty-slot picture that ShowEmpty may have left on a reused cell.
            imgIcon.PictureId = null;
            // Without a sprite the image would draw as a plain white square, so it is made
            // transparent instead.
            imgIcon.Color = icon == null ? Color.Clear : Color.White;
            // The icon follows the frame's current size, with 80 when there is no frame, and is
            // capped at 90% of it: a 70 cell at scale 0.6 gets a 42 icon.
            var size = imgFrame?.Rect.SizeDelta.X ?? 80f;
            imgIcon.Rect.SizeDelta = new Vector2(size * Math.Min(scale, 0.9f), size * Math.Min(scale, 0.9f));
        }

        // The tier's index is its star count: index 3 lights the first three, while index 0 or no
        // tier lights none.
        var count = tier?.index ?? 0;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].GameObject.SetActive(i < count);
        }
    }
}
