/*
 * Builds the wheel popup's visuals and assigns them to the popup's fields, leaving the spinning to
 * the popup itself. Slots are children of the disc and turn with it, while pointers, texts and
 * buttons hang on the panel and stay still. Slots and pointers are both placed through OnRing, so
 * their angles share one zero and one direction.
 */
using Tarnwick.Home.Spin;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The daily wheel's look: eight slots on a disc, the main pointer on top and the extra pointers around the ring.</summary>
internal static class HomeSceneWheel
{
    /// <summary>
    /// Distance from the disc's centre to a slot's centre. A face reaches 150 + 38 = 188, which
    /// keeps it inside the disc's radius of 200.
    /// </summary>
    public const float Radius = 150f;

    public static void Look(SpinPopup popup)
    {
        var panel = HomeSceneIdle.Sheet(popup, "LUCKY WHEEL", new Vector2(500f, 760f));
        var disc = HomeArt.Panelled(panel, "Wheel", new Vector2(400f, 400f), new Vector2(0f, 90f), new Color(0.2f, 0.22f, 0.3f), 200f);
        disc.OutlineColor = HomeArt.Gold;
        disc.OutlineWidth = 6f;
        popup.spinner = disc.Transform;
        var slots = IdleRules.WheelSlots;
        // Degrees per slot: 45 with eight slots.
        var step = 360f / slots;
        var items = new SpinItem[slots];
        for (var i = 0; i < slots; i++)
        {
            var angle = i * step;
            var rect = UiFactory.CreateRect(disc.Transform, "Slot" + i, new Vector2(84f, 84f), OnRing(angle, Radius));
            var item = rect.GameObject.AddComponent<SpinItem>();
            var face = HomeArt.Panelled(rect.Transform, "Face", new Vector2(76f, 76f), Vector2.Zero, i % 2 == 0 ? HomeArt.PanelLight : HomeArt.Panel, 38f);
            item.icon = UiFactory.CreatePicture(face.Transform, "Icon", "currency.gold", new Vector2(40f, 40f), new Vector2(0f, 10f));
            item.amount = HomeArt.Caption(face.Transform, "Amount", string.Empty, 18f, new Vector2(76f, 24f), new Vector2(0f, -22f));
            item.content = rect.Transform;
            // Each slot claims 0.4 of a step to either side, leaving a gap between neighbours.
            // With a 45 degree step, slot 0 spans -18 to 18 and slot 1 spans 27 to 63, so 18 to 27
            // belongs to neither.
            item.angleMin = angle - (step * 0.4f);
            item.angleMax = angle + (step * 0.4f);
            items[i] = item;
        }

        popup.spinItems = items;
        var arrows = new List<Engine.Objects.GameObject>();
        foreach (var offset in IdleRules.PointerOffsets)
        {
            // Offsets count in slots, not degrees. The 90 repeats the disc's own height on the
            // panel and must change with it; offset 0 lands at (0, 310), 20 beyond the disc's
            // edge.
            var position = OnRing(offset * step, Radius + 70f) + new Vector2(0f, 90f);
            // The first offset becomes the gold main pointer, so the order of PointerOffsets
            // matters.
            var arrow = HomeArt.Panelled(panel, "Pointer" + arrows.Count, new Vector2(26f, 44f), position, arrows.Count == 0 ? HomeArt.Gold : HomeArt.Play, 8f);
            arrows.Add(arrow.GameObject);
        }

        popup.arrows = [.. arrows];
        var overlay = HomeArt.Caption(panel, "Hint", "Every pointer wins its slot", 18f, new Vector2(420f, 28f), new Vector2(0f, -150f), HomeArt.Muted);
        popup.spinOverlay = overlay.GameObject;
        popup.textCount = HomeArt.Caption(panel, "Count", string.Empty, 22f, new Vector2(420f, 30f), new Vector2(0f, -185f));
        var remain = UiFactory.CreateRect(panel, "Remain", new Vector2(300f, 40f), new Vector2(0f, -225f));
        popup.timeRemain = HomeArt.Caption(remain.Transform, "Time", string.Empty, 20f, new Vector2(300f, 40f), Vector2.Zero, HomeArt.Gold);
        popup.freeSpinButton = HomeSceneShopArt.Button(panel, "FreeSpin", "FREE SPIN", new Vector2(220f, 70f), new Vector2(0f, -280f), HomeArt.Green, popup.OnClickSpin).Face.GameObject;
        // Shares its place, size and click handler with the free button, so the two cover each
        // other if both are active.
        popup.adsSpinButton = HomeSceneShopArt.Gray(panel, "AdSpin", "SPIN", new Vector2(220f, 70f), new Vector2(0f, -280f), HomeArt.Play, popup.OnClickSpin);
        popup.adsButton = HomeSceneShopArt.Button(panel, "MorePointers", "+2 POINTERS", new Vector2(200f, 56f), new Vector2(-120f, 330f), HomeArt.Violet, popup.OnClickAds).Face.GameObject;
        popup.backButton = HomeSceneShopArt.Button(panel, "Back", "X", new Vector2(56f, 56f), new Vector2(220f, 350f), HomeArt.PanelLight, popup.Close).Face.GameObject;
    }

    /// <summary>
    /// A point at <paramref name="degrees"/> counter-clockwise from the top of a ring: the way a
    /// positive turn of the disc goes, so a turn of minus a slot's angle brings it under the top pointer.
    /// </summary>
    private static Vector2 OnRing(float degrees, float radius)
    {
        // Sine is negated to run counter-clockwise from the top: 0 degrees gives (0, radius) and
        // 90 gives (-radius, 0), the left side.
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(-radius * MathF.Sin(radians), radius * MathF.Cos(radians));
    }
}
