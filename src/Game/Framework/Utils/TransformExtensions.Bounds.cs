using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Framework.Utils;

public static partial class TransformExtensions
{
    /// <summary>
    /// The smallest box round the world bounds of every renderer on the object and its active
    /// descendants, particle systems left out (their spray would make the box jump about); an empty
    /// box at the origin when there is none.
    /// </summary>
    public static Bounds GetBounds(this Transform transform)
    {
        Bounds? total = null;
        Collect(transform, ref total);
        return total ?? default;
    }

    private static void Collect(Transform transform, ref Bounds? total)
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer and not ParticleSystem)
            {
                total = total is { } box ? box.Encapsulate(renderer.Bounds) : renderer.Bounds;
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                Collect(child, ref total);
            }
        }
    }
}
