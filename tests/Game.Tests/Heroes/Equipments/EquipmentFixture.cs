using Stalwen.Engine.Loop;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Heroes.Equipments;

/// <summary>
/// A save store in a temporary folder and an inventory of six slots over helmet kinds ("helmet",
/// "cap", and the three sets "king", "dragon", "seraphim") and a ring kind, each with a template of
/// every tier from Common to Legendary1. Every template's basic stat adds 10 + 2 per level above 1
/// to the attack stat. Merge rules: Common, Uncommon, Epic, Epic1 merge three of the same item; Rare
/// and Epic2 two of any kind of the slot; Legendary and up do not merge.
/// </summary>
public sealed class EquipmentFixture : IDisposable
{
    public static readonly TierType[] AllTiers =
        [TierType.Common, TierType.Uncommon, TierType.Rare, TierType.Epic, TierType.Epic1, TierType.Epic2, TierType.Legendary, TierType.Legendary1];

    private readonly TempFolder _folder = new();

    public EquipmentFixture()
    {
        World = new World(7);
        GameData.UseFolder(_folder.Path);
        Attack = new Stat { id = "attack", initialValue = 100 };
        Attack.OnAfterLoad();
        Attribute = new EquipmentAttribute
        {
            id = "attack_bonus",
            baseBonus = [.. Enumerable.Repeat(10f, 14)],
            bonusByLevel = [.. Enumerable.Repeat(2f, 14)],
            statModifiers = [new StatModifier { id = "attack_add", stat = Attack, modifyOperator = StatModifyOperator.Add }],
        };
        foreach (var t in AllTiers)
        {
            Tiers[t] = new EquipmentTier { id = "tier_" + t, type = t, maxLevel = 30, mergeType = MergeOf(t) };
        }

        HelmetStone = new MaterialData { id = "helmet_stone", count = new IntegerVariable { id = "helmet_stone_count", isSavable = true } };
        Helmet = Group("helmet", ItemInventoryType.Helmet);
        Cap = Group("cap", ItemInventoryType.Helmet);
        King = Group("king", ItemInventoryType.Helmet);
        Dragon = Group("dragon", ItemInventoryType.Helmet);
        Seraphim = Group("seraphim", ItemInventoryType.Helmet);
        Ring = Group("ring", ItemInventoryType.Ring);
        Manager = new EquipmentManager
        {
            id = "equipment_manager",
            random = World.Random,
            groups = [Helmet, Cap, King, Dragon, Seraphim, Ring],
            kingGroups = [King],
            dragonGroups = [Dragon],
            seraphimGroups = [Seraphim],
            gold = Gold,
            rewardCollection = Shown,
            showRewardPopupEvent = ShowPopup,
            purpleEquipment = Purple,
            trackEquipmentEvent = Track,
            gradeRareEvent = GradeRare,
        };
        ItemInventoryType[] order =
            [ItemInventoryType.Gloves, ItemInventoryType.Helmet, ItemInventoryType.Ring, ItemInventoryType.Suit, ItemInventoryType.Charm, ItemInventoryType.Boost];
        Inventory = new InventoryManager
        {
            id = "inventory",
            gold = Gold,
            gem = Gem,
            equipmentManager = Manager,
            materials = [HelmetStone],
            items = [.. order.Select(t => new InventoryItem { id = "slot_" + t, inventoryType = t })],
            tiers = [.. Tiers.Values.Reverse()],
        };
    }

    public World World { get; }

    public Stat Attack { get; }

    public EquipmentAttribute Attribute { get; }

    public Dictionary<TierType, EquipmentTier> Tiers { get; } = [];

    public MaterialData HelmetStone { get; }

    public EquipmentGroup Helmet { get; }

    public EquipmentGroup Cap { get; }

    public EquipmentGroup King { get; }

    public EquipmentGroup Dragon { get; }

    public EquipmentGroup Seraphim { get; }

    public EquipmentGroup Ring { get; }

    public EquipmentManager Manager { get; }

    public InventoryManager Inventory { get; }

    public ShortDoubleVariable Gold { get; } = new() { id = "gold", isSavable = true };

    public ShortDoubleVariable Gem { get; } = new() { id = "gem", isSavable = true };

    public ShortDoubleVariable Stones { get; } = new() { id = "switch_stone", isSavable = true };

    public RewardDataCollection Shown { get; } = new() { id = "shown_rewards" };

    public Event ShowPopup { get; } = new() { id = "show_reward_popup" };

    public IntegerVariable Purple { get; } = new() { id = "purple_equipment", isSavable = true };

    public DictionaryEvent Track { get; } = new() { id = "track_equipment" };

    public ShortDoubleEvent GradeRare { get; } = new() { id = "grade_rare" };

    public static Equipment Template(EquipmentGroup group, TierType tier) =>
        group.equipments.First(e => e.TierType == tier);

    /// <summary>Starts the inventory as the app start does: sort tiers, load the collection, re-equip, cut levels.</summary>
    public void Start() => Inventory.Initialize();

    /// <summary>Saves, forgets the store and starts again from the files, as a new app start does.</summary>
    public void Restart()
    {
        Assert.True(GameData.Save());
        Kill();
    }

    /// <summary>The process dies: whatever was not saved is gone, and the next start reads the files.</summary>
    public void Kill()
    {
        GameData.UseFolder(_folder.Path);
        foreach (var slot in Inventory.items)
        {
            slot.Equipment = null;
        }

        Start();
    }

    public Equipment Add(EquipmentGroup group, TierType tier, int level = 1) =>
        AddCopy(Template(group, tier), level);

    public Equipment AddCopy(Equipment template, int level = 1)
    {
        var copy = Manager.AddNew(template, "test", false)!;
        copy.Level = level;
        return copy;
    }

    public int[] Numbers(EquipmentGroup group, TierType tier) =>
        [.. Manager.Equipments.Where(e => e.id == Template(group, tier).id).Select(e => e.Index)];

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    private static MergeType MergeOf(TierType tier) => tier switch
    {
        TierType.Common or TierType.Uncommon or TierType.Epic or TierType.Epic1 => MergeType.AllSame,
        TierType.Rare or TierType.Epic2 => MergeType.SameTypeSameTier,
        _ => MergeType.None,
    };

    private EquipmentGroup Group(string name, ItemInventoryType slot)
    {
        var group = new EquipmentGroup { id = name, itemInventoryType = slot, material = HelmetStone };
        group.equipments = [.. AllTiers.Select(t => new Equipment
        {
            id = name + "_" + t.ToString().ToLowerInvariant(),
            tier = Tiers[t],
            basicAttribute = Attribute,
        })];
        return group;
    }
}
