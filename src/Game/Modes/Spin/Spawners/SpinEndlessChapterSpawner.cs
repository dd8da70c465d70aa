using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Stats;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Spin.Spawners;

/// <summary>
/// The spawner of the endless spin run. Its tuning lives in stats the hero's spin skills change
/// during the run; kills drop meat and bosses elite swords by those stats; foes' rings follow the
/// hero's; the end of the timeline takes the event's end-of-run reward and records the survival time.
/// </summary>
public partial class SpinEndlessChapterSpawner : SpinSpawner
{
    /// <summary>The hero's swords at or below which a speed-up halves the drop interval.</summary>
    public const int FewSwords = 4;

    public BooleanVariable? isBossFighting;
    public Stat spawnMeatRate = new() { id = "spin_spawn_meat_rate" };
    public Stat swordSpawnInterval = new() { id = "spin_sword_spawn_interval", initialValue = 3f };
    public Stat amountSwordEnemyRemove = new() { id = "spin_amount_sword_enemy_remove" };
    public Stat canBossSpawnEliteSword = new() { id = "spin_can_boss_spawn_elite_sword" };
    public Stat slowDownEnemy = new() { id = "spin_slow_down_enemy", initialValue = 1f };
    public Stat speedUpSpawnSwordInterval = new() { id = "spin_speed_up_spawn_sword_interval" };
    public Stat eliteSwordRateWhenLevelUp = new() { id = "spin_elite_sword_rate_when_level_up" };
    public DropItem? meatDrop;

    public ISpinEndlessEvent? spinEndlessEventData;
    /// <summary>The endless spin run's passive of a class that names none of its own.</summary>
    public Tarnwick.Skills.Core.Skill? passiveSkill;

    private readonly HashSet<Enemy> _spinEnemies = [];
    private readonly HashSet<Boss> _spinBosses = [];
    private SpinEndlessChapter? _chapter;
    private bool _isFirstRemoveAllSwords;
    private Action<Vector3>? _spawnMeat;
    private Action<Vector3>? _spawnEliteSword;

    public SpinEndlessChapter? Chapter => _chapter;

    protected override ISpinMap? Map => _chapter;

    protected override bool ChapterRun => false;

    protected override bool SecondBossAllowed => false;

    private Action<Vector3> SpawnMeatHandler => _spawnMeat ??= SpawnMeat;

    private Action<Vector3> SpawnEliteSwordHandler => _spawnEliteSword ??= SpawnEliteSwordAfterKillBoss;

    public override void Initialize()
    {
        base.Initialize();
        if (isBossFighting != null)
        {
            isBossFighting.Value = false;
        }

        _isFirstRemoveAllSwords = false;
        foreach (var stat in new[] { spawnMeatRate, swordSpawnInterval, amountSwordEnemyRemove, canBossSpawnEliteSword, speedUpSpawnSwordInterval, eliteSwordRateWhenLevelUp })
        {
            stat.RemoveAllModifiers();
        }
    }

    public void Setup(SpinEndlessChapter chapter, bool isLoadProcess)
    {
        ArgumentNullException.ThrowIfNull(chapter);
        _chapter = chapter;
        ResetSurges(chapter);
        spinEndlessEventData?.BeginRun();
        SetupMap(chapter);
    }

    /// <summary>The ring, the spin skills' fresh start, the passive, then the day's debuff (the line-up has put in the run's numbers).</summary>
    protected override void ArmHero(Run.Players.Player hero)
    {
        base.ArmHero(hero);
        if (_chapter is { HasDebuff: true } chapter)
        {
            chapter.ApplyDebuff();
        }
    }

    protected override void SetUpHeroSkills(Run.Players.Player hero, ClassSkills.SpinSwords.SkillSpinSwordPickup ring) =>
        hero.SetupSpinEndlessSkills(ring, selectedClass?.Value?.spinEndlessSkill ?? passiveSkill);

    /// <summary>Swords taken off each spawned foe's ring for the hero's ring: 2 below 6 swords, none to 25, 3 given from 26.</summary>
    public int AmountRemoveEnemySword() => AmountRemoveEnemySword(HeroSwords);

    public static int AmountRemoveEnemySword(int heroSwords) => heroSwords switch
    {
        < 6 => 2,
        <= 25 => 0,
        _ => -3,
    };

    /// <summary>A spawned foe's starting swords: the entry's, less the hero-ring share and the skills' removal, never below 0.</summary>
    public static int FoeSwords(int heroSwords, int swordAmount, float removed) =>
        Math.Max(0, swordAmount - AmountRemoveEnemySword(heroSwords) - (int)removed);

    protected override float SwordInterval()
    {
        var interval = swordSpawnInterval.CombatValue;
        return speedUpSpawnSwordInterval.CombatValue > 0f && HeroSwords <= FewSwords ? interval / 2f : interval;
    }

    /// <summary>No sword is dropped while more than the limit are live.</summary>
    public override void SpawnSword()
    {
        if ((swordPickupCollection?.Count ?? 0) > swordAmountLimit)
        {
            return;
        }

        base.SpawnSword();
    }

    protected override int StartingSwords(int swordAmount) => FoeSwords(HeroSwords, swordAmount, amountSwordEnemyRemove.CombatValue);

    protected override float SpeedFactor() => slowDownEnemy.CombatValue;

    protected override void ConfigureEnemy(Enemy enemy, Timeline.EnemySpawnProbabilitySpinChapter entry)
    {
        if (entry.enemyDrop != null)
        {
            enemy.SetDrop(entry.enemyDrop);
        }

        JoinRun(enemy);
        _crowd.Add(enemy);
    }

    /// <summary>A foe of this run: its mode, and meat by the meat rate when it falls (hooked once per pooled foe).</summary>
    private void JoinRun(Enemy enemy)
    {
        enemy.SetGameMode(GameMode.SpinEndless);
        if (_spinEnemies.Add(enemy))
        {
            enemy.OnSpawnMeat += SpawnMeatHandler;
        }
    }

    protected override void ConfigureBoss(Boss boss)
    {
        if (_spinBosses.Add(boss))
        {
            boss.OnSpawnMeat += SpawnMeatHandler;
            boss.OnSpawnEliteSword += SpawnEliteSwordHandler;
        }
    }

    protected override void OnBossBegin()
    {
        if (isBossFighting != null)
        {
            isBossFighting.Value = true;
        }
    }

    protected override void OnBossEnd()
    {
        if (isBossFighting != null)
        {
            isBossFighting.Value = false;
        }
    }

    protected override void AfterClock()
    {
        TickSurge();
        if (spinEndlessEventData != null)
        {
            spinEndlessEventData.CurrentStalwenTime = gameTime?.Value ?? 0f;
        }
    }

    protected override void OnTimelineEnd()
    {
        spinEndlessEventData?.GetEndCombatReward(false);
        spinEndlessEventData?.RecordResult();
    }

    /// <summary>A kill drops meat by the meat rate, with a hop in place.</summary>
    public void SpawnMeat(Vector3 position)
    {
        if (Random.Value <= spawnMeatRate.CombatValue && meatDrop != null && pools != null)
        {
            Hop(pools.Spawn(meatDrop, null, true).Transform, position);
        }
    }

    public void SpawnEliteSwordAfterKillBoss(Vector3 position)
    {
        if (canBossSpawnEliteSword.CombatValue > 0f && SpawnSwordAt(position, SpinTimeline.RandomTurn(Random), true) is { } sword)
        {
            Hop(sword.Transform, position);
        }
    }

    /// <summary>On a level-up: an elite sword by the level-up rate.</summary>
    public void SpawnEliteSwordWithRate()
    {
        if (Random.Value < eliteSwordRateWhenLevelUp.CombatValue)
        {
            SpawnEliteSword();
        }
    }

    /// <summary>Once a run: every live sword goes back to its pool and the hero's ring is emptied.</summary>
    public void RemoveAllSwords()
    {
        if (_isFirstRemoveAllSwords)
        {
            return;
        }

        _isFirstRemoveAllSwords = true;
        if (swordPickupCollection != null && pools != null)
        {
            foreach (var sword in swordPickupCollection.List.ToArray())
            {
                pools.Despawn(sword.GameObject);
            }
        }

        heroSpinSkill?.RemoveAllSwords();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        _crowd.Clear();
        foreach (var enemy in _spinEnemies)
        {
            enemy.OnSpawnMeat -= SpawnMeatHandler;
            enemy.OnDestroySpinSkill = null;
        }

        foreach (var boss in _spinBosses)
        {
            boss.OnSpawnMeat -= SpawnMeatHandler;
            boss.OnSpawnEliteSword -= SpawnEliteSwordHandler;
            boss.OnDestroySpinSkill = null;
        }
    }

    private static void Hop(Stalwen.Engine.Objects.Transform item, Vector3 at)
    {
        item.Position = at;
        item.TweenJump(at, 5f, 1, 0.5f).SetEase(Ease.Linear);
    }
}
