namespace Tarnwick.Framework.Utils;

public static partial class MonoBehaviorExtension
{
    /// <summary>
    /// Only when <paramref name="mono"/>'s own object is active: waits one frame, then lays
    /// <paramref name="rect"/> out at once (content that changed this frame has its sizes by then).
    /// Otherwise nothing, and no handle.
    /// </summary>
    public static Routine? ForceBuildLayout(this Component mono, RectTransform rect)
    {
        if (!mono.GameObject.ActiveSelf)
        {
            return null;
        }

        return mono.StartRoutine(RebuildNextFrame(rect));
    }

    private static IEnumerator RebuildNextFrame(RectTransform rect)
    {
        yield return null;
        UiLayout.ForceRebuildImmediate(rect);
    }
}
