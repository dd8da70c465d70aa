namespace Tarnwick.HeroPacks.Starter;

/// <summary>The starter pack offer, at home and during a run; it leaves the stack before the next offer comes.</summary>
public class StarterPackPopup : GoldPackPopup
{
    protected override string Title => "STARTER PACK";

    protected override bool NextBeforeClosing => false;
}
