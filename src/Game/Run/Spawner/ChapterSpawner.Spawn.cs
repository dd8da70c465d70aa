using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>
    /// Spawns one enemy of the entry at <paramref name="position"/>, unless the step's cap (skipped
    /// with <paramref name="ignoreMax"/>) or the hard cap is reached or the point lies inside the screen.
    /// </summary>
    public Enemy? Spawn(EnemySpawnProbability? entry, Vector3 position, bool ignoreMax, bool isFlockWave) =>
        Spawn(entry, position, ignoreMax, isFlockWave, 1f, 1f);

    /// <summary>As <see cref="Spawn(EnemySpawnProbability?, Vector3, bool, bool)"/>, with the HP and damage of the enemy scaled by its rule's factors.</summary>
    public Enemy? Spawn(EnemySpawnProbability? entry, Vector3 position, bool ignoreMax, bool isFlockWave, float hpFactor, float damageFactor)
    {
        var living = LivingEnemies;
        if (entry?.template == null || pools == null || Hero is not { } hero)
        {
            return null;
        }

        if ((!ignoreMax && living >= _maxEnemy) || living > EnemyLimit)
        {
            return null;
        }

        if (Vector3.Distance(hero.Position, position) < ScreenRadius - ScreenEdgeTolerance)
        {
            return null;
        }

        var difficulty = _chapter?.difficultyConfig ?? DefaultDifficulty;
        var factor = isFlockWave ? difficulty.nerfFlockWave : 1f;
        var spawned = pools.Spawn(entry.template, null, true);
        var enemy = spawned.GetComponent<Enemy>();
        if (enemy == null || entry.stat == null)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, $"Spawn entry {entry.template.Name} needs an enemy component and a stat.");
            pools.Despawn(spawned);
            return null;
        }

        enemy.Transform.Position = position;
        enemy.SetStat(entry.stat, factor * hpFactor * difficulty.mulHP, factor * damageFactor * difficulty.mulATK, difficulty.mulSpeed);
        enemy.ResetAnim();
        enemy.SetDrop(entry.drop);
        enemy.SetAgentEnable(true);
        return enemy;
    }

    /// <summary>
    /// Makes <paramref name="spares"/> enemies of each kind of <paramref name="mix"/> ahead (see
    /// <see cref="Pools.MakeAhead"/>). A killed enemy stays out of its pool for its dead slide while the
    /// crowd is already topped up, and the mix draws its kinds at random, so a crowd held at its size
    /// keeps reaching for a kind the pool has none of parked; those spawns then take an enemy made ahead
    /// instead of making one in the frame, and the same enemies come back as they would have.
    /// </summary>
    public void ReserveSpares(EnemySpawnProbability[] mix, int spares)
    {
        ArgumentNullException.ThrowIfNull(mix);
        ArgumentOutOfRangeException.ThrowIfNegative(spares);
        if (pools == null)
        {
            return;
        }

        foreach (var entry in mix)
        {
            if (entry.template != null)
            {
                pools.MakeAhead(entry.template, spares);
            }
        }
    }

    /// <summary>The hard cap on living enemies: the chapter's own when it sets one, else the spawner's.</summary>
    public int EnemyLimit => _chapter is { enemyLimit: > 0 } chapter ? chapter.enemyLimit : enemyLimit;

    /// <summary>
    /// A point put on the screen's edge comes back a hair inside it after normalising; without this
    /// margin about half the enemies placed exactly on the edge would be refused.
    /// </summary>
    public const float ScreenEdgeTolerance = 0.001f;

    private static readonly DifficultyConfig DefaultDifficulty = new();
}
