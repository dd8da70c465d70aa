namespace Tarnwick.Home.Links;

/// <summary>The notification toast: it stays a second, and a new message restarts it at full opacity.</summary>
public class NotificationPopup : FlyingToast
{
    public const float ShowingTime = 1f;
    public const float FlyTime = ToastFlight.FlyTime;
    public const float FlyDis = ToastFlight.FlyDis;

    public Text? localizeText;

    protected override Text? Label => localizeText;

    protected override float StayTime => ShowingTime;

    protected override bool RestartsOpaque => true;
}
