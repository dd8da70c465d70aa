namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>A sword of a ring, hero's or boss's: touching one held by another ring is a clash.</summary>
public interface IRingSword
{
    Transform Transform { get; }

    bool IsUnderControl { get; }

    /// <summary>
    /// Held in a ring, or knocked out of one in this very contact: both swords of a clash bounce,
    /// whichever of them hears the contact first.
    /// </summary>
    bool Clashes { get; }
}
