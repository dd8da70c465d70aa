namespace Tarnwick.HeroPacks.Starter;

/// <summary>The second elite pack offer, after the elite pack.</summary>
public class Elite2PackPopup : GoldPackPopup
{
    protected override string Title => "ELITE PACK II";

    protected override bool NextBeforeClosing => true;
}
