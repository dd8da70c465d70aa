using Tarnwick.Modes.Common;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeSpawner
{
    /// <summary>The hero comes this close to a boss row before its boss is announced.</summary>
    public const float BossWakeDistance = 14f;

    /// <summary>The hero comes this close to a gate before it rises (when its boss still lives).</summary>
    public const float GateRiseDistance = 10f;

    /// <summary>Seconds the boss sign stands before the boss lands.</summary>
    public const float BossSignSeconds = 2f;

    public const float AgentDelay = 0.1f;

    private readonly List<int> _bossSpawnList = [];
    private readonly List<Routine> _bossRoutines = [];
    private IChapterBoss? _spawnedBoss;

    /// <summary>The latest boss of the run.</summary>
    public IChapterBoss? SpawnedBoss => _spawnedBoss;

    /// <summary>Boss rows whose boss has been started.</summary>
    public IReadOnlyList<int> BossRows => _bossSpawnList;

    private bool BossGone => _spawnedBoss is not { Alive: true } boss || !boss.GameObject.ActiveInHierarchy;

    public EndlessModeFence? SpawnFence(Vector3 position)
    {
        if (bossGate == null || pools == null)
        {
            return null;
        }

        var fence = pools.Spawn(bossGate, null, true);
        fence.Transform.Position = position;
        return fence;
    }

    private IEnumerator IESpawnBoss(EnemySpawnProbability entry, Vector3 p)
    {
        while (Hero is not { } hero || Vector3.Distance(hero.Transform.Position, p) > BossWakeDistance)
        {
            yield return null;
        }

        bossIncomingEvent?.Raise();
        if (bossSign != null)
        {
            bossSign.Transform.Position = p;
            bossSign.SetActive(true);
        }

        yield return new WaitSeconds(BossSignSeconds);
        if (SpawnBoss(entry, p) is not { } boss)
        {
            bossSign?.SetActive(false);
            yield break;
        }

        while (ReferenceEquals(_spawnedBoss, boss) && !BossGone)
        {
            yield return null;
        }

        bossCollection?.Remove(boss);
        if (Hero is { } fought)
        {
            fought.IsInBossFight = false;
        }

        bossEndEvent?.Raise();
    }

    private IChapterBoss? SpawnBoss(EnemySpawnProbability entry, Vector3 p)
    {
        if (entry.template == null || entry.stat == null || pools == null)
        {
            Tarnlog.LogError(this, "An endless boss row has no boss template or stat; the row stays empty.");
            return null;
        }

        var spawned = pools.Spawn(entry.template, null, true);
        if (spawned.GetComponent<IChapterBoss>() is not { } boss)
        {
            Tarnlog.LogError(this, $"Endless boss entry {entry.template.Name} has no boss on it.");
            pools.Despawn(spawned);
            return null;
        }

        _spawnedBoss = boss;
        if (varBoss != null)
        {
            varBoss.Value = boss;
        }

        if (bossCollection != null && !bossCollection.Contains(boss))
        {
            bossCollection.Add(boss);
        }

        BossEntry.SlideIn(this, boss, p, spawnBossFx, () =>
        {
            bossSign?.SetActive(false);
            this.Delay(AgentDelay, false, () => bossBeginEvent?.Raise());
        }, AgentDelay);
        boss.SetStat(entry.stat, HpModifier, AtkModifier, SpeedModifier);
        boss.SetDrop(entry.drop);
        if (Hero is { } hero)
        {
            hero.IsInBossFight = true;
        }

        return boss;
    }

    /// <summary>
    /// The gate of a segment's last row: it waits hidden for the run's boss, rises when the hero comes
    /// near while that boss lives, and sinks once the boss is gone; then a later gate may come into play.
    /// </summary>
    private IEnumerator SpawnBossGate(Vector3 g)
    {
        while (_spawnedBoss == null)
        {
            yield return null;
        }

        var fence = SpawnFence(g);
        fence?.Spawn();
        while (Hero is not { } hero || Vector3.Distance(hero.Transform.Position, g) > GateRiseDistance)
        {
            yield return null;
        }

        if (!BossGone)
        {
            fence?.ShowAnim();
        }

        while (!BossGone)
        {
            yield return null;
        }

        _isFightingBoss = false;
        fence?.DespawnAnim();
    }

    private void StopBossRoutines()
    {
        foreach (var routine in _bossRoutines)
        {
            StopRoutine(routine);
        }

        _bossRoutines.Clear();
        _bossSpawnList.Clear();
        _spawnedBoss = null;
    }
}
