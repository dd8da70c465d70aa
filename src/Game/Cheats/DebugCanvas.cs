#if DEBUG

namespace Tarnwick.Cheats;

/// <summary>A canvas for debug content that lives across scenes; what is there only for authoring is removed.</summary>
public class DebugCanvas : BaseMono
{
    public List<GameObject> editorOnly = [];

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        foreach (var item in editorOnly)
        {
            World.Destroy(item);
        }
    }
}
#endif
