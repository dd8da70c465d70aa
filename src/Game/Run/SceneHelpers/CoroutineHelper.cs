using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Tarnwick.Run.SceneHelpers;

/// <summary>
/// A host for routines that must outlive the object that starts them (a routine stops with its host
/// object). Made on first request, kept across scene loads, made again if it was destroyed.
/// </summary>
public class CoroutineHelper : BaseMono
{
    private static CoroutineHelper? _instance;

    public static CoroutineHelper Instance
    {
        get
        {
            if (_instance != null && _instance.GameObject.IsAlive())
            {
                return _instance;
            }

            var host = new GameObject("CoroutineHelper");
            host.DontDestroyOnLoad();
            _instance = host.AddComponent<CoroutineHelper>();
            return _instance;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }
}
