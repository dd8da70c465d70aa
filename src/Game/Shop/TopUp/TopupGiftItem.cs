/*
 * Shows one TopupGiftData on the shared card, with dollars turned into local money by the price
 * factor. Setup writes the title once and builds the parts that Refresh later switches. Claiming
 * updates the gift, then the card, then the list order.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.TopUp;

/// <summary>One top-up gift: its target in local money and the progress towards it, never shown beyond it.</summary>
public class TopupGiftItem : TopUpCard
{
    private TopupGiftData? _topupGiftData;

    public TopupGiftData? Data => _topupGiftData;

    public void Setup(TopupGiftData data, float price, string currency)
    {
        _topupGiftData = data;
        basePrice = price;
        BuildLook(RoyalArt.Entries(data.rewards));
        title?.SetTemplate(TitleTemplate, ("amount", (data.targetValue * price).ToString(CultureInfo.CurrentCulture)), ("currency", PriceFormatter.GetCurrencySymbol(currency)));
        // Gifts have no locked state, and Refresh never touches this icon.
        lockIcon?.SetActive(false);
        Refresh();
    }

    /// <summary>
    /// The names in braces must match those passed in Setup.
    /// </summary>
    public const string TitleTemplate = "Top-up {amount} {currency} to claim";

    public override bool IsClaimed() => _topupGiftData?.IsClaimedReward ?? false;

    public override void Refresh()
    {
        if (_topupGiftData is not { } gift)
        {
            return;
        }

        var target = gift.targetValue * basePrice;
        // With a target of 5 and a factor of 20, a Value of 3 reads 60/100 and a Value of 7 is
        // held at 100/100.
        ShowProgress(gift.Value >= gift.targetValue ? target : gift.Value * basePrice, target);
        var reached = gift.Value >= gift.targetValue;
        topUpButton?.GameObject.SetActive(!reached);
        claimButton?.GameObject.SetActive(reached && !gift.IsClaimedReward);
        done?.SetActive(gift.IsClaimedReward);
    }

    public override void ClaimReward()
    {
        _topupGiftData?.ClaimReward();
        Refresh();
        Changed();
    }
}
