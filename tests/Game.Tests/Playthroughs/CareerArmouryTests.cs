using Stalwen.Content.Equipment;
using Stalwen.Engine.Loop;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>The career's pick of a merge and its count of what it met, over the game's own equipment tables.</summary>
public sealed class CareerArmouryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeroEquipment _equipment;

    public CareerArmouryTests()
    {
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
        _equipment = HeroEquipment.Build(new World(4).Random, new ShortDoubleVariable(), new ShortDoubleVariable());
        _equipment.Manager.rewardCollection = new RewardDataCollection();
    }

    private InventoryManager Inventory => _equipment.Inventory;

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    public static TheoryData<string, string?> Picks => new()
    {
        // owned copies as id[@level][*worn], separated by spaces; the merge picked as main<needs, or none
        { "iron_helmet_common iron_helmet_common", null },                                         // two of three
        { "iron_helmet_common iron_helmet_common@3 iron_helmet_common", "iron_helmet_common@3<iron_helmet_common iron_helmet_common" },
        { "iron_helmet_epic keen_ring_epic", null },                                                 // another slot is no material
        { "iron_helmet_epic@9* dragon_helmet_epic", "dragon_helmet_epic<iron_helmet_epic@9*" },      // the set piece is kept, the level comes with it
        { "iron_helmet_epic@9* iron_helmet_epic@2", "iron_helmet_epic@9*<iron_helmet_epic@2" },     // else the worn one
        { "iron_helmet_rare iron_helmet_rare iron_helmet_rare padded_suit_epic chain_mail_epic", "iron_helmet_rare<iron_helmet_rare iron_helmet_rare" }, // the lowest tier first
        { "king_helmet_epic2 dragon_helmet_epic2 dragon_ring_epic", "dragon_helmet_epic2<king_helmet_epic2" }, // the set with pieces in more slots
        { "iron_helmet_epic2 king_helmet_epic2", "king_helmet_epic2<iron_helmet_epic2" },          // two of the last purple step make a Legendary
        { "iron_helmet_legendary3 iron_helmet_legendary3", null },                                   // the last tier merges no further
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void The_player_merges_the_lowest_tier_first_onto_the_copy_the_slot_keeps(string owned, string? expected)
    {
        foreach (var copy in owned.Split(' '))
        {
            var parts = copy.TrimEnd('*').Split('@');
            var made = Inventory.AddNew(_equipment.Templates[parts[0]], "test")!;
            made.Level = parts.Length > 1 ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            if (copy.EndsWith('*'))
            {
                Inventory.Equip(made);
            }
        }

        var pick = MergeChoice.Next(HomeChores.Owned(Inventory), Inventory.SetOf);

        Assert.Equal(expected, pick == null ? null : Name(pick.Main) + "<" + string.Join(" ", pick.Needs.Select(Name)));
        if (pick != null)
        {
            Assert.True(Inventory.equipmentManager!.CanMerge(pick.Main, pick.Needs), "the merge screen would refuse the pick");
        }
    }

    [Fact]
    public void A_legendary_item_and_a_set_bonus_are_counted_when_met_and_stay_counted_after_they_are_gone()
    {
        var finds = new CareerFinds();
        var gloves = Add("king_gloves_epic");
        Inventory.Equip(gloves);
        Inventory.AddNew(_equipment.Templates["iron_helmet_legendary"], "test");
        finds.Meet(Inventory);
        Assert.Equal((1, 0), (finds.LegendaryItems, finds.SetBonuses));

        // A second piece of the set worn puts its two-piece bonus on; a third copy of Legendary tier or up is one more.
        Inventory.Equip(Add("king_ring_epic"));
        Add("keen_ring_legendary1");
        finds.Meet(Inventory);
        Assert.Equal((2, 1), (finds.LegendaryItems, finds.SetBonuses));

        // Merged away and taken off, what was met stays met; the same bonus met again is not counted twice.
        Inventory.Merge(Inventory.Equipments.First(e => e.id == "iron_helmet_legendary"), [Add("iron_helmet_legendary")]);
        Inventory.UnEquip(gloves);
        finds.Meet(Inventory);
        Inventory.Equip(gloves);
        finds.Meet(Inventory);
        Assert.Equal((2, 1), (finds.LegendaryItems, finds.SetBonuses));
    }

    private Equipment Add(string id) => Inventory.AddNew(_equipment.Templates[id], "test")!;

    private static string Name(Equipment e) => e.id + (e.Level > 1 ? "@" + e.Level.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty) + (e.Equipped ? "*" : string.Empty);
}
