/*
 * Builds and refreshes what the armoury tab shows, while the other half of the class holds the
 * hero ring, sorting and event wiring. BuildLook runs once from Initialize, and only when no slot
 * cells were assigned beforehand, which is why the refresh methods check their fields for null.
 * After that, RefreshStat leads to ShowPortrait and RefreshLook, Sort leads to ReloadList, and an
 * equip change calls RefreshSlots. Tick alone drives the legendary pack's button and countdown.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

public partial class InventoryTab
{
    public const float CellSize = 88f;
    private const int Columns = 5;

    /// <summary>
    /// Runs parallel to inventoryManager.items: cell i shows slot i. Initialize builds the look
    /// when this is empty and throws if the lengths still differ.
    /// </summary>
    public EquipmentButton[] slots = [];
    public Text?[] slotLabels = [];
    public RectTransform? iconContainer;
    public RectTransform? listContent;
    public Text? heroName;
    public Text? statLine;
    public Text? sortLabel;
    public Text? emptyList;
    public GameObject? onBoarding;
    public GameObject? legendaryPackButton;

    /// <summary>The merge button's dot: three of one item that merges with two more of itself.</summary>
    public GameObject? mergeNoti;
    public Text? legendaryTimer;

    /// <summary>
    /// Pool of list cells, where cell i stands at list position i. It grows to the longest list
    /// seen; surplus cells are hidden rather than destroyed.
    /// </summary>
    private readonly List<EquipmentButton> _cells = [];
    private GameObject? _portrait;

    /// <summary>
    /// Indexed by the sort type, so the order must match the cases in EquipmentSort.Sort.
    /// </summary>
    private static readonly string[] SortNames = ["By slot", "By tier", "By level"];

    public void RefreshSlots()
    {
        var items = inventoryManager?.items ?? [];
        for (var i = 0; i < slots.Length && i < items.Length; i++)
        {
            var worn = items[i].Equipment;
            slots[i].Setup(worn);
            // Follows Setup so that the icon is hidden or brought back according to what the slot
            // holds now.
            ArmouryArt.Show(slots[i].equipmentVisual?.imgIcon, worn != null);
            if (worn == null && slots[i].equipmentVisual is { } visual)
            {
                // An empty slot is stripped by hand after Setup: grey frame, no stars, level, worn
                // mark or dots, leaving the type name below as its only content.
                if (visual.imgFrame != null)
                {
                    visual.imgFrame.Color = ArmouryArt.Gray;
                }

                foreach (var star in visual.stars)
                {
                    star.GameObject.SetActive(false);
                }

                visual.txtLevel!.Value = string.Empty;
                visual.equiped?.SetActive(false);
                ArmouryArt.Show(slots[i].noti, false);
                ArmouryArt.Show(slots[i].halfNoti, false);
                ArmouryArt.Show(slots[i].equipNoti, false);
            }

            if (i < slotLabels.Length && slotLabels[i] != null)
            {
                slotLabels[i]!.Value = worn == null ? items[i].Type.ToString() : string.Empty;
            }
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (legendaryPackButton == null || legendaryPack == null)
        {
            return;
        }

        var left = legendaryPack.RemainTime;
        // Both conditions are needed, because a window can still count as activated after its time
        // has run out.
        legendaryPackButton.SetActive(legendaryPack.Activated && left > 0);
        if (legendaryTimer != null && left > 0)
        {
            // Rounded down to whole seconds, so 3599.9 seconds reads 00:59:59. At zero or below
            // the old text stays, hidden along with the button.
            legendaryTimer.Value = TimeSpan.FromSeconds(Math.Floor(left)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
    }

    private void RefreshLook()
    {
        if (heroName != null)
        {
            var hero = _classLinkedNode?.Info;
            // A missing hero doesn't match this pattern and falls to the else branch, which blanks
            // the name.
            if (hero is { Unlocked: false })
            {
                heroName.SetTemplate("{hero} (locked)", ("hero", hero.title));
            }
            else
            {
                heroName.Value = hero?.title ?? string.Empty;
            }
        }

        if (statLine != null)
        {
            // Reads the preview stats as they stand, so ResetStat has to recompute them first, as
            // RefreshStat does; a missing stat shows a dash.
            statLine.SetTemplate("ATK {attack}    HP {hp}", ("attack", Stat(attackStat)), ("hp", Stat(hpStat)));
        }

        RefreshSlots();
    }

    private void ReloadList()
    {
        if (listContent == null)
        {
            return;
        }

        for (var i = 0; i < _equipments.Count; i++)
        {
            // True just when the pool has run out: with 8 cells and 12 items, cells 8 to 11 are
            // created here. The balances and the open callback are wired before SetCell binds the
            // copy.
            if (i == _cells.Count)
            {
                var cell = EquipmentButton.Create(listContent.Transform, "Item" + i, CellSize, Vector2.Zero);
                cell.coin = gold;
                cell.gem = gem;
                cell.upgradingEquipment = upgradingEquipment;
                cell.open = OpenEquipment;
                _cells.Add(cell);
            }

            // A shorter list may have hidden this cell earlier.
            _cells[i].GameObject.SetActive(true);
            // SetCell reads the sorted list from its end, so with 12 items cell 0 gets entry 11.
            SetCell(_cells[i], i);
        }

        for (var i = _equipments.Count; i < _cells.Count; i++)
        {
            _cells[i].GameObject.SetActive(false);
        }

        if (sortLabel != null)
        {
            sortLabel.Value = SortNames[Math.Clamp(_sortType, 0, SortNames.Length - 1)];
        }

        ArmouryArt.Show(emptyList, _equipments.Count == 0);
        ArmouryArt.Show(mergeNoti, inventoryManager?.equipmentManager?.ShowMergeNoti ?? false);
        // Cells were added, shown or hidden above, so the grid and content height are recalculated
        // at once instead of being left for a later layout pass.
        UiLayout.ForceRebuildImmediate(listContent);
    }

    private void ShowPortrait(Class? hero)
    {
        // The old portrait goes first, even when the new hero is null or has no template, so a
        // previous hero's picture can't linger.
        if (_portrait != null)
        {
            WorldOrNull?.DestroyImmediate(_portrait);
            _portrait = null;
        }

        if (hero?.uiTemplate == null || iconContainer == null)
        {
            return;
        }

        _portrait = Instantiation.Instantiate(hero.uiTemplate, iconContainer.Transform);
        _portrait.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        var tint = hero.Unlocked ? Color.White : Color.Black;
        // Inactive children are included, so parts switched on later are already darkened. A
        // locked hero becomes a black silhouette, each graphic keeping its own alpha so that soft
        // edges and transparent areas survive.
        foreach (var graphic in _portrait.GetComponentsInChildren<Graphic>(true))
        {
            if (!hero.Unlocked)
            {
                graphic.Color = new Color(tint.R, tint.G, tint.B, graphic.Color.A);
            }
        }
    }

    private void BuildLook()
    {
        var root = Transform;
        // The number of slot cells is fixed here, so inventoryManager must be set before the tab
        // is initialized.
        var items = inventoryManager?.items ?? [];
        var stage = HomeArt.Panelled(root, "Stage", new Vector2(520f, 300f), new Vector2(0f, 170f), new Color(0.1f, 0.12f, 0.2f, 0.97f), 24f);
        heroName = ArmouryArt.Line(stage.Transform, "HeroName", string.Empty, 24f, new Vector2(300f, 34f), new Vector2(0f, 128f));
        heroName.Bold = true;
        iconContainer = UiFactory.CreateRect(stage.Transform, "Portrait", new Vector2(160f, 190f), new Vector2(0f, 10f));
        ArmouryArt.Action(stage.Transform, "Prev", "<", new Vector2(44f, 44f), new Vector2(-95f, 10f), HomeArt.PanelLight, OnClickPrevClass);
        ArmouryArt.Action(stage.Transform, "Next", ">", new Vector2(44f, 44f), new Vector2(95f, 10f), HomeArt.PanelLight, OnClickNextClass);
        statLine = ArmouryArt.Line(stage.Transform, "Stats", string.Empty, 20f, new Vector2(300f, 30f), new Vector2(0f, -125f), color: HomeArt.Gold);

        slots = new EquipmentButton[items.Length];
        slotLabels = new Text?[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            // Even indexes go left and odd ones right, a row lower for each pair: slot 0 is at
            // (-195, 95), slot 1 at (195, 95) and slot 5 at (195, -95).
            var x = i % 2 == 0 ? -195f : 195f;
            var y = 95f - ((i / 2) * 95f);
            var slot = EquipmentButton.Create(stage.Transform, "Slot_" + items[i].Type, 84f, new Vector2(x, y));
            slot.coin = gold;
            slot.gem = gem;
            slot.upgradingEquipment = upgradingEquipment;
            slot.open = OpenEquipment;
            slots[i] = slot;
            slotLabels[i] = ArmouryArt.Line(slot.Transform, "Empty", items[i].Type.ToString(), 15f, new Vector2(84f, 24f), Vector2.Zero, color: HomeArt.Muted);
        }

        var sort = ArmouryArt.Action(root, "Sort", "Sort", new Vector2(150f, 46f), new Vector2(-170f, -8f), HomeArt.PanelLight, OnClickSort);
        // Takes over the button's own caption, so ReloadList replaces the word "Sort" with the
        // name of the current order.
        sortLabel = sort.GameObject.GetComponentInChildren<Text>(true);
        var merge = ArmouryArt.Action(root, "Merge", "MERGE", new Vector2(150f, 46f), new Vector2(170f, -8f), HomeArt.Violet, OnClickMerge);
        var dot = UiFactory.CreateImage(merge.Transform, "Noti", ArmouryArt.Dot, new Vector2(18f, 18f), new Vector2(68f, 18f));
        dot.CornerRadius = 9f;
        dot.RaycastTarget = false;
        mergeNoti = dot.GameObject;
        var pack = ArmouryArt.Action(root, "LegendaryPack", "LEGEND PACK", new Vector2(150f, 46f), new Vector2(0f, -8f), HomeArt.Play, ShowLegendaryPack);
        // A child of the pack button, so hiding the button hides the countdown too.
        legendaryTimer = ArmouryArt.Line(pack.Transform, "Timer", string.Empty, 14f, new Vector2(150f, 18f), new Vector2(0f, -30f), color: HomeArt.Gold);
        legendaryPackButton = pack.GameObject;
        // Stays hidden until Tick finds a running window.
        legendaryPackButton.SetActive(false);

        var scroll = UiFactory.CreateScrollView(root, "Items", new Vector2(510f, 300f), new Vector2(0f, -190f));
        scroll.GameObject.GetComponent<Image>()!.Color = new Color(0.1f, 0.13f, 0.2f, 0.92f);
        scroll.GameObject.GetComponent<Image>()!.CornerRadius = 20f;
        listContent = scroll.Content!;
        var grid = listContent.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CellSize, CellSize);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Five cells of 88, four gaps of 10 and 16 of padding make 496, which fits the 510 wide
        // view; changing CellSize or Columns has to respect that.
        grid.ConstraintCount = Columns;
        grid.Padding = new RectOffset(8, 8, 10, 10);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        // Lets the content grow with its rows, which gives the scroll view something to scroll.
        listContent.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        emptyList = ArmouryArt.Line(root, "NoItems", "No items yet: win a chapter to find some.", 20f, new Vector2(480f, 40f), new Vector2(0f, -190f), color: HomeArt.Muted);

        // Created last so that it lies above the rest of the tab, with the stretched blocker
        // covering the controls beneath while the hint is open.
        var overlay = UiFactory.CreateRect(root, "MergeOnBoarding");
        overlay.Stretch();
        UiFactory.CreateBlocker(overlay.Transform, new Color(0f, 0f, 0f, 0.6f));
        ArmouryArt.Line(overlay.Transform, "Hint", "Three of the same item merge into one of the next tier. Tap MERGE to try!", 24f, new Vector2(440f, 120f), new Vector2(0f, 40f));
        // OK merely hides the overlay; OnBeginShow has already stored that the hint was shown.
        ArmouryArt.Action(overlay.Transform, "Ok", "OK", new Vector2(140f, 50f), new Vector2(0f, -60f), HomeArt.Green, () => overlay.GameObject.SetActive(false));
        onBoarding = overlay.GameObject;
        onBoarding.SetActive(false);
    }
}
