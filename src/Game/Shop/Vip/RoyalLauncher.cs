using Tarnwick.Shop.TopUp;

namespace Tarnwick.Shop.Vip;

/// <summary>Starts the VIP level and the two top-up tracks for the whole run of the game and keeps them following the revenue.</summary>
public class RoyalLauncher : BaseMono
{
    public VipManager? vipManager;
    public DailyTopUp? dailyTopUp;
    public TopupGift? topUpGift;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        vipManager?.Initialize();
        dailyTopUp?.Initialize();
        topUpGift?.Initialize();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        vipManager?.ListenEvents();
        dailyTopUp?.ListenEvents();
        topUpGift?.ListenEvents();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        vipManager?.StopListenEvents();
        dailyTopUp?.StopListenEvents();
        topUpGift?.StopListenEvents();
    }
}
