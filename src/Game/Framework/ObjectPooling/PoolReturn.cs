namespace Tarnwick.Framework.ObjectPooling;

/// <summary>The end of an object that may or may not have come from a pool.</summary>
public static class PoolReturn
{
    /// <summary>
    /// Returns <paramref name="gameObject"/> to the pool that made it; an object no pool made (placed
    /// in a scene, built by hand) or one without a pool is hidden instead. Returns whether the pool
    /// took it, and with it the clean-up the pool gives what it takes back.
    /// </summary>
    public static bool DespawnOrHide(this Pools? pools, GameObject gameObject)
    {
        if (pools != null && gameObject.GetComponent<PooledObjectId>() != null)
        {
            pools.Despawn(gameObject);
            return true;
        }

        gameObject.SetActive(false);
        return false;
    }
}
