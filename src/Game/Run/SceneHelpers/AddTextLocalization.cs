namespace Tarnwick.Run.SceneHelpers;

/// <summary>Names a label and its parent for the authoring step that attaches translations; nothing happens in the game.</summary>
public class AddTextLocalization : Component
{
    public Text? label;
    public GameObject? parentObject;
}
