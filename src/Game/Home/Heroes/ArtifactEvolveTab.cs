namespace Tarnwick.Home.Heroes;

/// <summary>The artifacts and runes page: opens on the artifacts, and reports both features the first time it is shown.</summary>
public class ArtifactEvolveTab : NestedTabs
{
    public BooleanVariable? firstShowArtifactEvolveTab;
    public DictionaryEvent? firstShowFeatureButtonEvent;

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        tabs?.OnChangeTab(0);
        CheckFirstShow();
    }

    public override void OnDismissed(bool isTrack) => base.OnDismissed(true);

    public void CheckFirstShow()
    {
        if (firstShowArtifactEvolveTab == null || firstShowArtifactEvolveTab.Value)
        {
            return;
        }

        firstShowArtifactEvolveTab.Value = true;
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = "artifact_tab" });
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = "rune_tab" });
    }
}
