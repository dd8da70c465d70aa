namespace Tarnwick.Playthroughs;

/// <summary>One upgrade a player could buy now: what it is, its gold price and the power it would add.</summary>
public readonly record struct UpgradeOption(string Name, double Gold, double Gain);

/// <summary>
/// The player's pick among the upgrades on offer: the one that adds most power for its gold (a player
/// with a thin purse spends it where it goes furthest), the larger gain on a tie, then the first
/// offered. An upgrade that adds nothing is never bought.
/// </summary>
public static class UpgradeChoice
{
    /// <summary>The index of the upgrade to buy among <paramref name="options"/> that <paramref name="gold"/> pays for; -1 when none is worth buying.</summary>
    public static int Best(IReadOnlyList<UpgradeOption> options, double gold)
    {
        var best = -1;
        var bestRate = 0d;
        for (var i = 0; i < options.Count; i++)
        {
            var option = options[i];
            if (!(option.Gain > 0) || option.Gold > gold || option.Gold < 0)
            {
                continue;
            }

            // A free upgrade (stones only) goes first: any gain for no gold beats every rate.
            var rate = option.Gold == 0 ? double.PositiveInfinity : option.Gain / option.Gold;
            if (best < 0 || rate > bestRate || (rate == bestRate && option.Gain > options[best].Gain))
            {
                best = i;
                bestRate = rate;
            }
        }

        return best;
    }
}
