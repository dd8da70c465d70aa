using System.Numerics;

namespace Tarnwick.Run.Enemies.Drops;

/// <summary>What a drop table needs of a pickup it makes: the pickup component on the item's template implements it.</summary>
public interface IDropItem
{
    /// <summary>Collected by the hero without being walked over.</summary>
    bool AutoPick { get; set; }

    /// <summary>Where the item lands relative to the kill (from its item type).</summary>
    DropLanding Landing { get; }

    /// <summary>Jumps the item from where it stands to <paramref name="end"/>.</summary>
    void Jump(Vector3 end, float power, int jumps, float duration);
}
