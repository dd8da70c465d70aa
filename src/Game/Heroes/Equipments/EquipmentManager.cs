using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Equipments;

/// <summary>
/// The player's owned equipment copies: the one place where copies come into being and cease to
/// exist. It hands out copy numbers (reusing freed ones), keeps the copies' save keys consistent and
/// reports acquisitions, merges and level-ups. Slots and prices are the inventory's and the
/// screens' business.
/// </summary>
public partial class EquipmentManager : BaseSO
{
    public const string Log = "Equipment";

    public EquipmentGroup[] groups = [];
    public EquipmentGroup[] kingGroups = [];
    public EquipmentGroup[] dragonGroups = [];
    public EquipmentGroup[] seraphimGroups = [];
    public ShortDoubleVariable? gold;

    /// <summary>The draws of templates and merge kinds: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;
    public Event? showRewardPopupEvent;
    public RewardDataCollection? rewardCollection;
    public ShortDoubleEvent? mergeEquipmentEvent;
    public ShortDoubleEvent? gradeRareEvent;
    public ShortDoubleEvent? gradeEpicEvent;
    public ShortDoubleEvent? gradeEpic3StarEvent;
    public ShortDoubleEvent? gradeLegendEvent;
    public ShortDoubleEvent? gradeMythichEvent;
    public IntegerVariable? purpleEquipment;
    public DictionaryEvent? trackEquipmentEvent;

    private readonly List<Equipment> _equipments = [];

    // Free copy numbers per template id, oldest first; rebuilt from the store by every load.
    private readonly Dictionary<string, List<int>> _keys = [];

    /// <summary>The inventory that owns this manager.</summary>
    public InventoryManager? Manager { get; set; }

    public List<Equipment> Equipments => _equipments;

    /// <summary>The free copy numbers of a template, oldest first (empty when it has none).</summary>
    public IReadOnlyList<int> FreeNumbers(string templateId) => _keys.TryGetValue(templateId, out var free) ? free : [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var group in groups)
        {
            if (group != null)
            {
                group.Manager = this;
            }
        }

        GetUnlockedEquipment();
    }

    public bool Owns(Equipment? equipment) => equipment != null && _equipments.Contains(equipment);

    public void AddUnlockedEquipment(Equipment equipment)
    {
        _equipments.Add(equipment);
        equipment.OnUpgrade -= OnEquipmentUpgrade;
        equipment.OnUpgrade += OnEquipmentUpgrade;
    }

    public void RemoveUnlockedEquipment(Equipment equipment)
    {
        _equipments.Remove(equipment);
        equipment.OnUpgrade -= OnEquipmentUpgrade;
    }

    public void SubcribeEvents()
    {
        foreach (var e in _equipments)
        {
            e.OnUpgrade -= OnEquipmentUpgrade;
            e.OnUpgrade += OnEquipmentUpgrade;
        }
    }

    public void OnEquipmentUpgrade(Equipment upgradedEquipment) => Track(upgradedEquipment, upgradedEquipment.Level, "LEVEL_UP", "null");

    private void Track(Equipment equipment, int level, string state, string source)
    {
        trackEquipmentEvent?.Raise(new Dictionary<string, object>
        {
            ["item_id"] = equipment.id,
            ["item_level"] = level,
            ["state"] = state,
            ["item_rarity"] = equipment.TierType,
            ["source"] = source,
        });
    }

    private void ShowRewards() => showRewardPopupEvent?.Raise();

    private static RewardData EquipmentEntry(Equipment equipment, int value) =>
        new() { Type = RewardType.Equipment, Equipment = equipment, Value = value };

    private void Save()
    {
        if (!GameData.Save())
        {
            Tarnlog.LogError(Log, id, "the store could not be saved");
        }
    }
}
