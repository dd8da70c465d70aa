using Tarnwick.Run.Drops;

namespace Tarnwick.Run.Enemies.Drops;

/// <summary>One row of a drop table: a pickup template, how many of it, and its weight in random tables.</summary>
public class EnemyDropConfig
{
    public DropItem? prefab;
    public int count;
    public int weight;
}
