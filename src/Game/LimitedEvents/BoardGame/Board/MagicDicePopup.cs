using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The magic-die panel: spend a magic die on the number of one's choice, or watch an ad for one while today's allowance lasts.</summary>
public class MagicDicePopup : BaseMono
{
    public const string AdPlacement = "golden_dice_noel_free_ads";

    public IntegerEvent? rollEvent;
    public Text? txtCount;
    public Text? txtMessage;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public Stalwen.Engine.Objects.GameObject? btnAds;
    public NoelEventData? noelData;
    public DictionaryEvent? analyticsAdsCompletedEvent;
    public BooleanVariable? isRolling;

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (noelData == null)
        {
            return;
        }

        if (txtMessage != null)
        {
            txtMessage.Value = string.Format(CultureInfo.InvariantCulture, "Ads: {0}/{1}", noelData.AdsAmount, noelData.adsAmountPerDay);
        }

        if (txtCount != null)
        {
            txtCount.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", noelData.MagicDices);
        }

        btnAds?.SetActive(noelData.AdsAmount > 0);
    }

    public void OnClick(int number)
    {
        if (noelData == null || noelData.MagicDices <= 0 || isRolling is { Value: true } || number is < 1 or > 6)
        {
            return;
        }

        noelData.MagicDices -= 1;
        GameObject.SetActive(false);
        rollEvent?.Raise(number);
    }

    /// <summary>Asks for an ad only while the allowance lasts; the completion checks it again, so a late or repeated completion gives nothing extra.</summary>
    public void OnClickAds()
    {
        if (noelData == null || noelData.AdsAmount <= 0)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = AdPlacement,
            OnCompleted = () =>
            {
                if (!noelData.GrantAdMagicDie())
                {
                    return;
                }

                Refresh();
                analyticsAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdPlacement });
            },
        });
    }
}
