namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Nezha pack's popup.</summary>
public class PackNezhaPopup : HeroPackPopup
{
    public override string Title => "NEZHA PACK";
}
