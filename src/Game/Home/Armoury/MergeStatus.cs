using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>One listed copy on the merge screen: chosen, blocked, and whether enough copies of its item exist to merge.</summary>
public sealed class MergeStatus(Equipment equipment, bool canMerge)
{
    public Equipment Equipment { get; } = equipment;

    public bool CanMerge { get; } = canMerge;

    public bool Selected { get; set; }

    public bool Blocked { get; set; }
}
