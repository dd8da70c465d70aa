using Stalwen.Engine.Rendering.Effects;

namespace Stalwen.Engine.Rendering;

/// <summary>What a whole object tree covers on screen, for fitting effects and the camera to a character.</summary>
public static class RendererBounds
{
    [ThreadStatic]
    private static List<Renderer>? _buffer;

    /// <summary>
    /// The union of the bounds of the enabled renderers under <paramref name="root"/>, particle
    /// systems left out (their sparks fly far from what they belong to); false when there are none.
    /// </summary>
    public static bool TryGet(GameObject root, out Bounds bounds)
    {
        var buffer = _buffer ??= [];
        buffer.Clear();
        root.GetComponentsInChildren(buffer);
        bounds = default;
        var found = false;
        foreach (var renderer in buffer)
        {
            if (renderer is ParticleSystem || !renderer.IsActiveAndEnabled || !renderer.Visible)
            {
                continue;
            }

            bounds = found ? bounds.Encapsulate(renderer.Bounds) : renderer.Bounds;
            found = true;
        }

        buffer.Clear();
        return found;
    }
}
