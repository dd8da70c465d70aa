namespace Tarnwick.Home.Tabs;

/// <summary>What the home screen reads of the shop offers and the season pass to choose its offer popups.</summary>
public interface IHomeOfferState
{
    bool StarterPackWukongCanPurchase { get; }

    bool NewStarterPackCanPurchase { get; }

    bool ValkyrieEnded { get; }

    /// <summary>The premium or the middle track of the season pass is bought.</summary>
    bool SeasonPassBought { get; }
}
