using System.Runtime.CompilerServices;

namespace Tarnwick.Framework.Utils;

/// <summary>The persistent host of the condition polls, one per world, kept across scene loads.</summary>
internal sealed class TaskExRunner : Component
{
    // One host per world, so worlds run side by side (tests) never share one.
    private static readonly ConditionalWeakTable<World, StrongBox<TaskExRunner?>> Hosts = [];

    public static TaskExRunner For(World world)
    {
        var held = Hosts.GetOrCreateValue(world);
        if (held.Value.IsAlive())
        {
            return held.Value;
        }

        var host = new GameObject(world, "TaskEx");
        host.DontDestroyOnLoad();
        held.Value = host.AddComponent<TaskExRunner>();
        return held.Value;
    }
}
