namespace Tarnwick.Framework.Collections.KdTree;

/// <summary>Something a <see cref="KdTreeCollection{T}"/> can place: the tree reads the position at each use and never caches it.</summary>
public interface IPosition
{
    Vector3 Position { get; set; }
}
