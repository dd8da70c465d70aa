namespace Tarnwick.Run.Enemies.Drops;

/// <summary>How a drop table chooses its rows.</summary>
public enum DropType
{
    /// <summary>Every row drops.</summary>
    All = 0,

    /// <summary>One row, chosen by weight, drops.</summary>
    Random = 1,
}
