/*
 * Runs the spin chapter's spawner and the endless one against a real arena, and checks sword
 * drops, step timing, boss countdown, rewards, and the numbers and skills a spin hero starts with.
 * Tests share one RingArena for hero, pools, sword list and ticker. The Spawner helper wires a
 * chapter spawner, while the endless tests wire theirs by hand. Time passes through _a.Seconds, or
 * a test writes _clock itself and calls SpawnSword directly. GameData is static, so the
 * constructor points it at a temporary folder and Dispose undoes that after the test.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Objects;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.ClassSkills.SpinSwords;

/// <summary>The spin chapter's spawner in a headless spin fight: its sword drops, the elite schedule, the clock in a boss fight, the boss swords and the win.</summary>
public sealed class SpinSpawnerTests : IDisposable
{
    private readonly RingArena _a = new();
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Starts with no swords, so the number a test passes to AddSword is the number held.
    /// </summary>
    private readonly SkillSpinSwordPickup _ring;
    /// <summary>
    /// Handed to the spawners as their game time. A test that runs no frames can write it to jump
    /// to a chosen moment.
    /// </summary>
    private readonly FloatVariable _clock = new();
    private readonly Tarnwick.Framework.Events.Event _win = new();
    /// <summary>
    /// Receives the time of the boss step the countdown aims at, not the seconds left.
    /// </summary>
    private readonly FloatVariable _bossTime = new();

    public SpinSpawnerTests()
    {
        // The folder is switched before the clear, so the clear empties the temporary store and
        // leaves the usual one alone.
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
        _ring = _a.HeroRing(new SwordRingSettings(0, 20, 2f, 90f));
    }

    public void Dispose()
    {
        // The order mirrors the constructor: clear while the temporary folder is still selected,
        // then deselect it, and only then delete it.
        GameData.Clear();
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    /// <summary>
    /// The threshold lies between the two rows. With 5 held, 3.05 s holds three one-second drops;
    /// with 6 held it holds one drop at the three-second interval that Spawner sets.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(6, 1)]
    public void With_five_swords_or_fewer_a_sword_drops_every_second_else_every_three(int held, int drops)
    {
        // A lone boss step at 100 s keeps the timeline open, so neither a boss fight nor the win
        // disturbs the count.
        var spawner = Spawner(Chapter(Step(100f, Boss())));
        _a.Seconds(0.1f);
        _ring.AddSword(held);
        // Counted after the ring is filled, so that only drops made during the measured time show
        // in the difference.
        var before = Loose();

        _a.Seconds(3.05f);

        Assert.Equal(drops, Loose() - before);
        Assert.False(spawner.Won);
    }

    [Fact]
    public void Auto_play_is_led_to_the_nearest_sword_the_ring_can_take_and_with_a_full_ring_only_to_an_elite_one()
    {
        var spawner = Spawner(Chapter(Step(100f, Boss())));
        _a.Seconds(0.1f);
        var hero = _a.Hero.Position;
        var near = _a.LayHeroSword(hero + new Vector3(3f, 0f, 0f));
        var elite = _a.LayHeroSword(hero + new Vector3(-8f, 0f, 0f));
        elite.IsElite = true;

        Assert.True(spawner.TryNearest(hero, 15f, out var at));
        Assert.Equal(near.Transform.Position, at);
        // The nearest sword lies 3 units off, so a radius of 2 finds nothing and the method
        // returns false.
        Assert.False(spawner.TryNearest(hero, 2f, out _));

        // With the ring full, the ordinary sword at 3 units is passed over and the elite one at 8
        // is chosen, although it is farther away.
        _ring.AddSword(_ring.maxSword);
        _a.Seconds(0.1f);
        Assert.True(spawner.TryNearest(hero, 15f, out at));
        Assert.Equal(elite.Transform.Position, at);
    }

    [Fact]
    public void An_elite_time_makes_the_first_drop_after_it_elite()
    {
        var spawner = Spawner(Chapter(Step(100f, Boss())));
        spawner.eliteSwordSpawnConfig.Clear();
        spawner.Initialize();
        // The schedule holds a single time, 30 s. It is in place before the last Initialize and
        // Setup, so the run starts with it pending.
        spawner.eliteSwordSpawnConfig.Add(new SwordSpawnProbability { rank = ClassRankType.D, spawnTimes = [30f] });
        spawner.Initialize();
        spawner.Setup(spawner.Chapter!, false);

        // No frames run here: 29 s is short of the scheduled 30 s, so this drop is ordinary and
        // the elite time stays pending.
        _clock.Value = 29f;
        spawner.SpawnSword();
        Assert.False(Newest().IsElite);

        _clock.Value = 31f;
        spawner.SpawnSword();
        Assert.True(Newest().IsElite);
        // The elite drop at 31 s used up the scheduled time, so a later drop could not become
        // elite because of it.
        Assert.Equal(0, spawner.PendingEliteTimes);
    }

    [Fact]
    public void During_a_boss_fight_the_clock_stands_and_the_next_step_waits()
    {
        // The boss step at 0 s opens the fight at once. Its two-second hold outlasts the 1.1 s
        // played here, so the step at 0.5 s cannot fall due.
        var spawner = Spawner(Chapter(Step(0f, Boss()), Step(0.5f, Trickle())));
        _a.Seconds(0.1f);
        Assert.True(spawner.IsBossFighting);
        // Read once the fight is on, because the clock may have moved in the frames before it.
        var clock = _clock.Value;

        _a.Seconds(1f);

        Assert.Equal(clock, _clock.Value);
        Assert.Equal(1, spawner.PendingSteps);
    }

    [Fact]
    public void The_boss_countdown_aims_at_each_later_boss_step_as_a_fight_ends_and_stays_after_the_last()
    {
        // Boss steps stand at 0, 4 and 6 s. The trickle at 0.5 s is no boss step, so the countdown
        // must skip it and go straight to 4.
        var spawner = Spawner(Chapter(Step(0f, Boss()), Step(0.5f, Trickle()), Step(4f, Boss()), Step(6f, Boss())));
        Assert.Equal(0f, _bossTime.Value);

        var seen = new List<float>();
        // The limit is 400 × 0.05 = 20 s. The timeline needs about 12: 6 s on the clock plus three
        // fights of two seconds during which the clock stands.
        for (var i = 0; i < 400 && !spawner.Won; i++)
        {
            _a.Seconds(0.05f);
            // Only changes are kept, so the list shows the order of targets: 0 at the start, 4
            // after the first fight, 6 after the second, and nothing new after the third.
            if (seen.Count == 0 || seen[^1] != _bossTime.Value)
            {
                seen.Add(_bossTime.Value);
            }
        }

        Assert.True(spawner.Won, "the timeline played out");
        Assert.Equal([0f, 4f, 6f], seen);
    }

    [Fact]
    public void Seven_loose_swords_and_two_held_give_three_boss_swords_and_the_first_fight_an_elite_sword()
    {
        var spawner = Spawner(Chapter(Step(100f, Boss())));
        _a.Seconds(0.1f);
        _ring.AddSword(2);
        for (var i = 0; i < 7; i++)
        {
            _a.LayHeroSword(new Vector3(-8f + (i * 2f), 0f, 8f));
        }

        // Called directly, without waiting for the boss step at 100 s, so the loose swords are
        // exactly those laid above.
        spawner.ConvertToBossSword();

        Assert.Equal(2, _ring.SwordsCount);
        var swords = _a.Kit.Swords.List;
        // Of the 7 swords laid, 3 are converted and 4 ordinary ones stay loose. The two in the
        // ring are not touched, and the single elite sword comes on top.
        Assert.Equal(4, swords.Count(s => !s.IsElite && !s.IsUnderControl && !s.PickedUp));
        Assert.Single(swords, s => s.IsElite);
    }

    [Fact]
    public void The_end_of_the_timeline_wins_once_and_pays_the_first_win_then_the_play_again_reward()
    {
        // One step at 0 s with nothing to spawn, so the timeline is over almost as soon as it
        // starts.
        var spawner = Spawner(Chapter(Step(0f, Trickle())));
        var wins = new RingRecorder();
        // Added before any frame runs, so the win cannot be raised unheard.
        _win.AddListener(wins);

        _a.Seconds(0.5f);

        Assert.True(spawner.Won);
        Assert.Equal(1, wins.Raised);
        Assert.True(spawner.Chapter!.Won);
        Assert.Equal(50.0, _a.Run.Gem.Value.Value);

        // The same chapter is played again. It is already marked as won, so the second win pays
        // the play-again reward: 50 + 10 = 60.
        spawner.Initialize();
        spawner.Setup(spawner.Chapter, false);
        _a.Seconds(0.5f);

        Assert.Equal(2, wins.Raised);
        Assert.Equal(60.0, _a.Run.Gem.Value.Value);
    }

    /// <summary>
    /// The limit of 20 is itself allowed: with 20 live swords one more drops and makes 21, while
    /// with 21 the call adds nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 21)]
    [InlineData(21, 21)]
    public void The_endless_run_drops_no_sword_while_more_than_its_limit_are_live(int live, int after)
    {
        var go = new GameObject("spin_endless_spawner");
        var s = go.AddComponent<SpinEndlessChapterSpawner>();
        s.pools = _a.Pools;
        s.player = _a.Run.Hero;
        s.gameTime = _clock;
        s.swordPickupCollection = _a.Kit.Swords;
        s.heroSpinSkill = _ring;
        s.swordAmountLimit = 20;
        s.Initialize();
        for (var i = 0; i < live; i++)
        {
            _a.LayHeroSword(new Vector3(-9f + (i * 0.8f), 0f, 9f));
        }

        // Called by hand, as this spawner gets no ticker and would not drop a sword through
        // frames.
        s.SpawnSword();

        Assert.Equal(after, _a.Kit.Swords.Count);
    }

    /// <summary>
    /// The chapter row uses numbers stored for the test and the endless row the fixed constants.
    /// Only the chapter run applies the spin speed modifier, hence the last column.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Spin, 900f, 80f, 12f, true)]
    [InlineData(GameMode.SpinEndless, SpinStats.EndlessHp, SpinStats.EndlessAttack, SpinStats.EndlessDefence, false)]
    public void A_spin_run_hero_fights_with_the_numbers_stored_at_home_without_its_bonuses_or_skills(GameMode mode, float hp, float attack, float defence, bool faster)
    {
        var hero = _a.Hero;
        var stat = hero.stat;
        var board = new Tarnwick.Skills.Core.SkillGroup { id = "board_sword" };
        var knight = new Class { id = "knight", defaultSkills = [board] };
        var mods = new SpinStats { spinSpeedModifier = new Tarnwick.Combat.Stats.StatModifier { id = "spin_speed", modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.MultAdaptive, modifyValue = 1.5f } };
        if (mode == GameMode.Spin)
        {
            // Store takes defence first, then health, then attack, which differs from the order of
            // the test's parameters.
            mods.Store(defence, hp, attack);
        }
        else
        {
            mods.StoreEndless();
        }

        // Taken before BringIn, to compare with the speed after it: 1.5 times as fast in a
        // chapter, unchanged in the endless run.
        var speed = stat.moveSpeed.CombatValue;
        // A bonus of 5000 that must not show in the fight: were it kept, maximum health would be
        // far above the expected 900 or EndlessHp.
        stat.maxHp.AddEquipment(new Tarnwick.Combat.Stats.StatModifier { id = "hero_hp", stat = stat.maxHp, modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.Add, modifyValue = 5000f });
        var gameMode = new IntegerVariable { id = "game_mode" };
        gameMode.WriteMode(mode);
        var lineUp = new Tarnwick.Heroes.LineUp.HeroLineUp
        {
            selectedClass = new ClassVariable { id = "selected_class", runtimeValue = knight },
            gameMode = gameMode,
            spinStats = mods,
        };

        lineUp.BringIn(hero, "battle");

        Assert.Equal((hp, attack, defence), (stat.maxHp.CombatValue, stat.physicDamage.CombatValue, stat.defence.CombatValue));
        // Current health is filled to the new maximum as well, and does not stay at the value the
        // hero had before.
        Assert.Equal(hp, hero.Hp);
        Assert.Equal(faster ? speed * 1.5f : speed, stat.moveSpeed.CombatValue, 3);
        Assert.False(board.Activated);
    }

    [Theory]
    [InlineData(GameMode.Normal, true)]
    [InlineData(GameMode.Spin, true)]
    [InlineData(GameMode.SpinEndless, false)]
    public void The_endless_spin_run_fields_the_classs_base_hero_whatever_its_stage(GameMode mode, bool elite)
    {
        var baseHero = new GameObject("knight_base");
        var eliteHero = new GameObject("knight_elite");
        var knight = new Class { id = "knight_stage", template = baseHero, eliteTemplate = eliteHero };
        // The class has reached its elite stage, so the elite template is the normal choice and
        // only the endless mode falls back to the base one.
        knight.Elited = true;
        var gameMode = new IntegerVariable { id = "game_mode" };
        gameMode.WriteMode(mode);
        var lineUp = new Tarnwick.Heroes.LineUp.HeroLineUp { selectedClass = new ClassVariable { id = "selected_class", runtimeValue = knight }, gameMode = gameMode };

        Assert.Same(elite ? eliteHero : baseHero, lineUp.HeroTemplate);
    }

    /// <summary>
    /// Covers three ways a number can be unusable: attack is not a number, health is negative and
    /// defence was never stored. Each stat then keeps its initialValue as its combat value.
    /// </summary>
    [Fact]
    public void Spin_numbers_never_stored_or_damaged_in_the_save_leave_the_hero_its_base()
    {
        var stat = _a.Hero.stat;
        var mods = new SpinStats();
        GameData.Set(SpinStats.AttackKey, float.NaN);
        GameData.Set(SpinStats.HpKey, -4f);

        mods.Apply(stat, false);

        Assert.Equal((stat.maxHp.initialValue, stat.physicDamage.initialValue, stat.defence.initialValue), (stat.maxHp.CombatValue, stat.physicDamage.CombatValue, stat.defence.CombatValue));
    }

    [Fact]
    public void Once_the_hero_stands_the_endless_run_gives_it_its_ring_and_its_passive_and_the_spin_skills_start_unlearnt()
    {
        var go = new GameObject("spin_endless_spawner");
        // Inactive until the references are set, so the component is not switched on half wired.
        go.SetActive(false);
        var s = go.AddComponent<SpinEndlessChapterSpawner>();
        s.pools = _a.Pools;
        s.ticker = _a.Ticker;
        s.tick = true;
        s.player = _a.Run.Hero;
        s.swordPickupCollection = _a.Kit.Swords;
        s.heroSpinSkill = _ring;
        var learnt = new Tarnwick.Skills.Core.SkillGroup { id = "spin_learnt", skills = [new Tarnwick.Skills.Core.Skill { id = "spin_learnt_1" }] };
        s.spinSkillManager = new Tarnwick.Modes.Spin.Skills.SpinSkillManager { commonSkillGroups = [learnt] };
        s.passiveSkill = new Tarnwick.Skills.Core.Skill { id = "spin_passive" };
        go.SetActive(true);
        s.Initialize();
        s.spinSkillManager.Initialize();
        // Learnt after the manager's Initialize, so it is the frames below that must put the group
        // back to unlearnt.
        learnt.skills[0].Activate(_a.Hero);

        _a.Seconds(0.1f);

        Assert.Same(_ring, _a.Hero.SpinSwordSkill);
        Assert.True(_ring.Activated);
        Assert.True(s.passiveSkill.Activated);
        Assert.False(learnt.Activated);
        Assert.False(s.spinSkillManager.ChapterRun);
    }

    [Fact]
    public void Removing_every_sword_acts_once_a_run()
    {
        var go = new GameObject("spin_endless_spawner");
        var s = go.AddComponent<SpinEndlessChapterSpawner>();
        s.pools = _a.Pools;
        s.swordPickupCollection = _a.Kit.Swords;
        s.heroSpinSkill = _ring;
        s.Initialize();
        _a.LayHeroSword(new Vector3(5f, 0f, 5f));

        s.RemoveAllSwords();
        Assert.Equal(0, _a.Kit.Swords.Count);
        // A sword laid after the first removal stays, because the second call in the same run does
        // nothing.
        _a.LayHeroSword(new Vector3(5f, 0f, 5f));
        s.RemoveAllSwords();

        Assert.Equal(1, _a.Kit.Swords.Count);
    }

    /// <summary>
    /// Builds a chapter spawner that is ready to tick. The object is active only once every
    /// reference is set, and Initialize comes before Setup, which starts the given chapter. Callers
    /// then advance the arena.
    /// </summary>
    private SpinModeSpawner Spawner(SpinChapter chapter)
    {
        var go = new GameObject("spin_spawner");
        go.SetActive(false);
        var s = go.AddComponent<SpinModeSpawner>();
        s.pools = _a.Pools;
        s.ticker = _a.Ticker;
        s.tick = true;
        s.player = _a.Run.Hero;
        s.gameTime = _clock;
        s.varBossTime = _bossTime;
        s.screenRadius = new FloatVariable { runtimeValue = 20f };
        s.currentCameraConfig = _a.Run.CameraConfig;
        s.swordPickupCollection = _a.Kit.Swords;
        s.bossSwordPickup = _a.BossSword;
        s.heroSpinSkill = _ring;
        s.winEvent = _win;
        s.rewardCollection = new RewardDataCollection();
        s.spawnSwordRandomInterval = 3f;
        go.SetActive(true);
        s.Initialize();
        s.Setup(chapter, false);
        return s;
    }

    /// <summary>
    /// Both rewards pay into the run's gems, with different amounts, so the balance tells which one
    /// was paid: 50 for a first win, 10 for a repeat.
    /// </summary>
    private SpinChapter Chapter(params EnemySpawnTimeConfigSpinChapter[] steps) => new()
    {
        id = "spin_test",
        spawnConfigs = steps,
        winReward = new RewardConfig { id = "win", diamond = _a.Run.Gem, rewards = [new RewardWeight { type = RewardType.Diamond, count = 50 }] },
        playAgainReward = new RewardConfig { id = "again", diamond = _a.Run.Gem, rewards = [new RewardWeight { type = RewardType.Diamond, count = 10 }] },
    };

    private static EnemySpawnTimeConfigSpinChapter Step(float time, EnemySpawnConfigSpinChapter entry) => new() { time = time, spawnConfigs = [entry] };

    /// <summary>A boss entry whose boss never comes (no template): the fight holds the clock for the sign's two seconds.</summary>
    private static EnemySpawnConfigSpinChapter Boss() => new() { spawnType = EnemySpawnType.Boss, enemies = [new EnemySpawnProbabilitySpinChapter()] };

    /// <summary>
    /// A step that spawns nobody and opens no boss fight, so it passes without holding the clock.
    /// </summary>
    private static EnemySpawnConfigSpinChapter Trickle() => new() { spawnType = EnemySpawnType.Random, enemies = [], count = 0 };

    /// <summary>
    /// Counts lying swords only: those held by a ring or already picked up are left out, though the
    /// list still contains them.
    /// </summary>
    private int Loose() => _a.Kit.Swords.List.Count(s => !s.IsUnderControl && !s.PickedUp);

    /// <summary>
    /// Relies on new swords being added at the end of the list, and needs at least one sword in it.
    /// </summary>
    private SwordPickup Newest() => _a.Kit.Swords.List[^1];
}
