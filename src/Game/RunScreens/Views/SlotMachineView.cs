/*
 * Assembles a lucky-spin popup in code and returns it switched off, with its reels, locks and
 * buttons already stored in the popup's fields. Build makes the root and the cabinet, calls Reel
 * for each configured reel, then Button for the spin and ad actions, whose clicks go to the
 * popup's own handlers. Reel ties one strip's slot, carousel and cell template together. Creation
 * order is also draw order, so later siblings cover earlier ones.
 */
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes.Rewards;
using Tarnwick.RunScreens.LuckySpin;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// Builds the slot machine: five reels stacked in a cabinet, each a looping strip whose centre cell is
/// framed, a cover and lock over the locked ones, the spin button and the ad button for two more reels.
/// </summary>
public static class SlotMachineView
{
    public const float ReelWidth = 440f;
    public const float ReelHeight = 84f;
    /// <summary>
    /// Distance between cell centres along a reel. It also sizes the centre frame (112 - 8 = 104)
    /// and the cells (112 - 12 = 100), so a centred cell has 2 units to spare on either side.
    /// </summary>
    public const float CellInterval = 112f;

    private static readonly Color Cabinet = new(0.36f, 0.14f, 0.16f);
    private static readonly Color CabinetRim = new(1f, 0.8f, 0.3f);
    private static readonly Color ReelFace = new(0.96f, 0.93f, 0.86f);

    public static T Build<T>(Transform stack, string name, string title, Func<RewardData, IAsset?>? iconOf)
        where T : LuckySpinPopup, new()
    {
        var go = stack.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        // Off before the popup component is added and still off on return, so the popup has to be
        // activated to be seen.
        go.SetActive(false);
        var popup = go.AddComponent<T>();
        var dim = UiFactory.CreateImage(go.Transform, "Dim", new Color(0f, 0f, 0f, 0.7f));
        dim.Rect.Stretch();
        dim.RaycastTarget = true;
        var cabinet = Panel(go.Transform, "Cabinet", Cabinet, new Vector2(500f, 680f), new Vector2(0f, 20f), 28f);
        cabinet.OutlineColor = CabinetRim;
        cabinet.OutlineWidth = 5f;
        var header = Label(cabinet.Transform, "Title", title, 40f, new Vector2(460f, 60f), new Vector2(0f, 295f), TextAnchor.MiddleCenter, bold: true);
        header.Color = CabinetRim;

        // Both arrays share the reel index, top reel first.
        popup.slots = new LuckySpinSlot[LuckySpinConfig.Reels];
        popup.lockIcons = new GameObject[LuckySpinConfig.Reels];
        for (var i = 0; i < LuckySpinConfig.Reels; i++)
        {
            // Reels go down in steps of 84 + 16 = 100: index 0 sits at 190, index 4 at -210 with
            // its lower edge at -252. The buttons' top edge is -290 + 35 = -255, so a sixth reel
            // would land on them.
            var y = 190f - (i * (ReelHeight + 16f));
            (popup.slots[i], popup.lockIcons[i]) = Reel(cabinet.Transform, i, y, iconOf);
        }

        var spin = Button(cabinet.Transform, "Spin", "SPIN", new Color(0.95f, 0.62f, 0.15f), new Vector2(110f, -290f), popup.OnSpinClicked);
        var ad = Button(cabinet.Transform, "Ads", "+2 REELS", new Color(0.3f, 0.7f, 0.35f), new Vector2(-110f, -290f), popup.OnAdsClicked);
        Panel(ad.Transform, "AdBadge", new Color(0.95f, 0.3f, 0.25f), new Vector2(40f, 22f), new Vector2(80f, 30f), 6f);
        // The badge is looked up by name, so this string must change together with the one given
        // to the panel above.
        Label(ad.Transform.Find("AdBadge")!, "Text", "AD", 15f, new Vector2(40f, 22f), Vector2.Zero, TextAnchor.MiddleCenter, bold: true);
        popup.spinButton = spin.GameObject;
        popup.adsButton = ad.GameObject;
        return popup;
    }

    private static (LuckySpinSlot Reel, GameObject Lock) Reel(Transform cabinet, int index, float y, Func<RewardData, IAsset?>? iconOf)
    {
        var strip = Panel(cabinet, $"Reel{index}", ReelFace, new Vector2(ReelWidth, ReelHeight), new Vector2(0f, y), 12f);
        strip.GameObject.AddComponent<RectMask>();
        var frame = Panel(strip.Transform, "Centre", new Color(1f, 0.85f, 0.35f, 0.35f), new Vector2(CellInterval - 8f, ReelHeight - 6f), Vector2.Zero, 10f);
        frame.OutlineColor = new Color(0.85f, 0.5f, 0.1f);
        frame.OutlineWidth = 3f;

        var carouselRect = UiFactory.CreateRect(strip.Transform, "Carousel", new Vector2(ReelWidth, ReelHeight), Vector2.Zero);
        // Kept off until the carousel has its template, interval and loop setting, so it cannot
        // start up half configured.
        carouselRect.GameObject.SetActive(false);
        var reel = strip.GameObject.AddComponent<LuckySpinSlot>();
        // Each reel needs a template of its own, because the cell on it points back to that reel.
        var template = GameObject.CreateTemplate($"Reel{index}Cell");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(CellInterval - 12f, ReelHeight - 10f);
        var cell = template.AddComponent<LuckySpinCell>();
        cell.reel = reel;
        cell.iconOf = iconOf;
        cell.icon = Picture(template.Transform, "Icon", null, new Vector2(54f), new Vector2(0f, 8f));
        cell.value = Label(template.Transform, "Value", string.Empty, 18f, new Vector2(CellInterval, 22f), new Vector2(0f, -26f), TextAnchor.MiddleCenter, bold: true);
        cell.value.Color = new Color(0.35f, 0.2f, 0.1f);
        var carousel = carouselRect.GameObject.AddComponent<SnapCarousel>();
        carousel.CellTemplate = template;
        carousel.CellInterval = CellInterval;
        // The outer cells' centres lie 2 x 112 = 224 from the middle, just past the strip's half
        // width of 220, so the mask cuts them and the row fills the strip to both edges.
        carousel.CellsEachSide = 2;
        carousel.Loop = true;
        carouselRect.GameObject.SetActive(true);
        reel.magneticScrollRect = carousel;

        // Made after the carousel so that the cover, and the padlock after it, draw over the
        // cells. The slot holds the cover, while the padlock is returned for the popup's
        // lockIcons.
        var cover = Panel(strip.Transform, "Cover", new Color(0.1f, 0.08f, 0.1f, 0.72f), new Vector2(ReelWidth, ReelHeight), Vector2.Zero, 12f);
        reel.blockSpinGroup = cover.GameObject;
        var padlock = Panel(strip.Transform, "Lock", new Color(0.75f, 0.75f, 0.8f), new Vector2(40f, 34f), Vector2.Zero, 6f);
        Label(padlock.Transform, "Text", "LOCK", 11f, new Vector2(40f, 20f), Vector2.Zero, TextAnchor.MiddleCenter, bold: true).Color = RunScreensArt.Ink;
        return (reel, padlock.GameObject);
    }

    private static Image Button(Transform parent, string name, string text, Color color, Vector2 position, Action onClick)
    {
        var button = Panel(parent, name, color, new Vector2(190f, 70f), position, 18f);
        button.OutlineColor = RunScreensArt.Ink;
        button.OutlineWidth = 3f;
        // Panel leaves raycasts off, so without this the button would get no taps.
        button.RaycastTarget = true;
        Label(button.Transform, "Text", text, 28f, new Vector2(190f, 60f), Vector2.Zero, TextAnchor.MiddleCenter, bold: true).Color = RunScreensArt.Cream;
        button.GameObject.AddComponent<RippleButton>().m_OnClick.Add(onClick);
        return button;
    }
}
