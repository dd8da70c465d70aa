using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// The armoury tab: one hero at a time from a ring of every hero, its stats as a normal run would start
/// them, the six slots with what is worn, and every owned item in one of three orders. The items are
/// shared by all heroes, so stepping to another hero changes the portrait and the preview only.
/// </summary>
public partial class InventoryTab : Tab
{
    public const string OnBoardingSuffix = "_is_shown_on_boarding_merge";

    public ClassVariable? selectingClass;
    public ClassManager? classManager;
    public InventoryManager? inventoryManager;

    /// <summary>The preview's rebuild; its mode variable is the preview's own, always Normal, never the run's.</summary>
    public HeroStats? heroStats;
    public IntegerVariable? previewMode;
    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? gem;
    public EquipmentVariable? upgradingEquipment;

    /// <summary>The stat lines of the preview: attack and HP of the preview's stat block.</summary>
    public Stat? attackStat;
    public Stat? hpStat;
    public ILegendaryPackOffer? legendaryPack;

    private readonly List<EquipmentButton> _buttons = [];
    private readonly List<Action> _slotListeners = [];
    private List<ClassLinkedNode> _nodes = [];
    private ClassLinkedNode? _classLinkedNode;
    private List<Equipment> _owned = [];
    private List<Equipment> _equipments = [];
    private int _sortType = 1;
    private bool _initialized;

    public IReadOnlyList<ClassLinkedNode> Nodes => _nodes;

    public Class? ShownHero => _classLinkedNode?.Info;

    public int SortType => _sortType;

    /// <summary>The copies in list order: cell 0 shows the last one of the sorted list.</summary>
    public IReadOnlyList<Equipment> Listed => _equipments;

    /// <summary>Every list cell bound since the last rebuild, in the order first bound.</summary>
    public IReadOnlyList<EquipmentButton> Buttons => _buttons;

    public bool IsOnBoardingShown
    {
        get => GameData.Get(id + OnBoardingSuffix, false);
        set => GameData.Set(id + OnBoardingSuffix, value);
    }

    public override void Setup()
    {
        base.Setup();
        Initialize();
    }

    public override void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        if (slots.Length == 0)
        {
            BuildLook();
        }

        var items = inventoryManager?.items ?? [];
        if (slots.Length != items.Length)
        {
            throw new InvalidOperationException($"The armoury tab has {slots.Length} slot cells for {items.Length} inventory slots.");
        }

        SetupClassIcon();
    }

    public void SetupClassIcon()
    {
        (_nodes, _classLinkedNode) = ClassLinkedNode.Ring(classManager?.classes ?? [], selectingClass?.Value ?? classManager?.LastPlayedClass);
        RefreshStat();
    }

    /// <summary>The preview for the hero shown, as a normal run would start it, then its portrait.</summary>
    public void RefreshStat()
    {
        ResetStat();
        if (selectingClass != null)
        {
            selectingClass.Value = _classLinkedNode?.Info;
        }

        ShowPortrait(_classLinkedNode?.Info);
        RefreshLook();
    }

    public void ResetStat()
    {
        if (previewMode != null)
        {
            previewMode.Value = 0;
        }

        if (selectingClass != null)
        {
            selectingClass.Value = _classLinkedNode?.Info;
        }

        heroStats?.Recompute(_classLinkedNode?.Info);
    }

    public void OnClickNextClass()
    {
        _classLinkedNode = _classLinkedNode?.Next ?? _classLinkedNode;
        RefreshStat();
    }

    public void OnClickPrevClass()
    {
        _classLinkedNode = _classLinkedNode?.Prev ?? _classLinkedNode;
        RefreshStat();
    }

    public void SetupEquipments()
    {
        _buttons.Clear();
        _owned = [.. inventoryManager?.Equipments ?? []];
        _sortType = 1;
        Sort();
    }

    public void Sort()
    {
        // Always from the owned order, so copies with equal keys keep it whatever order came before.
        _equipments = EquipmentSort.Sort(_owned, _sortType);
        ReloadList();
    }

    public void OnClickSort()
    {
        if (_owned.Count == 0)
        {
            return;
        }

        _sortType = (_sortType + 1) % EquipmentSort.Orders;
        Sort();
    }

    public int GetItemCount() => _equipments.Count;

    /// <summary>Binds a list cell: cell 0 shows the last copy, so the list reads from the highest keys down.</summary>
    public void SetCell(EquipmentButton cell, int index)
    {
        if (!_buttons.Contains(cell))
        {
            _buttons.Add(cell);
        }

        cell.Setup(_equipments[_equipments.Count - 1 - index]);
    }

    public void OnClickMerge() => PopupStack?.Show<MergeEquipmentPopup>(true, BasePopupController.ShowAction.PauseCurrent);

    /// <summary>Opens the legendary pack while its window runs, and shows its button.</summary>
    public void ShowLegendaryPack()
    {
        if (legendaryPack is not { Activated: true })
        {
            return;
        }

        legendaryPack.ShowPopup(PopupStack);
        ArmouryArt.Show(legendaryPackButton, true);
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        if (!IsOnBoardingShown && (inventoryManager?.equipmentManager?.ShowMergeNoti ?? false))
        {
            IsOnBoardingShown = true;
            ArmouryArt.Show(onBoarding, true);
        }

        RefreshStat();
    }

    public override void OnShown(bool isTrack)
    {
        base.OnShown(true);
        SetupEquipments();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (inventoryManager == null)
        {
            return;
        }

        inventoryManager.OnChangedEvent -= SetupEquipments;
        inventoryManager.OnChangedEvent += SetupEquipments;
        inventoryManager.OnEquipChanged -= RefreshSlots;
        inventoryManager.OnEquipChanged += RefreshSlots;
        foreach (var slot in inventoryManager.items)
        {
            Action listener = RefreshStat;
            slot.OnChanged += listener;
            _slotListeners.Add(listener);
        }
    }

    public override void StopListenEvents()
    {
        if (inventoryManager != null)
        {
            inventoryManager.OnChangedEvent -= SetupEquipments;
            inventoryManager.OnEquipChanged -= RefreshSlots;
            for (var i = 0; i < _slotListeners.Count && i < inventoryManager.items.Length; i++)
            {
                inventoryManager.items[i].OnChanged -= _slotListeners[i];
            }
        }

        _slotListeners.Clear();
        base.StopListenEvents();
    }

    private void OpenEquipment(Equipment copy, bool readOnly)
    {
        if (readOnly)
        {
            PopupStack?.Show<EquipmentInfoPopup>(true, BasePopupController.ShowAction.DoNothing);
        }
        else
        {
            PopupStack?.Show<UpgradeEquipmentPopup>(true, BasePopupController.ShowAction.DoNothing);
        }
    }

    private static string Stat(Stat? stat) => stat == null ? "-" : Math.Round(stat.CombatValue, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
