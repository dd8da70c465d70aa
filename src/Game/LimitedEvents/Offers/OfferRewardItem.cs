/*
 * Draws one event reward and answers a press on it. SetVisual stores the entry that OnClick later
 * reads, so a press before it does nothing. A chest raises the choose-one event, while some
 * counters open a bubble with a fixed explanation. The bubble's tweens carry this component as
 * their target, which lets HideInfo and DoDisable stop them together.
 */
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Offers;

/// <summary>One reward of an offer or a reward list: its picture and count; a chest opens the choose-one popup, a counter explains itself in a bubble.</summary>
public class OfferRewardItem : BaseMono
{
    public Image? icon;
    public Text? txtCount;
    public Text? txtPercentage;
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public GameObject? rewardInfo;
    public Text? rewardInfoLocalize;

    /// <summary>Resolves ordinary entries (equipment, pieces) for their pictures.</summary>
    public RewardConfig? rewardConverter;

    private EventRewardWeight? _data;

    public EventRewardWeight? Data => _data;

    public string CountText => txtCount is { GameObject.ActiveSelf: true } ? txtCount.Value : string.Empty;

    public void SetVisual(EventRewardWeight weight, bool showPromotion)
    {
        // Closes a bubble left from the previous entry, whose text would not match the new one.
        HideInfo();
        _data = weight;
        SetCount(weight.count.ToString("0.#"), true);
        Picture(weight).ShowOn(icon);

        // Only event counters have a promotion look: a count of 1 is hidden and 5 reads "5+".
        // Ordinary rewards keep the plain count.
        if (weight.noelRewardType == EventRewardType.Normal || !showPromotion)
        {
            return;
        }

        if (Math.Abs(weight.count.Value - 1d) < double.Epsilon)
        {
            SetCount(string.Empty, false);
        }
        else
        {
            SetCount(weight.count.ToString("0.#") + "+", true);
        }
    }

    public void SetVisualBonus(EventRewardWeight weight, int bonusPercentage)
    {
        // Promotion is off here, so the plain count stays visible beside the percentage.
        SetVisual(weight, false);
        if (txtPercentage != null)
        {
            txtPercentage.GameObject.SetActive(true);
            txtPercentage.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", bonusPercentage);
        }
    }

    public void OnClick()
    {
        if (_data == null)
        {
            return;
        }

        // Tested before the bubble, so a chest needs no bubble objects and never falls through to
        // the counter texts.
        if (_data.data is ChooseItemChestData chest)
        {
            showChooseItemPopupEvent?.Raise(chest);
            return;
        }

        if (rewardInfo == null || rewardInfoLocalize == null)
        {
            return;
        }

        var term = _data.noelRewardType switch
        {
            EventRewardType.SantaHat or EventRewardType.GingerPie or EventRewardType.GachaEggHeart or EventRewardType.BrokenBlade => "Used to exchange item",
            EventRewardType.MagicDice => "Used to select number of dice",
            EventRewardType.GachaEggDraw => "Used to draw a random item",
            EventRewardType.WaterDrops or EventRewardType.GoldenWaterCan => "Used to water tree",
            _ => null,
        };
        // Types without a text, ordinary rewards among them, open no bubble.
        if (term == null)
        {
            return;
        }

        rewardInfoLocalize.Value = term;
        ActiveRewardInfo();
    }

    public void ActiveRewardInfo()
    {
        if (rewardInfo == null)
        {
            return;
        }

        var bubble = rewardInfo.Transform;
        // A second press while the bubble is open closes it at once and kills its running tweens.
        if (rewardInfo.ActiveSelf)
        {
            HideInfo();
            return;
        }

        rewardInfo.SetActive(true);
        // Starts from zero so the bubble grows into view: 0.4 s to open, 1 s held, 0.3 s to
        // shrink, then it is switched off, about 1.7 s in all.
        bubble.LocalScale = System.Numerics.Vector3.Zero;
        bubble.TweenScale(1f, 0.4f).SetEase(Ease.OutBounce).SetTarget(this).OnComplete(() =>
            bubble.TweenScale(0f, 0.3f).SetDelay(1f).SetTarget(this).OnComplete(() => rewardInfo.SetActive(false)));
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this);
    }

    private EventPicture Picture(EventRewardWeight weight)
    {
        if (weight.noelRewardType != EventRewardType.Normal)
        {
            return weight.data is ChooseItemChestData chest ? EventPicture.OwnOr(chest.icon, RewardIcons.IdOf(weight.noelRewardType)) : RewardIcons.For(weight.noelRewardType);
        }

        // The type pattern covers both equipment and class pieces, and the converter is asked for
        // either. When it is missing or resolves nothing, the general picture of the type is used
        // below.
        if (weight.type is RewardType.Equipment or RewardType.ClassPiece && rewardConverter?.RewardWeightToRewardData(weight) is { } resolved)
        {
            return RewardIcons.For(resolved);
        }

        return RewardIcons.For(weight.type);
    }

    private void HideInfo()
    {
        Tweens.Kill(this);
        rewardInfo?.SetActive(false);
    }

    private void SetCount(string value, bool shown)
    {
        if (txtCount != null)
        {
            txtCount.Value = value;
            txtCount.GameObject.SetActive(shown);
        }
    }
}
