namespace Tarnwick.Run.Cameras;

/// <summary>
/// A map's shape and its two ground boxes (x = world x, y = world z): where the camera centre may go
/// and where enemies may appear. The first shape flag set decides; none set is an open field.
/// </summary>
public class CameraConfig : BaseSO
{
    /// <summary>A corridor along x, centred on z = 0.</summary>
    public bool horizontal;

    /// <summary>A corridor along z, centred on x = 0.</summary>
    public bool vertical;

    /// <summary>A closed arena.</summary>
    public bool fixedMap;
    public Vector2 min;
    public Vector2 max;
    public Vector2 minSpawn;
    public Vector2 maxSpawn;

    /// <summary>The camera's view size is divided by it.</summary>
    public float sizeMul = 1f;

    public Vector2 MinSpawn => minSpawn;

    public Vector2 MaxSpawn => maxSpawn;

    public Vector3 ClampPosition(Vector3 p)
    {
        if (horizontal)
        {
            return p with { Z = Clamp(p.Z, min.Y, max.Y) };
        }

        if (vertical)
        {
            return p with { X = Clamp(p.X, min.X, max.X) };
        }

        return fixedMap ? new Vector3(Clamp(p.X, min.X, max.X), p.Y, Clamp(p.Z, min.Y, max.Y)) : p;
    }

    /// <summary>Centre of a boss arena; a closed arena is left to the spawner.</summary>
    public Vector3 ClampPositionBoss(Vector3 p)
    {
        if (horizontal)
        {
            return p with { Z = 0f };
        }

        return vertical ? p with { X = 0f } : p;
    }

    /// <summary>
    /// A spawn point inside the map: a corridor's band, or on a vertical map straight ahead of or
    /// behind the hero at the box's distances, at a random x in the band.
    /// </summary>
    public Vector3 ClampSpawnPosition(Vector3 p, Vector3 playerPos, RandomSource random)
    {
        if (horizontal)
        {
            return p with { Z = Clamp(p.Z, minSpawn.Y, maxSpawn.Y) };
        }

        if (vertical)
        {
            var x = random.Range(minSpawn.X, maxSpawn.X);
            var z = p.Z;
            if (p.Z >= playerPos.Z)
            {
                z = playerPos.Z + maxSpawn.Y;
            }

            if (z < playerPos.Z)
            {
                z = playerPos.Z + minSpawn.Y;
            }

            return new Vector3(x, p.Y, z);
        }

        return fixedMap ? new Vector3(Clamp(p.X, minSpawn.X, maxSpawn.X), p.Y, Clamp(p.Z, minSpawn.Y, maxSpawn.Y)) : p;
    }

    /// <summary>a below a, b above b, else the value; never throws on a box given the wrong way round.</summary>
    private static float Clamp(float value, float a, float b) => value < a ? a : value > b ? b : value;
}
