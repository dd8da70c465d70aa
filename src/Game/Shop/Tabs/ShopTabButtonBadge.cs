/*
 * Keeps one marker object in step with three groups of shop data. ListenEvents subscribes Refresh
 * to each chest and pack, StopListenEvents takes the same handlers off, and DoEnable refreshes at
 * once to pick up changes made in between. Refresh asks the data again on each call, so the badge
 * holds no answer of its own that could go stale.
 */
using Tarnwick.Heroes.Chests;
using Tarnwick.Shop.Packs;

namespace Tarnwick.Shop.Tabs;

/// <summary>The shop tab button's red dot: a chest key or free chest, or a free gold or gem claim.</summary>
public class ShopTabButtonBadge : BaseMono
{
    public ChestShopData[] chests = [];
    public GoldPackData[] goldPackDatas = [];
    public GemPackData[] gemPackDatas = [];
    public GameObject? noti;

    public bool Shown => noti is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var chest in chests)
        {
            chest.ListenEvents();
            chest.OnChangedEvent += Refresh;
        }

        foreach (var pack in goldPackDatas)
        {
            pack.OnChangedEvent += Refresh;
        }

        foreach (var pack in gemPackDatas)
        {
            pack.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var chest in chests)
        {
            chest.OnChangedEvent -= Refresh;
        }

        foreach (var pack in goldPackDatas)
        {
            pack.OnChangedEvent -= Refresh;
        }

        foreach (var pack in gemPackDatas)
        {
            pack.OnChangedEvent -= Refresh;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    /// <summary>
    /// The amount is ignored; the chests and packs are simply asked again.
    /// </summary>
    public void OnDiamondChanged(ShortDouble _) => Refresh();

    public void CheckUpdateRestore() => Refresh();

    /// <summary>
    /// One match in any array is enough to show the marker; three empty arrays hide it.
    /// </summary>
    public void Refresh() =>
        noti?.SetActive(Array.Exists(chests, c => c.ShouldShowNoti) || Array.Exists(goldPackDatas, p => p.ShouldShowNoti) || Array.Exists(gemPackDatas, p => p.ShouldShowNoti));
}
