using Tarnwick.Bosses;
using Tarnwick.Run.Spawner;

namespace Stalwen.Content.Wiring;

/// <summary>A boss step's fence: the bosses' fence, as the chapter spawner stands it up and takes it down.</summary>
public sealed class ArenaFence : Fence, IArenaFence
{
    public float Size => size;
}
