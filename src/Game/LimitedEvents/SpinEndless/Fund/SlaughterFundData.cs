/*
 * Holds the fund's levels in ladder order and tells whether at least one has a reward to claim.
 */
namespace Tarnwick.LimitedEvents.SpinEndless.Fund;

/// <summary>The fund's ladder, level 1 first.</summary>
public class SlaughterFundData : BaseSO
{
    public SlaughterFundLevelData[] levelDatas = [];

    public SlaughterFundLevelData[] Levels => levelDatas;

    public bool Claimable => levelDatas.Any(l => l.Claimable);
}
