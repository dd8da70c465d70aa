/*
 * Shows the offer's free ad reward and its two countdowns, all read from HeroPiecesData. Setup
 * builds the reward cells once, Refresh switches between the ad button and the wait for the next
 * ad, and Tick rewrites both times. Refresh runs before each showing and whenever the followed
 * data changes; a press on the ad button goes to the data object, which pays the reward.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Widgets;

namespace Tarnwick.HeroPacks.Pieces;

/// <summary>
/// The hero pieces offer: its products (each a <see cref="HeroPiecesUI"/>), the period's countdown and
/// the free reward by ad, replaced by the time to the next one once it is taken.
/// </summary>
public class HeroPiecesOfferPopup : BasePopup
{
    public const string FreeTerm = "Free";

    public HeroPiecesData? data;
    public Text? txtTimeEvent;
    public Text? txtRemainDailyTime;
    public RectTransform? container;
    public HeroPieceEventReward? rewardPrefab;
    public RippleGrayButton? adsButton;

    private bool _built;
    public override void Setup()
    {
        base.Setup();
        // The flag is set only once everything needed is present, so an early call with something
        // missing leaves the build to a later one, and repeated calls add no second set of cells.
        if (_built || data?.adsRewardConfig == null || rewardPrefab == null || container == null)
        {
            return;
        }

        _built = true;
        foreach (var entry in data.adsRewardConfig.rewards)
        {
            Instantiation.Instantiate(rewardPrefab.GameObject, container.Transform).GetComponent<HeroPieceEventReward>()!.Set(entry);
        }

        // Arranged after the loop so that the layout covers all the new cells.
        container.GetComponent<LayoutGroup>()?.Arrange();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(Refresh, data);
    }

    public override void StopListenEvents()
    {
        ChangeFollowing.Unfollow(Refresh, data);
        base.StopListenEvents();
    }

    public override void BeforeShow(object? shown)
    {
        base.BeforeShow(shown);
        Refresh();
        data?.AnalyticShowIAP();
    }

    /// <summary>
    /// Exactly one of the button and the daily countdown is meant to be visible; with no data the
    /// reward counts as taken and the countdown shows.
    /// </summary>
    public void Refresh()
    {
        var claimable = data?.AdsClaimable ?? false;
        if (adsButton != null)
        {
            adsButton.Setup(FreeTerm, !claimable);
            adsButton.GameObject.SetActive(claimable);
        }

        txtRemainDailyTime?.GameObject.SetActive(!claimable);
    }

    public override void Tick()
    {
        base.Tick();
        if (data == null)
        {
            return;
        }

        if (txtTimeEvent != null)
        {
            txtTimeEvent.SetTemplate("Time Left: {time}", ("time", TimeUtils.FormatTimeSpan(data.RemainTime)));
        }

        if (txtRemainDailyTime != null)
        {
            txtRemainDailyTime.Value = TimeUtils.FormatTimeSpan(data.AdsRemainTime);
        }
    }

    /// <summary>
    /// The callback runs only after the ad has completed and the data has cleared AdsClaimable, so
    /// the button is set up as taken and hidden. When nothing is claimable the data returns without
    /// calling back.
    /// </summary>
    public void OnClickedAds() => data?.OnClickedAds(() =>
    {
        if (adsButton != null)
        {
            adsButton.Setup(FreeTerm, !(data?.AdsClaimable ?? false));
            adsButton.GameObject.SetActive(false);
        }
    });
}
