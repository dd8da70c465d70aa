namespace Tarnwick.Run.Players;

/// <summary>A place in the begin-bonus layout: the launcher spawns <see cref="prefab"/> at this object's local position.</summary>
public class PrefabLink : BaseMono
{
    public GameObject? prefab;
}
