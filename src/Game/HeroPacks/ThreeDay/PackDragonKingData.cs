namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Dragon-King's three-day pack.</summary>
public class PackDragonKingData : HeroPackData
{
    public override string ClaimAction => "claim_pack_dragon_king";
}
