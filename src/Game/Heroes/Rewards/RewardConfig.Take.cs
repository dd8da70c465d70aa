using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Rewards;

public partial class RewardConfig
{
    public const string GrantedBatchPrefix = "reward_batch_";

    /// <summary>
    /// Grants every element in order, then reports the batch to analytics with <paramref name="action"/>
    /// as the placement and <paramref name="itemType"/> as the reason. The run's hero takes part only
    /// under <see cref="TypeUsing.None"/>. Saves asked for by the grants on the way (a hero unlock, an
    /// artifact card) are held until the whole batch is in, so the store never holds half a batch; a
    /// grant that throws rolls the whole batch back (and whatever the outer hold changed before it).
    /// </summary>
    public virtual void Take(RewardData[] rewarded, TypeUsing type, string action, string itemType)
    {
        using (RewardSaveScope.Begin())
        {
            var hero = type == TypeUsing.None ? RunHero : null;
            var wallet = new RewardWallet(diamond, gold, adventureData, energy, removeAdsEndTime, inventoryManager, switchStone);
            try
            {
                foreach (var element in rewarded)
                {
                    element?.Take(hero, wallet, action, itemType);
                }
            }
            catch
            {
                // Half a batch is never kept: the hold's end puts the store back and saves nothing.
                GameData.FailHold();
                throw;
            }
        }

        AnalyticEarnResource(rewarded, action, itemType);
    }

    /// <summary>Whether the batch named <paramref name="batchId"/> has been granted (and saved).</summary>
    public static bool WasGranted(string batchId) => GameData.Get(GrantedBatchPrefix + batchId, false);

    /// <summary>
    /// Grants a batch that must never be granted twice (a mail attachment, a gift code, a claim with an
    /// id): the record of the batch and every balance it changes are written by one store save. A batch
    /// already recorded grants nothing and gives false. Killed before that save, the store holds neither
    /// the grants nor the record, and the batch can be granted again; after it, both.
    /// </summary>
    public bool TakeOnce(string batchId, RewardData[] rewarded, TypeUsing type, string action, string itemType)
    {
        if (WasGranted(batchId))
        {
            Tarnlog.Log(Log, id, "batch already granted:", batchId);
            return false;
        }

        using (RewardSaveScope.Begin())
        {
            Take(rewarded, type, action, itemType);
            GameData.Set(GrantedBatchPrefix + batchId, true);
            GameData.Save();
        }

        return true;
    }

    /// <summary>
    /// Raises one earn-resource payload for the batch: per resource name (in first-seen order) its kind
    /// and the integer part of its summed amount; skills, food and amounts of 0 or less are left out.
    /// </summary>
    public void AnalyticEarnResource(RewardData[] rewarded, string placement, string reason)
    {
        if (analyticsEarnResourceEvent == null)
        {
            return;
        }

        var names = new List<string>();
        var kinds = new List<string>();
        var sums = new List<double>();
        foreach (var element in rewarded)
        {
            // A kind outside the table was skipped by the grant, so it is not reported as earned either.
            if (element == null || !RewardData.IsKnown(element.Type) || element.Type is RewardType.Skill or RewardType.Food || element.Value.Value <= 0)
            {
                continue;
            }

            var name = GetName(element.Type);
            var at = names.IndexOf(name);
            if (at < 0)
            {
                names.Add(name);
                kinds.Add(GetType(element.Type));
                sums.Add(element.Value.Value);
            }
            else
            {
                sums[at] += element.Value.Value;
            }
        }

        var amounts = sums.ConvertAll(static s => double.IsFinite(s) && s >= 0 ? Math.Truncate(s).ToString("0", CultureInfo.InvariantCulture) : "0");
        analyticsEarnResourceEvent.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = string.Join(",", kinds),
            ["resource_name"] = string.Join(",", names),
            ["resource_amount"] = string.Join(",", amounts),
            ["reason"] = reason,
            ["placement"] = placement,
        });
    }

    public static string GetType(RewardType type) => type switch
    {
        RewardType.Skill => "skill",
        RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.Food or RewardType.Artifact
            or RewardType.ClassPiece or RewardType.Class or RewardType.Equipment or RewardType.Material
            or RewardType.ChestHero or RewardType.ChestArtifact => "2_item",
        RewardType.Diamond or RewardType.Gold or RewardType.AdventureExp or RewardType.Energy or RewardType.RemoveAds => "1_currency",
        _ => "unknown",
    };

    public static string GetName(RewardType type) => type switch
    {
        RewardType.Skill => "skill",
        RewardType.ChestWood => "2_chest_wood",
        RewardType.ChestRare => "2_chest_rare",
        RewardType.ChestGold => "2_chest_gold",
        RewardType.Food => "food",
        RewardType.Diamond => "1_diamond",
        RewardType.Gold => "1_gold",
        RewardType.Artifact => "2_artifact",
        RewardType.AdventureExp => "1_adventure_exp",
        RewardType.ClassPiece => "2_class_piece",
        RewardType.Class => "2_class",
        RewardType.Energy => "1_energy",
        RewardType.RemoveAds => "1_remove_ads",
        RewardType.Equipment => "2_equipment",
        RewardType.Material => "2_material",
        RewardType.ChestHero => "2_chest_hero",
        RewardType.ChestArtifact => "2_chest_artifact",
        _ => "unknown",
    };
}
