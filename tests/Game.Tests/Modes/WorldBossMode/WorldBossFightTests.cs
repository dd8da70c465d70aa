/*
 * Builds a world boss and its damage taker in a headless arena and checks HP, damage, the HP bar,
 * skill timing, missiles and mines by stepping frames. Boss() wires the pair and initialises it,
 * after which the taker stands in the arena's boss side, where the HP bar looks for it. The skills
 * read their time from _clock, which moves only while a ClockProbe is in the scene, so a test that
 * schedules skills adds a probe before it runs the arena. xUnit makes a new instance for each
 * case, so the win count, clock and level start afresh.
 */
using System.Collections;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Game.Tests.Bosses;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Modes.WorldBossMode.Skills;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Modes.WorldBossMode;

/// <summary>The world boss's fight in a headless arena: its HP rule and damage, the stacked HP bar, the skill scheduler and its objects.</summary>
public sealed class WorldBossFightTests : IDisposable
{
    private readonly BossArena _arena = new();
    private readonly Event _win = new() { id = "win" };
    private readonly FloatVariable _clock = new() { id = "game_time" };
    /// <summary>
    /// A test that wants another level sets it before calling Boss(), since the max HP is checked
    /// right after Initialize with no frame in between.
    /// </summary>
    private readonly IntegerVariable _level = new() { id = "account_level", runtimeValue = 1 };
    private int _wins;

    public WorldBossFightTests() => _win.AddListener(new ActionListener(() => _wins++));

    public void Dispose() => _arena.Dispose();

    /// <summary>A skill whose use lasts <see cref="length"/> seconds.</summary>
    private sealed class TimedSkill : WorldBossSkill
    {
        public float length = 3f;

        /// <summary>
        /// The fight clock at the start of each use, so a test can check how often the skill ran
        /// and when.
        /// </summary>
        public List<float> Starts { get; } = [];

        protected override IEnumerator? Routine() => Run();

        /// <summary>
        /// Stays in use for length seconds and then ends the use itself; the next skill waits until
        /// StopUse has been called.
        /// </summary>
        private IEnumerator Run()
        {
            Starts.Add(gameTime!.Value);
            yield return new WaitSeconds(length);
            StopUse();
        }
    }

    /// <summary>
    /// Makes a boss and taker that refer to each other and returns both ready to fight. With the
    /// default maxHp of 1,000,000 and account level 1 the boss ends up with 15,000,000 HP, the
    /// figure the damage and HP bar tests count from.
    /// </summary>
    private (WorldBoss Boss, WorldBossDamageTaker Taker) Boss(float maxHp = 1_000_000f, params WorldBossSkill[] skills)
    {
        var o = new GameObject("world_boss");
        // Kept inactive until the last field is set, so neither component comes alive with its
        // ticker, pools or partner still missing.
        o.SetActive(false);
        var boss = o.AddComponent<WorldBoss>();
        boss.ticker = _arena.Ticker;
        boss.tick = true;
        boss.pools = _arena.Pools;
        boss.stat = new EnemyStat { id = "titan", maxHp = maxHp, physicDamage = 0.07f, criticalDamage = 2f };
        boss.winEvent = _win;
        boss.skills = skills;
        var taker = o.AddComponent<WorldBossDamageTaker>();
        taker.boss = boss;
        taker.adventureLevel = _level;
        taker.damageTakerCollection = _arena.BossSide;
        taker.ticker = _arena.Ticker;
        taker.tick = true;
        boss.damageTaker = taker;
        o.SetActive(true);
        // The taker is initialised before the boss that points to it, so the boss starts with a
        // partner whose HP is already set up.
        taker.Initialize();
        boss.Initialize();
        return (boss, taker);
    }

    /// <summary>
    /// Each call makes a new template with a bare EntityMono, so two skills in one test do not
    /// share a host.
    /// </summary>
    private Tarnwick.Framework.Core.EntityMono Host()
    {
        var template = GameObject.CreateTemplate("host");
        return template.AddComponent<Tarnwick.Framework.Core.EntityMono>();
    }

    /// <summary>
    /// Levels 1 and 10 both come to 15,000,000 and level 20 to twice that, so the cases cover the
    /// minimum as well as the growth above it.
    /// </summary>
    [Theory]
    [InlineData(1, 15_000_000d)]
    [InlineData(10, 15_000_000d)]
    [InlineData(20, 30_000_000d)]
    public void The_boss_has_at_least_15_million_hp_and_more_with_the_account_level(int level, double hp)
    {
        _level.Value = level;
        var (_, taker) = Boss();
        Assert.Equal(hp, taker.MaxHpExact);
        Assert.Equal(hp, taker.HpExact);
        Assert.Contains(taker, _arena.BossSide);
    }

    /// <summary>
    /// HP has to be kept as a double for this: near 15,000,000 a float moves in whole steps, so
    /// taking off 0.6 would leave 14,999,999 instead of 14,999,999.4.
    /// </summary>
    [Fact]
    public void A_hit_below_one_unit_still_counts_and_the_last_hit_kills_once_and_wins_the_fight()
    {
        var (boss, taker) = Boss();
        var deaths = 0;
        taker.OnDead += () => deaths++;
        taker.TakeDamage(new DamageData { physicDamage = 0.6f });
        Assert.Equal(15_000_000d - 0.6, taker.HpExact, 6);

        // Far more than the HP left, so the result must stop at 0; the hit of 5 that follows finds
        // a dead boss and must raise neither the death nor the win again.
        taker.TakeDamage(new DamageData { physicDamage = 2e7f });
        taker.TakeDamage(new DamageData { physicDamage = 5f });
        Assert.Equal(0d, taker.HpExact);
        Assert.False(taker.Alive);
        Assert.Equal(1, deaths);
        Assert.Equal(1, _wins);
        Assert.True(boss.Over);
        Assert.DoesNotContain(taker, _arena.BossSide);
    }

    /// <summary>
    /// The hit is 10 with a critical factor of 2, so 20 means critical. A share of 0.4 lies below
    /// criticalByHp 0.5 and is critical even at rate 0; at a share of 0.9 only the roll counts, and
    /// 0.2 is critical against a rate of 0.5 but not against 0.
    /// </summary>
    [Theory]
    [InlineData(0.6, 0f, 0.99f, 10d)]
    [InlineData(0.4, 0f, 0.99f, 20d)]
    [InlineData(0.9, 0.5f, 0.2f, 20d)]
    [InlineData(0.9, 0f, 0.2f, 10d)]
    public void A_hit_is_critical_by_its_rate_or_below_its_hp_share(double hpShare, float rate, float roll, double damage)
    {
        var hit = new DamageData { physicDamage = 10f, criticalDamage = 2f, criticalRate = rate, criticalByHp = 0.5f };
        Assert.Equal(damage, WorldBossDamageTaker.Evaluate(hit, 0f, 0f, hpShare, roll), 5);
    }

    [Fact]
    public void The_hp_bar_starts_at_X999_on_the_second_colour_and_adds_what_the_boss_lost_to_the_season()
    {
        var (_, taker) = Boss();
        var o = new GameObject("bar");
        o.SetActive(false);
        var bar = o.AddComponent<WorldBossHpBar>();
        bar.ticker = _arena.Ticker;
        bar.enemies = _arena.BossSide;
        bar.colors = [new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f)];
        bar.imageBg = UiFactory.CreateImage(o.Transform, "bg", Color.White);
        bar.progress = UiFactory.CreateImage(o.Transform, "fill", Color.White);
        bar.textX = UiFactory.CreateText(o.Transform, "x", string.Empty);
        bar.currentBossHp = new DoubleVariable { id = "boss_hp" };
        bar.trackingDamageDealed = new ShortDoubleVariable { id = "season" };
        bar.damageRealtime = new FloatVariable { id = "fight" };
        o.SetActive(true);
        // The bar was given the collection and not the taker, so it needs a frame to find the boss
        // before its text and colours mean anything.
        _arena.Run(0.05f);
        Assert.Equal("X999", bar.textX.Value);

        // Found on 1000 bars (the second colour, 1000 mod 3), the first frame already sees bar 1000 as the one being emptied.
        Assert.Equal(bar.colors[1], bar.progress.Color);
        Assert.Equal(bar.colors[999 % 3], bar.imageBg.Color);

        // Leaves 14,969,999.5 HP. At 15,000 a bar that is 997 full bars and a partly emptied one
        // above them, hence X997 and the background colour of 997 mod 3 = 1.
        taker.TakeDamage(new DamageData { physicDamage = 30_000.5f });
        _arena.Run(0.05f);
        Assert.Equal("X997", bar.textX.Value);
        Assert.Equal(bar.colors[997 % 3], bar.imageBg.Color);
        Assert.Equal(30_000.5, bar.trackingDamageDealed.Value.Value, 3);
        // Counts the bars beneath the one being emptied: exactly 1000 full bars give 999, and no
        // HP gives 0, not -1.
        Assert.Equal(999, WorldBossHpBar.BarsBelow(15_000_000d, 15_000d));
        Assert.Equal(0, WorldBossHpBar.BarsBelow(0d, 15_000d));
    }

    /// <summary>
    /// The expected timeline is first at about 4 s, although its entry says 0, until about 7 s;
    /// then second, due since 2 s; then first again at about 10 s for its other entry.
    /// </summary>
    [Fact]
    public void Skills_wait_for_the_opening_delay_run_one_at_a_time_and_once_per_progress_entry()
    {
        var first = new TimedSkill { id = "first", gameTime = _clock, monoTemplate = Host(), progress = [0f, 10f], length = 3f };
        var second = new TimedSkill { id = "second", gameTime = _clock, monoTemplate = Host(), progress = [2f], length = 1f };
        var (boss, _) = Boss(skills: [first, second]);
        var clock = new GameObject("clock").AddComponent<ClockProbe>();
        clock.clock = _clock;

        _arena.Run(3.9f);
        Assert.Empty(first.Starts);
        _arena.Run(0.2f);
        Assert.InRange(first.Starts[0], 3.9f, 4.2f);

        // The second came due at 2 s but waits for the first to end.
        _arena.Run(2f);
        Assert.Empty(second.Starts);
        Assert.True(_arena.RunUntil(() => second.Starts.Count == 1, 2f));
        Assert.InRange(second.Starts[0], 6.9f, 7.2f);
        _arena.Run(5f);
        Assert.Equal(2, first.Starts.Count);
        Assert.InRange(first.Starts[1], 9.9f, 10.2f);
        // Ten more seconds bring no further use, because both entries of first and the single one
        // of second are spent. CurrentSkill still holds a skill afterwards, but one no longer in
        // use.
        _arena.Run(10f);
        Assert.Equal(2, first.Uses);
        Assert.Equal(1, second.Uses);
        Assert.False(boss.CurrentSkill!.Using);
    }

    /// <summary>
    /// Both skills are due at 0, so they queue behind the opening delay of about 4 s. If spin held
    /// its use open, after could not have started by 4.2 s.
    /// </summary>
    [Fact]
    public void The_spin_sword_skill_ends_its_use_at_once_so_the_next_skill_still_comes()
    {
        var spin = new DragonSpinSwordSkill { id = "spin", gameTime = _clock, monoTemplate = Host(), progress = [0f] };
        var after = new TimedSkill { id = "after", gameTime = _clock, monoTemplate = Host(), progress = [0f], length = 1f };
        Boss(skills: [spin, after]);
        new GameObject("clock").AddComponent<ClockProbe>().clock = _clock;
        _arena.Run(4.2f);
        Assert.Equal(1, spin.Uses);
        Assert.Single(after.Starts);
    }

    /// <summary>
    /// The turns are (i - (count - 1) / 2) * angle: two shots at 10 degrees give -5 and 5, and a
    /// single shot goes straight along the aim.
    /// </summary>
    [Theory]
    [InlineData(3, 20f, new[] { -20f, 0f, 20f })]
    [InlineData(1, 20f, new[] { 0f })]
    [InlineData(2, 10f, new[] { -5f, 5f })]
    public void A_fan_is_centred_on_its_aim(int count, float angle, float[] turns) =>
        Assert.Equal(turns, Enumerable.Range(0, count).Select(i => Fan.Turn(i, count, angle)));

    /// <summary>
    /// Four copies stand 90 degrees apart from 135 on. The last is expected as 405, not wrapped
    /// round to 45.
    /// </summary>
    [Fact]
    public void A_duplicator_of_four_places_its_copies_at_135_225_315_and_405_degrees() =>
        Assert.Equal([135f, 225f, 315f, 405f], Enumerable.Range(0, 4).Select(i => WorldBossMissileDuplicator.Turn(i, 4)));

    [Fact]
    public void A_missile_without_an_explosion_goes_back_to_its_pool_when_its_time_is_up()
    {
        var (boss, _) = Boss();
        var template = GameObject.CreateTemplate("missile");
        template.AddComponent<SphereCollider>().Radius = 0.3f;
        var m = template.AddComponent<WorldBossMissile>();
        m.ticker = _arena.Ticker;
        m.pools = _arena.Pools;
        m.aliveTime = 1f;
        // Standing still, the missile can end only by its time, which the 1.1 s run passes by a
        // tenth.
        m.speed = 0f;
        var missile = _arena.Pools.Spawn(template, null, false).GetComponent<WorldBossMissile>()!;
        missile.Setup(boss);
        _arena.Run(1.1f);
        Assert.False(missile.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The wait is 2 s, so the mine is whole at 1.9 s and exploded at 2.1 s. The second half reuses
    /// it to check that a touch cuts the wait short and that Setup clears an old touch.
    /// </summary>
    [Fact]
    public void A_mine_explodes_after_its_wait_a_touched_one_sooner_and_a_pooled_one_starts_untouched()
    {
        var (boss, _) = Boss();
        var template = GameObject.CreateTemplate("mine");
        template.AddComponent<SphereCollider>().Radius = 0.6f;
        var m = template.AddComponent<WorldBossMine>();
        m.ticker = _arena.Ticker;
        m.pools = _arena.Pools;
        m.timeToExplode = 2f;
        m.radius = 1.5f;
        m.enemyLayerMask = LayerMask.FromLayer(BossArena.HeroLayer);
        var mine = _arena.Pools.Spawn(template, null, false).GetComponent<WorldBossMine>()!;
        mine.Transform.Position = new Vector3(30f, 0f, 30f);
        mine.Setup(boss);
        _arena.Run(1.9f);
        Assert.False(mine.Exploded);
        _arena.Run(0.2f);
        Assert.True(mine.Exploded);

        // The pool hands the same mine back; touched in its last use, it starts untouched now.
        var again = _arena.Pools.Spawn(template, null, false).GetComponent<WorldBossMine>()!;
        Assert.Same(mine, again);
        // Touched before Setup, as a leftover of an earlier use would be; Setup must wipe the mark
        // or a reused mine would go off early.
        again.OnTriggerEnter(_arena.Hero.GetComponent<Collider>()!);
        Assert.True(again.Touched);
        again.Setup(boss);
        Assert.False(again.Touched);
        // A touch after Setup counts: the mine explodes within 0.1 s instead of 2 s.
        again.OnTriggerEnter(_arena.Hero.GetComponent<Collider>()!);
        _arena.Run(0.1f);
        Assert.True(again.Exploded);
    }

    /// <summary>The fight's clock, as the arena advances it.</summary>
    private sealed class ClockProbe : Component
    {
        public FloatVariable? clock;

        /// <summary>
        /// Adds up frame time from the moment the probe joins the scene. The clock must be assigned
        /// before the first frame, or this throws.
        /// </summary>
        protected override void Update() => clock!.Value += Time.DeltaTime;
    }
}
