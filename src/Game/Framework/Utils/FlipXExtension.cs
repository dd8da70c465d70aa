namespace Tarnwick.Framework.Utils;

/// <summary>Mirroring along x.</summary>
public static class FlipXExtension
{
    /// <summary>Negates the local x position; the rotation is left as it is, so a turn about z stays the same.</summary>
    public static void FlipX(this Transform transform)
    {
        var p = transform.LocalPosition;
        transform.LocalPosition = new Vector3(-p.X, p.Y, p.Z);
    }
}
