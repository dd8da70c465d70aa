using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Modes.Spin.Spawners;

public abstract partial class SpinSpawner
{
    /// <summary>Seconds the boss sign stands before its boss lands, and before the boss's agent wakes after landing.</summary>
    public const float BossSignSeconds = 2f;
    public const float AgentDelay = 0.1f;

    /// <summary>Stops the previous step's routines and starts one per entry; an entry of another kind than Random or Boss is refused.</summary>
    public void ExecuteTimeConfig(EnemySpawnTimeConfigSpinChapter step)
    {
        StopSpawnRoutines();
        foreach (var entry in step.spawnConfigs)
        {
            switch (entry.spawnType)
            {
                case EnemySpawnType.Random:
                    _spawnRoutines.Add(StartRoutine(IESpawnRandom(entry.enemies, entry.count)));
                    break;
                case EnemySpawnType.Boss:
                    // The fight holds the clock from this step on, before its routine first runs.
                    IsBossFighting = entry.enemies.Length > 0;
                    _spawnRoutines.Add(StartRoutine(IESpawnBoss(entry.enemies)));
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(step), entry.spawnType, "a spin timeline plays only Random and Boss entries");
            }
        }
    }

    /// <summary>
    /// A point ahead of the hero's way, jittered, at the edge of the view. A point outside the spawn
    /// box is mirrored about the hero on each axis it leaves.
    /// </summary>
    public Vector3 GetRandomPosOutside()
    {
        if (Hero is not { } hero)
        {
            return Vector3.Zero;
        }

        var d = hero.Direction + Random.OnUnitSphere();
        d = new Vector3(d.X, 0f, d.Z);
        d = d.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
        var origin = hero.Position;
        var p = origin + (d * ((screenRadius?.Value ?? 0f) * SpawnDistanceShare));
        return MirrorIntoSpawnBox(p, origin) with { Y = origin.Y };
    }

    /// <summary>The spawn box's mirror: a coordinate beyond the box's maximum lands as far on the hero's other side, one below its minimum likewise.</summary>
    public Vector3 MirrorIntoSpawnBox(Vector3 p, Vector3 hero)
    {
        if (currentCameraConfig?.Value is not { } config)
        {
            return p;
        }

        var min = config.minSpawn;
        var max = config.maxSpawn;
        var x = p.X > max.X ? hero.X - MathF.Abs(p.X - hero.X) : p.X < min.X ? hero.X + MathF.Abs(p.X - hero.X) : p.X;
        var z = p.Z > max.Y ? hero.Z - MathF.Abs(p.Z - hero.Z) : p.Z < min.Y ? hero.Z + MathF.Abs(p.Z - hero.Z) : p.Z;
        return new Vector3(x, p.Y, z);
    }

    /// <summary>One sword drop: elite when the earliest pending elite time is due (one time per drop).</summary>
    public virtual void SpawnSword()
    {
        var elite = false;
        if (_eliteSwordConfigs.Count > 0 && _eliteSwordConfigs.Peek() <= (gameTime?.Value ?? 0f))
        {
            _eliteSwordConfigs.Dequeue();
            elite = true;
        }

        SpawnSwordAt(GetRandomPosOutside(), SpinTimeline.RandomTurn(Random), elite);
    }

    /// <summary>A second after, the hero gains exactly one level (real time when the game runs fast).</summary>
    public void LevelUpValkyrieImediately()
    {
        var unscaled = Time.TimeScale > 1f;
        this.Delay(1f, unscaled, () => Hero?.LevelUpImmediate(1));
    }

    public void SpawnEliteSword() => SpawnSwordAt(GetRandomPosOutside(), SpinTimeline.RandomTurn(Random), true);

    protected SwordPickup? SpawnSwordAt(Vector3 position, Quaternion rotation, bool elite)
    {
        if (_swordPickup == null || pools == null)
        {
            return null;
        }

        var sword = pools.Spawn(_swordPickup, null, true);
        sword.Transform.Position = position with { Y = 0f };
        sword.Transform.Rotation = rotation;
        if (elite)
        {
            sword.IsElite = true;
            sword.ChangeToEliteSprite();
        }

        return sword;
    }

    /// <summary>A foe of the entry at <paramref name="p"/>, scaled by the map, with a copy of the entry's ring; none when the entry cannot give one.</summary>
    protected Enemy? SpawnEnemy(EnemySpawnProbabilitySpinChapter? entry, Vector3 p)
    {
        if (entry == null || entry.templates.Length == 0 || entry.stat == null || pools == null || Map is not { } map)
        {
            return null;
        }

        var template = entry.templates[Math.Min((int)(Random.Value * entry.templates.Length), entry.templates.Length - 1)];
        var spawned = pools.Spawn(template, null, true);
        if (spawned.GetComponent<Enemy>() is not { } enemy)
        {
            Tarnlog.LogError(this, $"Spin foe {template.Name} has no enemy on it.");
            pools.Despawn(spawned);
            return null;
        }

        enemy.Transform.Position = p;
        enemy.SetStat(entry.stat, map.Difficulty.mulHP, map.Difficulty.mulATK, map.Difficulty.mulSpeed * SpeedFactor());
        ConfigureEnemy(enemy, entry);
        if (entry.spinSkill is SkillSpinSwordPickup ring)
        {
            var copy = ring.Clone<SkillSpinSwordPickup>();
            copy.Initialize();
            copy.SetInitSwordsAmount(StartingSwords(entry.swordAmount));
            copy.Activate(enemy);
            enemy.OnDestroySpinSkill = () =>
            {
                copy.Deactivate();
                enemy.OnDestroySpinSkill = null;
            };
        }

        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
        return enemy;
    }

    /// <summary>A boss of the entry's first template, sliding in to <paramref name="p"/> with its own ring; none when the entry cannot give one.</summary>
    protected Boss? SpawnBoss(EnemySpawnProbabilitySpinChapter entry, Vector3 p, bool showTitle, Action? arrived)
    {
        if (entry.templates.Length == 0 || entry.stat == null || pools == null || Map is not { } map)
        {
            Tarnlog.LogError(this, "A spin boss entry has no template or stat; the step goes on without it.");
            return null;
        }

        var spawned = pools.Spawn(entry.templates[0], null, true);
        if (spawned.GetComponent<Boss>() is not { } boss)
        {
            Tarnlog.LogError(this, $"Spin boss entry {entry.templates[0].Name} has no boss on it.");
            pools.Despawn(spawned);
            return null;
        }

        boss.CanShowTitle = showTitle;
        BossEntry.SlideIn(this, boss, p, spawnBossFx, arrived, AgentDelay);
        boss.SetStat(entry.stat, null, map.BossMultiplier, map.BossMultiplier, map.Difficulty.mulSpeed * SpeedFactor());
        if (entry.enemyDrop != null)
        {
            boss.SetDrop(entry.enemyDrop);
        }

        if (entry.spinSkill is SkillBossSpinSwordPickup ring)
        {
            var copy = ring.Clone<SkillBossSpinSwordPickup>();
            copy.Initialize();
            copy.SetInitSwordsAmount(StartingSwords(entry.swordAmount));
            copy.Activate(boss);
            boss.OnDestroySpinSkill = () =>
            {
                copy.Deactivate();
                boss.OnDestroySpinSkill = null;
            };
        }

        ConfigureBoss(boss);
        if (bossCollection != null && !bossCollection.Contains(boss))
        {
            bossCollection.Add(boss);
        }

        return boss;
    }

    /// <summary>Swords a spawned foe's ring starts with.</summary>
    protected virtual int StartingSwords(int swordAmount) => swordAmount;

    /// <summary>Multiplier of foes' and bosses' speed.</summary>
    protected virtual float SpeedFactor() => 1f;

    protected virtual void ConfigureEnemy(Enemy enemy, EnemySpawnProbabilitySpinChapter entry) => enemy.SetDrop(entry.enemyDrop);

    /// <summary>Whether the timeline's next foe has a place among the living; a foe refused waits, still owed.</summary>
    protected virtual bool RoomForFoe => true;

    protected virtual void ConfigureBoss(Boss boss)
    {
    }

    protected virtual void OnBossBegin()
    {
    }

    protected virtual void OnBossEnd()
    {
    }

    private IEnumerator IESpawnRandom(EnemySpawnProbabilitySpinChapter[] enemies, int count)
    {
        var spawned = 0;
        while (true)
        {
            if (HeroAlive && (count == EnemySpawnConfigSpinChapter.Unlimited || spawned < count) && RoomForFoe
                && SpawnEnemy(SpinTimeline.Pick(enemies, Random.Value), GetRandomPosOutside()) != null)
            {
                spawned++;
            }

            yield return _spawnRandomInterVal;
        }
    }

    /// <summary>The boss step: the clock stops, the sign shows where the boss lands, and an elite step brings a second boss after the interval.</summary>
    private IEnumerator IESpawnBoss(EnemySpawnProbabilitySpinChapter[] enemies)
    {
        if (enemies.Length == 0)
        {
            yield break;
        }

        IsBossFighting = true;
        var elite = enemies.Length > 1 && SecondBossAllowed;
        var first = ShowSign();
        yield return new WaitSeconds(BossSignSeconds);
        var boss1 = SpawnBoss(enemies[0], first, enemies.Length == 1, HideSign);
        if (varBoss != null)
        {
            varBoss.Value = boss1;
        }

        SetHeroInBossFight(true);
        onBossBeginEvent?.Raise();
        OnBossBegin();
        Bosses.Core.Boss? boss2 = null;
        if (elite)
        {
            yield return new WaitSeconds(bossSpawnInterval);
            var second = ShowSign();
            yield return new WaitSeconds(BossSignSeconds);
            boss2 = SpawnBoss(enemies[1], second, false, HideSign);
            if (varBoss2 != null)
            {
                varBoss2.Value = boss2;
            }

            onBoss2BeginEvent?.Raise();
        }

        while (!Gone(boss1) || !Gone(boss2))
        {
            yield return null;
        }

        IsBossFighting = false;
        AimBossTimeAtNextBoss();
        SetHeroInBossFight(false);
        onBossEndEvent?.Raise();
        OnBossEnd();
        bossCollection?.Clear();
    }

    /// <summary>The countdown turns to the next boss step still queued; after the last boss it stays where it was.</summary>
    private void AimBossTimeAtNextBoss()
    {
        if (varBossTime != null && SpinTimeline.NextBossTime(_configs, gameTime?.Value ?? 0f) is { } next)
        {
            varBossTime.Value = next;
        }
    }

    /// <summary>The chapter's elite steps bring their second boss; the endless run only ever spawns the first.</summary>
    protected virtual bool SecondBossAllowed => true;

    private static bool Gone(Bosses.Core.Boss? boss) => boss is not { Alive: true } || !boss.GameObject.ActiveInHierarchy;

    private Vector3 ShowSign()
    {
        var at = Hero is { } hero && currentCameraConfig?.Value is { } config ? config.ClampPositionBoss(hero.Position) : Hero?.Position ?? Vector3.Zero;
        if (bossSign != null)
        {
            bossSign.Transform.Position = at;
            bossSign.SetActive(true);
        }

        return at;
    }

    private void HideSign() => bossSign?.SetActive(false);

    private void SetHeroInBossFight(bool on)
    {
        if (Hero is { } hero)
        {
            hero.IsInBossFight = on;
        }
    }

    protected void StopSpawnRoutines()
    {
        foreach (var routine in _spawnRoutines)
        {
            StopRoutine(routine);
        }

        _spawnRoutines.Clear();
    }
}
