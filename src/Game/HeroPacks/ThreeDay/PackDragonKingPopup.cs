namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The Dragon-King pack's popup.</summary>
public class PackDragonKingPopup : HeroPackPopup
{
    public override string Title => "DRAGON-KING PACK";
}
