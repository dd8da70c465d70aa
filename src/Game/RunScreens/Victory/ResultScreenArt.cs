/*
 * Builds the win and defeat popups as object trees of plain shapes and text, and returns the popup
 * component with its references filled in. Both builders follow one path: Root makes the
 * full-screen object, dimmer and panel, Common adds what ResultScreen itself drives, and the
 * builder then adds its own parts and click handlers. The order matters, because later steps read
 * fields that earlier ones set. Several optional parts start inactive.
 */
using Stalwen.Engine.UI.Layout;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// Draws the result screens with the canvas alone (no pictures): a dimmed run behind a rounded
/// panel, a ribbon banner, the title, the experience bar, the reward grid and the buttons. Builds
/// the popup's objects and wires its fields; the scene adds it under its popup stack.
/// </summary>
public static class ResultScreenArt
{
    public static readonly Color Gold = new(0.98f, 0.78f, 0.25f);
    public static readonly Color Victory = new(0.95f, 0.62f, 0.16f);
    public static readonly Color Defeat = new(0.62f, 0.18f, 0.2f);
    public static readonly Color PanelTop = new(0.2f, 0.24f, 0.34f);
    public static readonly Color Green = new(0.3f, 0.72f, 0.36f);
    public static readonly Color Purple = new(0.52f, 0.36f, 0.9f);

    /// <summary>
    /// Common has to run before the lines that read expBarProgress and continueButton, and Root
    /// before BuildWheel, which hangs the wheel under animatedGroup. The null-forgiving marks rest
    /// on that order.
    /// </summary>
    public static WinPopup BuildWin(Transform parent)
    {
        var popup = Root<WinPopup>(parent, "WinPopup", out var panel);
        Common(popup, panel, "VICTORY", Victory);

        // The fill's parent is the track, so expProcess covers the track and its fill but not the
        // level badge; the whole bar is experienceGroup.
        popup.expProcess = popup.expBarProgress!.Transform.Parent!.GameObject;
        // This panel and the spin-endless one below take the same spot, so both start hidden and
        // showing the two together would stack them.
        popup.endlessProcess = Panel(panel, "Endless", new Vector2(0f, 150f), out var endless);
        popup.timeTxt = UiFactory.CreateText(endless, "Time", "0s", 26f, TextAnchor.MiddleLeft, new Vector2(180f, 40f), new Vector2(-90f, 0f));
        popup.distanceTxt = UiFactory.CreateText(endless, "Distance", "0m", 26f, TextAnchor.MiddleRight, new Vector2(180f, 40f), new Vector2(90f, 0f));
        popup.endlessProcess.SetActive(false);
        popup.spinEndlessProcess = Panel(panel, "SpinEndless", new Vector2(0f, 150f), out var spin);
        popup.survivalTimeText = UiFactory.CreateText(spin, "Survival", "00:00", 26f, TextAnchor.MiddleLeft, new Vector2(180f, 40f), new Vector2(-90f, 0f));
        popup.totalSurvivalTimeText = UiFactory.CreateText(spin, "Total", "00:00", 26f, TextAnchor.MiddleRight, new Vector2(180f, 40f), new Vector2(90f, 0f));
        popup.spinEndlessProcess.SetActive(false);

        popup.chestAnim = Chest(panel, new Vector2(0f, 140f));

        var ad = Button(panel, "AdButton", "x2 REWARDS (AD)", new Vector2(-112f, -205f), new Vector2(210f, 64f), Purple);
        ad.OnClick.AddListener(popup.OnAdsClicked);
        popup.adButton = ad.GameObject;

        // The box holds both the button and its hint, so moving or hiding moreRewardBtnBox takes
        // them along together.
        var box = UiFactory.CreateRect(panel, "WheelButtonBox", new Vector2(210f, 64f), new Vector2(112f, -205f));
        popup.moreRewardBtnBox = box.Transform;
        var wheelButton = Button(box.Transform, "WheelButton", "SPIN", Vector2.Zero, new Vector2(210f, 64f), new Color(0.86f, 0.42f, 0.2f));
        wheelButton.OnClick.AddListener(popup.OnClickSpin);
        popup.moreRewardBtn = wheelButton;
        // Searching from the button, not from the box, finds the SPIN label and not the hint; true
        // lets the search include inactive objects.
        popup.moreRewardBtnLabel = wheelButton.GetComponentInChildren<Text>(true);
        popup.moreRewardBtnGray = wheelButton.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.GrayScaleButton>();
        popup.moreRewardBtnGray.Enabled = false;
        UiFactory.CreateText(box.Transform, "WheelHint", "SPIN THE WHEEL", 16f, TextAnchor.MiddleCenter, new Vector2(210f, 24f), new Vector2(0f, 44f));

        var stats = Button(panel, "StatsButton", "STATS", new Vector2(0f, -350f), new Vector2(150f, 44f), new Color(0.3f, 0.34f, 0.44f));
        stats.OnClick.AddListener(popup.OnClickStats);
        popup.summaryDamageButton = stats.GameObject;
        // Common made this button but knows only ResultScreen; OnContinueClicked belongs to the
        // concrete popup, so each builder connects it.
        popup.continueButton!.GetComponent<Button>()!.OnClick.AddListener(popup.OnContinueClicked);
        BuildWheel(popup, popup.animatedGroup!);
        return popup;
    }

    public static Defeat.DefeatPopup BuildDefeat(Transform parent)
    {
        var popup = Root<Defeat.DefeatPopup>(parent, "DefeatPopup", out var panel);
        // As an argument Defeat is the colour field above; in Defeat.DefeatPopup it is the
        // qualifier of a type name.
        Common(popup, panel, "DEFEAT", Defeat);
        var sale = Panel(panel, "HeroSale", new Vector2(0f, -250f), out var saleRect);
        UiFactory.CreateText(saleRect, "SaleText", "A NEW HERO AWAITS", 24f, TextAnchor.MiddleCenter, new Vector2(380f, 40f));
        sale.SetActive(false);
        popup.saleValkyriePopup = sale;
        var stats = Button(panel, "StatsButton", "STATS", new Vector2(0f, -350f), new Vector2(150f, 44f), new Color(0.3f, 0.34f, 0.44f));
        stats.OnClick.AddListener(popup.OnClickStats);

        popup.continueButton!.GetComponent<Button>()!.OnClick.AddListener(popup.OnContinueClicked);
        return popup;
    }

    /// <summary>
    /// Makes the skeleton of both screens: a stretched root with the popup component, a dimmer, and
    /// a group that holds the panel. Dimmer and group are siblings, so whatever moves or scales
    /// animatedGroup leaves the dimmed background in place.
    /// </summary>
    private static T Root<T>(Transform parent, string name, out Transform panel)
        where T : Stalwen.Engine.Objects.Component, new()
    {
        var root = parent.GameObject.CreateChild(name);
        root.AddComponent<RectTransform>().Stretch();
        var dim = UiFactory.CreateImage(root.Transform, "Dim", new Color(0.02f, 0.03f, 0.06f, 0.82f));
        dim.Rect.Stretch();
        var group = UiFactory.CreateRect(root.Transform, "AnimatedGroup", new Vector2(500f, 900f));
        var popup = root.AddComponent<T>();
        // T is only known to be a component, so the group is assigned through a type test.
        if (popup is Tarnwick.Framework.UI.Popups.BasePopup basePopup)
        {
            basePopup.animatedGroup = group.Transform;
        }

        var back = UiFactory.CreateImage(group.Transform, "Panel", PanelTop, new Vector2(480f, 800f), new Vector2(0f, -40f));
        back.CornerRadius = 28f;
        back.OutlineColor = new Color(0.38f, 0.44f, 0.6f);
        back.OutlineWidth = 3f;
        panel = back.Transform;
        return popup;
    }

    /// <summary>
    /// Adds the parts that ResultScreen's own code reads or switches and stores each in its field.
    /// Click handlers are left to the caller.
    /// </summary>
    private static void Common(ResultScreen popup, Transform panel, string banner, Color color)
    {
        var ribbon = UiFactory.CreateImage(panel, "Banner", color, new Vector2(420f, 96f), new Vector2(0f, 390f));
        ribbon.CornerRadius = 20f;
        ribbon.OutlineColor = Gold;
        ribbon.OutlineWidth = 4f;
        var word = UiFactory.CreateText(ribbon.Transform, "Word", banner, 52f, TextAnchor.MiddleCenter, new Vector2(400f, 90f));
        word.Bold = true;
        // The icon is the whole ribbon, so when BuildList hides it the word goes too.
        popup.icon = ribbon.GameObject;
        popup.chapterIndex = UiFactory.CreateText(panel, "Title", "CHAPTER 1", 30f, TextAnchor.MiddleCenter, new Vector2(420f, 44f), new Vector2(0f, 300f));
        popup.chapterIndex.Bold = true;

        var bar = UiFactory.CreateRect(panel, "ExpBar", new Vector2(400f, 60f), new Vector2(0f, 230f));
        var track = UiFactory.CreateImage(bar.Transform, "Track", new Color(0.07f, 0.08f, 0.12f), new Vector2(330f, 26f), new Vector2(30f, 0f));
        track.CornerRadius = 13f;
        var fill = UiFactory.CreateImage(track.Transform, "Fill", Green, new Vector2(326f, 22f));
        fill.CornerRadius = 11f;
        // ExperienceBar writes FillAmount from 0 to 1, and a horizontal filled image turns 0.5
        // into half of the 326 width.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        popup.expBarProgress = fill;
        var badge = UiFactory.CreateImage(bar.Transform, "LevelBadge", new Color(0.25f, 0.5f, 0.95f), new Vector2(58f, 58f), new Vector2(-168f, 0f));
        badge.CornerRadius = 29f;
        badge.OutlineColor = Gold;
        badge.OutlineWidth = 3f;
        popup.levelText = UiFactory.CreateText(badge.Transform, "Level", "1", 28f, TextAnchor.MiddleCenter, new Vector2(58f, 58f));
        popup.levelText.Bold = true;
        // BuildList shows this group only when adventure data is set; ShowSummary uses the
        // opposite test for the two texts below, so one or the other shows.
        popup.experienceGroup = bar.GameObject;

        // In the experience bar's place when there is none.
        popup.summaryTitle = UiFactory.CreateText(panel, "Summary", string.Empty, 30f, TextAnchor.MiddleCenter, new Vector2(420f, 44f), new Vector2(0f, 252f));
        popup.summaryTitle.Bold = true;
        popup.summaryTitle.Color = Gold;
        popup.summaryStats = UiFactory.CreateText(panel, "SummaryStats", string.Empty, 22f, TextAnchor.MiddleCenter, new Vector2(420f, 36f), new Vector2(0f, 214f));
        popup.summaryStats.Color = new Color(0.82f, 0.85f, 0.92f);

        var grid = UiFactory.CreateRect(panel, "Rewards", new Vector2(420f, 260f), new Vector2(0f, -50f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        // Four columns fill the grid's width exactly: 4 x 96 plus 3 gaps of 12 is 420. Two rows,
        // enough for eight rewards, need 212 of the 260 height.
        layout.CellSize = new Vector2(96f, 100f);
        layout.Spacing = new Vector2(12f, 12f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        popup.container = grid.Transform;
        // The template goes under the panel, not the grid, so it takes up no layout cell;
        // CreateWidget puts the copies into the container.
        popup.itemPrefab = RewardTemplate(panel);
        popup.emptyList = EmptyList(panel);

        var next = Button(panel, "ContinueButton", "CONTINUE", new Vector2(0f, -280f), new Vector2(260f, 72f), Green);
        popup.continueButton = next.GameObject;
    }

    private static GameObject EmptyList(Transform panel)
    {
        var box = UiFactory.CreateImage(panel, "NoRewards", new Color(0.08f, 0.1f, 0.15f), new Vector2(400f, 200f), new Vector2(0f, -30f));
        box.CornerRadius = 20f;
        var mark = UiFactory.CreateImage(box.Transform, "Mark", new Color(0.3f, 0.34f, 0.44f), new Vector2(64f, 64f), new Vector2(0f, 44f));
        mark.CornerRadius = 32f;
        UiFactory.CreateText(mark.Transform, "Dash", "-", 40f, TextAnchor.MiddleCenter, new Vector2(64f, 64f)).Bold = true;
        var line = UiFactory.CreateText(box.Transform, "Line", "No rewards this time", 26f, TextAnchor.MiddleCenter, new Vector2(380f, 40f), new Vector2(0f, -20f));
        line.Bold = true;
        var hint = UiFactory.CreateText(box.Transform, "Hint", "Win a chapter to bring its gold home", 20f, TextAnchor.MiddleCenter, new Vector2(380f, 32f), new Vector2(0f, -60f));
        hint.Color = new Color(0.72f, 0.76f, 0.85f);
        // Stays hidden unless BuildList finds the reward list empty.
        box.GameObject.SetActive(false);
        return box.GameObject;
    }

    /// <summary>
    /// Makes the tile that CreateWidget copies for each reward. Its texts start empty and its
    /// colour is provisional, because CodeRewardCell.Set fills them in on each copy. The template
    /// itself stays inactive, and CreateWidget activates the copies.
    /// </summary>
    private static GameObject RewardTemplate(Transform parent)
    {
        var tile = UiFactory.CreateImage(parent, "RewardTemplate", Gold, new Vector2(96f, 100f));
        tile.CornerRadius = 16f;
        tile.OutlineColor = new Color(1f, 1f, 1f, 0.5f);
        tile.OutlineWidth = 2f;
        var cell = tile.GameObject.AddComponent<CodeRewardCell>();
        cell.tile = tile;
        cell.kind = UiFactory.CreateText(tile.Transform, "Kind", string.Empty, 15f, TextAnchor.MiddleCenter, new Vector2(92f, 30f), new Vector2(0f, 26f));
        cell.kind.Bold = true;
        cell.amount = UiFactory.CreateText(tile.Transform, "Amount", string.Empty, 26f, TextAnchor.MiddleCenter, new Vector2(92f, 36f), new Vector2(0f, -18f));
        cell.amount.Bold = true;
        cell.multiplier = UiFactory.CreateText(tile.Transform, "Multiplier", string.Empty, 18f, TextAnchor.MiddleRight, new Vector2(88f, 24f), new Vector2(0f, -40f));
        cell.multiplier.Color = Gold;
        tile.GameObject.SetActive(false);
        return tile.GameObject;
    }

    /// <summary>
    /// Builds the bonus wheel: the overlay becomes spinUIGO, the disc becomes spinner, and each
    /// sector gets an item with its angle range. The labels are children of the disc and turn with
    /// it, while the pointer belongs to the overlay and stays put.
    /// </summary>
    private static void BuildWheel(WinPopup popup, Transform group)
    {
        var overlay = UiFactory.CreateImage(group, "WheelOverlay", new Color(0f, 0f, 0f, 0.7f), new Vector2(540f, 960f));
        popup.spinUIGO = overlay.GameObject;
        var wheel = UiFactory.CreateImage(overlay.Transform, "Wheel", new Color(0.2f, 0.22f, 0.3f), new Vector2(400f, 400f));
        wheel.CornerRadius = 200f;
        wheel.OutlineColor = Gold;
        wheel.OutlineWidth = 6f;
        popup.spinner = wheel.Transform;
        var items = new List<Wheel.WinSpinItem>();
        const int sectors = 6;

        // Sector angles run counter-clockwise from the pointer at the top, the way a positive turn of
        // the wheel goes: the stop's turn of (offset - angle) then brings the drawn sector under it.
        for (var i = 0; i < sectors; i++)
        {
            // Sectors are 60 degrees apart. Sector 1 has angle 60 and lands at about (-113, 65),
            // to the upper left; the minus before the sine is what makes the order
            // counter-clockwise.
            var angle = i * 360f / sectors;
            var radians = angle * MathF.PI / 180f;
            var rect = UiFactory.CreateRect(wheel.Transform, "Sector" + i, new Vector2(90f, 50f), new Vector2(-130f * MathF.Sin(radians), 130f * MathF.Cos(radians)));
            var label = UiFactory.CreateText(rect.Transform, "Label", "x1", 28f, TextAnchor.MiddleCenter, new Vector2(90f, 50f));
            label.Bold = true;
            label.Color = i % 2 == 0 ? Gold : Color.White;
            var item = rect.GameObject.AddComponent<Wheel.WinSpinItem>();
            // Each range spans 50 of the 60 degrees, leaving 10 between neighbours: sector 0 has
            // -25 to 25, sector 1 has 35 to 85. The first range starts below zero, so code that
            // reads it must accept negative angles.
            item.angleMin = angle - 25f;
            item.angleMax = angle + 25f;
            item.content = rect.Transform;
            // label is declared inside the loop, so each callback changes its own sector's text;
            // "x1" stands only until the first call.
            item.LabelChanged = text => label.Value = text;
            items.Add(item);
        }

        // At 48 tall and centred on y = 220, the pointer reaches down to 196, just over the disc's
        // edge at 200.
        UiFactory.CreateImage(overlay.Transform, "Pointer", Gold, new Vector2(24f, 48f), new Vector2(0f, 220f)).CornerRadius = 6f;
        popup.spinItems = [.. items];
        overlay.GameObject.SetActive(false);
    }

    /// <summary>
    /// Makes a dark strip and hands it back in two forms: the GameObject for switching it on and
    /// off, and through inner the transform its texts are placed under.
    /// </summary>
    private static GameObject Panel(Transform parent, string name, Vector2 position, out Transform inner)
    {
        var image = UiFactory.CreateImage(parent, name, new Color(0.08f, 0.1f, 0.15f), new Vector2(400f, 60f), position);
        image.CornerRadius = 14f;
        inner = image.Transform;
        return image.GameObject;
    }

    /// <summary>
    /// Restyles what CreateButton returns, so the buttons here share one outline and bold size 24
    /// labels whatever their own size. The image must sit on the button's own object, while a
    /// missing label is tolerated.
    /// </summary>
    private static Button Button(Transform parent, string name, string label, Vector2 position, Vector2 size, Color color)
    {
        var button = UiFactory.CreateButton(parent, name, label, size, position, color);
        var image = button.GetComponent<Image>()!;
        image.OutlineColor = new Color(1f, 1f, 1f, 0.35f);
        image.OutlineWidth = 2f;
        var text = button.GetComponentInChildren<Text>(true);
        if (text != null)
        {
            text.Bold = true;
            text.FontSize = 24f;
        }

        return button;
    }

    /// <summary>A wooden chest with a rounded lid, gold bands and a lock.</summary>
    private static GameObject Chest(Transform parent, Vector2 position)
    {
        var wood = new Color(0.62f, 0.38f, 0.18f);
        var root = UiFactory.CreateRect(parent, "Chest", new Vector2(132f, 96f), position);
        var body = UiFactory.CreateImage(root.Transform, "Body", wood, new Vector2(124f, 58f), new Vector2(0f, -17f));
        body.CornerRadius = 8f;
        body.GradientBottom = new Color(0.42f, 0.24f, 0.1f);
        body.OutlineColor = new Color(0.2f, 0.1f, 0.04f);
        body.OutlineWidth = 3f;
        // The body spans y -46 to 12 and the lid 6 to 48, so they overlap by 6; the gold rim
        // further down, at 4 to 12, covers that seam.
        var lid = UiFactory.CreateImage(root.Transform, "Lid", new Color(0.74f, 0.47f, 0.23f), new Vector2(128f, 42f), new Vector2(0f, 27f));
        lid.CornerRadius = 20f;
        lid.GradientBottom = wood;
        lid.OutlineColor = new Color(0.2f, 0.1f, 0.04f);
        lid.OutlineWidth = 3f;
        foreach (var x in new[] { -40f, 40f })
        {
            UiFactory.CreateImage(root.Transform, "Band", Gold, new Vector2(12f, 96f), new Vector2(x, 2f)).CornerRadius = 3f;
        }

        UiFactory.CreateImage(root.Transform, "Rim", Gold, new Vector2(128f, 8f), new Vector2(0f, 8f)).CornerRadius = 3f;
        var plate = UiFactory.CreateImage(root.Transform, "Lock", Gold, new Vector2(26f, 30f), new Vector2(0f, 2f));
        plate.CornerRadius = 6f;
        plate.OutlineColor = new Color(0.45f, 0.28f, 0.05f);
        plate.OutlineWidth = 2f;
        UiFactory.CreateImage(plate.Transform, "Keyhole", new Color(0.2f, 0.1f, 0.04f), new Vector2(6f, 12f), new Vector2(0f, -2f)).CornerRadius = 3f;
        // Runs last because it collects the images that exist at that moment. With RaycastTarget
        // off the chest takes no taps, so it can't block what lies behind it.
        foreach (var image in root.GameObject.GetComponentsInChildren<Image>(includeInactive: true))
        {
            image.RaycastTarget = false;
        }

        return root.GameObject;
    }
}
