using Tarnwick.Run.Drops;

namespace Tarnwick.Run.Barrels;

/// <summary>One entry of a barrel drop table: the pickup, and its expected copies per 100,000 barrels.</summary>
public class BarrelDropConfig
{
    public DropItem? item;
    public int dropRate;
}
