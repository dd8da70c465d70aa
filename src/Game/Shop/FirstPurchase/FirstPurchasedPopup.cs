/*
 * Draws the gift's state and passes the player's clicks on, keeping no state of its own. Refresh
 * switches the parts on and off, before showing, after showing and on each change of the gift,
 * while Tick only rewrites the two countdowns. A claim goes to the gift, whose change notification
 * brings the popup back to Refresh.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Shop.FirstPurchase;

/// <summary>
/// The first purchase gift's popup: before the purchase it leads to the shop tab with the window's
/// countdown; after it, the claim and the time to the second reward.
/// </summary>
public class FirstPurchasedPopup : BasePopup
{
    public FirstPurchasedEvent? firstPurchasedEvent;
    public GameObject? claimButton;
    public GameObject? shopButton;
    public GameObject? claimed;
    public Text? timeGetReward;
    public Text? timeLeft;
    public Event? showShopTabEvent;

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(Refresh, firstPurchasedEvent);
    }

    public override void StopListenEvents()
    {
        ChangeFollowing.Unfollow(Refresh, firstPurchasedEvent);
        base.StopListenEvents();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Refresh();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // A player who is not eligible has no gift to see, so the popup closes itself once shown.
        if (firstPurchasedEvent is not { IsNewbie: true })
        {
            // Hidden but left on the stack, it would hold the home screen paused under nothing.
            CloseAnim(false);
            return;
        }

        Refresh();
    }

    public void Refresh()
    {
        if (firstPurchasedEvent is not { } gift)
        {
            return;
        }

        // Before the purchase only the shop button and the window's countdown show. After it the
        // claim shows while a reward waits, and the time to the second reward until that one
        // becomes claimable.
        claimButton?.SetActive(gift.PurchasedClaimable || gift.NextDayClaimable);
        shopButton?.SetActive(!gift.EventStarted);
        timeLeft?.GameObject.SetActive(!gift.EventStarted);
        claimed?.SetActive(gift.Claimed);
        timeGetReward?.GameObject.SetActive(gift.EventStarted && !gift.NextDayClaimable);
    }

    public override void Tick()
    {
        base.Tick();
        if (firstPurchasedEvent is not { } gift)
        {
            return;
        }

        if (timeGetReward != null)
        {
            // Written even while the text is hidden, so it is current when Refresh shows it.
            timeGetReward.Value = TimeUtils.FormatTimeSpan(gift.RemainTime);
        }

        if (timeLeft != null)
        {
            var span = TimeUtils.FormatTimeSpan(gift.TimeLeft);
            // A localized label brings its own sentence and needs only the time; a plain one gets
            // the English template.
            if (timeLeft.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetParameter("Value", span);
            }
            else
            {
                timeLeft.SetTemplate("Ends in {time}", ("time", span));
            }
        }
    }

    /// <summary>
    /// Close is passed on rather than called, because the gift invokes it only when the second
    /// reward is taken. After the first alone the popup stays open.
    /// </summary>
    public void OnClaim() => firstPurchasedEvent?.OnClaimReward(Close);

    public void OnClickShop()
    {
        // The popup closes before the shop tab is asked for.
        Close();
        showShopTabEvent?.Raise();
    }
}
