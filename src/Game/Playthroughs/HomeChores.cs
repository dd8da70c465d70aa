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
/// chests; wears the best item of each slot; then spends gold and upgrade stones, one purchase at a
/// time, on the item level or hero level that adds most power for its gold (<see cref="UpgradeChoice"/>),
/// until nothing more is worth buying. Each gain is measured on the hero's own stats before buying.
/// </summary>
public sealed class HomeChores(World world)
{
    private readonly List<GameObject> _roots = [];
    private readonly List<UpgradeOption> _options = [];
    private readonly List<Action> _buys = [];

    /// <summary>Purchases made so far: item levels and hero levels.</summary>
    public int ItemLevelsBought { get; private set; }

    public int HeroLevelsBought { get; private set; }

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
        WearTheBest();
        Spend();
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
    /// Each slot wears its highest-tier item, the higher level on a tie, as the armoury's best-first bag
    /// offers it; wearing one takes off what the slot wore.
    /// </summary>
    private void WearTheBest()
    {
        if (Inventory is not { } inventory)
        {
            return;
        }

        foreach (var candidate in Owned(inventory)
                     .Where(e => !e.Equipped && inventory.SlotOf(e.Type) != null)
                     .OrderByDescending(e => e.TierType).ThenByDescending(e => e.Level).ToList())
        {
            var worn = inventory.SlotOf(candidate.Type)?.Equipment;
            if (worn == null || candidate.TierType > worn.TierType || (candidate.TierType == worn.TierType && candidate.Level > worn.Level))
            {
                inventory.Equip(candidate);
            }
        }
    }

    private void Spend()
    {
        var inventory = Inventory;
        var classes = Find<InventoryTab>()?.classManager;
        var hero = Find<FightTab>()?.launch?.lastPlayedClassId?.Value is { } heroId ? classes?.GetClassById(heroId) : classes?.LastPlayedClass;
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
