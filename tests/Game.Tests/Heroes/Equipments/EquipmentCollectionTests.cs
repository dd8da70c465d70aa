/*
 * Checks how owned equipment copies are numbered, saved, loaded, counted and drawn. A copy's keys
 * consist of the template id, its number and a suffix, and a counter per template holds the next
 * unused number. On load, numbers below the counter either have an appeared key and become copies,
 * or are queued as free and handed out first. Tests that plant keys by hand must do so before
 * Start, which performs the load.
 */
using Stalwen.Game.Tests.Heroes.Rewards;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Heroes.Equipments;

namespace Stalwen.Game.Tests.Heroes.Equipments;

/// <summary>
/// xUnit creates a new instance of this class per test, so the fixture is fresh each time and is
/// disposed afterwards.
/// </summary>
public sealed class EquipmentCollectionTests : IDisposable
{
    private readonly EquipmentFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void First_copy_of_a_template_is_number_one_and_number_zero_is_free_after_the_next_load()
    {
        _f.Start();
        var template = EquipmentFixture.Template(_f.Helmet, TierType.Rare);

        var first = _f.Manager.AddNew(template, "test", false)!;
        Assert.Equal(1, first.Index);
        Assert.Equal(1, GameData.Get(template.id + "_1_level", 0));
        // The counter already points past the new copy, at 2, so number 0 is left as a gap.
        Assert.Equal(2, GameData.Get(template.id + Equipment.MaxIndexSuffix, 0));

        // Loading finds no appeared key for 0 below the counter of 2 and queues it, so the next
        // copy takes 0 instead of 2.
        _f.Restart();
        Assert.Equal([0], _f.Manager.FreeNumbers(template.id));
        Assert.Equal(0, _f.Manager.AddNew(template, "test", false)!.Index);
    }

    /// <summary>
    /// Free numbers form a first-in, first-out queue. Copy 3 is removed before copy 1, so the next
    /// two copies get 3 and then 1.
    /// </summary>
    [Fact]
    public void Freed_numbers_are_reused_in_the_order_they_were_freed()
    {
        _f.Start();
        var copies = Enumerable.Range(0, 3).Select(_ => _f.Add(_f.Helmet, TierType.Rare)).ToArray();
        Assert.Equal([1, 2, 3], copies.Select(c => c.Index));

        _f.Manager.Remove(copies[2]);
        _f.Manager.Remove(copies[0]);

        var again = _f.Add(_f.Helmet, TierType.Rare);
        var twice = _f.Add(_f.Helmet, TierType.Rare);
        Assert.Equal(3, again.Index);
        Assert.Equal(1, twice.Index);
        Assert.Equal(1, again.Level);
        // Number 1 is in use again by now, and no equipped flag may be left under its keys for the
        // new copy to inherit.
        Assert.False(GameData.Contains(copies[0].EquipmentId + Equipment.EquippedSuffix));
    }

    /// <summary>
    /// A counter of 4 covers numbers 0 to 3. Appeared keys exist for 1 and 3, so those load as
    /// copies and 0 and 2 become free.
    /// </summary>
    [Fact]
    public void Copies_load_from_their_appeared_keys_and_the_other_numbers_below_the_counter_are_free()
    {
        var template = EquipmentFixture.Template(_f.Helmet, TierType.Rare);
        GameData.Set(template.id + Equipment.MaxIndexSuffix, 4);
        GameData.Set(template.id + "_1" + Equipment.AppearedSuffix, true);
        GameData.Set(template.id + "_3" + Equipment.AppearedSuffix, true);
        GameData.Set(template.id + "_3" + Equipment.LevelSuffix, 12);

        _f.Start();

        Assert.Equal([1, 3], _f.Numbers(_f.Helmet, TierType.Rare));
        // Position 1 in the list is copy number 3, whose level of 12 was planted above.
        Assert.Equal(12, _f.Manager.Equipments[1].Level);
        Assert.Same(_f.Helmet, _f.Manager.Equipments[1].Group);
        Assert.Equal([0, 2], _f.Manager.FreeNumbers(template.id));
    }

    [Fact]
    public void Loading_twice_queues_each_free_number_once_so_no_two_copies_share_keys()
    {
        var template = EquipmentFixture.Template(_f.Helmet, TierType.Rare);
        GameData.Set(template.id + Equipment.MaxIndexSuffix, 3);
        GameData.Set(template.id + "_1" + Equipment.AppearedSuffix, true);

        _f.Start();
        // Start has already loaded once and this loads again. If the free numbers were appended a
        // second time, 0 and 2 would later be given to two copies each.
        _f.Manager.GetUnlockedEquipment();
        Assert.Equal([0, 2], _f.Manager.FreeNumbers(template.id));

        // Four copies outnumber the two free numbers, so both the queue and the counter are
        // exercised. Number 1 is added by hand because that copy was loaded, not acquired here.
        var numbers = Enumerable.Range(0, 4).Select(_ => _f.Add(_f.Helmet, TierType.Rare).Index).ToList();
        numbers.Add(1);
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
    }

    /// <summary>
    /// Epic and Epic2 count as purple while Legendary does not, giving 2.
    /// </summary>
    [Fact]
    public void The_purple_count_is_taken_from_the_collection_on_load()
    {
        _f.Start();
        _f.Add(_f.Helmet, TierType.Epic);
        _f.Add(_f.Helmet, TierType.Epic2);
        _f.Add(_f.Helmet, TierType.Legendary);
        Assert.Equal(2, _f.Purple.Value);

        // A deliberately wrong value shows that loading recounts the copies instead of trusting
        // the stored count.
        _f.Purple.Value = 9;
        _f.Restart();
        Assert.Equal(2, _f.Purple.Value);
    }

    /// <summary>
    /// Of the two acquisitions, only the rare one raises the rare grade event and only the Epic1
    /// one adds to the purple count.
    /// </summary>
    [Fact]
    public void A_rare_copy_raises_the_rare_grade_and_an_epic1_copy_only_counts_as_purple()
    {
        _f.Start();
        var rare = Heard<ShortDouble>.On(_f.GradeRare);
        var tracked = Heard<Dictionary<string, object>>.On(_f.Track);

        _f.Manager.AddNew(EquipmentFixture.Template(_f.Helmet, TierType.Rare), "chest_reward", false);
        _f.Manager.AddNew(EquipmentFixture.Template(_f.Helmet, TierType.Epic1), "chest_reward", false);

        Assert.Equal(1, rare.Count);
        Assert.Equal(1, _f.Purple.Value);
        // The rare copy was added first, so its report is at position 0.
        var payload = tracked.Values[0];
        Assert.Equal(["item_id", "item_level", "state", "item_rarity", "source"], payload.Keys);
        Assert.Equal("ACQUIRE", payload["state"]);
        Assert.Equal(TierType.Rare, payload["item_rarity"]);
        Assert.Equal("chest_reward", payload["source"]);
    }

    /// <summary>
    /// Templates and owned copies share a type, so Remove can be handed a template by mistake. The
    /// planted key is the one that treating the template as copy 0 would delete.
    /// </summary>
    [Fact]
    public void Removing_a_template_or_a_copy_not_owned_deletes_nothing()
    {
        _f.Start();
        var template = EquipmentFixture.Template(_f.Helmet, TierType.Rare);
        GameData.Set(template.id + "_0" + Equipment.AppearedSuffix, true);

        _f.Manager.Remove(template);

        Assert.True(GameData.Contains(template.id + "_0" + Equipment.AppearedSuffix));
    }

    [Fact]
    public void Random_draws_skip_groups_closed_to_draws_and_lookups_find_templates_by_id()
    {
        // Closing the other five groups leaves the helmet as the sole candidate, which makes the
        // random draw predictable.
        foreach (var g in new[] { _f.Cap, _f.King, _f.Dragon, _f.Seraphim, _f.Ring })
        {
            g.notGiveRandom = true;
        }

        _f.Start();
        Assert.All(_f.Manager.GetAvailableEquipments(), e => Assert.Same(_f.Helmet, e.Group));
        Assert.Same(EquipmentFixture.Template(_f.Helmet, TierType.Epic), _f.Manager.GetRandom(_f.Tiers[TierType.Epic]));
        // The ring group is closed, so asking for a ring draws null even though a ring template
        // exists.
        Assert.Null(_f.Manager.GetRandom(_f.Tiers[TierType.Epic], ItemInventoryType.Ring));
        // Lookup by id ignores the draw flag and still finds the closed ring, while an unknown id
        // gives null.
        Assert.Same(EquipmentFixture.Template(_f.Ring, TierType.Rare), _f.Manager.GetEquipmentById("ring_rare"));
        Assert.Null(_f.Manager.GetEquipmentById("nothing"));
    }
}
