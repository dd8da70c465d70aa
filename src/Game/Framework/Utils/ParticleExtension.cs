/*
 * Adjusts particle effects: the sorting shift walks the transform tree recursively, while the stop
 * action changes just the one system it is called on. Shifts add up, so calling with 5 twice
 * raises an order of 1 to 11; undo one by passing its negative.
 */
using Stalwen.Engine.Rendering.Effects;

namespace Tarnwick.Framework.Utils;

public static class ParticleExtension
{
    /// <summary>Moves every particle system on the object and its active descendants <paramref name="sortingOrder"/> places up: an offset, not an absolute order.</summary>
    public static void SetSortingOrder(this ParticleSystem particle, int sortingOrder) => Offset(particle.Transform, sortingOrder);

    public static void SetStopAction(this ParticleSystem particle, ParticleStopAction stopAction) => particle.StopAction = stopAction;

    private static void Offset(Stalwen.Engine.Objects.Transform transform, int sortingOrder)
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system)
            {
                system.SortingOrder += sortingOrder;
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            // An inactive child is skipped with its whole subtree, so effects switched on later
            // keep their old order. The starting object's own active flag is not tested.
            if (child.GameObject.ActiveSelf)
            {
                Offset(child, sortingOrder);
            }
        }
    }
}
