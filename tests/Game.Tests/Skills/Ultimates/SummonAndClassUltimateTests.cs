/*
 * Checks summoning and class skills by building each over prefab templates, letting it act on the
 * arena's hero and reading the spawned objects and the hits the foes record. The ultimates are
 * made and fired through the UltimateRig extensions: Fire activates one only if it isn't active
 * yet, and RunUse steps frames until the use ends. The palm strike skill is activated directly and
 * then follows its own cooldown. Prefabs and numbers have to be set before the skill is fired.
 * Several tests make the spawn interval longer than the duration, so that one wave comes out and
 * its objects can be counted exactly.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Palms;
using Tarnwick.ClassSkills.Ultimates;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Planes;
using Tarnwick.Skills.HeroSkills.Spears;
using Tarnwick.Skills.Ultimate.Strikes;
using Tarnwick.Skills.Ultimate.Summons;

namespace Stalwen.Game.Tests.Skills.Ultimates;

public class SummonAndClassUltimateTests
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so every test gets its own arena.
    /// </summary>
    private readonly Arena _a = new();

    [Fact]
    public void Bombers_fly_at_the_depth_of_the_nearest_foe_their_bombs_burst_on_the_ground_and_the_stop_clears_the_sky()
    {
        var plane = _a.Template<Airplane>("plane");
        plane.moveSpeed = 30f;
        plane.bombPrefab = GameObject.CreateTemplate("bomb");
        var ultimate = _a.Ultimate<UltimateSummonAirplane>(duration: 2f);
        ultimate.airplanePrefab = plane;
        ultimate.spawnInterval = 0.5f;
        ultimate.bombingInterval = 0.1f;
        ultimate.explodeRadius = 3f;
        ultimate.physicDamageMult = 1f;
        _a.Hero.LookingDistance = 20f;
        var foe = _a.Enemy(new Vector3(4f, 0f, 6f), hp: 100_000f);
        _a.Fire(ultimate);

        _a.Frames(1);
        var first = Assert.Single(_a.Live<Airplane>());
        // The plane takes only its depth from the foe: Z is the foe's 6, while the height is the
        // fixed flight altitude.
        Assert.Equal((6f, UltimateSummonAirplane.FlightAltitude), (first.Transform.Position.Z, first.Transform.Position.Y));
        // The absolute value leaves open which side the plane flies to; only the looking distance
        // of 20 is pinned.
        Assert.Equal(20f, MathF.Abs(first.TargetPos.X), 3);
        // Still inside the use's 2 seconds, so the hits are read while planes are flying.
        _a.Seconds(1.5f);
        // Assert.All passes on an empty list, so this line is what proves that a bomb hit at all.
        Assert.NotEmpty(foe.Hits);
        Assert.All(foe.Hits, h => Assert.Same(ultimate, h.Hit.source));

        _a.RunUse(ultimate);

        Assert.Empty(_a.Live<Airplane>());
        Assert.Empty(ultimate.airplanes);
    }

    [Fact]
    public void Beasts_start_at_the_turned_angle_but_dash_along_the_even_headings_and_go_back_to_the_pool()
    {
        var beast = _a.Template<MeleeWeapon, SphereCollider>("beast").Component;
        var ultimate = _a.Ultimate<UltimateSuperBeastSummon>(duration: 0.1f);
        ultimate.weaponPrefabs = [beast];
        ultimate.waveCount = 4;
        // Far longer than the 0.1 second duration, so only the first wave of four is summoned.
        ultimate.waveInterval = 5f;
        _a.Hero.LookingDistance = 6f;
        _a.Fire(ultimate);

        // The list is held on to, so that the same four beasts can be followed to the end of their
        // dash and into the pool.
        var beasts = _a.Live<MeleeWeapon>();
        Assert.Equal(4, beasts.Count);
        Assert.All(beasts, b => Assert.Equal(1f, b.Transform.Position.Length(), 3));
        // Time is distance over speed: the looking distance of 6 covered at DashSpeed.
        _a.Seconds(6f / UltimateSuperBeastSummon.DashSpeed);

        // Rounding absorbs the last frame's overshoot, and sorting by X and then Z makes the check
        // independent of the order of summoning. Four beasts give headings 90 degrees apart, so
        // the ends lie on the axes; a dash along the turned start angle would miss them.
        var ends = beasts.Select(b => b.Transform.Position).Select(p => (MathF.Round(p.X), MathF.Round(p.Z))).Order().ToArray();
        Assert.Equal([(-6f, 0f), (0f, -6f), (0f, 6f), (6f, 0f)], ends);
        _a.Frames(2);
        Assert.All(beasts, b => Assert.True(_a.Pools.Contains(b.GameObject)));
    }

    [Fact]
    public void A_sword_wave_falls_on_different_foes_within_reach_and_several_swords_round_one_boss()
    {
        var sword = _a.Template<GrandSword>("grand_sword");
        var ultimate = _a.Ultimate<UltimateThousandsSword>(duration: 0.05f);
        ultimate.swordPrefab = sword;
        ultimate.count = 5;
        // With a use of 0.05 seconds this allows one wave per firing.
        ultimate.spawnInterval = 10f;
        ultimate.aliveTime = 1f;
        ultimate.hitRadius = 0.5f;
        ultimate.physicDamageMult = 1f;
        _a.Hero.LookingDistance = 10f;
        var a = _a.Enemy(new Vector3(3f, 0f, 0f), hp: 100_000f);
        var b = _a.Enemy(new Vector3(-3f, 0f, 0f), hp: 100_000f);
        // At 7.5 this foe is nearer than the looking distance of 10 and still must not be chosen,
        // so the test also pins that the swords' reach is shorter than that distance.
        var tooFar = _a.Enemy(new Vector3(0f, 0f, 7.5f), hp: 100_000f);
        _a.Fire(ultimate);

        _a.Frames(1);
        // Two normal foes in reach draw two swords although count is 5: a wave doesn't double up
        // on a normal foe.
        Assert.Equal(2, _a.Live<GrandSword>().Count);
        // Runs past the swords' alive time with a small margin, so that they have both struck and
        // gone.
        _a.Seconds(1f + 2f + 0.1f);

        Assert.Single(a.Hits);
        Assert.Single(b.Hits);
        Assert.Empty(tooFar.Hits);
        Assert.Same(ultimate, a.Hits[0].Hit.source);
        Assert.Empty(_a.Live<GrandSword>());

        var boss = _a.Enemy(new Vector3(0f, 0f, 4f), hp: 100_000f, kind: Tarnwick.Combat.Damage.CasterKind.Boss);
        // The normal foes are emptied of health and taken out of the hero's set, which leaves the
        // boss as the only target for the second use.
        a.Hp = b.Hp = 0f;
        _a.Hero.Enemies.Remove(a);
        _a.Hero.Enemies.Remove(b);
        _a.Fire(ultimate);
        _a.Frames(1);

        // A single boss draws the full count of five, unlike the normal foes above.
        Assert.Equal(5, _a.Live<GrandSword>().Count);
        Assert.All(_a.Live<GrandSword>(), s => Assert.InRange(Vector3.Distance(s.Transform.Position, boss.Position), 0f, UltimateThousandsSword.BossScatter + 0.001f));
    }

    [Fact]
    public void Palms_slam_round_the_hero_credited_to_the_ultimate_and_a_last_wide_palm_lands_on_the_hero()
    {
        var palm = _a.Template<Palm>("palm");
        var ultimate = _a.Ultimate<UltimateThousandsPalm>(duration: 1f);
        ultimate.palmPrefab = palm;
        ultimate.spawnInterval = 0.2f;
        ultimate.spawnRadius = 2f;
        ultimate.aliveTime = 2f;
        ultimate.hitRadius = 1f;
        ultimate.physicDamageMult = 1f;
        // Away from the origin, so that a last palm left at the default position would fail the
        // check below.
        _a.Hero.Position = new Vector3(5f, 0f, 5f);
        var foe = _a.Enemy(new Vector3(5.5f, 0f, 5f), hp: 100_000f);
        _a.Fire(ultimate);

        _a.RunUse(ultimate);

        // The wide palm comes at the end of the use and is still alive when RunUse returns; it is
        // read as the last of the live palms.
        var last = _a.Live<Palm>()[^1];
        Assert.Equal(new Vector3(5f, 0f, 5f), last.Transform.Position);
        // Three times the hit radius of 1.
        Assert.Equal(3f, last.Transform.LocalScale.X, 3);
        // Gives the last palm time to land before the hits are read.
        _a.Seconds(0.3f);
        Assert.NotEmpty(foe.Hits);
        // The casts to object make both tuples the same type, so the damage type and the source
        // are compared in one step.
        Assert.All(foe.Hits, h => Assert.Equal((DamageType.SkillGroup, (object?)ultimate), (h.Hit.type, (object?)h.Hit.source)));
        Assert.True(ultimate.DamageSended > 0d, "the palms' damage counts for the ultimate");
    }

    [Fact]
    public void Palm_strikes_pass_over_a_normal_foe_already_struck_but_fall_on_a_boss_every_time()
    {
        var strike = _a.Template<PalmStrike>("palm_strike");
        strike.aliveTime = 0.3f;
        var skill = _a.Level<SkillPalmStrike>();
        skill.strikePrefab = strike;
        skill.count = 3;
        skill.cooldown = 20f;
        skill.radius = 0.5f;
        skill.physicDamageMult = 1f;
        // The boss at distance 2 is nearer than the creep at 4, so all three strikes of the first
        // use go to it.
        var boss = _a.Enemy(new Vector3(2f, 0f, 0f), hp: 100_000f, kind: Tarnwick.Combat.Damage.CasterKind.Boss);
        var creep = _a.Enemy(new Vector3(-4f, 0f, 0f), hp: 100_000f);
        skill.Activate(_a.Hero);

        // Long enough for three strikes and far short of the 20 second cooldown, so only one use
        // is counted.
        _a.Seconds(2f);

        Assert.Equal(3, boss.Hits.Count);
        Assert.Empty(creep.Hits);
        // The damage is credited to the skill's group, not to the skill itself.
        Assert.All(boss.Hits, h => Assert.Same(skill.Group, h.Hit.source));

        boss.Hp = 0f;
        _a.Hero.Enemies.Remove(boss);
        // Kept to prove that a second use really took place, since one hit on the creep alone
        // wouldn't show what became of the other strikes.
        var first = skill.LastTimeUse;
        _a.Seconds(20f);
        // The second use has only the creep to aim at: the first strike hits it and the remaining
        // ones pass it over.
        Assert.Single(creep.Hits);
        Assert.True(skill.LastTimeUse > first);
    }

    [Fact]
    public void A_fire_wheel_star_is_eight_spears_from_the_heading_of_the_foe_credited_to_the_ultimate()
    {
        var spear = _a.Template<Spear, BoxCollider>("spear").Component;
        var ultimate = _a.Ultimate<UltimateWindFireWheels>(duration: 0.5f);
        ultimate.spearPrefab = spear;
        // This and the next two intervals outlast the half second use, so just one star appears.
        ultimate.spawnInterval = 10f;
        ultimate.focusInterval = 10f;
        ultimate.spawnFootstepInterval = 10f;
        ultimate.riseTime = 1f;
        ultimate.range = 2f;
        ultimate.size = 1f;
        ultimate.damageMult = 1f;
        _a.Enemy(new Vector3(0f, 0f, 5f), hp: 100_000f);
        _a.Fire(ultimate);

        _a.Frames(1);

        var spears = _a.Live<Spear>();
        Assert.Equal(8, spears.Count);
        // Adding 360 before the remainder folds negative headings into the circle, for example -45
        // becomes 315. The foe lies straight along Z, so the star starts at 0 and goes on in steps
        // of 45 up to 315.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => (float)(i * 45)), spears.Select(s => MathF.Round((s.Transform.Heading() + 360f) % 360f)).Order());
        Assert.All(spears, s => Assert.Same(ultimate, s.Damage.source));
    }
}
