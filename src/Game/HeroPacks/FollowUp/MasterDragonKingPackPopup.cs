namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>The master offer after the Dragon-King pack.</summary>
public class MasterDragonKingPackPopup : HeroPackOfferPopup
{
    protected override string Title => "MASTER DRAGON-KING";
}
