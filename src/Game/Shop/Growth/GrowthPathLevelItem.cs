namespace Tarnwick.Shop.Growth;

/// <summary>A growth path row; its VIP reward without the product opens the ladders' offer instead.</summary>
public class GrowthPathLevelItem : PathLevelRow
{
    public Event? showPathIAPEvent;

    public override void ClaimVip()
    {
        if (level is not { Unlocked: true } l)
        {
            return;
        }

        if (l.data is { UnlockedVip: false })
        {
            showPathIAPEvent?.Raise();
            return;
        }

        if (!l.ClaimedVip)
        {
            l.ClaimVip();
            Refresh();
        }
    }

    // The VIP cell always answers a press on a reached level: a claim, or the offer.
    protected override bool VipButtonShown(PathLevel row, bool vipOpen) => row.Unlocked && !row.ClaimedVip;
}
