namespace Tarnwick.Framework.ObjectPooling;

/// <summary>Marks an instance the pool made and remembers the template it was made from.</summary>
public sealed class PooledObjectId : Component
{
    public GameObject? prefab;

    // The instance's own place on the pool's active list, reused for every spawn so that spawning
    // and despawning a warmed pool allocates nothing and answers "is it out?" without a scan.
    // A copy of a live instance must not share it.
    [DoNotCopy]
    internal LinkedListNode<GameObject>? ActiveNode;
}
