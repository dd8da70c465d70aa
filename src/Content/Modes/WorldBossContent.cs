using Stalwen.Engine.Mathematics;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Modes.WorldBossMode;

namespace Stalwen.Content.Modes;

/// <summary>
/// Builds the world-boss state from its table. Home and the run each build one over the same save
/// keys; the run's copy rolls from the class's real skill groups and carries the class modifiers,
/// home's from light groups of the same ids, which is all its screen shows.
/// </summary>
public static class WorldBossContent
{
    /// <summary>The currencies the offers and rank rewards pay into.</summary>
    public sealed record Wallet(ShortDoubleVariable Gem, ShortDoubleVariable Gold, ShortDoubleVariable? Energy);

    /// <summary>The world boss state; its skill roll and its rewards draw from <paramref name="random"/>.</summary>
    public static WorldBossEvent Build(RandomSource random, Wallet wallet, IntegerVariable accountLevel, ClassVariable selectedClass, SkillGroup[] pool, ClassFightModifiers[]? classModifiers = null)
    {
        RewardConfig Reward(string id, params (RewardType Type, int Count)[] entries) => new()
        {
            id = id,
            Name = id,
            diamond = wallet.Gem,
            gold = wallet.Gold,
            energy = wallet.Energy,
            random = random,
            rewards = [.. entries.Where(e => e.Count > 0).Select(e => new RewardWeight { type = e.Type, count = e.Count })],
        };

        // The choose-one chest is held in the save and opened through the choice popup, which pays its pick.
        RewardConfig ChestOffer(string id)
        {
            var offer = Reward(id);
            offer.rewards = [new RewardWeight { type = RewardType.ChooseItemChestData, count = 1, data = ChoiceChest() }];
            return offer;
        }

        var data = new WorldBossEvent
        {
            id = WorldBossTable.Id,
            Name = WorldBossTable.Id,
            currentRank = new IntegerVariable { id = WorldBossTable.Id + "_current_rank", isSavable = true },
            adventureLevel = accountLevel,
            selectedClass = selectedClass,
            neftClasses = classModifiers ?? [],
            rewardRankConfigs = [.. WorldBossTable.Brackets.Select(b => new WorldBossRewardRankConfig
            {
                id = b.Id,
                Name = b.Id,
                minLevel = b.MinLevel,
                maxLevel = b.MaxLevel,
                rankText = b.Title,
                leaderboardId = WorldBossTable.BoardId(b),
                rankList = [.. b.Tiers.Select(t => new WorldBossRank
                {
                    rankPosition = t.Position,
                    titanBlood = t.TitanBlood,
                    rankReward = Reward($"{b.Id}_{t.Position}_reward", (RewardType.Diamond, t.Gems), (RewardType.Gold, t.Gold)),
                })],
            })],
            totalDamage = new ShortDoubleVariable { id = WorldBossTable.Id + "_total_damage", isSavable = true, isRaiseEvent = true },
            top10Damage = new ShortDoubleVariable { id = WorldBossTable.Id + "_top10_damage", isSavable = true },
            topNextToBeast = new IntegerVariable { id = WorldBossTable.Id + "_top_next_to_beast", isSavable = true },
            groups = pool,
            maxSkills = WorldBossTable.MaxSkills,
            defaults = new SkillGroupCollection { id = "world_boss_skills" },
            chancesPerDayVariable = new IntegerVariable { id = WorldBossTable.Id + "_chances_to_day", isSavable = true, initializeValue = WorldBossTable.ChancesPerDay },
            chancesPerDay = WorldBossTable.ChancesPerDay,
            gameBonus = WorldBossTable.GameBonus,
            exchangeRewards = [.. WorldBossTable.Offers.Select(o => o.Type == RewardType.ChooseItemChestData ? ChestOffer(o.Id) : Reward(o.Id, (o.Type, o.Count)))],
            prices = [.. WorldBossTable.Offers.Select(o => o.Price)],
            remainTime = new DoubleVariable { id = WorldBossTable.Id + "_remain_time" },
            currency = new ShortDoubleVariable { id = WorldBossTable.TitanBloodId, isSavable = true, isRaiseEvent = true, initializeValue = (ShortDouble)0 },
            checkPointCoeff = WorldBossTable.CheckPointCoeff,
            checkPoints = WorldBossTable.CheckPoints,
            checkPointBonus = WorldBossTable.CheckPointBonus,
            random = random,
        };
        return data;
    }

    /// <summary>The exchange's choose-one chest; its count lives in the save, so home's and the run's copies agree.</summary>
    public static ChooseItemChestData ChoiceChest() => new()
    {
        id = WorldBossTable.ChoiceChestOfferId + "_data",
        Name = WorldBossTable.ChoiceChestOfferId + "_data",
        type = ChestType.ChooseItem,
        title = "TITAN CHEST",
        message = "Choose one reward",
        count = new IntegerVariable { id = WorldBossTable.ChoiceChestOfferId + "_count", isSavable = true },
        items = [.. WorldBossTable.ChestChoices.Select(c => new RewardWeight { type = c.Reward, count = c.Count })],
    };

    /// <summary>The offers held back below 50 titan blood.</summary>
    public static List<RewardConfig> HeldBack(WorldBossEvent data) =>
        [.. data.exchangeRewards.Where(r => WorldBossTable.Offers.Any(o => o.HeldBack && o.Id == r.id))];

    /// <summary>Light groups of the pool's duos and their halves, ids and titles, for a screen that only names them.</summary>
    public static SkillGroup[] NamedPool() =>
        [.. Skills.DuoTable.All.Select(d => new SkillGroup
        {
            id = d.Id,
            Name = d.Title,
            type = SkillType.Combined,
            combinedSkillGroups = [.. d.Halves.Select(h => Array.Find(Skills.SkillPool.All, e => e.Id == h)).OfType<Skills.SkillEntry>().Select(e => new SkillGroup { id = e.Id, Name = e.Title, type = e.Type })],
        })];

    /// <summary>
    /// The ids the day's skills are rolled from: every duo, so each slot brings one combined group with
    /// its two halves (and the passives their evolutions need) at their last levels.
    /// </summary>
    public static IEnumerable<string> PoolIds => Skills.DuoTable.All.Select(d => d.Id);

    /// <summary>The buffed class's damage for the fight, on its own stat block.</summary>
    public static ClassFightModifiers[] ClassModifiers(IReadOnlyDictionary<string, Class> classes, Func<Class, Stat?> damageStat)
    {
        if (!classes.TryGetValue(WorldBossTable.BuffedClass, out var buffed) || damageStat(buffed) is not { } stat)
        {
            return [];
        }

        return [new ClassFightModifiers
        {
            @class = buffed,
            statModifiers = [new StatModifier { id = "world_boss_knight_damage", stat = stat, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = WorldBossTable.BuffedDamage }],
        }];
    }
}
