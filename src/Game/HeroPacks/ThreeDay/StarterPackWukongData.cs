namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Wukong starter pack; the dragon chest offer follows it.</summary>
public class StarterPackWukongData : ThreeDayPackData
{
    public override string ClaimAction => "claim_starter_pack_wukong";
}
