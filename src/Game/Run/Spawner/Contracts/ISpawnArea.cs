using System.Numerics;

namespace Tarnwick.Run.Spawner;

/// <summary>The map bounds a spawner places enemies and boss arenas in (the chapter's camera config).</summary>
public interface ISpawnArea
{
    /// <summary>The map scrolls along x only; a boss fence is shifted along +x.</summary>
    bool Horizontal { get; }

    /// <summary>The map does not scroll; a boss fence stands at the origin.</summary>
    bool FixedMap { get; }

    Vector3 ClampSpawnPosition(Vector3 position, Vector3 heroPosition);

    Vector3 ClampPositionBoss(Vector3 position);
}
