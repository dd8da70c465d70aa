namespace Tarnwick.Heroes.Classes;

/// <summary>A hero's grade; the member name is the text analytics reports.</summary>
public enum ClassRankType
{
    D = 0,
    C = 1,
    B = 2,
    A = 3,
    APlus = 4,
    S = 5,
    SPlus = 6,
    SS = 7,
}
