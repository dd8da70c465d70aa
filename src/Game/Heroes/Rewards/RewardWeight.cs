using Tarnwick.Run.Chapters;

namespace Tarnwick.Heroes.Rewards;

/// <summary>One configured entry of a reward table; event tables extend it with their own counters.</summary>
public class RewardWeight : IChapterPrize
{
    public RewardType type;

    /// <summary>Narrows the entry: an artifact, a hero class or rank, an equipment tier or template, a material or a choose-one chest.</summary>
    public IAsset? data;

    /// <summary>The amount, or the number of units for unit-wise types.</summary>
    public ShortDouble count;

    /// <summary>The relative chance in the weighted list.</summary>
    public int weight;

    int IChapterPrize.RewardKind => (int)type;

    ShortDouble IChapterPrize.Count => count;
}
