/*
 * Turns one unit of a unit-wise entry into a grant, or into gold or diamonds when it cannot be
 * given as asked. Resolve calls ResolveUnit once per unit, and artifacts and pieces branch off
 * into their own methods. What a unit uses is removed from the shared pools, so later units of the
 * same resolution draw from what is left. Nothing is granted here, though the first-time artifact
 * index does move forward.
 */
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Rewards;

public partial class RewardConfig
{
    // One unit of a unit-wise entry (skills, food, artifacts, heroes, pieces), settled by the first rule that applies.
    private RewardData ResolveUnit(RewardWeight entry, RewardPools pools)
    {
        var unit = new RewardData { Type = entry.type, Value = 1 };
        var hero = RunHero;
        // At full health, food becomes gold; without a run hero it stays food, which
        // RewardData.Take then ignores.
        if (hero != null
            && ((entry.type == RewardType.Food && hero.Hp >= hero.MaxHp) || (entry.type == RewardType.Skill && pools.Skills.Count == 0)))
        {
            return Fallback(unit);
        }

        switch (entry.type)
        {
            case RewardType.Skill:
                if (pools.Skills.Count == 0)
                {
                    // Outside a run there is no skill to give either: the same gold stands in.
                    return Fallback(unit);
                }

                unit.Skill = Take(pools.Skills);
                return unit;
            case RewardType.Artifact:
                return ResolveArtifact(entry, pools, unit);
            case RewardType.Class or RewardType.EliteClass or RewardType.MasterClass:
                // An entry naming no class, or one already unlocked, elite and master, pays 2700
                // diamonds.
                if (entry.data is not Class named || (named.Unlocked && named.Elited && named.IsMaster))
                {
                    return Gems(unit, CLASS_DIAMOND_GET_BACK);
                }

                unit.Class = named;
                // Piece draws by rank pick from this pool, so the class drops out of them. Another
                // unit naming it still gets it, because the check above reads the class and not
                // the pool.
                pools.Classes.Remove(named);
                return unit;
            case RewardType.ClassPiece:
                return ResolvePiece(entry, pools, unit);
            default:
                // Food stays food; a choose-one unit has no chest and grants nothing (choose-one chests
                // are configured as equipment entries).
                return unit;
        }
    }

    private RewardData ResolveArtifact(RewardWeight entry, RewardPools pools, RewardData unit)
    {
        var named = entry.data as Artifact;
        // A maxed artifact that is still locked counts as givable. A givable named artifact wins
        // even when the pool does not hold it.
        var namedGivable = named != null && !(named.IsMaxed && named.Unlocked);
        if (pools.Artifacts.Count == 0)
        {
            return namedGivable ? WithArtifact(unit, named!, pools) : Gems(unit, ARTIFACT_DIAMOND_GET_BACK);
        }

        if (namedGivable)
        {
            return WithArtifact(unit, named!, pools);
        }

        return WithArtifact(unit, FirstTimeArtifact() ?? pools.Artifacts.Random(Random), pools);
    }

    // During an idle-reward claim the first artifacts follow a fixed order, skipping maxed ones (at most two).
    private Artifact? FirstTimeArtifact()
    {
        if (artifacts == null || !artifacts.IsFromAfk)
        {
            return null;
        }

        var order = artifacts.giveFirstTime;
        var index = artifacts.GiveArtifactFirstTimeIndex;
        // With index 0, entry 0 maxed and entry 1 not, the skip stores 1, entry 1 is returned and
        // 2 is stored.
        for (var check = 0; check < 2 && index < order.Length; check++)
        {
            if (order[index] == null || order[index].IsMaxed)
            {
                artifacts.GiveArtifactFirstTimeIndex = ++index;
            }
            else
            {
                break;
            }
        }

        if (index >= order.Length || order[index] == null)
        {
            return null;
        }

        // The index advances when the unit is resolved, not when the grant is taken.
        artifacts.GiveArtifactFirstTimeIndex = index + 1;
        return order[index];
    }

    private static RewardData WithArtifact(RewardData unit, Artifact artifact, RewardPools pools)
    {
        unit.Artifact = artifact;
        pools.Artifacts.Remove(artifact);
        return unit;
    }

    private RewardData ResolvePiece(RewardWeight entry, RewardPools pools, RewardData unit)
    {
        // Case order matters: the guarded cases catch a rank or class with no piece left, so the
        // plain Class case always has a piece to draw.
        switch (entry.data)
        {
            case ClassRank rank when !pools.Pieces.Exists(p => p.Class.rank == rank):
                return Gems(unit, rank.piecePrice);
            case Class hero when !pools.Pieces.Exists(p => p.Class == hero):
                unit.Class = hero;
                return Gems(unit, hero.rank?.piecePrice ?? CLASS_PIECE_DIAMOND_GET_BACK);
            case Class hero:
                return WithPiece(unit, pools.Pieces.FindAll(p => p.Class == hero).Random(Random), pools);
            case ClassRank rank:
            {
                // The class is drawn before the piece, so it may have no piece in the pool
                // although its rank has some; the rank's price is then paid.
                var ofRank = pools.Classes.FindAll(c => c.rank == rank);
                var picked = ofRank.Count > 0 ? ofRank.Random(Random) : null;
                var pieces = picked == null ? [] : pools.Pieces.FindAll(p => p.Class == picked);
                if (pieces.Count == 0)
                {
                    unit.Class = picked;
                    return Gems(unit, rank.piecePrice);
                }

                return WithPiece(unit, pieces.Random(Random), pools);
            }
        }

        // Reached when the entry names neither a class nor a rank: any piece left will do.
        return pools.Pieces.Count == 0 ? Gems(unit, CLASS_PIECE_DIAMOND_GET_BACK) : WithPiece(unit, pools.Pieces.Random(Random), pools);
    }

    private static RewardData WithPiece(RewardData unit, ClassPiece piece, RewardPools pools)
    {
        unit.ClassPieces = piece;
        pools.Pieces.Remove(piece);
        return unit;
    }

    private RewardData Fallback(RewardData unit)
    {
        // The base is 300 whatever the unit was: at chapter 5 and account level 10 that gives 300
        // × 11 × 0.25 = 825 gold.
        unit.Type = RewardType.Gold;
        unit.Value = GetFallbackGoldReward(RewardType.Gold);
        unit.IdSpriteByValue = GetGoldRewardIdSprite(unit.Value);
        return unit;
    }

    private static RewardData Gems(RewardData unit, float amount)
    {
        // The unit is changed in place, so a Class set before the call stays on the diamond grant.
        unit.Type = RewardType.Diamond;
        unit.Value = amount;
        return unit;
    }

    private T Take<T>(List<T> pool)
    {
        var item = pool.Random(Random);
        pool.Remove(item);
        return item;
    }
}
