using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Tarnwick.Utils;

/// <summary>The persistent host of the condition polls, one per world, kept across scene loads.</summary>
internal sealed class TaskExRunner : Component
{
    private static TaskExRunner? _current;
    private static World? _world;

    public static TaskExRunner For(World world)
    {
        if (_current.IsAlive() && ReferenceEquals(_world, world))
        {
            return _current;
        }

        var host = new GameObject("TaskEx");
        host.DontDestroyOnLoad();
        _current = host.AddComponent<TaskExRunner>();
        _world = world;
        return _current;
    }
}
