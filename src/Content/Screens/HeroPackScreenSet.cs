/*
 * Opens the blessing pack and its elite follow-up from home, each after putting the pack's data
 * into the state the view needs. Open waits for the home tabs, then has Press run the preparation
 * and click the pack's button. The same button serves both popups, so the prepared data decides
 * which one comes.
 */
using Stalwen.Content.Shop;
using Tarnwick.HeroPacks.Blessing;

namespace Stalwen.Content.Screens;

/// <summary>The hero packs, opened from their home buttons; the bought view is a pack started two days ago.</summary>
internal sealed class HeroPackScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("blessing-pack", "the blessing pack: three days of rewards, the purchase, the sale price", SceneNames.Home, s => Open<ValkyriePackPopup>(s, () => { }));
        catalog.Add("blessing-pack-claim", "the blessing pack bought two days ago: days 2 and 3 to claim", SceneNames.Home, s => Open<ValkyriePackPopup>(s, () => Started(s, 2)));
        catalog.Add("blessing-elite", "the elite offer that follows the blessing pack", SceneNames.Home, s => Open<EliteValkyriePackPopup>(s, () => Ended(s)));
    }

    private static bool Open<T>(ScreenStage stage, Action prepare)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain((() => home.Current is TabPopup, () => { }), (() => home.Current is T, () => Press(stage, prepare)));
    }

    private static void Press(ScreenStage stage, Action prepare)
    {
        // The data must be ready before the click, since the click opens the popup.
        prepare();
        stage.Find<BlessingPackButton>()?.face?.GetComponent<Button>()?.OnClick.Invoke();
    }

    private static void Started(ScreenStage stage, int daysAgo)
    {
        var data = ShopContent.For(stage.World).Blessing;
        // A start day of -1 stands for a pack not yet started; any other value is kept, so
        // repeating the call does not move the day.
        if (data.StartDayEvent == -1)
        {
            data.IsPurchasedValkyrie = true;
            // On day 20000 with daysAgo 2 this stores 19998, which makes today the pack's third
            // day.
            data.StartDayEvent = (int)Tarnwick.Framework.Utils.TimeUtils.CurrentDays - daysAgo;
            data.Product!.Purchased = true;
        }
    }

    private static void Ended(ScreenStage stage)
    {
        var data = ShopContent.For(stage.World).Blessing;
        // Started supplies the purchase, then the claims of days 2 and 3 are marked as taken,
        // leaving the pack finished for the elite offer.
        Started(stage, 2);
        data.Day2Claimed = true;
        data.Day3Claimed = true;
        if (data.chooseItemChestData?.eventCondition is { } chosen)
        {
            chosen.Value = true;
        }
    }
}
