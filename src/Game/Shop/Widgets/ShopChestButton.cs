using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Widgets;

/// <summary>
/// A gem-bought chest of the shop, one open or ten: its two price buttons go grey while the gems
/// do not cover them, and it refreshes when its offer or the gems change and each time it shows.
/// The offer itself (what an open pays, which counters it shows) is the subclass's.
/// </summary>
public abstract class ShopChestButton : BaseMono, IEventListener<ShortDouble>
{
    public ShortDoubleVariable? diamond;
    public CostButton? costButtonDiamond;
    public CostButton? costButtonDiamondX10;
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;

    public override void ListenEvents()
    {
        base.ListenEvents();
        WatchOffer(true);
        diamond?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        WatchOffer(false);
        diamond?.RemoveListener(this);
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void OnEventRaised(ShortDouble value) => Refresh();

    public void OnDiamondChanged(ShortDouble _) => Refresh();

    public abstract void Refresh();

    /// <summary>Starts (or stops) refreshing on the offer's own changes.</summary>
    protected abstract void WatchOffer(bool watching);

    /// <summary>The two price buttons, each grey while the gems fall short of its price.</summary>
    protected void ShowPrices(string single, ShortDouble singlePrice, string ten, ShortDouble tenPrice)
    {
        costButtonDiamond?.Setup("<sprite=0>" + single, !CurrencySpend.CanPay(diamond, singlePrice));
        costButtonDiamondX10?.Setup("<sprite=0>" + ten, !CurrencySpend.CanPay(diamond, tenPrice));
    }

    protected void ShowRewards(RewardData[] rewards)
    {
        rewardCollection?.ClearAndAddRange(rewards);
        showRewardPopupEvent?.Raise();
    }

    /// <summary>
    /// A counter label: a localized one takes <paramref name="term"/> (kept as it is when none) and the
    /// count as its parameter; a plain one shows the template <paramref name="plain"/> with its {count} (left as it
    /// is when none).
    /// </summary>
    protected static void ShowCounter(Text? text, string? term, string? plain, int count)
    {
        if (text == null)
        {
            return;
        }

        if (text.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            if (term != null)
            {
                localized.SetTerm(term);
            }

            localized.SetParameter("Value", count.ToString(CultureInfo.CurrentCulture));
        }
        else if (plain != null)
        {
            text.SetTemplate(plain, ("count", count.ToString(CultureInfo.InvariantCulture)));
        }
    }
}
