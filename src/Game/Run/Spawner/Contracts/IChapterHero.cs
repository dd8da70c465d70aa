using System.Numerics;

namespace Tarnwick.Run.Spawner;

/// <summary>What the spawner reads of the run's hero and asks of it.</summary>
public interface IChapterHero
{
    Vector3 Position { get; }

    /// <summary>Where the hero is heading; new enemies appear ahead of it.</summary>
    Vector3 Direction { get; }

    bool Alive { get; }

    bool IsInBossFight { get; set; }

    /// <summary>Copies the live level, HP and experience into the resume record.</summary>
    void SaveStats();
}
