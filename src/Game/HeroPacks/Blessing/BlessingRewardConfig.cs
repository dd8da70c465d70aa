using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.HeroPacks.Blessing;

/// <summary>
/// A reward table whose hero-piece entries give single elite pieces of their hero, or master pieces
/// once the hero's elite pieces are complete; the weighted list is not used.
/// </summary>
public class BlessingRewardConfig : RewardConfig
{
    public override RewardData[] GetSureReward(TypeUsing type)
    {
        var results = new List<RewardData>();
        foreach (var entry in rewards)
        {
            results.AddRange(RewardWeightToRewardDatas(entry));
        }

        return [.. results];
    }

    public override RewardData[] RewardWeightToRewardDatas(RewardWeight select)
    {
        if (select is not { type: RewardType.ClassPiece, data: Class hero })
        {
            return base.RewardWeightToRewardDatas(select);
        }

        // One piece type for the whole entry, read once, as the hero stands now.
        var pieceType = hero.ElitePieces < hero.maxElitePieces ? PieceType.Elite : PieceType.Master;
        var units = double.IsFinite(select.count.Value) ? (int)Math.Clamp(select.count.Value, 0, MaxUnitsPerEntry) : 0;
        var results = new RewardData[units];
        for (var i = 0; i < units; i++)
        {
            results[i] = new RewardData { Type = RewardType.ClassPiece, Value = 1, Class = hero, ClassPieces = new ClassPiece(1, hero, pieceType) };
        }

        return results;
    }
}
