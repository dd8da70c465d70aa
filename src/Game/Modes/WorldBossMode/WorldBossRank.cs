using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// One reward tier of a bracket: from <see cref="rankPosition"/> up to the next tier's first rank − 1
/// (the last tier has no end). Its titan blood is paid at the season's end, its reward by mail.
/// </summary>
public sealed class WorldBossRank
{
    /// <summary>The tier that follows this one in its bracket; none for the last. Linked at run time.</summary>
    public WorldBossRank? Prev;
    public int rankPosition;
    public int titanBlood;
    public RewardConfig? rankReward;

    /// <summary>"1", "4-10" or "51+": the ranks this tier covers.</summary>
    public string RangeText => Prev switch
    {
        null => Format("{0}+", rankPosition),
        { } next when next.rankPosition == rankPosition + 1 => Format("{0}", rankPosition),
        { } next => Format("{0}-{1}", rankPosition, next.rankPosition - 1),
    };

    private static string Format(string format, params object[] values) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values);
}
