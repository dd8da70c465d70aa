using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DebugUtils;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments.TierAttributes;
using Tarnwick.Heroes.Stats;
using ItemTemplate = Tarnwick.Heroes.Equipments.Equipment;

namespace Stalwen.Content.Equipment;

/// <summary>
/// The player's equipment made from <see cref="EquipmentTable"/>: the tiers, one group per item kind,
/// the collection, the six slots and the upgrade materials. The items' stat changes are bound to one
/// hero's stat block when the inventory is first loaded for it (<see cref="LoadFor"/>); a new
/// player is then given the starter set and wears it.
/// </summary>
public sealed class HeroEquipment : IHeroEquipmentLoader
{
    /// <summary>Save key set once the starter set was handed out, so it is given once per player.</summary>
    public const string StarterGivenKey = "starter_equipment_given";

    /// <summary>The acquisition reason the starter items are recorded with.</summary>
    public const string StarterAction = "starter_set";

    /// <summary>The slots in the order the run's line-up report reads them by position.</summary>
    public static readonly ItemInventoryType[] SlotOrder =
    [
        ItemInventoryType.Gloves, ItemInventoryType.Helmet, ItemInventoryType.Ring,
        ItemInventoryType.Suit, ItemInventoryType.Charm, ItemInventoryType.Boost,
    ];

    private readonly List<(EquipmentStat Stat, StatModifier Pattern, int Index)> _patterns = [];
    private readonly Dictionary<string, ItemTemplate> _templates = [];
    private readonly Dictionary<TierType, EquipmentTier> _tiers = [];
    private readonly List<Action<PlayerStat>> _binds = [];
    private Dictionary<(TierType Tier, string? Item), TierAttribute> _effects = [];
    private PlayerStat? _boundTo;

    private HeroEquipment(InventoryManager inventory) => Inventory = inventory;

    public InventoryManager Inventory { get; }

    public EquipmentManager Manager => Inventory.equipmentManager!;

    /// <summary>The item templates by template id ("{kind}_{tier}").</summary>
    public IReadOnlyDictionary<string, ItemTemplate> Templates => _templates;

    /// <summary>Whether the inventory has been loaded from the store.</summary>
    public bool Loaded => _boundTo != null;

    public EquipmentTier? Tier(TierType type) => _tiers.GetValueOrDefault(type);

    /// <summary>The effect items of <paramref name="type"/> add, or none.</summary>
    public TierAttribute? Effect(TierType type) => _effects.GetValueOrDefault((type, null));

    /// <summary>The hero registry the rank S collection bonus counts; it is made after the equipment, from it.</summary>
    public void UseClasses(ClassManager classes)
    {
        foreach (var effect in _effects.Values)
        {
            if (effect is BonusStatOnUnlockedSClass collection)
            {
                collection.classManager = classes;
            }
        }
    }

    /// <summary>
    /// Builds the assets of every table row; nothing is read from the store yet. The tier effects
    /// listen to <paramref name="signals"/>: the run's, or none on home. The merges and the random
    /// skill level draw from <paramref name="random"/>, the world's seeded source.
    /// </summary>
    public static HeroEquipment Build(RandomSource random, ShortDoubleVariable? gold, ShortDoubleVariable? gem, EquipmentRunSignals? signals = null)
    {
        var manager = new EquipmentManager { id = "equipment_manager", gold = gold, random = random };
        var inventory = new InventoryManager { id = "inventory_manager", gold = gold, gem = gem, equipmentManager = manager };
        var equipment = new HeroEquipment(inventory);
        foreach (var row in EquipmentTable.Tiers)
        {
            equipment._tiers[row.Type] = new EquipmentTier
            {
                id = "tier_" + row.Type.ToString().ToLowerInvariant(),
                type = row.Type,
                title = row.Title,
                maxLevel = row.MaxLevel,
                mergeType = row.Merge,
                price = row.Price,
                index = row.Stars,
                colorIndex = System.Drawing.Color.FromArgb(255, (int)(row.Color.R * 255f), (int)(row.Color.G * 255f), (int)(row.Color.B * 255f)),
            };
        }

        var attributes = EquipmentTable.Attributes.ToDictionary(a => a.Id, equipment.BuildAttribute);
        equipment._effects = TierEffects.Build(EquipmentTable.TierEffects, signals, (stat, modifier, index) => equipment._patterns.Add((stat, modifier, index)), equipment._binds.Add);
        foreach (var effect in equipment._effects.Values)
        {
            if (effect is RandomBonusStatAttribute drawn)
            {
                drawn.random = random;
            }
        }

        var materials = new List<MaterialData>();
        var groups = new List<EquipmentGroup>();
        foreach (var item in EquipmentTable.Items)
        {
            // A slot's kinds share its upgrade stones: the first kind of the slot names them.
            var material = materials.Find(m => m.id == "material_" + EquipmentTable.FirstOfSlot(item.Slot).Id);
            if (material == null)
            {
                material = new MaterialData
                {
                    id = "material_" + item.Id,
                    count = new IntegerVariable { id = "material_" + item.Id + "_count", isSavable = true, isRaiseEvent = true },
                    inventoryType = item.Slot,
                    icon = Art.Ui.UiPictures.Of("currency.material"),
                    smallIcon = Art.Ui.UiPictures.Of("currency.material"),
                };
                materials.Add(material);
            }

            // A set's pieces come from the super supplies and merges, never from a random draw.
            var group = new EquipmentGroup { id = item.Id, material = material, itemInventoryType = item.Slot, notGiveRandom = item.Set != null };
            group.equipments = [.. item.Tiers.Select(t => equipment.BuildTemplate(item, t, attributes[item.Attribute]))];
            groups.Add(group);
        }

        manager.groups = [.. groups];
        inventory.sets = SetBonuses.Build(groups, (stat, modifier, index) => equipment._patterns.Add((stat, modifier, index)));
        manager.kingGroups = SetGroups(inventory, "king");
        manager.dragonGroups = SetGroups(inventory, "dragon");
        manager.seraphimGroups = SetGroups(inventory, "seraphim");
        inventory.materials = [.. materials];
        inventory.tiers = [.. equipment._tiers.Values];
        inventory.items = [.. SlotOrder.Select(t => new InventoryItem { id = "slot_" + t.ToString().ToLowerInvariant(), inventoryType = t })];
        return equipment;
    }

    /// <summary>
    /// Points every item's stat change at <paramref name="stats"/>, loads the owned copies and the
    /// slots from the store and gives a new player the starter set. Done once: the stat changes of a
    /// loaded inventory cannot move to another hero's block, so a second block is refused with an
    /// error line.
    /// </summary>
    public void LoadFor(PlayerStat stats)
    {
        if (_boundTo != null)
        {
            if (!ReferenceEquals(_boundTo, stats))
            {
                Tarnlog.LogError(EquipmentManager.Log, "the inventory is already bound to another hero's stats");
            }

            return;
        }

        _boundTo = stats;
        foreach (var (stat, pattern, index) in _patterns)
        {
            pattern.stat = Target(stats, stat, index);
        }

        foreach (var bind in _binds)
        {
            bind(stats);
        }

        Inventory.Initialize();
        GiveStarterSet();
    }

    /// <summary>
    /// Gives and equips the starter items once per player. A player who already owns equipment (a
    /// save from before the starter set existed) is not given it again.
    /// </summary>
    private void GiveStarterSet()
    {
        if (GameData.Contains(StarterGivenKey))
        {
            return;
        }

        if (Inventory.Equipments.Count == 0)
        {
            foreach (var id in EquipmentTable.Starter)
            {
                if (_templates.TryGetValue(id, out var template) && Inventory.AddNew(template, StarterAction) is { } copy)
                {
                    Inventory.Equip(copy);
                }
            }
        }

        GameData.Set(StarterGivenKey, true);
        if (!GameData.Save())
        {
            Tarnlog.LogError(EquipmentManager.Log, "the starter set could not be saved; it is given again at the next start");
        }
    }

    /// <summary>The set of <paramref name="id"/> among the built ones, or none.</summary>
    public EquipmentSet? Set(string id) => Array.Find(Inventory.sets, s => s.id == "set_" + id);

    private static EquipmentGroup[] SetGroups(InventoryManager inventory, string id) =>
        Array.Find(inventory.sets, s => s.id == "set_" + id)?.groups ?? [];

    private EquipmentAttribute BuildAttribute(EquipmentAttributeRow row)
    {
        var count = row.Stat == EquipmentStat.Attack ? 2 : 1;
        var modifiers = new StatModifier[count];
        for (var i = 0; i < count; i++)
        {
            modifiers[i] = new StatModifier { id = $"{row.Id}_{i}", modifyOperator = StatModifyOperator.Add };
            _patterns.Add((row.Stat, modifiers[i], i));
        }

        return new EquipmentAttribute
        {
            id = row.Id,
            txtBonusStat = row.Title,
            baseBonus = row.BaseBonus,
            bonusByLevel = row.BonusByLevel,
            statModifiers = modifiers,
        };
    }

    /// <summary>
    /// The name of an item kind at a tier ("Uncommon Helmet"), one game text as a whole: a language's words
    /// for the tier agree with the kind's (German "Ungewöhnlicher Helm", "Ungewöhnliche Stiefel").
    /// </summary>
    public static string TitleOf(EquipmentTierRow tier, EquipmentItemRow item) => $"{tier.Title} {item.Title}";

    private ItemTemplate BuildTemplate(EquipmentItemRow item, TierType tier, EquipmentAttribute attribute)
    {
        var template = new ItemTemplate
        {
            id = item.TemplateId(tier),
            title = TitleOf(Array.Find(EquipmentTable.Tiers, t => t.Type == tier)!, item),
            tier = _tiers[tier],
            basicAttribute = attribute,
            tierAttribute = _effects.GetValueOrDefault((tier, item.Id)) ?? _effects.GetValueOrDefault((tier, null)),
            icon = EquipmentArt.Icon(item, Array.Find(EquipmentTable.Tiers, t => t.Type == tier)!),
        };
        _templates[template.id] = template;
        return template;
    }

    private static Stat Target(PlayerStat stats, EquipmentStat stat, int index) => stat switch
    {
        EquipmentStat.Attack => index == 0 ? stats.physicDamage : stats.magicDamage,
        EquipmentStat.MaxHp => stats.maxHp,
        EquipmentStat.CriticalRate => stats.criticalRate,
        _ => stats.moveSpeed,
    };
}
