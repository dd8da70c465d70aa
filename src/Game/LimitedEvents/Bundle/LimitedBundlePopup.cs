namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>The popup the limited bundle's page is shown in, opened from its home button.</summary>
public class LimitedBundlePopup : BasePopup
{
    public ArtifactOfferTab? tab;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        tab?.OnBeginShow();
    }
}
