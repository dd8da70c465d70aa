using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Home.Tabs;

namespace Tarnwick.HeroPacks;

/// <summary>What the home screen's after-show reads of the hero packs to pick its start-up and after-run offers.</summary>
public sealed class HeroPackOffers(ValkyriePackData? blessing, Func<bool>? seasonPassBought = null) : IHomeOfferState
{
    /// <summary>The starter packs are not sold yet, so the start-up offer is always the blessing pack.</summary>
    public bool StarterPackWukongCanPurchase => false;

    public bool NewStarterPackCanPurchase => false;

    public bool ValkyrieEnded => blessing?.EndedEvent ?? true;

    public bool SeasonPassBought => seasonPassBought?.Invoke() ?? true;
}
