using Tarnwick.Combat.Damage;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Fences;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>Seconds the boss sign stands before the boss lands.</summary>
    public const float BossLandingDelay = 2f;

    /// <summary>How far in front of its arena a boss enters, and how long it takes to arrive.</summary>
    public const float BossEntryDistance = BossEntry.Distance;
    public const float BossEntryDuration = BossEntry.Duration;

    public Routine SpawnBoss(EnemySpawnProbability[] enemies, Fence? fence, FenceDropper? fenceDropper) =>
        StartRoutine(BossRoutine(enemies, fence, fenceDropper));

    /// <summary>
    /// Takes a boss from the pool in front of <paramref name="arena"/>, arms it, and slides it in;
    /// on arrival the landing burst plays, <paramref name="landed"/> runs and the boss starts moving.
    /// </summary>
    public IChapterBoss? SpawnBos(EnemySpawnProbability? entry, Vector3 arena, Action? landed)
    {
        if (entry?.template == null || pools == null)
        {
            return null;
        }

        var spawned = pools.Spawn(entry.template, null, true);
        var boss = spawned.GetComponent<IChapterBoss>();
        if (boss == null || entry.stat == null)
        {
            Tarnlog.LogError(this, $"Boss entry {entry.template.Name} needs a boss component and a stat.");
            pools.Despawn(spawned);
            return null;
        }

        BossEntry.SlideIn(this, boss, arena, spawnBossFx, landed, 0.1f);
        var difficulty = _chapter?.difficultyConfig ?? DefaultDifficulty;
        boss.SetStat(entry.stat, difficulty.mulHP, difficulty.mulATK, 1f);
        boss.SetUpSpinSkill();
        boss.SetDrop(entry.drop);
        return boss;
    }

    private IEnumerator BossRoutine(EnemySpawnProbability[] enemies, Fence? fenceTemplate, FenceDropper? dropperTemplate)
    {
        _isBossFighting = true;
        BossEntry.ClearTheField(collection);
        var heroPosition = Hero?.Position ?? Vector3.Zero;
        var arena = Area?.ClampPositionBoss(heroPosition) ?? heroPosition;
        var fence = fenceTemplate != null && pools != null ? pools.Spawn(fenceTemplate, null, true) : null;
        if (fence != null)
        {
            arena = Area is { fixedMap: true } ? Vector3.Zero
                : arena + ((Area is { horizontal: true } ? Vector3.UnitX : Vector3.UnitZ) * (fence.size / 4f));
            fence.Transform.Position = arena;
            fence.Show();
        }

        var dropper = dropperTemplate != null && pools != null ? pools.Spawn(dropperTemplate, null, true) : null;
        if (dropper != null)
        {
            dropper.Transform.Position = arena;
            dropper.Show(_chapter?.numberOfTrap ?? 0);
        }

        if (bossSign != null)
        {
            bossSign.Transform.Position = arena;
            bossSign.SetActive(true);
        }

        yield return new WaitSeconds(BossLandingDelay);
        var boss = SpawnBos(GetRandomEnemy(enemies, Random), arena, HideBossSign);
        if (boss == null)
        {
            // Without a boss the clock would stand still for good; the step is given up instead.
            Tarnlog.LogError(this, "A boss step found no boss to spawn; the fight is skipped.");
            HideBossSign();
            EndBossFight(null, fence, dropper, false);
            yield break;
        }

        if (Hero is { } hero)
        {
            hero.IsInBossFight = true;
        }

        // A boss may list itself among its allies already; it is counted once.
        if (bossCollection != null && !bossCollection.Contains(boss))
        {
            bossCollection.Add(boss);
        }
        if (varBoss != null)
        {
            varBoss.Value = boss;
        }

        boss.SetFence(fence);
        onBossBeginEvent?.Raise();
        yield return new WaitUntil(() => !boss.Alive || !boss.GameObject.ActiveInHierarchy);
        EndBossFight(boss, fence, dropper, true);
    }

    private void EndBossFight(IChapterBoss? boss, Fence? fence, FenceDropper? dropper, bool killed)
    {
        if (boss != null)
        {
            bossCollection?.Remove(boss);
        }

        fence?.Hide();
        dropper?.Hide();
        SetBossTime(NextBossTime(Clock));
        if (Hero is { } hero)
        {
            hero.IsInBossFight = false;
        }

        _isBossFighting = false;
        if (killed && playedSessionData?.bossKilled != null)
        {
            playedSessionData.bossKilled.Value++;
        }

        SaveSession();
        onBossEndEvent?.Raise();
    }

    private void HideBossSign() => bossSign?.SetActive(false);
}
