using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Content.Drops;

/// <summary>One drop table: what a kill leaves, each pickup's count and weight.</summary>
public sealed record DropRow(string Id, DropType Type, (DropItemType Item, int Count, int Weight)[] Items);
