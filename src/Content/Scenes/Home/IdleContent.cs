/*
 * Holds the data objects behind the idle pile, the offline gold and the daily wheel, filled from
 * IdleRules and from the wallet, level and chest keys of the home, flow and shop assets. For
 * builds the set on first use and hands the same one back afterwards. Because the set outlives a
 * home visit, Bind must be called on each visit to point the reward tables at that visit's
 * inventory and classes. Idle claims and spins report through one shared reward event, offline
 * gold through its own.
 */
using Tarnwick.Framework.Offlines;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Spin;
using Event = Tarnwick.Framework.Events.Event;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The assets of the rewards for time away, made on the first home visit and kept for the game's run:
/// the idle pile and its launcher, the offline gold and the daily wheel with their tables.
/// </summary>
internal sealed class IdleContent
{
    /// <summary>
    /// Private, so For is the way in. The event properties have initializers, which run before this
    /// body, so ShowRewardPopup and ShowOfflinePopup already exist when they are handed out below.
    /// </summary>
    private IdleContent(HomeSceneAssets home, FlowAssets flow, Shop.ShopContent shop)
    {
        // The normal and the quick claim each get their own table under its own id, so changing
        // the rewards of one leaves the other alone.
        Afk = Named(new AfkReward
        {
            goldFactor = IdleRules.GoldPerSecondPerLevel,
            expBase = IdleRules.ExpBase,
            expBonus = IdleRules.ExpPerLevel,
            minAfkMinutes = IdleRules.MinAfkMinutes,
            maxAfkMinutes = IdleRules.MaxAfkMinutes,
            quickAfkMinutes = IdleRules.QuickAfkMinutes,
            quickClaimDiamondCost = IdleRules.QuickClaimGems,
            maxClaimQuickAdsAmount = IdleRules.QuickClaimsByAd,
            maxClaimQuickByDiamond = IdleRules.QuickClaimsByGems,
            addRewardInterval = IdleRules.AccrualSeconds,
            giveRareChest = true,
            giveRareChestInMinutes = IdleRules.ChestEveryMinutes,
            giveGoldChest = true,
            giveGoldChestInMinutes = IdleRules.GoldChestEveryMinutes,
            giveGoldChestRate = IdleRules.GoldChestChance,
            giveMaterial = true,
            giveMaterialInMinutes = IdleRules.MaterialEveryMinutes,
            rewardCollection = home.Rewards,
            rewardConfig = Table("afk_reward_table", home, flow, shop),
            quickRewardConfig = Table("afk_quick_reward_table", home, flow, shop),
            adventureLevel = flow.Adventure.adventureLevel,
            currency = home.Gem,
            showRewardPopupEvent = ShowRewardPopup,
            claimAfkEvent = Named(new Tarnwick.Framework.Events.Typed.ShortDoubleEvent(), "claim_afk"),
            claimQuickAfkEvent = Named(new Tarnwick.Framework.Events.Typed.ShortDoubleEvent(), "claim_quick_afk"),
            isDoneTutorialRoutinePhase2 = home.IsDoneTutorialPhase2Routine,
            vipManager = home.Vip,
            random = flow.World.Random,
        }, "afk_reward");
        // Reads the same last-active variable as the wheel, and pays by the same adventure level
        // as the idle pile. It has no reward table, which is why Bind passes it over.
        Offline = Named(new OfflineReward
        {
            adventureLevel = flow.Adventure.adventureLevel,
            lastTimeActive = home.LastTimeActive,
            minOfflineTime = IdleRules.OfflineMinSeconds,
            maxOfflineTime = IdleRules.OfflineMaxSeconds,
            goldFactor = IdleRules.OfflineGoldPerSecondPerLevel,
            showOfflinePopupEvent = ShowOfflinePopup,
        }, "offline_reward");
        // Starts from the common table for its wallet, chapters and chest keys; both reward lists
        // are then set for the wheel, replacing the common rewards.
        var wheel = Table("home_spin_table", home, flow, shop);
        wheel.rewards =
        [
            new RewardWeight { type = RewardType.Diamond, count = 20 },
            new RewardWeight { type = RewardType.Gold, count = 2000 },
        ];
        // Weights are relative and add up to 92, not 100: 800 gold holds 30 of 92, about 33%, and
        // 50 diamonds 4 of 92, about 4%. Changing one weight shifts the share of all the others.
        // With the two entries above, the wheel has eight rewards.
        wheel.rewardWeights =
        [
            new RewardWeight { type = RewardType.Gold, count = 800, weight = 30 },
            new RewardWeight { type = RewardType.Gold, count = 3000, weight = 12 },
            new RewardWeight { type = RewardType.Diamond, count = 10, weight = 20 },
            new RewardWeight { type = RewardType.Diamond, count = 50, weight = 4 },
            new RewardWeight { type = RewardType.ChestWood, count = 1, weight = 10 },
            new RewardWeight { type = RewardType.Material, count = 2, weight = 16 },
        ];
        // Raises the same event as the idle claims, so one listener on the stack serves both.
        Spin = Named(new HomeSpinData
        {
            maxChancePerDay = IdleRules.SpinsPerDay,
            chanceInterval = IdleRules.SpinIntervalSeconds,
            lastTimeActive = home.LastTimeActive,
            rewardConfig = wheel,
            showRewardPopupEvent = ShowRewardPopup,
        }, "home_spin");
    }

    public AfkReward Afk { get; }

    public OfflineReward Offline { get; }

    public HomeSpinData Spin { get; }

    /// <summary>Raised after an idle claim or a spin; each home visit's stack answers it with the reward popup.</summary>
    public Event ShowRewardPopup { get; } = Named(new Event(), "idle_show_reward_popup");

    public Event ShowOfflinePopup { get; } = Named(new Event(), "show_offline_popup");

    public IntegerVariable OnlineTime { get; } = Named(new IntegerVariable { isSavable = true }, "online_time");

    /// <summary>
    /// Null until the code that starts the launcher stores it here; the constructor does not create
    /// one.
    /// </summary>
    public AfkLauncher? Launcher { get; set; }

    /// <summary>The offline check ran at this start; later visits only offer what is still uncollected.</summary>
    public bool StartChecked { get; set; }

    /// <summary>
    /// The arguments only matter on the call that builds the content; a later call for the same
    /// world gets the kept set, whatever it passes.
    /// </summary>
    public static IdleContent For(World world, HomeSceneAssets home, FlowAssets flow, Shop.ShopContent shop) =>
        WorldKept.Get(world, "idle_content", _ => new IdleContent(home, flow, shop));

    /// <summary>The idle tables' items come from this visit's inventory, as the shop's do.</summary>
    public void Bind(Tarnwick.Heroes.Equipments.InventoryManager inventory, Tarnwick.Heroes.Classes.ClassManager classes)
    {
        // Overwrites the references of the previous visit, which the kept tables would otherwise
        // go on using. Of the three rewards only Afk and Spin own tables, Afk two of them.
        foreach (var table in new[] { Afk.rewardConfig, Afk.quickRewardConfig, Spin.rewardConfig })
        {
            // A reward's table may be null, and is then skipped.
            if (table != null)
            {
                table.inventoryManager = inventory;
                table.classManager = classes;
            }
        }
    }

    /// <summary>
    /// Makes a new table on each call, with its own reward list but the same shared currency
    /// variables, so a payout from any table lands in the one wallet. Entries here name only a type
    /// and leave count and weight unset; Material is listed twice and so takes two entries.
    /// </summary>
    private static RewardConfig Table(string id, HomeSceneAssets home, FlowAssets flow, Shop.ShopContent shop) => Named(new RewardConfig
    {
        diamond = home.Gem,
        gold = home.Gold,
        energy = home.Energy,
        adventureData = flow.Adventure,
        adventureLevel = flow.Adventure.adventureLevel,
        chapters = home.Chapters,
        chests = shop.ChestKeys,
        random = home.World.Random,
        rewards =
        [
            new RewardWeight { type = RewardType.Gold },
            new RewardWeight { type = RewardType.AdventureExp },
            new RewardWeight { type = RewardType.ChestWood },
            new RewardWeight { type = RewardType.ChestRare },
            new RewardWeight { type = RewardType.Material },
            new RewardWeight { type = RewardType.Material },
        ],
    }, id);
}
