namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The pooled objects an action owns while it runs (markers, beams, spots, hooks, blades): taken
/// from the pool placed and turned, and given back only while still out, so that a stop after the
/// normal end, or a second stop, never returns an object that now serves someone else.
/// </summary>
internal static class BossProps
{
    public static GameObject? Spawn(Pools? pools, GameObject? template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (template == null || pools == null)
        {
            return null;
        }

        var prop = pools.Spawn(template, parent, true);
        prop.Transform.SetPositionAndRotation(position, rotation);
        return prop;
    }

    public static T? Spawn<T>(Pools? pools, T? template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        if (template == null || pools == null)
        {
            return null;
        }

        var prop = pools.Spawn(template, parent, true);
        prop.Transform.SetPositionAndRotation(position, rotation);
        return prop;
    }

    public static void Return(Pools? pools, ref GameObject? prop)
    {
        if (prop != null && prop.ActiveSelf)
        {
            pools.DespawnOrHide(prop);
        }

        prop = null;
    }

    public static void Return<T>(Pools? pools, ref T? prop)
        where T : Component
    {
        if (prop != null && prop.GameObject.ActiveSelf)
        {
            pools.DespawnOrHide(prop.GameObject);
        }

        prop = null;
    }

    /// <summary>Gives back every prop of <paramref name="props"/> still out and empties the list.</summary>
    public static void ReturnAll(Pools? pools, List<GameObject> props)
    {
        foreach (var prop in props)
        {
            if (prop.ActiveSelf)
            {
                pools.DespawnOrHide(prop);
            }
        }

        props.Clear();
    }
}
