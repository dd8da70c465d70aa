/*
 * Builds one round catalogue button for an avatar or frame and keeps its marks up to date. Create
 * assembles the button with its ring, picture, lock and dot and hands them to the private
 * constructor, which only stores them. Create does not set the ring, lock or dot from the item's
 * state, so Refresh has to follow it, and again whenever the choice, the unlock or the new mark
 * changes.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Modes.Common;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>One avatar or frame of the profile's catalogue: its picture, a lock while locked, a dot while new and a ring while chosen.</summary>
public sealed class ProfileItemCell
{
    public static readonly Color Chosen = new(1f, 0.8f, 0.3f);

    private ProfileItemCell(ProfileItem item, Button button, Image ring, GameObject locked, GameObject dot)
    {
        Item = item;
        Button = button;
        Ring = ring;
        Locked = locked;
        Dot = dot;
    }

    public ProfileItem Item { get; }

    public Button Button { get; }

    public Image Ring { get; }

    public GameObject Locked { get; }

    public GameObject Dot { get; }

    public static ProfileItemCell Create(Transform parent, ProfileItem item, Vector2 position, Action<ProfileItem> onClick)
    {
        // The corner radius of 38 set below is half the 76 side, which rounds the square into a
        // circle.
        var button = UiFactory.CreateButton(parent, item.id, string.Empty, new Vector2(76f, 76f), position, ModeArt.Row);
        ((Image)button.TargetGraphic!).CornerRadius = 38f;
        var ring = UiFactory.CreateImage(button.Transform, "Ring", new Color(1f, 0.8f, 0.3f, 0.45f), new Vector2(84f, 84f));
        ring.CornerRadius = 40f;
        ring.OutlineColor = Chosen;
        ring.OutlineWidth = 4f;
        // The parts laid over the button take no raycasts, so a press on them still reaches the
        // button.
        ring.RaycastTarget = false;
        var icon = UiFactory.CreateImage(button.Transform, "Icon", Color.White, new Vector2(68f, 68f));
        icon.Sprite = item.icon;
        icon.RaycastTarget = false;
        // The picture is read once, here; Refresh does not reload it.
        icon.GameObject.SetActive(item.icon != null);
        var locked = ModeArt.Box(button.Transform, "Lock", new Vector2(76f, 76f), Vector2.Zero, new Color(0f, 0f, 0f, 0.55f), 38f);
        locked.RaycastTarget = false;
        ModeArt.Caption(locked.Transform, "Mark", "LOCK", 14f, new Vector2(70f, 24f), Vector2.Zero, ModeArt.Soft);
        var dot = ModeArt.Box(button.Transform, "New", new Vector2(16f, 16f), new Vector2(28f, 28f), new Color(0.95f, 0.25f, 0.2f), 8f);
        dot.RaycastTarget = false;
        button.OnClick.AddListener(() => onClick(item));
        return new ProfileItemCell(item, button, ring, locked.GameObject, dot.GameObject);
    }

    public void Refresh(bool chosen)
    {
        Ring.GameObject.SetActive(chosen);
        Locked.SetActive(!Item.Unlocked);
        Dot.SetActive(Item.ShouldShowNoti);
    }
}
