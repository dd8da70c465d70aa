namespace Tarnwick.HeroPacks.Blessing;

/// <summary>The offer after the elite one; it opens even when its product was bought.</summary>
public class MasterValkyriePackPopup : BlessingOfferPopup
{
    protected override string Title => "MASTER BLESSING";
}
