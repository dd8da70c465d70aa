namespace Tarnwick.Framework.Core;

/// <summary>
/// Base of the scene launchers: brings the scene's template objects to life, then initialises every
/// component in them, so that all of them have been enabled before the first is initialised.
/// </summary>
public class BaseLauncher : BaseMono
{
    public List<GameObject> prefabs = [];

    public override void Initialize()
    {
        pools?.Initialize();
        var collected = new List<BaseMono>();
        var buffer = new List<BaseMono>();
        foreach (var prefab in prefabs)
        {
            var instance = Instantiation.Instantiate(prefab);
            instance.GetComponentsInChildren(buffer, includeInactive: true);
            collected.AddRange(buffer);
        }

        foreach (var component in collected)
        {
            component.Initialize();
        }
    }
}
