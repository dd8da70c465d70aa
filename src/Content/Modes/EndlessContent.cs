using Stalwen.Engine.Mathematics;
using Stalwen.Content.Drops;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Corridor;

namespace Stalwen.Content.Modes;

/// <summary>
/// Builds the endless state from its table. Home and the run each build one over the same save keys;
/// the run's copy also gets the corridor map and the spawner.
/// </summary>
public static class EndlessContent
{
    /// <summary>The endless state, drawing its maps, its rewards and its season bonus from <paramref name="random"/>.</summary>
    public static EndlessModeData Build(RandomSource random, ShortDoubleVariable gem, ShortDoubleVariable gold, RewardDataCollection shown, EndlessMap? map = null, EndlessModeSpawner? spawner = null)
    {
        RewardConfig Currency(string id, int gems, int coins) => CurrencyEntries.Table(id, gem, gold, gems, coins, random);

        var data = new EndlessModeData
        {
            id = EndlessTable.Id,
            Name = EndlessTable.Id,
            maxFreeChance = EndlessTable.MaxFreeChance,
            maxAdsChance = EndlessTable.MaxAdsChance,
            maxTimeCombat = EndlessTable.MaxTimeCombat,
            reviveTime = EndlessTable.ReviveTime,
            rewardCollection = shown,
            winReward = Currency("endless_win", EndlessTable.WinGems, EndlessTable.WinGold),
            rewardsByTime = [.. EndlessTable.TimeRewards.Select((r, i) => new RewardConfig
            {
                id = $"endless_daily_{i + 1}",
                Name = $"endless_daily_{i + 1}",
                diamond = gem,
                gold = gold,
                random = random,
                rewards = [new RewardWeight { type = r.Type, count = r.Count }],
            })],
            rankSoList = [.. EndlessTable.Brackets.Select(b => new EndlessRankSO
            {
                id = b.Id,
                Name = b.Id,
                minLevel = b.MinLevel,
                maxLevel = b.MaxLevel,
                limitUser = b.LimitUser,
                rankText = b.Title,
                leaderboardId = BoardId(b),
                rankList = [.. b.Tiers.Select(t => new EndlessModeRank
                {
                    rankPosition = t.Position,
                    rankReward = Currency($"{b.Id}_{t.Position}_reward", t.Gems, t.Gold),
                    percentageGetBonus = t.BonusPercent,
                    bonusReward = t.BonusGems > 0 ? Currency($"{b.Id}_{t.Position}_bonus", t.BonusGems, 0) : null,
                })],
            })],
            endlessModeSpawner = spawner,
            endlessMapList = map != null ? [map] : [],
            random = random,
        };
        data.Initialize();
        return data;
    }

    /// <summary>The board of a bracket: "Endless_Rank_{n}" with n its place in the table, from 1.</summary>
    public static string BoardId(EndlessBracketDefinition bracket) =>
        EndlessTable.BoardPrefix + "_" + (Array.IndexOf(EndlessTable.Brackets, bracket) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
