namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>The master offer after the Nezha pack.</summary>
public class MasterNezhaPackPopup : HeroPackOfferPopup
{
    protected override string Title => "MASTER NEZHA";
}
