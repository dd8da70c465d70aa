/*
 * Covers the operations that trade equipment copies for others or for resources: merging chosen
 * copies, merging everything, splitting a copy back to level one and separating it into lower-tier
 * copies. The constructor starts the inventory, so slots and the owned list are ready before any
 * copy is added. Tests act through the inventory, then read the manager's owned list, the gold and
 * stone counts and the Shown collection, which receives the rewards to display. Refused operations
 * are checked by the owned list staying as it was.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Heroes.Equipments;

public sealed class EquipmentMergeTests : IDisposable
{
    private readonly EquipmentFixture _f = new();

    public EquipmentMergeTests() => _f.Start();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Merging_three_of_an_item_gives_one_of_the_next_tier_at_the_highest_level_and_deletes_their_keys()
    {
        var current = _f.Add(_f.Helmet, TierType.Common, level: 7);
        var needs = new[] { _f.Add(_f.Helmet, TierType.Common), _f.Add(_f.Helmet, TierType.Common) };
        // The keys are collected while the copies are still owned, because afterwards the test
        // needs them to look for leftovers in the store. The current copy is consumed as well as
        // the two materials.
        var consumed = needs.Append(current).Select(c => c.EquipmentId).ToArray();

        _f.Inventory.Merge(current, needs);

        var merged = Assert.Single(_f.Manager.Equipments);
        Assert.Equal(TierType.Uncommon, merged.TierType);
        Assert.Equal(7, merged.Level);
        Assert.All(consumed, key => Assert.False(GameData.Contains(key + Equipment.AppearedSuffix)));
        Assert.All(consumed, key => Assert.False(GameData.Contains(key + Equipment.LevelSuffix)));
        var shown = Assert.Single(_f.Shown);
        Assert.Same(merged, shown.Equipment);
    }

    /// <summary>
    /// Both calls pass two materials of the right kind and tier, so the count and kind rules are
    /// met. What must stop them is identity: the same copy twice, or a template that is not in the
    /// owned list.
    /// </summary>
    [Fact]
    public void A_merge_with_a_copy_given_twice_or_not_owned_changes_nothing()
    {
        var current = _f.Add(_f.Helmet, TierType.Common);
        var other = _f.Add(_f.Helmet, TierType.Common);

        _f.Inventory.Merge(current, [other, other]);
        _f.Inventory.Merge(current, [other, EquipmentFixture.Template(_f.Helmet, TierType.Common)]);

        Assert.Equal(2, _f.Manager.Equipments.Count);
    }

    /// <summary>
    /// Each text is parsed by word position: tier, kind, "with", count, tier, kind, and optionally
    /// "and a" with one more tier and kind. A new row has to keep this shape. The rare rows show
    /// that another kind of the same slot will do, but not another slot, another tier or one copy
    /// too many.
    /// </summary>
    public static TheoryData<string, bool> MergeRuleCases => new()
    {
        { "common helmet with one legendary1 ring", false },
        { "common helmet with one common helmet", false },
        { "common helmet with a common helmet and a common cap", false },
        { "common helmet with two common helmets", true },
        { "rare helmet with one rare cap", true },
        { "rare helmet with one rare ring", false },
        { "rare helmet with one uncommon helmet", false },
        { "rare helmet with two rare caps", false },
        { "legendary helmet with two legendary helmets", false },
    };

    [Theory]
    [MemberData(nameof(MergeRuleCases))]
    public void A_merge_takes_only_the_count_and_kind_of_materials_its_tier_asks_for(string merge, bool done)
    {
        var words = merge.Split(' ');
        var current = _f.Add(Group(words[1]), Tier(words[0]));
        var needs = new List<Equipment>();
        var count = words[3] switch { "one" => 1, "two" => 2, _ => 1 };
        for (var i = 0; i < count; i++)
        {
            needs.Add(_f.Add(Group(words[5].TrimEnd('s')), Tier(words[4])));
        }

        // A text with an "and a" part has its extra tier and kind at words 8 and 9.
        if (words.Length > 6)
        {
            needs.Add(_f.Add(Group(words[9]), Tier(words[8])));
        }

        var owned = _f.Manager.Equipments.Count;
        _f.Inventory.Merge(current, needs);

        // A merge removes the current copy and its materials and adds one result, so the owned
        // count drops by exactly the number of materials: 3 owned with 2 materials leaves 1. A
        // refusal leaves the count alone, which never matches because there is at least one
        // material.
        Assert.Equal(done, _f.Manager.Equipments.Count == owned - needs.Count);
        Assert.Equal(done, !_f.Manager.Owns(current));
    }

    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(6, 2, 0)]
    public void Merge_all_merges_every_triple_of_fresh_unequipped_copies(int copies, int merged, int left)
    {
        for (var i = 0; i < copies; i++)
        {
            _f.Add(_f.Helmet, TierType.Common);
        }

        var worn = _f.Add(_f.Helmet, TierType.Common);
        _f.Inventory.Equip(worn);
        _f.Add(_f.Helmet, TierType.Common, level: 4);

        _f.Inventory.MergeAll();

        Assert.Equal(merged, _f.Numbers(_f.Helmet, TierType.Uncommon).Length);
        // The worn copy and the level 4 copy are passed over, hence the two on top. With 5 fresh
        // copies one triple goes and 2 + 2 remain; with 6 both triples go and just those two
        // remain.
        Assert.Equal(left + 2, _f.Numbers(_f.Helmet, TierType.Common).Length);
        Assert.Equal(merged, _f.Shown.Count);
    }

    [Fact]
    public void Merge_all_merges_the_new_copies_again_when_their_item_is_a_later_candidate()
    {
        for (var i = 0; i < 3; i++)
        {
            _f.Add(_f.Helmet, TierType.Common);
        }

        _f.Add(_f.Helmet, TierType.Uncommon);
        _f.Add(_f.Helmet, TierType.Uncommon);
        _f.Add(_f.Cap, TierType.Uncommon);
        _f.Add(_f.Cap, TierType.Uncommon);

        _f.Inventory.MergeAll();

        // The helmet uncommon is a candidate after the commons, so the one merged from them joins the two there.
        Assert.Single(_f.Numbers(_f.Helmet, TierType.Rare));
        Assert.Empty(_f.Numbers(_f.Helmet, TierType.Uncommon));
        // Uncommon needs three of the same item, so two caps stay although helmets of that tier
        // were merged.
        Assert.Equal(2, _f.Numbers(_f.Cap, TierType.Uncommon).Length);
        // Both results are listed, even though the uncommon helmet was used up again by the second
        // merge.
        Assert.Equal(2, _f.Shown.Count);
    }

    /// <summary>
    /// The dot and merge all count differently. Two copies are too few for the dot and the third
    /// lights it, yet merge all then leaves the three alone because one is worn and two are above
    /// level one.
    /// </summary>
    [Fact]
    public void The_merge_dot_counts_equipped_and_upgraded_copies_too()
    {
        var worn = _f.Add(_f.Helmet, TierType.Common);
        _f.Inventory.Equip(worn);
        _f.Add(_f.Helmet, TierType.Common, level: 3);
        Assert.False(_f.Manager.ShowMergeNoti);

        _f.Add(_f.Helmet, TierType.Common, level: 3);
        Assert.True(_f.Manager.ShowMergeNoti);

        _f.Inventory.MergeAll();
        Assert.Equal(3, _f.Manager.Equipments.Count);
    }

    [Fact]
    public void Splitting_a_level_ten_copy_refunds_its_level_prices_and_leaves_it_at_level_one_out_of_its_slot()
    {
        var item = _f.Add(_f.Helmet, TierType.Rare, level: 10);
        _f.Inventory.Equip(item);

        _f.Inventory.Split(item);

        // Level 10 was reached by paying the prices of levels 1 to 9, so the price of level 10
        // itself is not refunded. That makes 15900 gold, and 1 + 2 + ... + 9 = 45 stones.
        var goldBack = Enumerable.Range(1, 9).Sum(l => Equipment.CoinCost(l).Value);
        Assert.Equal(goldBack, _f.Gold.Value.Value);
        Assert.Equal(45, _f.HelmetStone.Count);
        Assert.Equal(1, item.Level);
        Assert.False(item.Equipped);
        Assert.Null(_f.Inventory.SlotOf(ItemInventoryType.Helmet)!.Equipment);
        Assert.Equal(100f, _f.Attack.CombatValue);
        Assert.Equal([RewardType.Material, RewardType.Gold, RewardType.Equipment], _f.Shown.Select(r => r.Type));
        // A split keeps the same copy and resets it; no new copy takes its place.
        Assert.Same(item, Assert.Single(_f.Manager.Equipments));
    }

    [Fact]
    public void Separating_a_copy_of_a_same_item_merge_gives_three_lower_copies_and_refunds_the_levels_above_the_lower_cap()
    {
        // Raising this cap makes level 40 valid for Epic1 while Epic stays at 30, which creates
        // levels that cannot carry over.
        _f.Tiers[TierType.Epic1].maxLevel = 50;
        var item = _f.Add(_f.Helmet, TierType.Epic1, level: 40);
        var gold = _f.Gold.Value.Value;
        var stones = _f.HelmetStone.Count;

        Assert.True(_f.Inventory.Separate(item));

        // One copy inherits the level, cut to the lower tier's cap, and the other two start at
        // level one.
        Assert.Equal([30, 1, 1], _f.Manager.Equipments.Select(e => e.Level));
        Assert.All(_f.Manager.Equipments, e => Assert.Equal(TierType.Epic, e.TierType));

        // Levels 30 to 39 were paid for and do not fit the lower tier: their price comes back as a split gives it.
        var goldBack = Enumerable.Range(30, 10).Sum(l => Equipment.CoinCost(l).Value);
        // Below level 50 the stone price equals the level, so this is 30 + 31 + ... + 39 = 345.
        var stonesBack = Enumerable.Range(30, 10).Sum(Equipment.MaterialCost);
        Assert.Equal(gold + goldBack, _f.Gold.Value.Value);
        Assert.Equal(stones + stonesBack, _f.HelmetStone.Count);
        Assert.Equal([RewardType.Equipment, RewardType.Equipment, RewardType.Equipment, RewardType.Material, RewardType.Gold], _f.Shown.Select(r => r.Type));
        Assert.Equal(stonesBack, _f.Shown[3].Value.Value);
    }

    /// <summary>
    /// Epic comes from merging two Rare copies of any kind of the slot, so two come back. The first
    /// is of the item's own group and keeps level 5. The second is drawn at random, so only its
    /// tier and slot can be checked.
    /// </summary>
    [Fact]
    public void Separating_a_copy_of_a_mixed_merge_gives_the_lower_item_and_a_random_kind_of_the_slot()
    {
        var item = _f.Add(_f.Helmet, TierType.Epic, level: 5);

        Assert.True(_f.Inventory.Separate(item));

        Assert.Equal(2, _f.Manager.Equipments.Count);
        Assert.Same(_f.Helmet, _f.Manager.Equipments[0].Group);
        Assert.Equal(5, _f.Manager.Equipments[0].Level);
        Assert.All(_f.Manager.Equipments, e => Assert.Equal((TierType.Rare, ItemInventoryType.Helmet), (e.TierType, e.Type)));
    }

    [Fact]
    public void A_separation_that_cannot_be_done_is_refused_before_anything_is_added()
    {
        // With every helmet kind barred from random gifts, there is nothing to draw for the second
        // copy of the mixed separation. The common copy fails for another reason: no tier lies
        // below it.
        foreach (var g in _f.Manager.groups.Where(g => g.itemInventoryType == ItemInventoryType.Helmet))
        {
            g.notGiveRandom = true;
        }

        var mixed = _f.Add(_f.Helmet, TierType.Epic);
        var lowest = _f.Add(_f.Helmet, TierType.Common);

        Assert.False(_f.Inventory.Separate(mixed));
        Assert.False(_f.Inventory.Separate(lowest));
        Assert.Equal([mixed, lowest], _f.Manager.Equipments);
        Assert.True(GameData.Contains(mixed.EquipmentId + Equipment.AppearedSuffix));
    }

    /// <summary>
    /// Any name other than the two listed gives the ring, so a new kind in the merge texts needs
    /// its own case here.
    /// </summary>
    private EquipmentGroup Group(string name) => name switch
    {
        "helmet" => _f.Helmet,
        "cap" => _f.Cap,
        _ => _f.Ring,
    };

    private static TierType Tier(string name) => Enum.Parse<TierType>(name, ignoreCase: true);
}
