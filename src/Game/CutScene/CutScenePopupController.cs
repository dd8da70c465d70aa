namespace Tarnwick.CutScene;

/// <summary>The intro's popup stack: it opens on the progress popup, which plays the intro.</summary>
public sealed class CutScenePopupController : BasePopupController
{
    public override void Initialize()
    {
        var first = !initialized;
        base.Initialize();
        if (first)
        {
            Show<CutSceneProgressPopup>(false, ShowAction.DoNothing);
        }
    }

    /// <summary>Opens the speech popup over the intro, pausing the popup beneath.</summary>
    public void ShowCutSceneBoxTextPopup() => Show<CutSceneBoxTextPopup>(true, ShowAction.PauseCurrent);
}
