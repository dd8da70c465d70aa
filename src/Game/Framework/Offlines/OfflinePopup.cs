/*
 * Copies the pending offline gold as the popup is about to show, then pays it through Collect,
 * whether the player closes or finishes an ad. BeforeShow has to run first, because Collect pays
 * the copied amount. Paying empties both the copy and the stored bonus, so the first route to
 * arrive decides the multiplier.
 */
namespace Tarnwick.Framework.Offlines;

/// <summary>The gold of the time away, collected on close, or twice over for a rewarded ad.</summary>
public class OfflinePopup : BasePopup
{
    public const string AdsPlacement = "offline_popup";

    public OfflineReward? offlineReward;
    public ShortDoubleVariable? gold;
    public Text? bonusText;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public ShortDoubleEvent? claimOffLineEvent;
    public FlyCoinEvent? flyCoinEvent;

    private ShortDouble _bonus;

    public ShortDouble ShownBonus => _bonus;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _bonus = offlineReward?.Bonus ?? default;
        if (bonusText != null)
        {
            bonusText.Value = string.Format(CultureInfo.InvariantCulture, "<sprite=0>{0}", _bonus.ToString("0.#", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The close button: the gold once.</summary>
    public override void Close()
    {
        CloseAnim(true);
        Collect(1);
    }

    public void OnClickAds() =>
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = AdsPlacement, OnCompleted = OnAdsCompleted });

    private void OnAdsCompleted()
    {
        Collect(2);
        CloseAnim(true);
    }

    private void Collect(int times)
    {
        // A second collection (the ad ending after the close) finds nothing left.
        if (_bonus <= 0 || offlineReward == null || offlineReward.Bonus <= 0)
        {
            return;
        }

        // With 150 pending, closing pays 150 and a finished ad 300. The copy is zeroed before gold
        // changes or events go out, so a nested call stops at the guard above.
        var amount = _bonus * times;
        _bonus = 0;
        if (gold != null)
        {
            gold.action = "offline_reward";
            gold.Value += amount;
        }

        // ResetBonus also saves the store, so the gold is added before it.
        offlineReward.ResetBonus();
        if (flyCoinEvent != null && GetComponent<RectTransform>() is { } rect)
        {
            flyCoinEvent.Raise(new FlyCoinData { Position = rect.WorldRect.Center, Granted = amount.Value });
        }

        // Carries 1 for either route, not the amount or the multiplier.
        claimOffLineEvent?.Raise(1);
    }
}
