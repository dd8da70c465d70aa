using System.Numerics;
using Tarnwick.Run.Damage;

namespace Tarnwick.Run.AutoPlay;

/// <summary>What auto-play steering reads of the hero it steers; the hero implements it.</summary>
public interface IAutoPlayHero
{
    Vector3 Position { get; }

    float MoveSpeed { get; }

    bool IsInBossFight { get; }

    /// <summary>The live drops on the field.</summary>
    IReadOnlyList<IAutoPlayPickup>? DropItems { get; }

    /// <summary>The hero's nearest-opponent search, into the caller's list.</summary>
    void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results);
}
