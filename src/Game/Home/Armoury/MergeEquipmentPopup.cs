/*
 * Drives the merge screen around one MergeSelection, which holds the choice and the blocking rules
 * while the popup draws them. Setup builds the widgets once, BeforeShow loads the owned copies,
 * and a tap or filter click changes the selection and then redraws the whole screen from it. A
 * merge reads the selection, calls the inventory, then rebuilds the list. A change announced by
 * the inventory also rebuilds it, which drops a half-made choice. One flag carries the fact of a
 * high-tier merge from the merge click to Close, where the offer is raised.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// Merging: the player picks a main item, then the materials its tier asks for, sees the next tier's cap
/// and stat, and merges. Copies that cannot serve are covered; a main item of Legendary or higher chosen
/// alone can be separated instead. Closing after a merge above Legendary starts the legendary pack.
/// </summary>
public class MergeEquipmentPopup : BasePopup
{
    public const float CellSize = 80f;

    public InventoryManager? inventoryManager;

    /// <summary>The copy the separate screen acts on: the main item.</summary>
    public EquipmentVariable? separatingEquipment;
    public ILegendaryPackOffer? legendaryTwoStarPack;

    /// <summary>Raised when the offer should be shown; the armoury tab answers. An asset event, so the tab that answers is the live scene's.</summary>
    public Event? showLegendaryPack;

    public EquipmentVisual? currentVisual;
    public EquipmentVisual? firstNeedVisual;
    public EquipmentVisual? secondNeedVisual;
    public EquipmentVisual? resultVisual;
    public Text? txtName;
    public Text? txtStat;
    public Text? txtMessageRequirement;
    public Text? txtCurrentLevelMax;
    public Text? txtNextLevelMax;
    public Text? txtCurrentStat;
    public Text? txtNextStat;
    public Button? mergeButton;
    public Button? separateButton;
    public RectTransform? listContent;

    private readonly MergeSelection _selection = new();
    private readonly List<MergeEquipmentButton> _cells = [];
    private readonly List<(ItemInventoryType Type, Image Face)> _filterFaces = [];
    /// <summary>
    /// Set by a merge of a main item above Legendary and cleared on opening and after closing, so
    /// one visit raises the offer at most once.
    /// </summary>
    private bool _canShowLegendaryPack;

    public MergeSelection Selection => _selection;

    public bool CanShowLegendaryPack => _canShowLegendaryPack;

    public override void Setup()
    {
        // currentVisual doubles as the mark that the look exists; building twice would stack a
        // second set of widgets and add the filter faces to their list again.
        if (currentVisual == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        _canShowLegendaryPack = false;
        SetupEquipments();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(SetupEquipments, inventoryManager);
    }

    public override void StopListenEvents()
    {
        ChangeFollowing.Unfollow(SetupEquipments, inventoryManager);
        base.StopListenEvents();
    }

    /// <summary>Rebuilds the list from the owned copies and drops the choice.</summary>
    public void SetupEquipments()
    {
        _selection.Build(inventoryManager?.Equipments ?? []);
        Redraw();
    }

    /// <summary>A tap on a listed copy: chosen copies are deselected, the others selected.</summary>
    public void OnTap(MergeStatus status)
    {
        // Select may refuse a blocked copy or a complete choice, and the redraw then shows the
        // same state. Deselecting the main item resets the filter too, which is why the whole
        // screen is redrawn and not just the tapped cell.
        if (status.Selected)
        {
            _selection.Deselect(status.Equipment);
        }
        else
        {
            _selection.Select(status.Equipment);
        }

        Redraw();
    }

    public void OnClickFilter(ItemInventoryType type)
    {
        // With a main item chosen the filter stays on its slot type, set by MergeSelection.Select,
        // since materials must share that type. Deselecting the main item returns it to None.
        if (_selection.Main == null)
        {
            _selection.SetFilter(type);
            Redraw();
        }
    }

    /// <summary>Merges a complete choice; the merge itself checks the tier's rule again.</summary>
    public bool OnClickMerge()
    {
        // Complete comes first because Needs reads First and Second as non-null, which holds for a
        // complete choice.
        if (!_selection.Complete || inventoryManager == null)
        {
            return false;
        }

        // The main item and materials are kept in locals, since a rebuild of the list clears them
        // from the selection; a change raised during the merge can cause one.
        var main = _selection.Main!;
        var needs = _selection.Needs.ToArray();
        if (!(inventoryManager.equipmentManager?.CanMerge(main, needs) ?? false))
        {
            return false;
        }

        // The comparison is strict and made before the merge: a Legendary main item does not arm
        // the offer, one of a higher tier does.
        if (main.TierType > TierType.Legendary)
        {
            _canShowLegendaryPack = true;
        }

        inventoryManager.Merge(main, needs);
        SetupEquipments();
        return true;
    }

    public void OnClickSeparate()
    {
        if (!_selection.CanOfferSeparate)
        {
            return;
        }

        // Set before Show: the separate screen reads its copy in BeforeShow, so a later write
        // would miss that drawing.
        if (separatingEquipment != null)
        {
            separatingEquipment.Value = _selection.Main;
        }

        Controller?.Show<SeparateEquipmentPopup>(true, BasePopupController.ShowAction.DoNothing);
    }

    public void ShowRecipe() => Controller?.Show<EquipmentRecipePopup>(true, BasePopupController.ShowAction.DoNothing);

    public override void Close()
    {
        base.Close();
        // A pack that is activated with time remaining is left as it runs, neither reset nor
        // raised again. One not activated, or with RemainTime at 0 or less, is reset first and
        // then announced, so listeners meet the pack after its reset.
        if (_canShowLegendaryPack && legendaryTwoStarPack != null && (!legendaryTwoStarPack.Activated || legendaryTwoStarPack.RemainTime <= 0))
        {
            legendaryTwoStarPack.ResetPack();
            showLegendaryPack?.Raise();
        }

        _canShowLegendaryPack = false;
    }

    private void Redraw()
    {
        RedrawList();
        foreach (var (type, face) in _filterFaces)
        {
            face.Color = type == _selection.Filter ? HomeArt.Play : HomeArt.PanelLight;
        }

        var main = _selection.Main;
        // Next is null when the main item has no higher tier; the result visual is then hidden,
        // its cap and stat are blank, and the name line says so.
        var result = main?.Next;
        ArmouryArt.Show(currentVisual, main != null);
        ArmouryArt.Show(resultVisual, result != null);
        ArmouryArt.Show(firstNeedVisual, _selection.First != null);
        ArmouryArt.Show(secondNeedVisual, _selection.Second != null);
        currentVisual?.Setup(main);
        firstNeedVisual?.Setup(_selection.First);
        secondNeedVisual?.Setup(_selection.Second);
        if (result != null && main != null)
        {
            resultVisual?.Setup(result);
            // The preview takes the main item's level, and the next stat below is computed at that
            // level too, so both stat numbers compare the tiers at one level.
            resultVisual?.SetLevel(main.Level);
        }

        ArmouryArt.Set(txtName, result?.Title ?? (main == null ? "Choose an item to merge" : "Top tier: it merges no further"));
        ArmouryArt.Set(txtStat, main?.basicAttribute?.txtBonusStat ?? string.Empty);
        ArmouryArt.Set(txtCurrentLevelMax, main == null ? string.Empty : Number(main.MaxLevel));
        ArmouryArt.Set(txtNextLevelMax, result == null ? string.Empty : Number(result.MaxLevel));
        ArmouryArt.Set(txtCurrentStat, main == null ? string.Empty : Number(main.GetBonusCombatValue(main.Level)));
        ArmouryArt.Set(txtNextStat, result == null || main == null ? string.Empty : Number(result.GetBonusCombatValue(main.Level)));
        if (main == null)
        {
            ArmouryArt.Set(txtMessageRequirement, string.Empty);
        }
        else
        {
            ShowRequirement(main);
        }
        // The two buttons share one spot in the layout and are never offered together: Complete
        // needs a first material, CanOfferSeparate needs none.
        ArmouryArt.Show(mergeButton, _selection.Complete);
        ArmouryArt.Show(separateButton, _selection.CanOfferSeparate);
    }

    private void ShowRequirement(Equipment main)
    {
        // The tier's colour goes in as a whole tag, which says nothing to translate.
        var color = "<color=#" + ArmouryArt.Hex(main.tier) + ">";
        // The rule sits on the main item's own tier, not on the result's. SameTypeSameTier asks
        // for one material, named by tier and slot; AllSame asks for two more copies of the same
        // item, so it names the item.
        switch (main.tier?.mergeType)
        {
            case MergeType.SameTypeSameTier:
                ArmouryArt.Fill(txtMessageRequirement, "Required materials: x1 {color}{tier}</color> {slot}", ("color", color), ("tier", main.tier?.title), ("slot", main.Type.ToString()));
                break;
            case MergeType.AllSame:
                ArmouryArt.Fill(txtMessageRequirement, "Required materials: x2 {color}{item}</color>", ("color", color), ("item", main.Title));
                break;
            default:
                ArmouryArt.Set(txtMessageRequirement, "This tier does not merge");
                break;
        }
    }

    private void RedrawList()
    {
        if (listContent == null)
        {
            return;
        }

        var shown = _selection.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            // Cells are made one at a time as the index reaches the pool's end: with 5 cells and 7
            // copies, indexes 5 and 6 create one each. The tap handler is set here once, as the
            // cell passes along whichever status it holds. A later list of 3 copies hides indexes
            // 3 to 6 and keeps them for reuse.
            if (i == _cells.Count)
            {
                var cell = MergeEquipmentButton.Create(listContent.Transform, "Item" + i, CellSize);
                cell.tapped = OnTap;
                _cells.Add(cell);
            }

            _cells[i].GameObject.SetActive(true);
            _cells[i].Setup(shown[i]);
        }

        for (var i = shown.Count; i < _cells.Count; i++)
        {
            _cells[i].GameObject.SetActive(false);
        }

        UiLayout.ForceRebuildImmediate(listContent);
    }

    /// <summary>
    /// At most one decimal, with a point whatever the player's culture: 12 gives "12" and 12.34
    /// gives "12.3".
    /// </summary>
    private static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private void BuildLook()
    {
        var root = animatedGroup ?? Transform;
        var panel = ArmouryArt.Window(root, "MERGE", new Vector2(520f, 860f), Close);
        var t = panel.Transform;
        currentVisual = EquipmentVisual.Create(t, "Main", 100f, new Vector2(-170f, 300f));
        firstNeedVisual = EquipmentVisual.Create(t, "First", 70f, new Vector2(-60f, 300f));
        secondNeedVisual = EquipmentVisual.Create(t, "Second", 70f, new Vector2(20f, 300f));
        ArmouryArt.Line(t, "Arrow", ">", 40f, new Vector2(40f, 60f), new Vector2(85f, 300f), color: HomeArt.Gold);
        resultVisual = EquipmentVisual.Create(t, "Result", 100f, new Vector2(175f, 300f));
        txtName = ArmouryArt.Line(t, "Name", string.Empty, 22f, new Vector2(460f, 30f), new Vector2(0f, 225f));
        txtName.Bold = true;
        txtMessageRequirement = ArmouryArt.Line(t, "Requirement", string.Empty, 17f, new Vector2(460f, 28f), new Vector2(0f, 195f), color: HomeArt.Muted);
        ArmouryArt.Line(t, "CapLabel", "max lv", 17f, new Vector2(100f, 26f), new Vector2(-170f, 163f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtCurrentLevelMax = ArmouryArt.Line(t, "CapNow", string.Empty, 19f, new Vector2(90f, 26f), new Vector2(-40f, 163f));
        txtNextLevelMax = ArmouryArt.Line(t, "CapNext", string.Empty, 19f, new Vector2(90f, 26f), new Vector2(140f, 163f), color: HomeArt.Green);
        txtStat = ArmouryArt.Line(t, "StatLabel", string.Empty, 17f, new Vector2(100f, 26f), new Vector2(-170f, 135f), TextAnchor.MiddleLeft, HomeArt.Muted);
        txtCurrentStat = ArmouryArt.Line(t, "StatNow", string.Empty, 19f, new Vector2(90f, 26f), new Vector2(-40f, 135f));
        txtNextStat = ArmouryArt.Line(t, "StatNext", string.Empty, 19f, new Vector2(90f, 26f), new Vector2(140f, 135f), color: HomeArt.Green);

        ItemInventoryType[] filters = [ItemInventoryType.None, ItemInventoryType.Gloves, ItemInventoryType.Helmet, ItemInventoryType.Ring, ItemInventoryType.Suit, ItemInventoryType.Charm, ItemInventoryType.Boost];
        for (var i = 0; i < filters.Length; i++)
        {
            // A fresh local per pass, so each click and chosen check captures its own type and not
            // the loop's shared index.
            var type = filters[i];
            // Pills 66 wide at steps of 71 have centres from -213 to 213, which centres the row
            // and leaves gaps of 5.
            var filter = ArmouryArt.Action(t, "Filter" + type, type == ItemInventoryType.None ? "All" : type.ToString(), new Vector2(66f, 36f), new Vector2(-213f + (i * 71f), 90f), HomeArt.PanelLight, () => OnClickFilter(type));
            if (filter.GameObject.GetComponentInChildren<Text>(true) is { } label)
            {
                // Seven slots share the row: the longest slot name of every language keeps to its pill.
                label.FontSize = 13f;
            }

            Tarnwick.Framework.UI.Buttons.ChosenWhen.On(filter, () => _selection.Filter == type);
            if (filter.TargetGraphic is Image face)
            {
                _filterFaces.Add((type, face));
            }
        }

        var scroll = UiFactory.CreateScrollView(t, "Items", new Vector2(490f, 370f), new Vector2(0f, -120f));
        scroll.GameObject.GetComponent<Image>()!.Color = new Color(0.1f, 0.13f, 0.2f);
        scroll.GameObject.GetComponent<Image>()!.CornerRadius = 18f;
        listContent = scroll.Content!;
        // Five columns of 80, four gaps of 10 and 20 of padding make 460, which fits the 490 wide
        // scroll view; a larger CellSize has to keep within that.
        var grid = listContent.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CellSize, CellSize);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 5;
        grid.Padding = new RectOffset(10, 10, 10, 10);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        listContent.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        mergeButton = ArmouryArt.Action(t, "MergeButton", "MERGE", new Vector2(180f, 56f), new Vector2(90f, -360f), HomeArt.Violet, () => OnClickMerge());
        separateButton = ArmouryArt.Action(t, "Separate", "SEPARATE", new Vector2(180f, 56f), new Vector2(90f, -360f), HomeArt.Play, OnClickSeparate);
        ArmouryArt.Action(t, "Recipe", "RECIPES", new Vector2(150f, 56f), new Vector2(-150f, -360f), HomeArt.PanelLight, ShowRecipe);
    }
}
