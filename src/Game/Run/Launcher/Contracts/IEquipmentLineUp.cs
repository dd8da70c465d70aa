namespace Tarnwick.Run.Launcher;

/// <summary>The ids of the equipped items by slot, for the battle line-up report.</summary>
public interface IEquipmentLineUp
{
    /// <summary>The id of the item in <paramref name="slot"/> (0 to 5), or none for an empty slot.</summary>
    string? ItemIdAt(int slot);
}
