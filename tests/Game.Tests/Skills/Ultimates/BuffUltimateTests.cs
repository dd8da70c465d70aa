/*
 * Checks ultimates that change the hero or work alongside another skill: invisibility, the rage
 * axe and the dragon drums. The arena supplies the hero, foes, templates and clock; a test sets up
 * an ultimate, fires it and either steps through the use or lets RunUse carry it to its stop. Hits
 * recorded on a foe name their source, which tells whether the ultimate or the skill beside it
 * dealt them.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Axes;
using Tarnwick.Skills.HeroSkills.Dragons;
using Tarnwick.Skills.Ultimate.Buffs;

namespace Stalwen.Game.Tests.Skills.Ultimates;

public class BuffUltimateTests
{
    private readonly Arena _a = new();

    [Fact]
    public void Invisibility_lasts_the_duration_with_the_duration_bonus()
    {
        var ultimate = _a.Ultimate<UltimateInvisibleThreat>(duration: 4f);
        _a.Hero.UltimateDurationBonus = 0.5f;
        _a.Fire(ultimate);

        var start = _a.Now;
        var stopped = _a.RunUse(ultimate);

        // 4 * (1 + 0.5) = 6 seconds, granted to the hero in a single call.
        Assert.Equal([6f], _a.Hero.Invisibilities);
        // The stop is noticed on a tick, so the use may overrun by up to two steps.
        Assert.InRange(stopped - start, 6f, 6f + (2 * Arena.Step));
    }

    [Fact]
    public void The_rage_axe_first_swings_a_tenth_of_a_second_in_and_never_after_the_use()
    {
        var (_, axe, reach) = _a.Template<Axe, SphereCollider>("axe");
        reach.Radius = 1.5f;
        var rage = _a.Ultimate<UndyingRageUltimate>(duration: 1f);
        var swing = _a.Level<SkillAxe>();
        swing.axePrefab = axe;
        // Short enough for several swings to fit into the one-second use.
        swing.cooldown = 0.3f;
        swing.canReduceCooldown = false;
        swing.aliveTime = 0.2f;
        swing.damageMul = 1f;
        rage.skillAxe = swing;
        rage.Initialize();
        _a.Fire(rage);

        var foe = _a.Enemy(new Vector3(0.5f, 0f, 0f), hp: 100_000f);
        Assert.True(swing.Activated);
        // 0.06 seconds is before the tenth of a second; the next 0.1 brings the clock to 0.16,
        // past it and still within the swing's 0.2 seconds of life.
        _a.Seconds(0.06f);
        Assert.False(swing.Using);
        _a.Seconds(0.1f);
        Assert.True(swing.Using);
        _a.RunUse(rage);

        Assert.False(swing.Activated);
        Assert.False(swing.Using);
        Assert.Null(swing.Swung);
        // One second outlasts both the axe's life and the swing's cooldown, so a late swing or a
        // leftover axe would show.
        _a.Seconds(1f);
        Assert.Empty(_a.Live<Axe>());
        Assert.NotEmpty(foe.Hits);
        // The swings are credited to the ultimate and not to the axe skill that made them.
        Assert.All(foe.Hits, h => Assert.Same(rage, h.Hit.source));
    }

    [Fact]
    public void While_the_dragons_run_the_drum_level_drops_nothing_and_the_ultimate_drops_its_own_larger_drums()
    {
        var (_, drum, reach) = _a.Template<DragonDrum, SphereCollider>("drum");
        reach.Radius = 2f;
        drum.sphereCollider = reach;
        var passive = _a.Level<SkillDragonDrum>();
        passive.dragonDrumPrefab = drum;
        passive.cooldown = 0.2f;
        passive.canReduceCooldown = false;
        passive.aliveTime = 5f;
        passive.physicDamageMult = 1f;
        passive.damageMultLimit = 10f;
        passive.Initialize();
        var dragons = _a.Ultimate<UltimateFourDragons>(duration: 1f);
        dragons.dragonDrumPrefab = drum;
        dragons.passiveSkill = passive;
        dragons.passiveCooldownEnhance = 5f;
        dragons.passiveRangeEnhance = 2f;
        dragons.aliveTime = 5f;
        dragons.physicDamageMult = 1f;
        dragons.damageMultLimit = 10f;
        // At distance 3 the foe lies outside a drum's own radius of 2 but inside the 4 of a
        // doubled one.
        var foe = _a.Enemy(new Vector3(3f, 0f, 0f), hp: 100_000f);

        // The first drum of a use comes once the interval has passed since the run's last one.
        _a.Seconds(5.1f);
        passive.Activate(_a.Hero);
        _a.Fire(dragons);

        _a.RunUse(dragons);
        // The level's use time moves on during the ultimate: its cooldown keeps cycling and only
        // the drop is held back.
        Assert.True(passive.LastTimeUse > dragons.useTime, "the drum level kept firing during the use");

        // One drum only (the interval is longer than the use), of twice the size, reaching the foe at 3.
        var during = Assert.Single(_a.Live<DragonDrum>());
        Assert.Equal(2f, during.Transform.LocalScale.X, 3);
        Assert.All(foe.Hits, h => Assert.Same(dragons, h.Hit.source));
        Assert.NotEmpty(foe.Hits);
        _a.Seconds(0.5f);
        // The ultimate's drum lives 5 seconds and is still there, so a count above one needs a new
        // drum from the level; half a second covers its 0.2-second cooldown.
        Assert.True(_a.Live<DragonDrum>().Count > 1, "the level drops drums again once the use has ended");
    }

    [Theory]
    [InlineData(100_000f, 500f)]
    [InlineData(200f, 102f)]
    public void A_drum_beat_grows_with_the_foes_health_up_to_its_cap(float foeMaxHp, float damage)
    {
        // The base is 50 * 2 = 100 and one percent of the foe's health is added: 200 health gives
        // 102. With 100,000 health the sum would be 1,100, so the cap of 50 * 10 = 500 applies.
        Assert.Equal(damage, DragonDrum.BeatDamage(50f, 2f, 0.01f, 10f, foeMaxHp), 3);
    }

    [Fact]
    public void A_drum_beat_heals_the_hero_and_credits_the_level_s_group()
    {
        var (_, drum, reach) = _a.Template<DragonDrum, SphereCollider>("drum");
        reach.Radius = 2f;
        drum.sphereCollider = reach;
        var passive = _a.Level<SkillDragonDrum>();
        passive.dragonDrumPrefab = drum;
        // A cooldown of 10 seconds keeps a second drum out of the one second watched.
        passive.cooldown = 10f;
        passive.aliveTime = 2f;
        passive.healPercent = 0.1f;
        passive.physicDamageMult = 1f;
        passive.damageMultLimit = 10f;
        passive.Initialize();
        var foe = _a.Enemy(new Vector3(1f, 0f, 0f), hp: 100_000f);
        passive.Activate(_a.Hero);

        _a.Seconds(0.5f);
        Assert.Empty(foe.Hits);
        _a.Seconds(0.5f);

        // Exactly one beat lands, in the second half of the first second. Its damage of 10 is far
        // below the limit set by a multiplier of 10, so the cap plays no part.
        var hit = Assert.Single(foe.Hits).Hit;
        Assert.Equal((10f, DamageType.SkillGroup), (hit.physicDamage, hit.type));
        // A drum from the level credits the skill group, whereas a drum dropped by the dragons
        // credits the ultimate.
        Assert.Same(passive.Group, hit.source);
        Assert.Contains((10f, true), _a.Hero.Heals);
    }
}
