using Tarnwick.Run.AutoPlay;

namespace Tarnwick.RunScene;

/// <summary>What a watcher of the run reads of its shared state: the run clock, the boss fighting now, and whether the first run's move hint is up.</summary>
public interface IRunState
{
    FloatVariable Clock { get; }

    DamageTakerVariable Boss { get; }

    BooleanVariable ShowControlTutorial { get; }
}
