namespace Tarnwick.Framework.ObjectPooling;

/// <summary>A template and how many of its instances the pool makes when it is set up.</summary>
public sealed class PoolData
{
    public GameObject? prefab;
    public int preSpawn;
}
