/*
 * Draws one artifact card, used both in the equipped row and in the scrolling list. Create builds
 * the widgets and wires the tap, the owner then assigns the currency, the shared variable and the
 * open callback, and Setup stores what the card holds and redraws it. Refresh works only from that
 * stored state, so it can be repeated at will. An empty card shows its slot state, a filled one
 * its picture, level and upgrade dot.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// One artifact shown as a card: an equipped slot of the row (bought and empty, bought and filled,
/// or not bought yet) or a cell of the list. A tap opens the artifact's detail popup.
/// </summary>
public class ArtifactSlot : BaseMono
{
    /// <summary>
    /// Balance the upgrade dot is measured against; without it the dot is judged on a default
    /// balance.
    /// </summary>
    public ShortDoubleVariable? currency;
    public ArtifactVariable? upgradeArtifact;
    public Image? frame;

    /// <summary>The artifact's picture, over its rarity's colour.</summary>
    public Image? icon;
    public Text? title;
    public Text? stars;
    public Text? status;
    public GameObject? noti;
    public GameObject? lockMask;

    /// <summary>Opens the detail popup for the artifact of this card.</summary>
    public Action<Artifact>? open;

    public Artifact? Artifact { get; private set; }

    /// <summary>
    /// Only affects the look of an empty card: a plus sign when true, LOCK when false.
    /// </summary>
    public bool Bought { get; private set; }

    public static ArtifactSlot Create(Transform parent, string name, float size, Vector2 position)
    {
        // The box is 16 units taller than wide, which leaves room for the title and stars under
        // the picture.
        var box = HomeArt.Panelled(parent, name, new Vector2(size, size + 16f), position, HomeArt.PanelLight, 12f);
        var slot = box.GameObject.AddComponent<ArtifactSlot>();
        slot.frame = box;
        slot.icon = UiFactory.CreateImage(box.Transform, "Icon", Color.White, new Vector2(size * 0.62f, size * 0.62f), new Vector2(0f, size * 0.2f));
        slot.icon.RaycastTarget = false;
        slot.title = ArmouryArt.Line(box.Transform, "Title", string.Empty, 12f, new Vector2(size - 4f, 20f), new Vector2(0f, -(size * 0.5f) + 18f));
        slot.stars = ArmouryArt.Line(box.Transform, "Stars", string.Empty, 13f, new Vector2(size, 18f), new Vector2(0f, -(size * 0.5f) + 6f), color: HomeArt.Gold);
        slot.status = ArmouryArt.Line(box.Transform, "Status", string.Empty, 16f, new Vector2(size, 40f), Vector2.Zero, color: HomeArt.Muted);
        var mask = UiFactory.CreateImage(box.Transform, "LockMask", new Color(0f, 0f, 0f, 0.5f), new Vector2(size, size + 16f), Vector2.Zero);
        mask.CornerRadius = 12f;
        // The mask covers the whole card, so it must let taps through to the button on the box; a
        // locked artifact can still be opened.
        mask.RaycastTarget = false;
        slot.lockMask = mask.GameObject;
        var dot = UiFactory.CreateImage(box.Transform, "Noti", ArmouryArt.Dot, new Vector2(14f, 14f), new Vector2((size * 0.5f) - 6f, (size * 0.5f) + 2f));
        dot.CornerRadius = 7f;
        dot.RaycastTarget = false;
        slot.noti = dot.GameObject;
        box.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>().m_OnClick.Add(slot.OnClick);
        return slot;
    }

    /// <summary>A slot of the equipped row: <paramref name="artifact"/> is the one it holds, none when empty.</summary>
    public void Setup(Artifact? artifact, bool bought)
    {
        Artifact = artifact;
        Bought = bought;
        Refresh();
    }

    public void Refresh()
    {
        var a = Artifact;
        // The mask marks a locked artifact, not an unbought slot, which is shown by its text and
        // darker frame.
        ArmouryArt.Show(lockMask, a != null ? !a.Unlocked : false);
        if (a == null)
        {
            ArmouryArt.Set(title, string.Empty);
            ArmouryArt.Set(stars, string.Empty);
            ArmouryArt.Set(status, Bought ? "+" : "LOCK");
            ArmouryArt.Show(icon, false);
            if (frame != null)
            {
                frame.Color = Bought ? HomeArt.PanelLight : new Color(0.12f, 0.14f, 0.2f);
            }

            ArmouryArt.Show(noti, false);
            return;
        }

        ArmouryArt.Set(status, string.Empty);
        ArmouryArt.Set(title, a.title);
        // Shown again explicitly, because a reused card may have hidden its picture while it was
        // empty.
        if (icon != null)
        {
            icon.Sprite = a.Icon;

            // Without a picture of its own, the picture book's jewel of its rarity.
            icon.PictureId = a.Icon == null ? "artifact." + a.Type.ToString().ToLowerInvariant() : null;
            ArmouryArt.Show(icon, true);
        }

        // Level 2 of 5 gives "**..." and a locked artifact of 5 levels gives "....."; the lower
        // bound of zero stops a level above the maximum from asking for a negative length, which
        // would throw.
        ArmouryArt.Set(stars, new string('*', a.Unlocked ? a.Level : 0) + new string('.', Math.Max(0, a.MaxLevel - (a.Unlocked ? a.Level : 0))));
        if (frame != null)
        {
            frame.Color = Rarity(a.Type);
        }

        ArmouryArt.Show(noti, a.CanUpgrade(currency?.Value ?? default));
    }

    public void OnClick()
    {
        if (Artifact is { } a)
        {
            if (upgradeArtifact != null)
            {
                // Set before the callback, so whatever opens already reads the tapped artifact. An
                // empty card does nothing.
                upgradeArtifact.Value = a;
            }

            open?.Invoke(a);
        }
    }

    public static Color Rarity(Artifact.ArtifactType type) => type switch
    {
        Artifact.ArtifactType.SS => new Color(0.75f, 0.35f, 0.2f),
        Artifact.ArtifactType.S => new Color(0.45f, 0.3f, 0.7f),
        _ => new Color(0.25f, 0.38f, 0.55f),
    };
}
