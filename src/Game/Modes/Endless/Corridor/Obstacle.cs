namespace Tarnwick.Modes.Endless.Corridor;

/// <summary>Something standing on a corridor row: a template placed at an offset from the row, turned and scaled.</summary>
public class Obstacle
{
    public GameObject? template;
    public Vector3 positionOffset;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public float scale = 1f;

    /// <summary>Spawns the obstacle from the pools for a row at <paramref name="basePosition"/>; none without a template.</summary>
    public GameObject? SpawnObstacle(Pools pools, Vector3 basePosition)
    {
        if (template == null)
        {
            return null;
        }

        var spawned = pools.Spawn(template, null, true);
        spawned.Transform.Position = basePosition + positionOffset;
        spawned.Transform.LocalEulerAngles = rotation;
        spawned.Transform.LocalScale = new Vector3(scale, scale, scale);
        return spawned;
    }
}
