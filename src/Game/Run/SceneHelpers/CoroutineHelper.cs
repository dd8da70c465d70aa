using System.Runtime.CompilerServices;

namespace Tarnwick.Run.SceneHelpers;

/// <summary>
/// A host for routines that must outlive the object that starts them (a routine stops with its host
/// object). Made on first request, kept across scene loads, made again if it was destroyed.
/// </summary>
public class CoroutineHelper : BaseMono
{
    // One host per world, so worlds run side by side (tests) never share one.
    private static readonly ConditionalWeakTable<World, StrongBox<CoroutineHelper?>> Hosts = [];

    public static CoroutineHelper For(World world)
    {
        var held = Hosts.GetOrCreateValue(world);
        if (held.Value != null && held.Value.GameObject.IsAlive())
        {
            return held.Value;
        }

        var host = new GameObject(world, "CoroutineHelper");
        host.DontDestroyOnLoad();
        held.Value = host.AddComponent<CoroutineHelper>();
        return held.Value;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (WorldOrNull is { } world && Hosts.TryGetValue(world, out var held) && ReferenceEquals(held.Value, this))
        {
            held.Value = null;
        }
    }
}
