namespace Tarnwick.HeroPacks.Starter;

/// <summary>The elite pack offer that follows the starter pack.</summary>
public class ElitePackPopup : GoldPackPopup
{
    protected override string Title => "ELITE PACK";

    protected override bool NextBeforeClosing => true;
}
