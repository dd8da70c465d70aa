using Stalwen.Engine.Objects;

namespace Tarnwick.Run.Enemies.Drops;

/// <summary>One row of a drop table: a pickup template, how many of it, and its weight in random tables.</summary>
public class EnemyDropConfig
{
    /// <summary>A template carrying an <see cref="IDropItem"/>.</summary>
    public GameObject? prefab;
    public int count;
    public int weight;
}
