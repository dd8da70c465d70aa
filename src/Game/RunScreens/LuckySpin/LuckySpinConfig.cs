using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>
/// The slot machine's tables: the decoys that fill the reels, the rewards that can really be won, the
/// weighted number of open reels and the number of cells per reel.
/// </summary>
public sealed class LuckySpinConfig : BaseSO
{
    public const int Reels = 5;

    /// <summary>The reward kinds a reel can show.</summary>
    public static readonly RewardType[] Shown =
        [RewardType.Skill, RewardType.ChestWood, RewardType.ChestRare, RewardType.ChestGold, RewardType.Food, RewardType.Diamond, RewardType.Gold];

    public RewardConfig? fadeRewardConfig;
    public RewardConfig? rewardConfig;
    public SlotAmountWeight[] randomNumberSlots = [];
    public int itemsPerSlot = 8;

    public int GetRandomAvailableSlots(RandomSource random)
    {
        if (randomNumberSlots.Length == 0)
        {
            return 1;
        }

        var total = 0;
        foreach (var row in randomNumberSlots)
        {
            total += Math.Max(0, row.weight);
        }

        if (total > 0)
        {
            var roll = random.Range(0, total);
            foreach (var row in randomNumberSlots)
            {
                roll -= Math.Max(0, row.weight);
                if (roll < 0)
                {
                    return Math.Clamp(row.slotAmount, 1, Reels);
                }
            }
        }

        return Math.Clamp(randomNumberSlots[0].slotAmount, 1, Reels);
    }

    /// <summary><paramref name="slots"/> blocks of decoys; a table that yields too few is repeated so every cell has one.</summary>
    public List<RewardData> GetRandomItems(int slots)
    {
        var wanted = slots * itemsPerSlot;
        var sure = fadeRewardConfig?.rewards.Length ?? 0;
        var drawn = fadeRewardConfig?.GetSureRewardAndRandom(Math.Max(0, wanted - sure), TypeUsing.None) ?? [];
        return Fill(drawn, wanted);
    }

    /// <summary>One winning reward per open reel, repeated when the table yields fewer.</summary>
    public List<RewardData> GetWinnings(int openReels) =>
        Fill(rewardConfig?.GetSureRewardAndRandom(openReels, TypeUsing.None) ?? [], openReels);

    public List<IAsset> GetSkillIcons()
    {
        var icons = new List<IAsset>();
        foreach (var skill in rewardConfig?.GetAvailableSkills() ?? [])
        {
            if (skill?.Icon is { } icon)
            {
                icons.Add(icon);
            }
        }

        return icons;
    }

    /// <summary>What is wrong with the tables, checked when the content is loaded; empty when they are sound.</summary>
    public List<string> Check()
    {
        var faults = new List<string>();
        if (itemsPerSlot < 3)
        {
            faults.Add($"{id}: a reel needs at least 3 cells, has {itemsPerSlot}");
        }

        if (randomNumberSlots.Length == 0)
        {
            faults.Add($"{id}: no open-reel amounts");
        }

        foreach (var row in randomNumberSlots)
        {
            if (row.slotAmount is < 1 or > Reels)
            {
                faults.Add($"{id}: {row.slotAmount} open reels is outside 1..{Reels}");
            }

            if (row.weight < 0)
            {
                faults.Add($"{id}: the weight of {row.slotAmount} open reels is negative");
            }
        }

        CheckTable(fadeRewardConfig, "decoys", faults);
        CheckTable(rewardConfig, "rewards", faults);
        return faults;
    }

    private void CheckTable(RewardConfig? table, string name, List<string> faults)
    {
        if (table == null)
        {
            faults.Add($"{id}: no {name} table");
            return;
        }

        foreach (var entry in table.rewards.Concat(table.rewardWeights))
        {
            if (Array.IndexOf(Shown, entry.type) < 0)
            {
                faults.Add($"{id}: the {name} table holds {entry.type}, which a reel cannot show");
            }
        }
    }

    private static List<RewardData> Fill(RewardData[] drawn, int wanted)
    {
        var result = new List<RewardData>(wanted);
        for (var i = 0; i < wanted && drawn.Length > 0; i++)
        {
            result.Add(drawn[i % drawn.Length]);
        }

        return result;
    }
}
