using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Shop.Packs;

/// <summary>
/// The free-ad claim of a gold or gem pack: between two claims its button waits out the pack's interval,
/// the countdown in place of the claims left.
/// </summary>
public static class AdPackTimer
{
    public static void Show(AdPackData pack, RippleButton? adsButton, Text? remainTimeText)
    {
        var remain = pack.RemainTime;
        var ready = pack.AdsAvailable && remain <= 0;
        if (adsButton != null)
        {
            adsButton.isInteractable = ready;
        }

        if (remainTimeText != null)
        {
            remainTimeText.Value = ready
                ? string.Format(CultureInfo.CurrentCulture, ": {0}/{1}", pack.ClaimsLeft, pack.maxAllowedAdsAmountPerDay)
                : ": " + TimeUtils.FormatTimeSpan(remain);
        }
    }
}
