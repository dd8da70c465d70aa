using Tarnwick.Run.Cameras;
using Tarnwick.Run.Spawner;

namespace Stalwen.Content.Wiring;

/// <summary>A chapter's map bounds: the camera's configuration, read where the spawner places enemies and arenas.</summary>
public sealed class ChapterArea : CameraConfig, ISpawnArea
{
    public bool Horizontal => horizontal;

    public bool FixedMap => fixedMap;
}
