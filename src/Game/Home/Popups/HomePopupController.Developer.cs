namespace Tarnwick.Home.Popups;

public partial class HomePopupController
{
#if DEBUG
    /// <summary>Developer builds only: skips the server-time fetch of the time gate.</summary>
    public BooleanVariable? debugVariable;

    private bool SkipServerTime => debugVariable is { Value: true };

    /// <summary>Developer builds only: opens the cheat panel under the scene object "CheatTool".</summary>
    public void ShowDebugPopup()
    {
        var tool = WorldOrNull?.Scenes.ActiveScene.FindRoot("CheatTool");
        if (tool != null && tool.Transform.ChildCount > 0)
        {
            tool.Transform.GetChild(0).GameObject.SetActive(true);
        }
    }
#else
    // Release builds always ask the server: nothing can switch the time gate off.
    private static bool SkipServerTime => false;
#endif
}
