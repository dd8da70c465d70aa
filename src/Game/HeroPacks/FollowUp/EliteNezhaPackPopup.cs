namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>The elite offer after the Nezha pack.</summary>
public class EliteNezhaPackPopup : HeroPackOfferPopup
{
    protected override string Title => "ELITE NEZHA";
}
