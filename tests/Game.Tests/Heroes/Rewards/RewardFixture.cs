/*
 * Builds one linked set of balances, chests, heroes and progress for reward tests and hands out
 * reward tables wired to it. The constructor starts the equipment fixture, fills the chest kinds
 * and begins listening to the earn event, so Earned holds what is raised from then on. Tests call
 * Table for a reward table, let it pay, then read the balances here. Tables from one fixture share
 * these objects, so their payments add up.
 */
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;

namespace Stalwen.Game.Tests.Heroes.Rewards;

/// <summary>
/// The shared pieces every reward table points to: balances, chest kinds, heroes, artifacts, the
/// inventory of <see cref="EquipmentFixture"/>, chapter progress and the earn-resource event.
/// </summary>
public sealed class RewardFixture : IDisposable
{
    public RewardFixture()
    {
        Equipment.Start();
        // Table looks up each of these five kinds by key, so leaving one out would make it throw.
        foreach (var kind in new[] { ChestType.Wood, ChestType.Rare, ChestType.Gold, ChestType.Hero, ChestType.Artifact })
        {
            // Each counter gets an id of its own from the kind, such as chest_Wood_count, so the
            // saved counts do not overwrite each other.
            Chests[kind] = new ChestData { id = "chest_" + kind, type = kind, count = new IntegerVariable { id = "chest_" + kind + "_count", isSavable = true } };
        }

        Earned = Heard<Dictionary<string, object>>.On(EarnEvent);
    }

    public EquipmentFixture Equipment { get; } = new();

    /// <summary>
    /// Gems, gold and switch stones are the equipment fixture's own variables, so item code and
    /// reward tables work on the same balance.
    /// </summary>
    public ShortDoubleVariable Gems => Equipment.Gem;

    public ShortDoubleVariable Gold => Equipment.Gold;

    public ShortDoubleVariable Energy { get; } = new() { id = "energy", isSavable = true };

    public ShortDoubleVariable SwitchStone => Equipment.Stones;

    public DoubleVariable RemoveAdsEnd { get; } = new() { id = "remove_ads_end", isSavable = true };

    public IntegerVariable AccountLevel { get; } = new() { id = "account_level", isSavable = true, initializeValue = 1 };

    public Progress Chapters { get; } = new();

    public Dictionary<ChestType, ChestData> Chests { get; } = [];

    public Tarnwick.Heroes.ArtifactCollection.Artifacts Artifacts { get; } = new() { id = "artifacts" };

    public ClassManager Classes { get; } = new() { id = "class_manager" };

    public AdventureData Adventure { get; } = new()
    {
        id = "adventure",
        adventureExp = new ShortDoubleVariable { id = "adventure_exp", isSavable = true },
        expBase = 100,
        expBonus = 50,
    };

    public DictionaryEvent EarnEvent { get; } = new() { id = "earn_resource" };

    public Heard<Dictionary<string, object>> Earned { get; }

    /// <summary>
    /// Read at the moment Table is called; a hero set afterwards does not reach tables already
    /// built.
    /// </summary>
    public RewardHero? Hero { get; set; }

    /// <summary>
    /// For tables with sure entries only; the weighted list is empty.
    /// </summary>
    public RewardConfig Table(params RewardWeight[] sure) => Table(sure, []);

    public RewardConfig Table(RewardWeight[] sure, RewardWeight[] weighted, string id = "table")
    {
        // Linked here because a property initializer cannot refer to another instance member. An
        // adventure used without a call to Table must be given its level by the test.
        Adventure.adventureLevel = AccountLevel;
        // The random source is that of the equipment fixture's world, so weighted draws share its
        // sequence with whatever else draws from that world.
        return new RewardConfig
        {
            id = id,
            artifacts = Artifacts,
            adventureData = Adventure,
            diamond = Gems,
            gold = Gold,
            energy = Energy,
            removeAdsEndTime = RemoveAdsEnd,
            adventureLevel = AccountLevel,
            switchStone = SwitchStone,
            chests = new Dictionary<RewardType, ChestData>
            {
                [RewardType.ChestWood] = Chests[ChestType.Wood],
                [RewardType.ChestRare] = Chests[ChestType.Rare],
                [RewardType.ChestGold] = Chests[ChestType.Gold],
                [RewardType.ChestHero] = Chests[ChestType.Hero],
                [RewardType.ChestArtifact] = Chests[ChestType.Artifact],
            },
            player = Hero,
            classManager = Classes,
            inventoryManager = Equipment.Inventory,
            chapters = Chapters,
            analyticsEarnResourceEvent = EarnEvent,
            random = Equipment.World.Random,
            rewards = sure,
            rewardWeights = weighted,
        };
    }

    /// <summary>
    /// Data that is not an asset turns into null without an error, so a wrong object shows up only
    /// as a missing target. The weight of 0 suits sure entries; entries meant for a weighted draw
    /// should pass their own.
    /// </summary>
    public static RewardWeight Entry(RewardType type, double count, object? data = null, int weight = 0) =>
        new() { type = type, count = new ShortDouble(count), data = data as Stalwen.Engine.Assets.IAsset, weight = weight };

    /// <summary>
    /// The equipment fixture is the only part that needs disposal; the rest is plain objects.
    /// </summary>
    public void Dispose() => Equipment.Dispose();

    /// <summary>
    /// A chapter progress that tests set directly. It starts at 0 and applies to existing tables
    /// too, since they hold this object.
    /// </summary>
    public sealed class Progress : IChapterProgress
    {
        public int LastUnlockedChapter { get; set; }
    }
}
