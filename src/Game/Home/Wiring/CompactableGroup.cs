namespace Tarnwick.Home.Wiring;

/// <summary>A list that folds to its first and last element and unfolds again.</summary>
public class CompactableGroup : BaseMono
{
    public List<Transform> elements = [];
    public Transform? compactButton;
    public Transform? uncompactButton;
    public bool isCompact;

    public void OnClickedCompactToggle()
    {
        for (var i = 1; i < elements.Count - 1; i++)
        {
            elements[i].GameObject.SetActive(isCompact);
        }

        isCompact = !isCompact;
        compactButton?.GameObject.SetActive(isCompact);
        uncompactButton?.GameObject.SetActive(!isCompact);
    }
}
