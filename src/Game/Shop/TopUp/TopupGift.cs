/*
 * Passes start-up and listening on to each gift in its list, so an owner handles the whole set
 * through one object. Gifts do their own counting; the list order is also the card order in
 * TopUpGiftTab.
 */
namespace Tarnwick.Shop.TopUp;

/// <summary>The top-up gifts, started and kept listening together.</summary>
public class TopupGift : BaseSO
{
    public List<TopupGiftData> topupGiftDatas = [];

    public override void Initialize()
    {
        base.Initialize();
        topupGiftDatas.ForEach(g => g.Initialize());
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        topupGiftDatas.ForEach(g => g.ListenEvents());
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        topupGiftDatas.ForEach(g => g.StopListenEvents());
    }
}
