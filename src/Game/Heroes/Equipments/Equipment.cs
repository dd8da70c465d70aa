using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments;

/// <summary>
/// The template of one item kind at one tier and, as a clone of it, every owned copy. A copy has its
/// own copy number, so its own save keys ("{id}_{Index}_level", "_equiped", "_appeared"), and its
/// own stat modifiers.
/// </summary>
public partial class Equipment : BaseSO, IEquipment
{
    public const string LevelSuffix = "_level";
    public const string EquippedSuffix = "_equiped";
    public const string AppearedSuffix = "_appeared";
    public const string MaxIndexSuffix = "_max_index";

    public string title = string.Empty;
    public IAsset? icon;
    public EquipmentTier? tier;
    public EquipmentAttribute? basicAttribute;
    public TierAttribute? tierAttribute;
    public ShortDoubleEvent? upgradeEquipmentLevelEvent;
    public ShortDoubleEvent? upgradeEquipmentEvent;
    public IEquipmentLevelBonus? vipManager;

    // This copy's own clones of the basic attribute's modifiers, made on first activation.
    private StatModifier[]? _modifiers;

    public event Action? OnChanged;

    /// <summary>Fired after an upgrade; the manager's analytics hook listens here.</summary>
    public event Action<Equipment>? OnUpgrade;

    /// <summary>The copy number: 0 on templates.</summary>
    public int Index { get; set; }

    public EquipmentGroup? Group { get; set; }

    /// <summary>"{id}_{Index}": the prefix of this copy's save keys.</summary>
    public string EquipmentId => id + "_" + Index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string Title => title;

    public IAsset? Icon => icon;

    public EquipmentTier? Tier => tier;

    public TierType TierType => tier?.type ?? TierType.None;

    public TierAttribute? TierAttribute => tierAttribute;

    public ItemInventoryType Type => Group?.itemInventoryType ?? ItemInventoryType.None;

    public IAsset? StatIcon => basicAttribute?.StatIcon;

    public int Level
    {
        get => GameData.Get(EquipmentId + LevelSuffix, 1);
        set => GameData.Set(EquipmentId + LevelSuffix, value);
    }

    public bool Equipped
    {
        get => GameData.Get(EquipmentId + EquippedSuffix, false);
        set => GameData.Set(EquipmentId + EquippedSuffix, value);
    }

    public int MaxLevel => (tier?.maxLevel ?? 0) + (vipManager?.EquipmentMaxLevelBonus ?? 0);

    public bool IsMaxedLevel => Level >= MaxLevel;

    public Equipment? Next => Group?.GetNext(this);

    public Equipment? Prev => Group?.GetPrev(this);

    IEquipment? IEquipment.Next => Next;

    IEquipment? IEquipment.Prev => Prev;

    public bool CanEquip => Group?.Manager?.Manager?.CanEquip(Type) ?? false;

    public float CombatValue => CalculateCombatValue();

    /// <summary>
    /// A copy of <paramref name="template"/> numbered <paramref name="index"/>. The clone starts with
    /// no listeners and no modifiers of its own, whatever the template carries.
    /// </summary>
    public static Equipment CreateCopy(Equipment template, int index, EquipmentGroup? group)
    {
        var copy = template.Clone<Equipment>();
        copy.Index = index;
        copy.Group = group;
        copy._modifiers = null;
        copy.OnChanged = null;
        copy.OnUpgrade = null;
        return copy;
    }

    /// <summary>Level 1, not equipped (used by split).</summary>
    public void ResetData()
    {
        Level = 1;
        Equipped = false;
        OnChanged?.Invoke();
    }

    public virtual float CalculateCombatValue() => GetBonusCombatValue(Level);

    public float GetBonusCombatValue(int level) => basicAttribute?.GetTotalBonusCombatValue((int)TierType, level) ?? 0f;

    private void RaiseChanged() => OnChanged?.Invoke();
}
