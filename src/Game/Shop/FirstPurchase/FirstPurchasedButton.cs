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

    private Action? _onChanged;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (firstPurchasedEvent != null)
        {
            firstPurchasedEvent.OnChangedEvent += _onChanged ??= CheckFirstPurchasedButton;
        }
    }

    public override void StopListenEvents()
    {
        if (firstPurchasedEvent != null)
        {
            firstPurchasedEvent.OnChangedEvent -= _onChanged;
        }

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
