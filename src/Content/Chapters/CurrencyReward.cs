/*
 * Adds fixed amounts of gems and gold to two balance variables and returns one entry per currency
 * paid, so the caller learns what was granted. The fields are to be filled in before TakeSure
 * runs.
 */
using Tarnwick.Core;
using Tarnwick.DataType;
using Tarnwick.Run.Chapters;
using Tarnwick.Variables;

namespace Stalwen.Content.Chapters;

/// <summary>A chapter reward of gems and gold, paid straight into the saved balances.</summary>
public sealed class CurrencyReward : BaseSO, IChapterReward
{
    /// <summary>
    /// A currency whose variable is null is skipped, neither paid nor reported.
    /// </summary>
    public ShortDoubleVariable? gem;
    public ShortDoubleVariable? gold;
    public double gems;
    public double coins;

    /// <summary>
    /// Each call pays again, since nothing here remembers an earlier one; paying once is up to the
    /// caller.
    /// </summary>
    public IReadOnlyList<IGrantedReward> TakeSure(string source)
    {
        var granted = new List<IGrantedReward>(2);
        if (gem != null && gems > 0)
        {
            gem.Value += gems;
            granted.Add(new Granted(GrantedRewardKind.Diamond, gems));
        }

        // Checked apart from the gems, so either currency can be paid alone; zero or negative
        // amounts never touch the balance.
        if (gold != null && coins > 0)
        {
            gold.Value += coins;
            granted.Add(new Granted(GrantedRewardKind.Gold, coins));
        }

        // Gems come before gold, and the list is empty, not null, when neither was paid.
        return granted;
    }

    private sealed record Granted(GrantedRewardKind Kind, ShortDouble Value) : IGrantedReward;
}
