/*
 * Shows one DailyTopUpData on the shared card. Setup builds the look and has to run first, since
 * Refresh does nothing without a day. ClaimReward changes the day, redraws the card and then tells
 * the list to sort again.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.TopUp;

/// <summary>One day of the daily top-up track.</summary>
public class DailyTopupItem : TopUpCard
{
    private DailyTopUpData? _dailyTopupData;

    public DailyTopUpData? Data => _dailyTopupData;

    public void Setup(DailyTopUpData data, float price, int index)
    {
        _dailyTopupData = data;
        basePrice = price;
        BuildLook(RoyalArt.Entries(data.rewards));
        title?.SetTemplate("Top up for {days} day(s) to claim", ("days", (index + 1).ToString(CultureInfo.InvariantCulture)));
        Refresh();
    }

    public override bool IsClaimed() => _dailyTopupData?.IsClaimedReward ?? false;

    public override void Refresh()
    {
        if (_dailyTopupData is not { } day)
        {
            return;
        }

        // With targetValue 1 and basePrice 20, an open day reads 0/20 and a completed one 20/20.
        ShowProgress(day.Value * basePrice, day.targetValue * basePrice);
        var locked = !day.IsUnlocked;
        var claimable = day.ClaimableReward;
        topUpButton?.GameObject.SetActive(!claimable);
        ArmouryArt.SetGray(topUpButton, locked, Home.Tabs.HomeArt.Play);
        lockIcon?.SetActive(locked);
        // ClaimableReward stays true after the claim, so the claimed flag is what takes the button
        // away.
        claimButton?.GameObject.SetActive(claimable && !day.IsClaimedReward);
        done?.SetActive(day.IsClaimedReward);
    }

    public override void ClaimReward()
    {
        _dailyTopupData?.ClaimReward();
        Refresh();
        Changed();
    }
}
