using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Wukong starter pack's home button: the pack until it has ended, then the dragon chest offer until that is bought.</summary>
public class StarterPackWukongButton : ThreeDayPackButton
{
    public StarterPackWukongData? data;
    public Event? showStaterWukongEvent;
    public Event? showStaterDragonEvent;
    public ProductData? starterDragonPack;

    public override ThreeDayPackData? Data => data;

    public override bool Visible => base.Visible || !(starterDragonPack?.Purchased ?? true);

    public override void OnClick() => Raise(data is { EndedEvent: true } ? showStaterDragonEvent : showStaterWukongEvent);
}
