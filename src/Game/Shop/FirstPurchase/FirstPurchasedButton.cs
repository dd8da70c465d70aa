using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Shop.FirstPurchase;

/// <summary>
/// The gift's home button: shown to an eligible player until the second reward is taken, with a dot
/// while a reward waits. The host stays active so it keeps hearing the gift; only the face hides.
/// </summary>
public class FirstPurchasedButton : BaseMono
{
    public FirstPurchasedEvent? firstPurchasedEvent;
    public BooleanVariable? isDoneTutorialRoutine2;
    public Event? showFirstPurchasedPopup;
    public GameObject? face;
    public GameObject? noti;

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(CheckFirstPurchasedButton, firstPurchasedEvent);
    }

    public override void StopListenEvents()
    {
        ChangeFollowing.Unfollow(CheckFirstPurchasedButton, firstPurchasedEvent);
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (isDoneTutorialRoutine2 is { Value: true })
        {
            CheckFirstPurchasedButton();
        }
        else
        {
            face?.SetActive(false);
        }
    }

    public void CheckFirstPurchasedButton()
    {
        var gift = firstPurchasedEvent;
        face?.SetActive(gift is { IsNewbie: true, EventEnded: false });
        noti?.SetActive(gift?.ShouldShowNoti ?? false);
    }

    public void OnClick() => showFirstPurchasedPopup?.Raise();
}
