/*
 * Answers target searches by passing the character's enemyCollection to NearestEnemies; subclasses
 * can override the virtual ones to search differently.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Characters;

public partial class Character
{
    public virtual IDamageTaker? GetNearestEnemy(IReadOnlySet<IDamageTaker>? except, Vector3 pos, float maxRadius) =>
        NearestEnemies.Nearest(enemyCollection, except, pos, 0f, maxRadius);

    public List<IDamageTaker> GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius)
    {
        // A negative capacity would make the List constructor throw, so -1 becomes 0.
        var results = new List<IDamageTaker>(Math.Max(0, numberOfEnemies));
        // This calls the virtual overload, so one override changes both forms.
        GetNearestEnemyList(numberOfEnemies, pos, maxRadius, results);
        return results;
    }

    /// <summary>
    /// The scratch list _distances is reused between calls, so searches on one character must not
    /// overlap.
    /// </summary>
    public virtual void GetNearestEnemyList(int numberOfEnemies, Vector3 pos, float maxRadius, List<IDamageTaker> results) =>
        NearestEnemies.NearestList(enemyCollection, numberOfEnemies, pos, maxRadius, results, _distances);

    public virtual IDamageTaker? GetEnemyInRange(Vector3 pos, float minDistance, float maxDistance) =>
        NearestEnemies.Nearest(enemyCollection, null, pos, minDistance, maxDistance);

    public virtual int GetEnemyCountInRange(Vector3 pos, float maxRadius) =>
        NearestEnemies.CountInRange(enemyCollection, pos, maxRadius);
}
