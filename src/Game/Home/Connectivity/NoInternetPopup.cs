using Tarnwick.Modes.Common;

namespace Tarnwick.Home.Connectivity;

/// <summary>The offline notice; it sits above every ordinary popup. Its retry asks the online check again.</summary>
public class NoInternetPopup : BasePopup
{
    public const int SortingOrder = 100;
    public const string Message = "No internet connection. Check your network and try again.";

    /// <summary>Raised by the retry button; the scene answers it with the online check.</summary>
    public Event? retryEvent;

    public override void Setup()
    {
        if (animatedGroup == null || animatedGroup.ChildCount > 0)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "NO INTERNET", new Vector2(460f, 300f));
        ModeArt.Caption(sheet, "Message", Message, 18f, new Vector2(400f, 60f), new Vector2(0f, 30f), ModeArt.Soft);
        ModeArt.Pill(sheet, "Retry", "RETRY", new Vector2(180f, 56f), new Vector2(-100f, -70f), ModeArt.Band, Retry);
        ModeArt.Pill(sheet, "Ok", "OK", new Vector2(180f, 56f), new Vector2(100f, -70f), ModeArt.Claim, Close);
    }

    public override void BeforeShow(object? data) => SetOrder(SortingOrder);

    public void Retry() => retryEvent?.Raise();
}
