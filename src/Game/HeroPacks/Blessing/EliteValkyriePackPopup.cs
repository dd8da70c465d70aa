namespace Tarnwick.HeroPacks.Blessing;

/// <summary>The first offer after the blessing pack.</summary>
public class EliteValkyriePackPopup : BlessingOfferPopup
{
    protected override string Title => "ELITE BLESSING";
}
