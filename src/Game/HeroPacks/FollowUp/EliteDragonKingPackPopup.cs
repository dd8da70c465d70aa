namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>The elite offer after the Dragon-King pack.</summary>
public class EliteDragonKingPackPopup : HeroPackOfferPopup
{
    protected override string Title => "ELITE DRAGON-KING";
}
