/*
 * Switches one slot between a free ad claim and the store product, depending on whether the pack
 * has claims left today. Refresh picks the mode and Tick keeps the countdown moving through
 * AdPackTimer. A click on the ad button raises a request carrying callbacks, and the claim is
 * counted and granted only in the completion callback.
 */
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Shop.Widgets;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Packs;

/// <summary>
/// One gem pack slot: the free claim by ad while claims are left today, the store product after that.
/// A slot without claim data is always the store product.
/// </summary>
public class GemPackButton : RefreshOnChangeMono
{
    public GemPackData? data;
    public GameObject? purchaseButton;
    public RippleButton? adsButton;
    public Text? remainTimeText;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public FlyCoinEvent? flyCoinEvent;
    public GameObject? saleTag;
    public Event? takeGemEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public Text? valueText;

    /// <summary>The value bonus in percent shown on the slot.</summary>
    public double rate;

    protected override IChangeNotifier?[] ChangeSources() => [data];

    public override void Refresh()
    {
        if (valueText != null)
        {
            valueText.Value = string.Format(CultureInfo.CurrentCulture, "Value{0}%", rate);
        }

        if (data == null)
        {
            purchaseButton?.SetActive(true);
            adsButton?.GameObject.SetActive(false);
            remainTimeText?.GameObject.SetActive(false);
            return;
        }

        // Resolves the reward that a later TakeReward hands out, which grants nothing while it is
        // unresolved.
        data.RefreshGemReward();
        // This ignores the wait between claims. With 2 claims left and 300 seconds to wait, the
        // slot stays in ad mode with its button disabled and the countdown shown.
        var ads = data.AdsAvailable;
        purchaseButton?.SetActive(!ads);
        saleTag?.SetActive(!ads);
        adsButton?.GameObject.SetActive(ads);
        remainTimeText?.GameObject.SetActive(ads);
        UpdateTimer();
    }

    public override void Tick()
    {
        base.Tick();
        if (data != null)
        {
            UpdateTimer();
        }
    }

    public void OnAdsClicked()
    {
        // Checked again at the click, since the wait is not part of AdsAvailable.
        if (data == null || !data.AdsAvailable || data.RemainTime > 0)
        {
            return;
        }

        // Held in a local so that the callback, which may run later, counts and grants on the pack
        // that was clicked even if data has been reassigned.
        var pack = data;
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = "gem_pack_free_ads",
            OnNotAvailable = () => AdRefusal.Show(adsButton),
            OnCompleted = () =>
            {
                // Uses up a claim and starts the wait, then grants. The save follows both, so the
                // lower count and the reward are stored together.
                pack.OnUseAds();
                pack.TakeReward();
                GameData.Save();
                flyCoinEvent?.Raise(new FlyCoinData { Position = adsButton?.GameObject.GetComponent<RectTransform>()?.WorldRect.Center ?? default });
                takeGemEvent?.Raise();
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "gem_pack_free_ads" });
            },
        });
    }

    /// <summary>
    /// Needs data to be set; Refresh and Tick both test it first.
    /// </summary>
    private void UpdateTimer() => AdPackTimer.Show(data!, adsButton, remainTimeText);
}
