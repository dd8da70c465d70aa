namespace Tarnwick.Home.Links;

/// <summary>
/// The "not enough" toast: the same flight as the notification with a shorter stay. A new message
/// during the fade starts from the opacity the fade had reached; only its own fade's end makes the
/// toast opaque again.
/// </summary>
public class NotEnoughResource : FlyingToast
{
    public const float ShowingTime = 0.5f;

    public Text? textCur;

    protected override Text? Label => textCur;

    protected override float StayTime => ShowingTime;

    protected override bool RestartsOpaque => false;
}
