namespace Tarnwick.Home.Armoury;

/// <summary>
/// The timed legendary pack as the armoury sees it. The shop sells it and implements this; the
/// armoury starts a window after a high merge and opens the offer, without naming the shop.
/// </summary>
public interface ILegendaryPackOffer
{
    /// <summary>A window was started and not yet closed.</summary>
    bool Activated { get; }

    /// <summary>Seconds left in the window; zero or less once it has run out.</summary>
    double RemainTime { get; }

    /// <summary>Starts a new window, unless one is running with a group left to buy.</summary>
    void ResetPack();

    /// <summary>Opens the offer on the given popup stack.</summary>
    void ShowPopup(BasePopupController? stack);
}
