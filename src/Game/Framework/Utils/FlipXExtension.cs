using Stalwen.Engine.Rendering.Renderers;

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

    /// <summary>Mirrors the collider's offset along x (a box's, a sphere's, a capsule's centre).</summary>
    public static void FlipX(this Collider collider) => collider.MirrorX();

    /// <summary>
    /// Flips the picture along x and mirrors every collider on its object with it, so the volumes
    /// that hit and are hit stay under the picture whichever way it faces.
    /// </summary>
    public static void FlipX(this SpriteRenderer sprite)
    {
        sprite.FlipX = !sprite.FlipX;
        foreach (var collider in sprite.GameObject.GetComponents<Collider>())
        {
            collider.FlipX();
        }
    }
}
