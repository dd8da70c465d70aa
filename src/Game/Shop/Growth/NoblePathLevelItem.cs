namespace Tarnwick.Shop.Growth;

/// <summary>A noble path row; its VIP rewards can be claimed only once the product is bought.</summary>
public class NoblePathLevelItem : PathLevelRow
{
    public override void ClaimVip()
    {
        if (level is { Unlocked: true, ClaimedVip: false, data.UnlockedVip: true } l)
        {
            l.ClaimVip();
            Refresh();
        }
    }

    protected override bool VipButtonShown(PathLevel row, bool vipOpen) => row.Unlocked && !row.ClaimedVip && vipOpen;
}
