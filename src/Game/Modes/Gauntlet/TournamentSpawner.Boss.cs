/*
 * Runs the boss part of the fight. Tick hands over a due step, ExecuteTimeConfig starts a routine
 * for each boss rule, and the routine prepares the arena, spawns the boss and watches it until it
 * dies or leaves the field. The shared _isBossFighting flag holds the timeline in Tick meanwhile,
 * and _boss tells OnWin what to despawn.
 */
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Fences;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Modes.Gauntlet;

public partial class TournamentSpawner
{
    /// <summary>Seconds the boss sign stands before the boss lands.</summary>
    public const float BossLandingDelay = 1.5f;

    public const float AgentDelay = 0.07f;

    private Boss? _boss;

    public Boss? Boss => _boss;

    /// <summary>
    /// Runs a step: the last step's routines stop, then each boss rule starts the boss routine. A
    /// rule of another kind has no place in a gauntlet step (the content check refuses it); it is
    /// logged and skipped, so the fight goes on rather than failing in the middle.
    /// </summary>
    private void ExecuteTimeConfig(EnemySpawnTimeConfig step)
    {
        // This also empties the list, so it holds only the routines of the step now starting.
        StopStepRoutines();
        foreach (var rule in step.spawnConfigs)
        {
            if (rule.spawnType != EnemySpawnType.Boss)
            {
                Tarnlog.LogError(this, $"A gauntlet step holds a {rule.spawnType} rule; only bosses fight here. The rule is skipped.");
                continue;
            }

            _spawnRoutines.Add(StartRoutine(BossRoutine(rule.enemies, step.fence, step.fenceDropper)));
        }
    }

    private IEnumerator BossRoutine(EnemySpawnProbability[] enemies, Fence? fenceTemplate, FenceDropper? dropperTemplate)
    {
        // While this is set, Tick takes no further step and does not treat the empty queue as a
        // win; the clock and its time limit still run.
        _isBossFighting = true;
        BossEntry.ClearTheField(collection);
        var heroPosition = Hero?.Position ?? Vector3.Zero;
        var area = currentCameraConfig?.Value ?? _tournamentLevel?.cameraConfig;
        var pos = area?.ClampPositionBoss(heroPosition) ?? heroPosition;
        var fence = fenceTemplate != null && pools != null ? pools.Spawn(fenceTemplate, null, true) : null;
        if (fence != null)
        {
            // A fence of size 20 shifts the spot by 5, along X on a horizontal map and along Z on
            // an open one, while a fixed map uses the origin. Horizontal is tested first, so it
            // wins if both are set. Dropper, sign and boss all use the shifted spot.
            pos = area is { horizontal: true } ? pos + new Vector3(fence.size * 0.25f, 0f, 0f)
                : area is { fixedMap: true } ? Vector3.Zero
                : pos + new Vector3(0f, 0f, fence.size * 0.25f);
            fence.Transform.Position = pos;
            fence.Show();
        }

        var dropper = dropperTemplate != null && pools != null ? pools.Spawn(dropperTemplate, null, true) : null;
        if (dropper != null)
        {
            dropper.Transform.Position = pos;
            dropper.Show(2);
        }

        if (bossSign != null)
        {
            bossSign.Transform.Position = pos;
            bossSign.SetActive(true);
        }

        yield return new WaitSeconds(BossLandingDelay);
        // The sign is hidden by the callback passed on to the boss's entry, or by the failure
        // branch below when nothing spawns.
        var boss = SpawnBos(ChapterSpawner.GetRandomEnemy(enemies, Random), pos, () => bossSign?.SetActive(false));
        if (boss != null)
        {
            _boss = boss;
            if (varBoss != null)
            {
                varBoss.Value = boss;
            }

            if (bossCollection != null && !bossCollection.Contains(boss))
            {
                bossCollection.Add(boss);
            }

            if (Hero is { } fighting)
            {
                fighting.IsInBossFight = true;
            }

            onBossBeginEvent?.Raise();
            boss.SetFence(fence);
        }
        else
        {
            Tarnlog.LogError(this, "A gauntlet step found no boss to spawn; the fight is skipped.");
            bossSign?.SetActive(false);
        }

        // A despawn by OnWin after a time-out ends this loop too, through the inactive object.
        // With no boss the loop is skipped, yet the clean-up below still runs and frees the
        // timeline.
        while (boss != null && boss.Alive && boss.GameObject.ActiveInHierarchy)
        {
            SaveBossHp(boss);
            yield return null;
        }

        fence?.Hide();
        dropper?.Hide();
        if (boss != null)
        {
            bossCollection?.Remove(boss);
        }

        if (Hero is { } hero)
        {
            hero.IsInBossFight = false;
        }

        // From here Tick moves on: to the next queued step, or to the win event once the queue is
        // empty.
        _isBossFighting = false;
        onBossEndEvent?.Raise();
    }

    /// <summary>The damage since the last frame goes into the season's total, and the boss's HP into its level.</summary>
    private void SaveBossHp(Boss boss)
    {
        if (tournamentData?.CurrentLevel is not { } level)
        {
            return;
        }

        var saved = level.CurrentBossHp;
        var hp = boss.Hp;
        if (saved == hp)
        {
            return;
        }

        // With 1000 saved and 940 left, 60 joins the total and 940 becomes the new mark, so the
        // same damage is not counted again next frame.
        tournamentData.TotalDamageCaught += saved - hp;
        level.CurrentBossHp = hp;
    }

    private Boss? SpawnBos(EnemySpawnProbability? entry, Vector3 pos, Action landed)
    {
        if (entry?.template == null || entry.stat == null || pools == null)
        {
            return null;
        }

        var spawned = pools.Spawn(entry.template, null, true);
        if (spawned.GetComponent<Boss>() is not { } boss)
        {
            Tarnlog.LogError(this, $"Gauntlet entry {entry.template.Name} has no boss on it.");
            // The object was already taken from the pool, so it goes back before the caller is
            // told there is no boss.
            pools.Despawn(spawned);
            return null;
        }

        BossEntry.SlideIn(this, boss, pos, spawnBossFx, landed, AgentDelay);
        boss.SetStat(entry.stat, _tournamentLevel, 1f, 1f, 1f);
        boss.SetDrop(entry.drop);
        return boss;
    }
}
