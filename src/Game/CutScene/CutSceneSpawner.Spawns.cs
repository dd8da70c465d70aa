using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Tarnwick.CutScene;

public sealed partial class CutSceneSpawner
{
    /// <summary>How far from the hero foes and dropped swords appear, as a share of the screen's radius.</summary>
    public const float SpawnDistanceShare = 0.35f;

    private RandomSource Random => WorldOrNull?.Random ?? Fallback;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(1));

    private bool HeroAlive => _hero is { Alive: true };

    /// <summary>
    /// Stops the previous step's trickles and starts this step's entries in order. An entry of a kind
    /// the intro does not play is a configuration fault: it is reported and the step's later entries
    /// are not started.
    /// </summary>
    public void ExecuteTimeConfig(EnemySpawnTimeConfigSpinChapter step)
    {
        StopSpawnRoutines();
        foreach (var entry in step.spawnConfigs)
        {
            switch (entry.spawnType)
            {
                case EnemySpawnType.Random:
                    _spawnRoutines.Add(SpawnRandom(entry.enemies, entry.count));
                    break;
                case EnemySpawnType.Boss:
                    _spawnRoutines.Add(SpawnBoss(entry.enemies));
                    break;
                default:
                    Tarnlog.LogError(this, $"The intro battle plays only Random and Boss entries, not {entry.spawnType}; the step's later entries are not started.");
                    return;
            }
        }
    }

    public Routine SpawnRandom(EnemySpawnProbabilitySpinChapter[] enemies, int max) => StartRoutine(IESpawnRandom(enemies, max));

    public Routine SpawnBoss(EnemySpawnProbabilitySpinChapter[] enemies) => StartRoutine(IESpawnBoss(enemies));

    /// <summary>One foe of the entry at <paramref name="pos"/>, at the entry's stats and with its drop table (none when it has none); null when the entry cannot give one.</summary>
    public Enemy? Spawn(EnemySpawnProbabilitySpinChapter? entry, Vector3 pos, bool ignoreMax)
    {
        if (entry == null || entry.templates.Length == 0 || entry.stat == null || pools == null)
        {
            return null;
        }

        var template = entry.templates[Math.Min((int)(Random.Value * entry.templates.Length), entry.templates.Length - 1)];
        var spawned = pools.Spawn(template, null, true);
        var enemy = spawned.GetComponent<Enemy>();
        if (enemy == null)
        {
            Tarnlog.LogError(this, $"Intro foe {template.Name} has no enemy on it.");
            pools.Despawn(spawned);
            return null;
        }

        enemy.Transform.Position = pos;
        enemy.SetStat(entry.stat, 1f, 1f, 1f);
        enemy.SetDrop(entry.enemyDrop);
        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
        return enemy;
    }

    /// <summary>A weighted pick: the first entry whose running share of the total exceeds the draw; the first entry otherwise.</summary>
    public EnemySpawnProbabilitySpinChapter? GetRandomEnemy(EnemySpawnProbabilitySpinChapter[] enemies) =>
        SpinTimeline.Pick(enemies, Random.Value);

    /// <summary>A point a little ahead of the hero, jittered, and mirrored back into the spawn area when it falls outside.</summary>
    public Vector3 GetRandomPosOutside()
    {
        if (_hero == null)
        {
            return Vector3.Zero;
        }

        var d = _hero.Direction + Random.OnUnitSphere();
        d = new Vector3(d.X, 0f, d.Z);
        d = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
        var heroPosition = _hero.Position;
        var point = heroPosition + ((screenRadius?.Value ?? 0f) * SpawnDistanceShare * d);
        point = ClampSpawnPosition(point, heroPosition);
        return new Vector3(point.X, heroPosition.Y, point.Z);
    }

    /// <summary>
    /// A point outside the open spawn box of the camera config is brought back by mirroring each
    /// coordinate out of its range about the hero's: beyond the maximum it goes as far the other way,
    /// below the minimum likewise, so a hero near an edge gets its foes from the side it faces away from.
    /// </summary>
    public Vector3 ClampSpawnPosition(Vector3 pos, Vector3 playerPos)
    {
        if (currentCameraConfig?.Value is not { } config)
        {
            return pos;
        }

        var min = config.MinSpawn;
        var max = config.MaxSpawn;
        if (pos.X > min.X && pos.X < max.X && pos.Z > min.Y && pos.Z < max.Y)
        {
            return pos;
        }

        if (pos.X > max.X)
        {
            pos.X = playerPos.X - MathF.Abs(pos.X - playerPos.X);
        }
        else if (pos.X < min.X)
        {
            pos.X = playerPos.X + MathF.Abs(pos.X - playerPos.X);
        }

        if (pos.Z > max.Y)
        {
            pos.Z = playerPos.Z - MathF.Abs(pos.Z - playerPos.Z);
        }
        else if (pos.Z < min.Y)
        {
            pos.Z = playerPos.Z + MathF.Abs(pos.Z - playerPos.Z);
        }

        return pos;
    }

    public Quaternion GetRandomRotation() => SpinTimeline.RandomTurn(Random);

    /// <summary>A sword lying at a point near the hero, turned at random.</summary>
    public void SpawnSword()
    {
        if (_hero != null)
        {
            SpawnSwordAt(GetRandomPosOutside(), null);
        }
    }

    private SwordPickup? SpawnSwordAt(Vector3 position, float? degrees)
    {
        if (_swordPickup == null || pools == null)
        {
            return null;
        }

        var sword = pools.Spawn(_swordPickup, null, true);
        sword.Transform.Position = position with { Y = 0f };
        sword.Transform.Rotation = degrees is { } d ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, d * MathF.PI / 180f) : GetRandomRotation();
        return sword;
    }

    /// <summary>One trickle: a foe at once, then one every interval while the hero lives, up to <paramref name="count"/> (−1 for no limit).</summary>
    private IEnumerator IESpawnRandom(EnemySpawnProbabilitySpinChapter[] enemies, int count)
    {
        var spawned = 0;
        while (true)
        {
            if (HeroAlive && (count == EnemySpawnConfigSpinChapter.Unlimited || spawned < count)
                && Spawn(GetRandomEnemy(enemies), GetRandomPosOutside(), false) != null)
            {
                spawned++;
            }

            yield return _spawnRandomInterVal;
        }
    }

    private void StopSpawnRoutines()
    {
        foreach (var routine in _spawnRoutines)
        {
            StopRoutine(routine);
        }

        _spawnRoutines.Clear();
    }
}
