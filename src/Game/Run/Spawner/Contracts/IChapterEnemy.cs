using Tarnwick.Core;

namespace Tarnwick.Run.Spawner;

/// <summary>The enemy component of a spawn template, as the spawner arms it after placing it.</summary>
public interface IChapterEnemy
{
    /// <summary>Loads the kind's stats scaled by the factors, resets the pose, binds the drop table and enables navigation.</summary>
    void Arm(BaseSO? stat, BaseSO? drop, float mulHP, float mulATK, float mulSpeed);

    /// <summary>Makes the enemy run along <paramref name="direction"/> instead of chasing.</summary>
    void SetFlock(System.Numerics.Vector3 direction);
}
