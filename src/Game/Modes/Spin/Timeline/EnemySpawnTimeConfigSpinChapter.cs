namespace Tarnwick.Modes.Spin.Timeline;

/// <summary>One step of a spin timeline: at <see cref="time"/> seconds of the run clock its entries start.</summary>
public sealed class EnemySpawnTimeConfigSpinChapter
{
    public float time;
    public int max;
    public EnemySpawnConfigSpinChapter[] spawnConfigs = [];
}
