namespace Tarnwick.Framework.LevelSystem;

/// <summary>One numbered level: its template and its place in the <see cref="LevelManager"/>'s list.</summary>
public class LevelData : BaseSO
{
    public GameObject? levelPrefab;

    /// <summary>The position in the manager's list.</summary>
    public int Index { get; set; }

    /// <summary>The number shown to the player, from 0.</summary>
    public int DisplayIndex { get; set; }

    public void Initialize(int index)
    {
        Index = index;
        DisplayIndex = index;
    }
}
