/*
 * Turns each rule of a timeline step into a routine that spawns until the next step replaces it.
 * ExecuteTimeConfig sets the step's cap, stops the old routines and records the new ones in
 * _spawnRoutines. The random, horde, wave and flock loops have no end of their own; they pick a
 * weighted enemy and a point, and leave the caps and the on-screen check to Spawn, which returns
 * null when it refuses.
 */
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>Stops the previous step's routines and starts one routine per rule of this step.</summary>
    public void ExecuteTimeConfig(EnemySpawnTimeConfig step)
    {
        _maxEnemy = step.max;
        StopStepRoutines();
        foreach (var rule in step.spawnConfigs)
        {
            _spawnRoutines.Add(ExecuteSpawnConfig(step, rule));
        }
    }

    /// <summary>
    /// Count, burst and factors matter only to a Random rule; the other types pass on just the
    /// enemies, plus the step's fences for a boss. A routine started by calling this directly is
    /// not in _spawnRoutines, so the next step does not stop it.
    /// </summary>
    public Routine ExecuteSpawnConfig(EnemySpawnTimeConfig step, EnemySpawnConfig rule) => rule.spawnType switch
    {
        EnemySpawnType.Random => rule.burst > 1 || rule.hpFactor != 1f || rule.damageFactor != 1f ? StartRoutine(HordeRoutine(rule)) : SpawnRandom(rule.enemies, rule.count),
        EnemySpawnType.Wave => SpawnWave(rule.enemies),
        EnemySpawnType.Flock => SpawnFlock(rule.enemies),
        EnemySpawnType.Boss => SpawnBoss(rule.enemies, step.fence, step.fenceDropper),
        _ => throw new ArgumentOutOfRangeException(nameof(rule), rule.spawnType, "Unknown spawn type."),
    };

    public Routine SpawnRandom(EnemySpawnProbability[] enemies, int count) => StartRoutine(RandomRoutine(enemies, count));

    public Routine SpawnWave(EnemySpawnProbability[] enemies) => StartRoutine(WaveRoutine(enemies));

    public Routine SpawnFlock(EnemySpawnProbability[] enemies) => StartRoutine(FlockRoutine(enemies));

    /// <summary>
    /// A boss rule's routine is in the list too, so a step executed mid-fight would stop it before
    /// EndBossFight.
    /// </summary>
    private void StopStepRoutines()
    {
        foreach (var routine in _spawnRoutines)
        {
            routine.Stop();
        }

        _spawnRoutines.Clear();
    }

    private IEnumerator RandomRoutine(EnemySpawnProbability[] enemies, int count)
    {
        var spawned = 0;
        while (true)
        {
            // A refused spawn is not counted and is retried next tick, but its random draws are
            // already spent.
            if (HeroAlive && (spawned < count || count == EnemySpawnConfig.Unlimited)
                && Spawn(GetRandomEnemy(enemies, Random), GetRandomPosOutside(), false, false) != null)
            {
                spawned++;
            }

            yield return _spawnRandomInterVal;
        }
    }

    /// <summary>A random rule that pours in up to its burst at each tick, each enemy's HP and damage scaled by the rule's factors; it stops a tick's burst at the first refusal.</summary>
    private IEnumerator HordeRoutine(EnemySpawnConfig rule)
    {
        var spawned = 0;
        while (true)
        {
            // The count spans ticks: with count 10 and burst 4, ticks without a refusal bring 4, 4
            // and 2.
            for (var i = 0; i < rule.burst && HeroAlive && (spawned < rule.count || rule.count == EnemySpawnConfig.Unlimited); i++)
            {
                if (Spawn(GetRandomEnemy(rule.enemies, Random), GetRandomPosOutside(), false, false, rule.hpFactor, rule.damageFactor) == null)
                {
                    break;
                }

                spawned++;
            }

            yield return _spawnRandomInterVal;
        }
    }

    private IEnumerator WaveRoutine(EnemySpawnProbability[] enemies)
    {
        var interval = _chapter?.spawnInterval ?? spawnRandomInterval;
        var wait = new WaitSeconds(interval);
        while (true)
        {
            if (Hero is { Alive: true } hero)
            {
                SpawnRing(enemies, hero.Position);
            }

            // Waits are whole intervals: 10 s between waves at an interval of 3 takes four waits,
            // so 12 s. spawnWaveInterval must be above zero, as the routine's only yield is in
            // here.
            for (var t = 0f; t < spawnWaveInterval;)
            {
                t += interval;
                if (HeroAlive)
                {
                    Spawn(GetRandomEnemy(enemies, Random), GetRandomPosOutside(), false, false);
                }

                yield return wait;
            }
        }
    }

    /// <summary>A ring at the screen's edge; before the tutorial is done the ring is twice as dense.</summary>
    private void SpawnRing(EnemySpawnProbability[] enemies, Vector3 centre)
    {
        var count = Math.Max(1, enemyCountInWave);
        // For 10 enemies the step is 36 degrees, or 18 before the tutorial is done; a missing flag
        // counts as done.
        var step = (isDoneTutorial?.Value ?? true ? 2f : 1f) * MathF.PI / count;
        var random = Random;
        foreach (var ringPoint in SimpleMath.GetCirclePoint(centre, ScreenRadius, step))
        {
            var r = random.OnUnitSphere();
            var point = ringPoint + new Vector3(2f * r.X, 0f, 2f * r.Z);
            point = ClampSpawn(point, centre);
            // The ring ignores the step's cap but not EnemyLimit, and a point shifted inside the
            // screen is refused, leaving a gap.
            Spawn(GetRandomEnemy(enemies, Random), point, true, false);
        }
    }

    private IEnumerator FlockRoutine(EnemySpawnProbability[] enemies)
    {
        var wait = new WaitSeconds(spawnFlockInterval);
        while (true)
        {
            if (Hero is { Alive: true } hero)
            {
                var centre = GetRandomPosOutside();
                var toHero = hero.Position - centre;
                // The whole flock shares this one heading, fixed at spawn; normalising a zero
                // vector would give NaN.
                var direction = toHero.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(toHero);
                for (var i = 0; i < enemyCountInFlock * 3; i++)
                {
                    var r = Random.OnUnitSphere();
                    var position = centre + new Vector3(r.X * flockRadius, 0f, r.Z * flockRadius);
                    Spawn(GetRandomEnemy(enemies, Random), position, false, true)?.SetFlock(direction);
                }
            }

            yield return wait;
        }
    }
}
