using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Modes.Spin.Spawners;

/// <summary>
/// The endless spin run's horde: surges of swarmers top the living crowd up on the run's clock, under
/// the day chapter's cap, as the endless run's do. The swarmers carry no sword ring: a ring is a skill
/// of its own per foe (its swords, its owner, its turning), cloned at each spawn, and a thousand of them
/// would each clone one and spin swords of their own. They fall to the hero's ring and feed it a share of their drops.
/// </summary>
public partial class SpinEndlessChapterSpawner : ISwarmSpawner
{
    // The timeline's foes and the surges' swarmers, counted under the chapter's cap.
    private readonly SurgeCrowd _crowd = new();

    /// <summary>Foes of the timeline and the surges alive now.</summary>
    public int LivingEnemies => _crowd.Living;

    /// <summary>The surge running now; none before the first one's second.</summary>
    public EndlessSurge? CurrentSurge => _crowd.Current;

    /// <summary>At the cap, the timeline's next foe waits for a place.</summary>
    protected override bool RoomForFoe => !_crowd.AtCap;

    private void ResetSurges(SpinEndlessChapter chapter) => _crowd.Reset(chapter.enemyCap, chapter.surges);

    /// <summary>The surges run on the run's clock while the hero stands and the run is not over; a boss fight, which holds the clock, keeps the crowd at its size.</summary>
    private void TickSurge()
    {
        if (_chapter is not { surges.Count: > 0 } || !HeroAlive || Won)
        {
            return;
        }

        _crowd.Tick(gameTime?.Value ?? 0f, Time.DeltaTime, Random, this);
    }

    Enemy? ISwarmSpawner.SpawnSwarmer(EnemySpawnProbability entry, EndlessSurge surge, bool carries)
    {
        if (entry is not { template: { } template, stat: { } stat } || pools == null || _chapter is not { } chapter)
        {
            return null;
        }

        var spawned = pools.Spawn(template, null, true);
        if (spawned.GetComponent<Enemy>() is not { } enemy)
        {
            Tarnlog.LogError(this, $"Spin swarmer {template.Name} has no enemy on it.");
            pools.Despawn(spawned);
            return null;
        }

        var difficulty = chapter.Difficulty;
        enemy.Transform.Position = GetRandomPosOutside();
        enemy.SetStat(stat, difficulty.mulHP * surge.hpFactor, difficulty.mulATK * surge.damageFactor, difficulty.mulSpeed * SpeedFactor());
        enemy.SetDrop(carries ? entry.drop : null);
        JoinRun(enemy);
        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
        return enemy;
    }
}
