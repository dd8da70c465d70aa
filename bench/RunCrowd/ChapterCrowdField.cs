using System.Numerics;
using Stalwen.Content.Chapters;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Haptics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Players;
using Tarnwick.Run.Spawner;
using Tarnwick.Skills.Board;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The whole-run bench's set-up as the game lays a run: a late chapter (<see cref="ChapterId"/>) built
/// from the chapter tables, its ground and the run scene's walkable area, its own spawner playing the
/// chapter's timeline, the chosen class's hero spawned from its template and readied by the line-up
/// (its class skills from the skill tables), with the pool skills a run of that chapter would have
/// picked by then laid as the level-up choice lays them, on auto-play. The crowd is topped up to a
/// chosen size after every frame through the spawner's own <see cref="ChapterSpawner.Spawn"/> and
/// <see cref="ChapterSpawner.GetRandomPosOutside"/>, from the mix of the chapter's crowd step at
/// <see cref="StepTime"/>. Two bench settings only: the spawner's and the chapter's hard caps and the step's cap are
/// lifted (the shipped limit is <see cref="Content.Scenes.GameScene.Builders.MainChapters.ChapterBuilder.EnemyLimit"/>),
/// and the kill distance reaches past the crowd so the largest crowds fit; the hero cannot die, so a
/// long bench stays a run.
/// </summary>
public sealed class ChapterCrowdField
{
    public const float Frame = 1f / 60f;

    public const string ChapterId = "chapter_10";

    /// <summary>The chapter step whose enemy mix the crowd is made of: its crowd of the twelfth minute.</summary>
    public const float StepTime = 690f;

    /// <summary>The hero class the bench plays, the one a run takes when no choice was made.</summary>
    public const string HeroClass = GameSceneBuilder.DefaultHero;

    /// <summary>Pool skills the hero holds, each at its level: what a run picks by the step's time.</summary>
    public static readonly (string Id, int Level)[] PoolSkills = [("fire_fan", 3), ("chain_lightning", 3)];

    /// <summary>
    /// Enemies of each kind made ahead beyond the first crowd: more than the bench's kills have sliding
    /// dead at once (it has no more than a handful), so no top-up makes an enemy.
    /// </summary>
    public const int SpareEnemies = 16;

    /// <summary>Room per enemy, square units, for the first crowd: the same density at every size.</summary>
    public const float AreaPerEnemy = CrowdField.AreaPerEnemy;

    private readonly RunAssets _run = new();
    private readonly ChapterSpawner _spawner;
    private readonly EnemySpawnProbability[] _mix;
    private readonly Pools _pools;

    public ChapterCrowdField(int crowd, ulong seed = 11)
    {
        Crowd = crowd;
        World = new World(seed);
        World.Scenes.Register("Crowd", _ => { });
        World.Scenes.LoadScene("Crowd");

        // The world's haptics fitted before the run, as the game's start fits them, not at the hero's first hit.
        HapticsSystem.Of(World);
        RunLayers.Configure();
        Radius = MathF.Sqrt(crowd * AreaPerEnemy / MathF.PI);

        // The run scene's walkable area.
        Stalwen.Engine.Navigation.Navigation.Area = WalkableArea.OpenField(100_000f);
        GameData.UseFolder(Path.Combine(Path.GetTempPath(), "stalwen-bench-save"));
        _pools = new Pools();
        var ticker = new Tarnwick.Framework.Core.Ticker();
        var content = RunContent.Build(_pools, ticker, _run, World);
        _run.KillDistance.runtimeValue = Radius * 3f;
        var definition = Array.Find(ChapterTable.Main, c => c.Id == ChapterId) ?? throw new InvalidOperationException($"No chapter {ChapterId} in the tables.");
        Chapter = Array.Find(content.Chapters.chapters, c => c.id == ChapterId)!;
        Chapter.ground = content.GroundOf(definition.Map);
        var step = Array.Find(Chapter.spawnConfigs, s => s.time == StepTime) ?? throw new InvalidOperationException($"{ChapterId} has no step at {StepTime} s.");
        _mix = step.spawnConfigs[0].enemies;

        var drops = new GameObject("DropItemManager");
        drops.SetActive(false);
        var dropper = drops.AddComponent<DropItemManager>();
        (dropper.dropItems, dropper.player, dropper.ticker, dropper.tick) = (_run.Drops, _run.Hero, ticker, true);
        drops.SetActive(true);
        var sweepObject = new GameObject("AutoCollectExp");
        sweepObject.SetActive(false);
        var sweep = sweepObject.AddComponent<AutoCollectExp>();
        (sweep.magnet, sweep.player, sweep.ticker, sweep.fixedTick) = (content.PickupOf(DropItemType.Magnet), _run.Hero, ticker, true);
        sweepObject.SetActive(true);

        _run.SelectedClass.Value = content.Classes[HeroClass];
        Hero = _pools.Spawn(_run.SelectedClass.Value.Template!, null, true).GetComponent<Player>()!;
        _run.Hero.Value = Hero;
        new HeroLineUp { selectedClass = _run.SelectedClass, gameMode = _run.Mode }.BringIn(Hero, ChapterId);
        LayPoolSkills();
        Hero.stat.maxHp.initialValue = 1e9f;
        Hero.ResetStats();
        Hero.Hp = Hero.MaxHp;
        _run.IsAutoPlay.Value = true;

        // What the run's director does once the launcher's hero stands.
        content.AutoPlay.Setup(Hero);
        dropper.magnet = Hero.stat.magnet;

        // The chapter's spawner and ground, as the launcher brings them in.
        _spawner = _pools.Spawn(Chapter.spawner!, null, true);
        _spawner.enemyLimit = int.MaxValue;
        Chapter.enemyLimit = int.MaxValue;
        _spawner.Setup(Chapter, isLoadProcess: false);
        _pools.Spawn(Chapter.ground, null, true);
        _run.CameraConfig.Value = Chapter.cameraConfig;

        // The first crowd stands off screen (the spawner refuses a point on it) out to the crowd's edge.
        var random = World.Random;
        var inner = _run.ScreenRadius.Value + 0.5f;
        for (var tries = 0; _spawner.LivingEnemies < crowd; tries++)
        {
            if (tries > 4 * crowd)
            {
                throw new InvalidOperationException($"The spawner stood {_spawner.LivingEnemies} of {crowd} enemies and refused the rest (its limit is {_spawner.EnemyLimit}).");
            }

            var angle = random.Range(0f, MathF.Tau);
            var distance = MathF.Sqrt(random.Range(inner * inner, MathF.Max(Radius * Radius, (inner + 1f) * (inner + 1f))));
            var at = Hero.Transform.Position + (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance);
            _spawner.Spawn(ChapterSpawner.GetRandomEnemy(_mix, random), at, ignoreMax: true, isFlockWave: false);
        }

        // Spares of each kind for the kills whose bodies are still sliding when the crowd is topped up,
        // made after the first crowd, so they do not come between its enemies in memory.
        _spawner.ReserveSpares(_mix, SpareEnemies);

        var first = _mix[0].template!.GetComponent<Enemy>()!;
        AgentRadius = first.agent!.Radius;
        HurtReach = first.hurtBox!.sphereCollider!.Radius + 0.5f;
        HurtInterval = first.hurtBox.damageInterval;
        Speed = _mix.Average(e => e.stat!.moveSpeed) * (Chapter.difficultyConfig?.mulSpeed ?? 1f);
    }

    public int Crowd { get; }

    public World World { get; }

    public Player Hero { get; }

    public Tarnwick.Run.Chapters.Chapter Chapter { get; }

    /// <summary>The first crowd's radius around the hero.</summary>
    public float Radius { get; }

    public int Live => _spawner.LivingEnemies;

    public int Drops => _run.Drops.Count;

    /// <summary>The run's kill distance, as the bench sets it.</summary>
    public float KillDistance => _run.KillDistance.Value;

    /// <summary>The mix's mean walking speed, units per second.</summary>
    public float Speed { get; }

    /// <summary>The first kind's agent radius.</summary>
    public float AgentRadius { get; }

    /// <summary>How near the hero's centre the first kind's hurt box reaches it.</summary>
    public float HurtReach { get; }

    /// <summary>Seconds between two hurts of the same enemy.</summary>
    public float HurtInterval { get; }

    /// <summary>Enemies spawned to hold the crowd since the first crowd stood.</summary>
    public long Respawned { get; private set; }

    /// <summary>The kinds of the crowd's mix and their weights, for the report.</summary>
    public string Mix => string.Join(", ", _mix.Select(e => FormattableString.Invariant($"{e.template!.Name} {e.probability:0.##}")));

    /// <summary>The hero's skills as laid, for the report.</summary>
    public string Skills => Hero.skillManager is SkillManager board
        ? string.Join(", ", board.activeSkillGroup!.Concat(board.passiveSkillGroup ?? []).Select(g => g.id).Distinct())
        : "-";

    public string Fingerprint =>
        FormattableString.Invariant($"hero {Hero.Transform.Position.X:R},{Hero.Transform.Position.Z:R} hp {Hero.Hp:R} respawned {Respawned} drops {Drops}");

    /// <summary>Brings the crowd back to its size through the spawner, at the screen's edge ahead of the hero.</summary>
    public void TopUp()
    {
        var random = World.Random;
        for (var tries = 0; _spawner.LivingEnemies < Crowd && tries < 4 * Crowd; tries++)
        {
            if (_spawner.Spawn(ChapterSpawner.GetRandomEnemy(_mix, random), _spawner.GetRandomPosOutside(), ignoreMax: true, isFlockWave: false) != null)
            {
                Respawned++;
            }
        }
    }

    /// <summary>The pool skills, each at its level, as the level-up choice puts them on the board.</summary>
    private void LayPoolSkills()
    {
        if (Hero.skillManager is not SkillManager board)
        {
            throw new InvalidOperationException("The hero has no skill board.");
        }

        foreach (var (id, level) in PoolSkills)
        {
            var group = board.AvailableGroups.FirstOrDefault(g => g.id == id) ?? throw new InvalidOperationException($"No skill {id} in the {HeroClass}'s pool.");
            foreach (var held in group.skills.Where(s => s.Activated))
            {
                held.Deactivate();
            }

            group.skills[Math.Clamp(level, 1, group.skills.Length) - 1].Activate(Hero);
            if (board.activeSkillGroup is { } slots && !slots.Contains(group))
            {
                slots.Add(group);
            }
        }
    }
}
