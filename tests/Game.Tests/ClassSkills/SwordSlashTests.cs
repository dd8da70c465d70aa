/*
 * Tests the melee slash skill, its pooled slashes and the wide slash of the spread skill. The
 * constructor sets up a plain skill with one motionless slash per use, and each test changes the
 * values it needs before calling Activate. Frames then run, and the tests read live slashes,
 * recorded hits or the skill's own times. Slashes go back to the arena's pools when they end, so a
 * finished slash is looked for there.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Sword;

namespace Stalwen.Game.Tests.ClassSkills;

public class SwordSlashTests
{
    private readonly Arena _a = new();
    private readonly MeleeSword _slash;
    private readonly SkillMeleeSword _skill;

    public SwordSlashTests()
    {
        _slash = SlashTemplate("slash", radius: 0.5f);
        _skill = _a.Level<SkillMeleeSword>();
        _skill.swordPrefab = _slash;
        _skill.cooldown = 5f;
        _skill.waves = 1;
        _skill.countPerWave = 1;
        _skill.damageMult = 3f;
        // No speed and a long life keep a slash where it appeared, so its heading, size and hits
        // can be read without it flying off.
        _skill.speed = 0f;
        _skill.aliveTime = 10f;
        _skill.player = _a.Hero;
    }

    /// <summary>
    /// The offsets are centred on the aim: three slashes take -30, 0 and 30 degrees, while two
    /// straddle it at -15 and 15.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -30f, 0f, 30f })]
    [InlineData(2, new[] { -15f, 15f })]
    [InlineData(1, new[] { 0f })]
    public void A_wave_fans_its_slashes_thirty_degrees_apart_about_the_flat_aim(int count, float[] headings)
    {
        _skill.countPerWave = count;
        // Straight to the left, a heading of -90, so three slashes point at -120, -90 and -60. The
        // height of 4 must not tilt them.
        _a.Enemy(new Vector3(-10f, 4f, 0f));
        _skill.Activate(_a.Hero);

        _a.Frames(8);

        Assert.Equal(headings.Select(h => h - 90f), _a.Live<MeleeSword>().Select(s => s.Transform.Heading()).Order());
    }

    [Fact]
    public void Waves_start_a_hair_under_the_spawn_delay_apart_and_the_use_ends_at_once()
    {
        _skill.waves = 3;
        _a.Enemy(new Vector3(10f, 0f, 0f));
        _skill.Activate(_a.Hero);
        var starts = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            var before = _a.Live<MeleeSword>().Count;
            _a.Frames(1);
            // A rise in the live count marks a new wave. Slashes live for 10 s, so none vanishes
            // meanwhile to hide one.
            if (_a.Live<MeleeSword>().Count > before)
            {
                starts.Add(_a.Now);
            }
        }

        Assert.Equal(3, starts.Count);
        Assert.All(starts.Zip(starts.Skip(1), (x, y) => y - x), gap => Assert.InRange(gap, 0.28f, 0.305f));
        Assert.False(_skill.Using);
        // The time of use is that of the first wave, so later waves do not push the cooldown back.
        Assert.Equal(starts[0], _skill.LastTimeUse, 2);
    }

    [Fact]
    public void A_use_after_the_first_runs_its_waves_on_the_same_steps_and_makes_no_garbage()
    {
        // No slash to spawn, so what is measured is the use and its waves, not the pools and the tweens.
        _skill.swordPrefab = null;
        _skill.cooldown = 1f;
        _skill.waves = 2;
        _a.Enemy(new Vector3(5f, 0f, 0f));
        _skill.Activate(_a.Hero);
        // Lets the first use finish before measuring, since that one may allocate.
        _a.Frames(120);
        var used = _skill.LastTimeUse;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _a.Frames(180);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that the skill was really used again during the measured frames; an idle skill
        // would pass the allocation check without proving anything.
        Assert.True(_skill.LastTimeUse >= used + 2f);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void A_slash_moves_for_its_flight_time_lingers_at_walking_pace_then_goes_back_to_the_pool()
    {
        _slash.existTime = 0.5f;
        _skill.speed = 10f;
        _skill.aliveTime = 0.5f;
        // Far beyond the flight of 10 × 0.5 = 5 units, so the enemy gives a direction but is never
        // reached.
        _a.Enemy(new Vector3(0f, 0f, 30f));
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var s = Assert.Single(_a.Live<MeleeSword>());

        _a.Seconds(0.5f);
        Assert.True(s.Lingering);
        var lingerStart = s.Transform.Position.Z;
        _a.Seconds(0.3f);

        // While lingering the slash covers 0.3 units in 0.3 s, one unit a second against ten in
        // flight.
        Assert.Equal(0.3f, s.Transform.Position.Z - lingerStart, 1);
        // Now 0.6 s after the flight ended, past the existTime of 0.5 s.
        _a.Seconds(0.3f);
        Assert.True(_a.Pools.Contains(s.GameObject));
    }

    [Fact]
    public void A_slash_grows_its_reach_and_its_picture_with_the_casters_area()
    {
        _a.Hero.Area = 1f;
        // Its near edge is at 1.1 - 0.2 = 0.9, outside the template's radius of 0.5 but inside the
        // doubled radius of 1. Only a slash that has grown can hit it.
        var far = _a.Enemy(new Vector3(0f, 0f, 1.1f), radius: 0.2f);
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var s = Assert.Single(_a.Live<MeleeSword>());

        _a.Seconds(0.6f);

        Assert.Equal(1f, s.GameObject.GetComponent<SphereCollider>()!.Radius);
        Assert.Equal(new Vector3(2f), s.visual!.LocalScale);
        Assert.Single(far.Hits);
    }

    [Fact]
    public void A_slash_whose_caster_dies_disappears_at_the_next_tick()
    {
        _a.Enemy(new Vector3(0f, 0f, 30f));
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var s = Assert.Single(_a.Live<MeleeSword>());

        _a.Hero.Alive = false;
        _a.Frames(1);

        Assert.True(_a.Pools.Contains(s.GameObject));
    }

    /// <summary>
    /// A slash deals 3 × 10 = 30. It kills the enemy with 10 health, and the hero, missing 50 of
    /// 100, gets 3 back. An enemy that survives or a hero at full health gives no healing.
    /// </summary>
    [Theory]
    [InlineData(10f, 50f, 3f)]
    [InlineData(1000f, 50f, 0f)]
    [InlineData(10f, 100f, 0f)]
    public void A_kill_heals_a_share_of_the_players_missing_health(float enemyHp, float heroHp, float healed)
    {
        _a.Hero.Hp = heroHp;
        var enemy = _a.Enemy(new Vector3(0.5f, 0f, 0f), hp: enemyHp);
        _skill.Activate(_a.Hero);

        _a.Frames(8);

        Assert.Equal(30f, Assert.Single(enemy.Hits).Hit.physicDamage);
        Assert.Equal(heroHp + healed, _a.Hero.Hp, 3);
        // Only health actually taken is counted, so a hit of 30 on an enemy with 10 left adds 10.
        Assert.Equal(Math.Min(30d, enemyHp), _skill.Group!.DamageSended, 3);
    }

    [Fact]
    public void The_wide_slash_damages_only_what_lies_within_sixty_degrees_of_its_direction()
    {
        var spread = SpreadSkill(cooldownSpread: 10f);
        // The nearest of the four, at 2 units against 2.04 for the one at the side, and the slash
        // is directed at it.
        var aimed = _a.Enemy(new Vector3(0f, 0f, 2f));
        var ahead = _a.Enemy(new Vector3(1f, 0f, 3f));
        // About 79 degrees off the direction. It lies well inside the radius of 4.5, so the angle
        // alone spares it; the one ahead is about 18 degrees off and is hit.
        var side = _a.Enemy(new Vector3(2f, 0f, 0.4f));
        var behind = _a.Enemy(new Vector3(0f, 0f, -2.5f));
        spread.Activate(_a.Hero);

        _a.Seconds(1f);

        Assert.Equal(Vector3.UnitZ, spread.SpreadDirection);
        Assert.Single(aimed.Hits);
        Assert.Single(ahead.Hits);
        Assert.Empty(side.Hits);
        Assert.Empty(behind.Hits);
    }

    [Fact]
    public void The_wide_slash_keeps_its_own_clock_and_waits_half_a_second_after_the_waves()
    {
        var spread = SpreadSkill(cooldownSpread: 10f);
        spread.cooldown = 3f;
        _a.Enemy(new Vector3(0f, 0f, 2f));
        spread.Activate(_a.Hero);
        var fired = new List<float>();
        var last = spread.LastTimeTrigger;
        for (var i = 0; i < 1000; i++)
        {
            _a.Frames(1);
            // The trigger time changes only when the wide slash fires, which tells its firings
            // from the ordinary uses that come every 3 s.
            if (spread.LastTimeTrigger != last)
            {
                last = spread.LastTimeTrigger;
                fired.Add(_a.Now);
            }
        }

        // Due 0.5 s after activation but held until 0.5 s after the first wave (0.1 s); then every 9.5 s.
        Assert.Equal(3, fired.Count);
        Assert.Equal(0.6f, fired[0], 1);
        Assert.All(fired.Zip(fired.Skip(1), (x, y) => y - x), gap => Assert.Equal(9.5f, gap, 1));
    }

    private SkillSpreadSword SpreadSkill(float cooldownSpread)
    {
        var spread = _a.Level<SkillSpreadSword>();
        spread.swordPrefab = _slash;
        // No ordinary waves, so each recorded hit comes from the wide slash.
        spread.waves = 0;
        spread.cooldown = 5f;
        spread.damageMult = 1f;
        spread.speed = 1f;
        spread.cooldownSpread = cooldownSpread;
        spread.spreadWeapon = SlashTemplate("spread", radius: 4.5f);
        spread.player = _a.Hero;
        return spread;
    }

    private MeleeSword SlashTemplate(string name, float radius)
    {
        var (template, slash, sphere) = _a.Template<MeleeSword, SphereCollider>(name);
        sphere.Radius = radius;
        // The picture is a child of the slash, so its scale can be checked apart from the
        // collider's radius.
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        slash.visual = visual.Transform;
        return slash;
    }
}
