using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Characters;

/// <summary>
/// The side lists a character registers in and searches: the shared collection assets of damage
/// takers satisfy it.
/// </summary>
public interface IDamageTakerList
{
    int Count { get; }

    IDamageTaker this[int index] { get; }

    void Add(IDamageTaker taker);

    void Remove(IDamageTaker taker);
}
