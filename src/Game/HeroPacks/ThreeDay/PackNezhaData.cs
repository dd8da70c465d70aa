/*
 * Supplies the action text that TakeReward passes on with this pack's grants.
 */
namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>Nezha's three-day pack.</summary>
public class PackNezhaData : HeroPackData
{
    public override string ClaimAction => "claim_pack_nezha";
}
