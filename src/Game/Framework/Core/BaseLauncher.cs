namespace Tarnwick.Framework.Core;

/// <summary>
/// Base of the scene launchers: brings the scene's template objects to life, then initialises every
/// component in them, so that all of them have been enabled before the first is initialised.
/// </summary>
public class BaseLauncher : BaseMono
{
    public List<GameObject> prefabs = [];

    private GameObject[]? _copiedFrom;
    private GameObject[]? _copies;

    /// <summary>True while copies made ahead wait to be placed by <see cref="Initialize"/>.</summary>
    public bool HasCopiesAhead => _copies != null;

    /// <summary>
    /// Copies the templates now, for a launcher whose scene is held until it is let in, so that only
    /// the copying moves into the frames the scene waits in: the copies are outside every scene until
    /// <see cref="Initialize"/> places them, so they wake then, as copies made then would. Nothing
    /// changes a scene's templates once its builder is done, so the copies are the same. Once is
    /// enough; a list of templates changed since is copied again as the launcher initialises.
    /// </summary>
    public void CopyTemplatesAhead()
    {
        if (_copies != null)
        {
            return;
        }

        var from = prefabs.ToArray();
        var copies = new GameObject[from.Length];
        for (var i = 0; i < from.Length; i++)
        {
            copies[i] = TemplateCopier.CopyTree(from[i]);
        }

        (_copiedFrom, _copies) = (from, copies);
    }

    public override void Initialize()
    {
        pools?.Initialize();
        var ahead = TakeCopiesAhead();
        var collected = new List<BaseMono>();
        var buffer = new List<BaseMono>();
        for (var i = 0; i < prefabs.Count; i++)
        {
            var instance = ahead != null ? Place(ahead[i]) : Instantiation.Instantiate(prefabs[i]);
            instance.GetComponentsInChildren(buffer, includeInactive: true);
            collected.AddRange(buffer);
        }

        foreach (var component in collected)
        {
            component.Initialize();
        }
    }

    private GameObject[]? TakeCopiesAhead()
    {
        var (from, copies) = (_copiedFrom, _copies);
        (_copiedFrom, _copies) = (null, null);
        return from != null && from.AsSpan().SequenceEqual(prefabs.ToArray()) ? copies : null;
    }

    /// <summary>Where <see cref="Instantiation.Instantiate(GameObject, Transform?, bool)"/> puts a copy: at the root of the active scene.</summary>
    private GameObject Place(GameObject copy)
    {
        World.Scenes.MoveGameObjectToScene(copy, World.Scenes.ActiveScene);
        return copy;
    }
}
