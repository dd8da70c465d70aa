using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Armoury;

/// <summary>One hero of the inventory tab's ring; the last hero's next is the first.</summary>
public sealed class ClassLinkedNode
{
    public Class? Info { get; init; }

    public ClassLinkedNode? Next { get; set; }

    public ClassLinkedNode? Prev { get; set; }

    /// <summary>
    /// The ring in registry order and the node of <paramref name="shown"/>. A hero outside the registry
    /// (or none) falls back to the first hero, so the ring always has a node to show.
    /// </summary>
    public static (List<ClassLinkedNode> Nodes, ClassLinkedNode? Shown) Ring(IReadOnlyList<Class> heroes, Class? shown)
    {
        var nodes = new List<ClassLinkedNode>(heroes.Count);
        ClassLinkedNode? current = null;
        foreach (var hero in heroes)
        {
            var node = new ClassLinkedNode { Info = hero };
            nodes.Add(node);
            if (current == null && ReferenceEquals(hero, shown))
            {
                current = node;
            }
        }

        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].Prev = nodes[(i + nodes.Count - 1) % nodes.Count];
            nodes[i].Next = nodes[(i + 1) % nodes.Count];
        }

        return (nodes, current ?? (nodes.Count > 0 ? nodes[0] : null));
    }
}
