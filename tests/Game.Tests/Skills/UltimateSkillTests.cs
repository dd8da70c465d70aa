/*
 * Checks the timing rules of an ultimate: its cooldown, its use, its damage figure and its count
 * of uses. The constructor wires one TimedUltimate to a fake hero and to counters for the end
 * event, the stop event and the sounds. A test may change the settings, then calls StartRun, lets
 * the rig's clock run and starts uses itself with DoUse. Death, revive and clean-up come from the
 * hero, which reaches the ultimate through its Ultimate property.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.Skills;

public sealed class UltimateSkillTests : IDisposable
{
    private readonly SkillRig _rig = new();
    private readonly FakeHero _hero = new();
    private readonly TimedUltimate _ultimate;
    private readonly EventCounter _ends = new();
    private readonly EventCounter _sounds = new();
    private readonly EventCounter _stops = new();
    private readonly Clip _endSound = new() { Name = "end" };

    public UltimateSkillTests()
    {
        _ultimate = _rig.Level<TimedUltimate>("ultimate");
        _ultimate.cooldown = 100f;
        _ultimate.duration = 4f;
        // Index 1 is the second chapter, so tests that leave this alone get no head start and wait
        // the full 100 seconds.
        _ultimate.chapters = new FakeChapters(1);
        _ultimate.endEvent = new Event();
        _ultimate.endEvent.AddListener(_ends);
        _ultimate.playAudioEvent = new PlayAudioEvent { clock = _rig.World.Time };
        _ultimate.playAudioEvent.AddListener(_sounds);
        _ultimate.ultimateEndSound = _endSound;
        _ultimate.OnStopUseEvent += _stops.OnEventRaised;
        _hero.Ultimate = _ultimate;
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0, 30f)]
    [InlineData(1, 100f)]
    [InlineData(-1, 100f)]
    public void The_first_chapter_starts_the_cooldown_seventy_seconds_ahead(int chapter, float readyAfter)
    {
        // A negative row stands for having no chapter registry, which must count as no head start.
        // For index 0 the wait is 100 - 70 = 30 seconds.
        _ultimate.chapters = chapter < 0 ? null : new FakeChapters(chapter);
        StartRun();
        Assert.Equal(readyAfter, _ultimate.RemainTime, 3);

        // Readiness is probed a tenth of a second before and after the due time, which leaves room
        // for frame rounding.
        _rig.Run(readyAfter - 0.1f);
        Assert.False(_ultimate.CanUse);
        _rig.Run(0.2f);
        Assert.True(_ultimate.CanUse);

        // An ultimate is fired by the hero's transformation, never by its own tick.
        _rig.Run(5f);
        Assert.False(_ultimate.Using);
    }

    [Fact]
    public void The_cooldown_progress_survives_a_death_and_continues_after_the_revive()
    {
        StartRun();
        _rig.Run(40f);
        _hero.Die();
        Assert.False(_ultimate.Activated);
        _rig.Run(10f);

        _hero.Revive();

        // 40 of 100 seconds had passed at the death, so 60 remain; the 10 seconds spent dead do
        // not count.
        Assert.Equal(60f, _ultimate.RemainTime, 1);
        _rig.Run(59.9f);
        Assert.False(_ultimate.CanUse);
        _rig.Run(0.2f);
        Assert.True(_ultimate.CanUse);
    }

    [Fact]
    public void A_death_during_a_use_ends_it_and_the_ultimate_is_ready_at_once_after_the_revive()
    {
        StartRun();
        _rig.Run(100f);
        _ultimate.DoUse();
        _rig.Run(1f);

        _hero.Die();
        Assert.False(_ultimate.Using);
        // The death raises the end event and the stop event once each.
        Assert.Equal((1, 1), (_ends.Count, _stops.Count));
        _rig.Run(5f);
        _hero.Revive();

        // Only 5 seconds have passed since the death, far less than the cooldown, so the readiness
        // comes from the interrupted use and not from waiting.
        Assert.True(_ultimate.CanUse);
    }

    [Fact]
    public void A_use_lasts_its_duration_then_the_full_cooldown_runs_and_the_end_sound_plays_once()
    {
        _hero.UltimateDurationBonus = 0.5f;
        StartRun();
        _rig.Run(100f);
        _ultimate.DoUse();
        // The bonus is a share of the base duration: 4 * (1 + 0.5) = 6.
        Assert.Equal(6f, _ultimate.Duration);

        _rig.Run(5.9f);
        Assert.True(_ultimate.Using);
        _rig.Run(0.2f);
        Assert.False(_ultimate.Using);
        // The clock stands at 6.1 seconds after the start of a 6-second use, so about 0.1 seconds
        // of the new cooldown are gone; counting from the start of the use would leave far less.
        Assert.InRange(_ultimate.RemainTime, _ultimate.Cooldown - 0.2f, _ultimate.Cooldown);
        Assert.Equal([_endSound], _sounds.Sounds);

        // The hero's clean-up force-stops the idle ultimate: the end event is raised, no sound plays.
        _hero.CleanUp();
        // One raise comes from the use that ran out and one from the clean-up.
        Assert.Equal(2, _ends.Count);
        Assert.Equal([_endSound], _sounds.Sounds);
    }

    [Fact]
    public void An_ultimate_without_reduction_and_without_cooldown_is_ready_after_every_stop()
    {
        _ultimate.cooldown = 0f;
        _ultimate.canReduceCooldown = false;
        StartRun();
        Assert.True(_ultimate.CanUse);
        _ultimate.DoUse();
        _rig.Run(4.1f);
        Assert.False(_ultimate.Using);

        Assert.True(_ultimate.CanUse);
        // With a cooldown of zero there is no span to measure progress against, and the elapsed
        // share must still read as complete.
        Assert.Equal(1f, _ultimate.CooldownElapse);

        _ultimate.canReduceCooldown = true;
        _ultimate.cooldown = 100f;
        _hero.UltimateCooldownReduce = 1.5f;
        // A reduction of 1.5 is more than the whole cooldown; the result stops at 0.1 instead of
        // going negative.
        Assert.Equal(0.1f, _ultimate.Cooldown);
    }

    [Fact]
    public void Damage_per_second_covers_the_running_use_and_then_keeps_the_last_ones_figure()
    {
        StartRun();
        IDamageSender sender = _ultimate;
        Assert.Equal(0d, _ultimate.Dps);
        _rig.Run(100f);
        _ultimate.DoUse();
        _rig.Run(2f);
        // The total is raised directly through the interface, so the figure can be checked without
        // dealing a hit.
        sender.DamageSended += 300d;
        // 300 damage over the 2 seconds run so far gives 150.
        Assert.Equal(150d, _ultimate.Dps, 0);

        _rig.Run(3f);
        var lastUse = _ultimate.Dps;
        // The use ends 4 seconds in, or a few frames later, so the figure settles between 300 /
        // 4.1 = 73.2 and 300 / 4 = 75.
        Assert.InRange(lastUse, 300d / 4.1, 300d / 4d);
        _rig.Run(10f);
        _hero.CleanUp();
        Assert.Equal(lastUse, _ultimate.Dps);
    }

    [Fact]
    public void The_run_counts_the_uses_begun_and_a_new_run_counts_from_none()
    {
        StartRun();
        Assert.Equal(0, _ultimate.Uses);
        for (var i = 0; i < 2; i++)
        {
            _rig.Run(100f);
            // DoUse is called without asking CanUse. The second call comes 100 seconds after the
            // first, when the 4-second use has ended and about 4 seconds of cooldown remain, and
            // it is counted all the same.
            _ultimate.DoUse();
        }

        // A revive activates the ultimate again without starting a new count.
        _hero.Die();
        _hero.Revive();
        Assert.Equal(2, _ultimate.Uses);

        StartRun();
        Assert.Equal(0, _ultimate.Uses);
    }

    [Theory]
    [InlineData("chapter_1", 10f, 0.1f)]
    [InlineData("chapter_2", 10f, 90f)]
    [InlineData("chapter_1", 100f, 0f)]
    public void A_boss_fight_in_the_first_chapter_makes_a_cooling_ultimate_ready(string chapter, float elapsed, float remainAfter)
    {
        StartRun();
        _rig.Run(elapsed);
        var bossBegin = new Event();
        var host = new GameObject("Chapter1ReduceUltimate");
        // Kept inactive until its fields are set, so the component is activated with its event,
        // player and chapter in place.
        host.SetActive(false);
        var reducer = host.AddComponent<Chapter1ReduceUltimate>();
        reducer.bossBeginEvent = bossBegin;
        reducer.player = _hero;
        // Only the reducer sees this chapter. The ultimate's own registry stays on the second one,
        // so after 10 seconds 90 remain in either row before the boss begins; the last row is
        // already at 0 and must not be raised to 0.1.
        reducer.currentChapter = new StringVariable { runtimeValue = chapter };
        host.SetActive(true);

        bossBegin.Raise();

        Assert.Equal(remainAfter, _ultimate.RemainTime, 1);
    }

    private void StartRun()
    {
        // Initialize begins a new run and must come before Activate; a revive does not pass
        // through here, which is why progress and the count of uses survive it.
        _ultimate.Initialize();
        _ultimate.Activate(_hero);
    }
}
