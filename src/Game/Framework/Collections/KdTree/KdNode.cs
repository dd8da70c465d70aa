namespace Tarnwick.Framework.Collections.KdTree;

/// <summary>One element of a <see cref="KdTreeCollection{T}"/>: its place in the tree and in the insertion list.</summary>
public sealed class KdNode<T>
    where T : class, IPosition
{
    public T component = null!;

    /// <summary>Depth in the tree; the root has 0.</summary>
    public int level;

    /// <summary>The subtree with smaller split values.</summary>
    public KdNode<T>? left;

    /// <summary>The subtree with equal or greater split values.</summary>
    public KdNode<T>? right;

    /// <summary>The next node in insertion order.</summary>
    public KdNode<T>? next;

    /// <summary>The <see cref="next"/> link kept while the tree is rebuilt.</summary>
    public KdNode<T>? oldRef;
}
