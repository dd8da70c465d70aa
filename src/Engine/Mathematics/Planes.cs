namespace Stalwen.Engine.Mathematics;

/// <summary>Planes through a point, and where a ray meets one.</summary>
public static class Planes
{
    /// <summary>The plane with normal <paramref name="normal"/> (normalised here) through <paramref name="point"/>.</summary>
    public static Plane Through(Vector3 normal, Vector3 point)
    {
        var n = Vector3.Normalize(normal);
        return new Plane(n, -Vector3.Dot(n, point));
    }

    /// <summary>
    /// Where <paramref name="ray"/> meets <paramref name="plane"/>: true with the distance along the ray
    /// (in units of its direction) when it meets it ahead of its start; false when it runs parallel to
    /// the plane or meets it only behind, or at, its start.
    /// </summary>
    public static bool Raycast(this Plane plane, Ray ray, out float enter)
    {
        var along = Vector3.Dot(plane.Normal, ray.Direction);
        var height = Vector3.Dot(plane.Normal, ray.Origin) + plane.D;
        if (MathF.Abs(along) < 1e-7f)
        {
            enter = 0f;
            return false;
        }

        enter = -height / along;
        return enter > 0f;
    }
}
