/*
 * Keeps the badge in step with the VIP manager's gem claim flag: both manager events and the
 * enable step run OnChanged, which reads the flag afresh, and a missing manager hides the badge.
 */
namespace Tarnwick.Shop.Vip;

/// <summary>The home button of the privilege popup; its badge shows while the daily gems wait.</summary>
public class RoyalButton : BaseMono
{
    public GameObject? noti;
    public VipManager? vipManager;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (vipManager != null)
        {
            // Removing before adding leaves a single subscription even when ListenEvents runs
            // twice without a stop between.
            vipManager.OnChanged -= OnChanged;
            vipManager.OnChanged += OnChanged;
            vipManager.OnVipChanged -= OnChanged;
            vipManager.OnVipChanged += OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (vipManager != null)
        {
            vipManager.OnChanged -= OnChanged;
            vipManager.OnVipChanged -= OnChanged;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public void OnChanged() => noti?.SetActive(vipManager is { CanClaimDailyGem: true });
}
