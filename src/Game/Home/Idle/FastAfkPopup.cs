/*
 * Offers the quick claim of AfkReward and reports what was spent. BeforeShow fills the cells and
 * both buttons through Refresh, which only reads the config; counts and prices stay in AfkReward.
 * The gem path pays, grants and closes within the click, while the ad path raises a request and
 * finishes later in OnAdsCompleted. On both paths the popup closes only after AfkReward has
 * granted the reward, so a refused click leaves it open.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.Idle;

/// <summary>
/// The quick claim: a fixed number of minutes' worth of idle rewards, for a rewarded ad or for gems,
/// each a few times a day; it closes once one of its claims is granted.
/// </summary>
public class FastAfkPopup : BasePopup
{
    public const string AdsPlacement = "afk_reward_free_ads";

    public ShortDoubleVariable? currency;
    public RippleGrayButton? diamondButton;
    public RippleGrayButton? adsButton;
    public AfkReward? afkRewardConfig;
    public List<AfkRewardItem> items = [];
    public Text? msgText;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;

    public override void BeforeShow(object? data)
    {
        Refresh();
        base.BeforeShow(data);
    }

    public void Refresh()
    {
        var afk = afkRewardConfig;
        if (afk == null)
        {
            return;
        }

        if (msgText != null)
        {
            const string question = "Do you want to take fast afk for {time}?";
            var time = TimeUtils.FormatTimeSpan(afk.quickAfkMinutes * 60);
            if (msgText.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetParameter("time", time);
                localized.SetTerm(question);
            }
            else
            {
                msgText.SetTemplate(question, ("time", time));
            }
        }

        // All cells are hidden first, so a cell without an entry, or with a zero count, does not
        // keep an earlier picture.
        foreach (var item in items)
        {
            item.GameObject.SetActive(false);
        }

        var entries = afk.quickRewardConfig?.rewards ?? [];
        // Entry i belongs to cell i: a zero entry leaves its own cell hidden and later ones do not
        // move up. Entries beyond the last cell are not shown.
        for (var i = 0; i < entries.Length && i < items.Count; i++)
        {
            if (entries[i].count.Value != 0)
            {
                items[i].Setup(entries[i]);
                items[i].GameObject.SetActive(true);
            }
        }

        // The last argument greys the button. With a price of 50 and 3 claims left the label is
        // "50<sprite=0> (3)", grey if the gems are below 50.
        diamondButton?.Setup(
            string.Format(CultureInfo.InvariantCulture, "{0}<sprite=0> ({1})", afk.quickClaimDiamondCost, afk.ClaimQuickByDiamond),
            !afk.CanPayQuickClaim);
        var adsLeft = afk.ClaimQuickAdsAmount;
        adsButton?.SetupValue(string.Format(CultureInfo.InvariantCulture, "QUICK CLAIM({0})", adsLeft), adsLeft <= 0, adsLeft, "Value");
        adsButton?.content?.SetTemplate("QUICK CLAIM({count})", ("count", adsLeft.ToString(CultureInfo.InvariantCulture)));
    }

    public void OnClickAds()
    {
        if (afkRewardConfig is not { ClaimQuickAdsAmount: > 0 })
        {
            return;
        }

        // Nothing is taken here; the allowance drops only when the completion callback runs.
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = AdsPlacement, OnCompleted = OnAdsCompleted });
    }

    public void OnClickDiamond()
    {
        var afk = afkRewardConfig;
        // One call tests, pays and grants. On false nothing was taken, so no spending is reported
        // and the popup stays.
        if (afk == null || !afk.PayQuickClaimByDiamond())
        {
            return;
        }

        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = afk.quickClaimDiamondCost.ToString(CultureInfo.InvariantCulture),
            ["reason"] = "purchase",
            ["placement"] = "fast_afk",
        });
        Close();
    }

    public override void Close() => CloseAnim(true);

    private void OnAdsCompleted()
    {
        // The ad may end after a day change or a second claim; the allowance is tested again.
        if (afkRewardConfig is not { ClaimQuickAdsAmount: > 0 } afk)
        {
            return;
        }

        // TakeQuick subtracts without a test of its own, so without the check above an allowance
        // of 0 would become -1.
        afk.TakeQuick(true);
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdsPlacement });
        Close();
    }
}
