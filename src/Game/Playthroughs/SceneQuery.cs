namespace Tarnwick.Playthroughs;

/// <summary>Finding what a player would look at in the running scene.</summary>
internal static class SceneQuery
{
    /// <summary>The first component of type T in the running scene, inactive ones included; <paramref name="roots"/> is a reused work list.</summary>
    public static T? Find<T>(World world, List<GameObject> roots)
        where T : Component
    {
        roots.Clear();
        world.Scenes.ActiveScene.GetRootGameObjects(roots);
        foreach (var root in roots)
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
