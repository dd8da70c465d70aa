using Stalwen.Engine.Objects;

namespace Tarnwick.Run.Spawner;

/// <summary>A breakable barrel the spawner scatters around the hero.</summary>
public interface IRunBarrel
{
    Transform Transform { get; }

    /// <summary>Raised once when the barrel breaks, with the barrel.</summary>
    event Action<IRunBarrel>? Broken;
}
