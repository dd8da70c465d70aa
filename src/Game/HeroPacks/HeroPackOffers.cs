using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks;

/// <summary>What the home screen's after-show reads of the hero packs to pick its start-up and after-run offers.</summary>
public sealed class HeroPackOffers(
    ValkyriePackData? blessing,
    ProductData? starterPackWukong = null,
    ProductData? newStarterPack = null,
    Func<bool>? seasonPassBought = null) : IHomeOfferState
{
    public bool StarterPackWukongCanPurchase => starterPackWukong?.CanPurchase ?? false;

    public bool NewStarterPackCanPurchase => newStarterPack?.CanPurchase ?? false;

    public bool ValkyrieEnded => blessing?.EndedEvent ?? true;

    public bool SeasonPassBought => seasonPassBought?.Invoke() ?? true;
}
