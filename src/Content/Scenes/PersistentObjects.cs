namespace Stalwen.Content.Scenes;

/// <summary>Finds the components the first scene keeps for the whole run of the game (the consent step and its form among them).</summary>
internal static class PersistentObjects
{
    public static T? Find<T>(World? world)
        where T : Component
    {
        if (world == null)
        {
            return null;
        }

        var roots = new List<GameObject>();
        world.Scenes.PersistentScene.GetRootGameObjects(roots);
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
