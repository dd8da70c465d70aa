namespace Tarnwick.Framework.Utils;

public static class InterfaceUtils
{
    /// <summary>
    /// Every <typeparamref name="T"/> in <paramref name="world"/>'s active scene, inactive ones included:
    /// root by root in the scene's order, each tree depth first. Objects kept outside the active scene
    /// are not seen.
    /// </summary>
    public static List<T> GetAllInterfaces<T>(World world)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(world);
        var result = new List<T>();
        var buffer = new List<T>();
        foreach (var root in world.Scenes.ActiveScene.RootObjects)
        {
            root.GetComponentsInChildren(buffer, includeInactive: true);
            result.AddRange(buffer);
        }

        return result;
    }
}
