using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Profile;

namespace Tarnwick.Playthroughs;

/// <summary>
/// What a player does at home between two runs, through home's own screens' actions: claims the idle
/// pile, the login calendar's day, finished missions and their medal chests, and the chapter's time
/// chests; merges spare copies up the tiers (<see cref="MergeChoice"/>); wears what adds most power in
/// each slot, a set's pieces together when their bonus makes them worth it; then spends gold and
/// upgrade stones, one purchase at a time, on the item level or hero level that adds most power for
/// its gold (<see cref="UpgradeChoice"/>), until nothing more is worth buying; and last opens chest
/// keys and the week's supplies with the gems left (<see cref="ShopVisit"/>), merging and wearing what
/// they gave. Each gain is measured on the hero's own stats.
/// </summary>
public sealed class HomeChores(World world)
{
    private readonly List<GameObject> _roots = [];
    private readonly List<UpgradeOption> _options = [];
    private readonly List<Action> _buys = [];
    private readonly ShopVisit _shop = new(world);
    private double? _gemsLeft;

    /// <summary>Purchases made so far: item levels and hero levels.</summary>
    public int ItemLevelsBought { get; private set; }

    public int HeroLevelsBought { get; private set; }

    /// <summary>Merges made so far, and the supplies opened.</summary>
    public int Merges { get; private set; }

    public int SuppliesOpened => _shop.SuppliesOpened;

    /// <summary>Rewards claimed so far (idle piles, login days, missions, medal and chapter chests).</summary>
    public int Claims { get; private set; }

    /// <summary>The hero's power as the profile's power board counts it: (physic + magic) / 2 + defence + max HP / 3.</summary>
    public double Power
    {
        get
        {
            if (Find<PersonalRankButton>() is not { } rank)
            {
                return 0;
            }

            return PersonalRankButton.PowerScore(rank.physic?.CombatValue ?? 0f, rank.magic?.CombatValue ?? 0f, rank.defence?.CombatValue ?? 0f, rank.maxHp?.CombatValue ?? 0f);
        }
    }

    public InventoryManager? Inventory => Find<InventoryTab>()?.inventoryManager;

    /// <summary>Everything a player claims and buys on a visit home.</summary>
    public void Do()
    {
        Claim();
        CountGems(arriving: true);
        Merge();
        WearTheBest();
        Spend();
        if (_shop.Do(GemsKept()))
        {
            Merge();
            WearTheBest();
            Spend();
        }

        CountGems(arriving: false);
        PutAwayRewardScreens();
    }

    private void Claim()
    {
        if (Find<FightTabButtonNoti>() is { } hub)
        {
            if (hub.dailyReward is { } daily)
            {
                daily.Check();
                while (daily.Claimable && daily.Claim() != null)
                {
                    Claims++;
                }
            }

            if (hub.afkReward is { Claimable: true } idle)
            {
                idle.TakeNormal();
                Claims++;
            }

            foreach (var group in hub.missionGroups)
            {
                foreach (var mission in group?.Missions ?? [])
                {
                    if (mission.Claimable && mission.Claim() != null)
                    {
                        Claims++;
                    }
                }

                foreach (var chest in group?.missionChestData ?? [])
                {
                    if (!chest.Claimed && (group!.currency?.Value ?? default) >= chest.requireMedal && chest.Claim() != null)
                    {
                        Claims++;
                    }
                }
            }
        }

        if (Find<ChapterReward>() is { } chests)
        {
            foreach (var chest in new[] { chests.firstChest, chests.secondChest, chests.thirdChest })
            {
                if (chest is { CanTake: true, GameObject.ActiveSelf: true })
                {
                    chest.OnClaim();
                    Claims++;
                }
            }
        }
    }

    /// <summary>
    /// Merges while the owned copies make one, through the inventory's own merge (the merge screen's).
    /// A copy whose levels the merge would lose (the result keeps only the highest level) is split
    /// first, so its gold and stones come back to be spent again.
    /// </summary>
    private void Merge()
    {
        if (Inventory is not { equipmentManager: { } manager } inventory)
        {
            return;
        }

        for (var guard = 0; guard < 500 && MergeChoice.Next(Owned(inventory), inventory.SetOf) is { } pick; guard++)
        {
            var copies = pick.Needs.Prepend(pick.Main).ToList();
            var kept = copies.MaxBy(e => e.Level)!;
            foreach (var copy in copies.Where(e => !ReferenceEquals(e, kept) && e.Level > 1))
            {
                inventory.Split(copy);
            }

            var before = manager.Equipments.Count;
            inventory.Merge(pick.Main, pick.Needs);
            if (manager.Equipments.Count >= before)
            {
                // The game refused the merge: asking again would change nothing.
                return;
            }

            Merges++;
        }
    }

    /// <summary>
    /// Each slot wears what adds most power, measured on the hero's stats with everything else worn as
    /// it is; a set's pieces are first tried on together, since one piece alone shows none of its bonus.
    /// A change that loses power is not made; one that leaves it as it was only for a better piece.
    /// </summary>
    private void WearTheBest()
    {
        if (Inventory is not { } inventory)
        {
            return;
        }

        foreach (var set in inventory.sets)
        {
            TryOn(inventory, [.. Owned(inventory).Where(e => set.Contains(e.Group)).GroupBy(e => e.Type).Select(g => g.MaxBy(e => (e.TierType, e.Level))!)]);
        }

        foreach (var candidate in Owned(inventory).Where(e => !e.Equipped && inventory.SlotOf(e.Type) != null).OrderByDescending(e => e.TierType).ThenByDescending(e => e.Level).ToList())
        {
            TryOn(inventory, [candidate]);
        }
    }

    /// <summary>Wears <paramref name="items"/> (one a slot) when that adds power, else puts back what the slots wore.</summary>
    private void TryOn(InventoryManager inventory, IReadOnlyList<Equipment> items)
    {
        if (items.Count == 0 || items.All(e => e.Equipped))
        {
            return;
        }

        var worn = items.Select(e => inventory.SlotOf(e.Type)?.Equipment).ToList();
        var before = Power;
        foreach (var item in items)
        {
            inventory.Equip(item);
        }

        // Power that stays the same (boots and rings raise stats the score leaves out) keeps the
        // change when each piece is of a higher tier, or level, than what it replaced, or fills an empty slot.
        var after = Power;
        if (after > before + 1e-6 || (after > before - 1e-6 && items.Select((e, i) => worn[i] == null || (e.TierType, e.Level).CompareTo((worn[i]!.TierType, worn[i]!.Level)) > 0).All(b => b)))
        {
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (worn[i] is { } old)
            {
                inventory.Equip(old);
            }
            else
            {
                inventory.UnEquip(items[i]);
            }
        }
    }

    /// <summary>
    /// Gems kept from the supplies: the price of the hero's next level that costs gems, so the supplies
    /// never take what the hero's next step waits for; unless that price is more than all the gems the
    /// career has earned so far, a step out of sight for days, for which gems would only lie idle.
    /// </summary>
    private double GemsKept()
    {
        if (Hero() is not { } hero)
        {
            return 0;
        }

        for (var level = hero.Level; level < hero.MaxLevel; level++)
        {
            var price = hero.CostGemByLevel(level).Value;
            if (price > 0)
            {
                return price <= GemsEarned ? price : 0;
            }
        }

        return 0;
    }

    /// <summary>Every gem that came in between two visits' spending, the first start's included.</summary>
    public double GemsEarned { get; private set; }

    private void CountGems(bool arriving)
    {
        var gems = Inventory?.gem?.Value.Value ?? 0;
        if (arriving)
        {
            GemsEarned += Math.Max(0, gems - (_gemsLeft ?? 0));
        }

        _gemsLeft = gems;
    }

    private Class? Hero()
    {
        var classes = Find<InventoryTab>()?.classManager;
        return Find<FightTab>()?.launch?.lastPlayedClassId?.Value is { } heroId ? classes?.GetClassById(heroId) : classes?.LastPlayedClass;
    }

    private void Spend()
    {
        var inventory = Inventory;
        var classes = Find<InventoryTab>()?.classManager;
        var hero = Hero();
        var gold = inventory?.gold ?? classes?.gold;
        var gem = inventory?.gem ?? classes?.gem;
        for (var guard = 0; guard < 1000; guard++)
        {
            _options.Clear();
            _buys.Clear();
            foreach (var item in inventory == null ? [] : Owned(inventory))
            {
                if (item.Equipped && EquipmentPurchase.One(item, gold, gem) is { Levels: 1 } plan)
                {
                    _options.Add(new UpgradeOption(item.id, plan.Gold.Value, ItemGain(item)));
                    _buys.Add(() =>
                    {
                        if (EquipmentPurchase.TryBuy(item, plan, gold, gem, EquipmentPurchase.UpgradeAction))
                        {
                            ItemLevelsBought++;
                        }
                    });
                }
            }

            if (hero != null && gold != null && gem != null && hero.CanUpgrade(gold.Value, gem.Value))
            {
                _options.Add(new UpgradeOption(hero.id, hero.CostGold.Value, HeroGain(hero)));
                _buys.Add(() =>
                {
                    if (hero.TryLevelUp(gold, gem, null))
                    {
                        HeroLevelsBought++;
                    }
                });
            }

            var pick = UpgradeChoice.Best(_options, gold?.Value.Value ?? 0);
            if (pick < 0)
            {
                return;
            }

            var before = (ItemLevelsBought, HeroLevelsBought);
            _buys[pick]();
            if (before == (ItemLevelsBought, HeroLevelsBought))
            {
                // The game refused what it offered: nothing more would change by asking again.
                return;
            }
        }
    }

    /// <summary>The player's own copies (the manager's list), not the templates open to random draws.</summary>
    public static IReadOnlyList<Equipment> Owned(InventoryManager inventory) => inventory.equipmentManager?.Equipments ?? [];

    /// <summary>The power one more level of a worn item adds: its basic stat written at the next level, read, and written back.</summary>
    private double ItemGain(Equipment item)
    {
        if (item.basicAttribute is not { } attribute || item.Modifiers is not Tarnwick.Combat.Stats.StatModifier[] { Length: > 0 } modifiers)
        {
            return 0;
        }

        var before = Power;
        EquipmentAttribute.Deactivate(modifiers);
        attribute.Activate((int)item.TierType, item.Level + 1, modifiers);
        var after = Power;
        EquipmentAttribute.Deactivate(modifiers);
        attribute.Activate((int)item.TierType, item.Level, modifiers);
        return after - before;
    }

    /// <summary>The power one more hero level adds through its talent: the talent set at the next level, read, and set back.</summary>
    private double HeroGain(Class hero)
    {
        if (hero.Talent is not { _statModifiers.Count: > 0 } talent)
        {
            return 0;
        }

        var before = Power;
        talent.Deactive();
        talent.Activate(hero.Level + 1);
        var after = Power;
        talent.Deactive();
        talent.Activate(hero.Level);
        return after - before;
    }

    /// <summary>The reward screens a claim opened are tapped away, as a player closes them.</summary>
    private void PutAwayRewardScreens()
    {
        if (Find<HomePopupController>() is not { } stack)
        {
            return;
        }

        for (var i = 0; i < 20 && stack.Current is Tarnwick.Home.Rewards.RewardPopup or ChestRewardPopup; i++)
        {
            stack.Current.Close();
        }
    }

    private T? Find<T>()
        where T : Component => SceneQuery.Find<T>(world, _roots);
}
