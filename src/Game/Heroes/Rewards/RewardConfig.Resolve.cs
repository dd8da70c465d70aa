using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.Heroes.Rewards;

public partial class RewardConfig
{
    public const string Log = "Reward table";

    /// <summary>More units than any table gives from one entry; a bound against a broken count.</summary>
    public const int MaxUnitsPerEntry = 10_000;

    /// <summary>The sure entries only.</summary>
    public virtual RewardData[] GetSureReward(TypeUsing type) => GetSureRewardAndRandom(0, type);

    /// <summary>Every sure entry resolved, then <paramref name="randomAmount"/> weighted draws.</summary>
    public virtual RewardData[] GetSureRewardAndRandom(int randomAmount, TypeUsing type)
    {
        var pools = RewardPools.Build(this);
        var results = new List<RewardData>();
        foreach (var entry in rewards)
        {
            Resolve(entry, pools, type, results);
        }

        if (rewardWeights.Length > 0 && randomAmount > 0)
        {
            var candidates = WeightedCandidates();
            if (candidates.Length > 0)
            {
                var weights = Array.ConvertAll(candidates, static c => c.weight);
                for (var i = 0; i < randomAmount; i++)
                {
                    Resolve(SimpleMath.GetRandomWithWeight(candidates, weights, Random), pools, type, results);
                }
            }
        }

        return [.. results];
    }

    /// <summary>One entry resolved against fresh pools, amounts as configured.</summary>
    public virtual RewardData[] RewardWeightToRewardDatas(RewardWeight select)
    {
        var results = new List<RewardData>();
        Resolve(select, RewardPools.Build(this), TypeUsing.Absolute, results);
        return [.. results];
    }

    /// <summary>The first grant of one entry (screens that show a single configured entry); none when it resolves to nothing.</summary>
    public RewardData? RewardWeightToRewardData(RewardWeight select)
    {
        // Through the overridable resolution, so a table that knows more kinds shows them too.
        var results = RewardWeightToRewardDatas(select);
        return results.Length > 0 ? results[0] : null;
    }

    /// <summary>Each entry resolved on its own (fresh pools per entry), results in entry order: mail, gift codes.</summary>
    public RewardData[] Convert(RewardWeight[] weights)
    {
        var results = new List<RewardData>();
        foreach (var w in weights)
        {
            results.AddRange(RewardWeightToRewardDatas(w));
        }

        return [.. results];
    }

    // Food is a candidate only while a run hero is at three quarters of its health or below.
    private RewardWeight[] WeightedCandidates()
    {
        var hero = RunHero;
        var candidates = new List<RewardWeight>();
        foreach (var entry in rewardWeights)
        {
            if (entry == null)
            {
                continue;
            }

            if (entry.type == RewardType.Food && (hero == null || hero.Hp > hero.MaxHp * 0.75f))
            {
                continue;
            }

            candidates.Add(entry);
        }

        return [.. candidates];
    }

    /// <summary>
    /// Turns one entry into grants. An entry of a kind outside the table is logged and gives nothing,
    /// so one bad content value never stops the rest of a batch.
    /// </summary>
    private void Resolve(RewardWeight? entry, RewardPools pools, TypeUsing type, List<RewardData> results)
    {
        if (entry == null)
        {
            return;
        }

        if (!RewardData.IsKnown(entry.type))
        {
            Tarnlog.LogError(Log, id, "skipped an entry of unknown kind", (int)entry.type);
            return;
        }

        switch (entry.type)
        {
            case RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.Diamond or RewardType.Gold
                or RewardType.AdventureExp or RewardType.Energy or RewardType.RemoveAds or RewardType.ChestHero
                or RewardType.ChestArtifact or RewardType.SwitchStone:
                results.Add(ResolveAmount(entry, type));
                break;
            case RewardType.Equipment:
                ResolveEquipment(entry, pools, results);
                break;
            case RewardType.Material:
                results.Add(ResolveMaterial(entry, pools));
                break;
            default:
                var units = UnitCount(entry, Math.Ceiling(entry.count.Value));
                for (var i = 0; i < units; i++)
                {
                    results.Add(ResolveUnit(entry, pools));
                }

                break;
        }
    }

    private RewardData ResolveAmount(RewardWeight entry, TypeUsing type)
    {
        var data = new RewardData { Type = entry.type, Value = entry.count, Chest = ChestOf(entry.type) };
        if (entry.type == RewardType.Gold)
        {
            if (type == TypeUsing.None)
            {
                data.Value = GetGoldReward(entry.count);
            }

            data.IdSpriteByValue = GetGoldRewardIdSprite(data.Value);
        }

        return data;
    }

    private void ResolveEquipment(RewardWeight entry, RewardPools pools, List<RewardData> results)
    {
        if (entry.data is ChooseItemChestData chooseOne)
        {
            results.Add(new RewardData { Type = RewardType.ChooseItemChestData, ChooseItemChestData = chooseOne, Value = entry.count });
            return;
        }

        var units = UnitCount(entry, entry.count.Round.Value);
        for (var i = 0; i < units; i++)
        {
            var template = entry.data switch
            {
                Equipments.Equipment named => named,
                Equipments.EquipmentTier tier => RandomOrNone(pools.Equipments.FindAll(e => e.tier == tier)),
                _ => RandomOrNone(pools.Equipments),
            };
            results.Add(template != null
                ? new RewardData { Type = RewardType.Equipment, Value = 1, Equipment = template }
                : FallbackGold("no equipment to draw"));
        }
    }

    private RewardData ResolveMaterial(RewardWeight entry, RewardPools pools)
    {
        var material = entry.data is MaterialData named && pools.Materials.Contains(named) ? named : RandomOrNone(pools.Materials);
        return material != null
            ? new RewardData { Type = RewardType.Material, Value = entry.count, Material = material }
            : FallbackGold("no material to draw");
    }

    private RewardData FallbackGold(string reason)
    {
        Tarnlog.Log(Log, id, reason, "- gold instead");
        var value = GetFallbackGoldReward(RewardType.Gold);
        return new RewardData { Type = RewardType.Gold, Value = value, IdSpriteByValue = GetGoldRewardIdSprite(value) };
    }

    // A count past any sensible table (or not a number) would make units without end.
    private int UnitCount(RewardWeight entry, double units)
    {
        if (double.IsNaN(units) || units <= 0)
        {
            return 0;
        }

        if (units > MaxUnitsPerEntry)
        {
            Tarnlog.LogError(Log, id, "cut an entry of", entry.type, "from", units, "units to", MaxUnitsPerEntry);
            return MaxUnitsPerEntry;
        }

        return (int)units;
    }

    private T? RandomOrNone<T>(List<T> items)
        where T : class => items.Count == 0 ? null : items.Random(Random);
}
