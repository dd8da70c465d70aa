namespace Tarnwick.CutScene;

/// <summary>One step of the intro battle's timeline: at <see cref="time"/> seconds of battle its entries start.</summary>
public sealed class EnemySpawnTimeConfigSpinChapter
{
    public float time;
    public int max;
    public EnemySpawnConfigSpinChapter[] spawnConfigs = [];
}
