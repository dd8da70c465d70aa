/*
 * Checks the black hole skill by letting simulated time run in an Arena and then reading the hits,
 * positions and live holes. The constructor prepares a skill with one motionless hole, and the
 * tests change its fields or the hero's stats before Activate, then step time with Seconds or
 * Frames. Hole builds the pooled template that the skill spawns from, for the plain and the super
 * variant alike. Expected times count from activation, with the first hole out at about 0.1 s.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.BlackHoles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Stalwen.Game.Tests.ClassSkills;

public class BlackHoleTests
{
    private readonly Arena _a = new();
    private readonly SkillThrowBlackHole _skill;

    public BlackHoleTests()
    {
        _skill = _a.Level<SkillThrowBlackHole>();
        _skill.holePrefab = Hole<BlackHole>("hole");
        _skill.cooldown = 20f;
        _skill.holes = 1;
        _skill.delay = 0.3f;
        // Without speed the hole stays where it spawned, so contact depends on where the foes
        // stand and how wide the hole is.
        _skill.speed = 0f;
        _skill.aliveTime = 2.5f;
        _skill.damageMult = 1f;
    }

    [Fact]
    public void A_foe_inside_is_hit_on_entry_at_every_interval_and_on_leaving_and_pulled_to_the_centre()
    {
        var foe = _a.Enemy(new Vector3(0f, 0f, 1.2f), radius: 0.3f);
        _skill.Activate(_a.Hero);
        _a.Seconds(0.4f);
        Assert.InRange(foe.Transform.Position.Z, 0.5f, 0.75f);

        _a.Seconds(1.7f);
        // The clock stands at about 2.1 s here, just when the last interval hit is due, so that
        // hit may or may not land before the foe leaves; hence five or six.
        foe.MoveTo(new Vector3(0f, 0f, 15f));
        _a.Seconds(0.2f);

        // Entry at 0.1 s, then every half second: 0.6, 1.1, 1.6, 2.1; and the exit.
        Assert.InRange(foe.Hits.Count, 5, 6);
        Assert.All(foe.Hits, h => Assert.Equal(10f, h.Hit.physicDamage));
        Assert.Equal(foe.Hits.Count * 10d, _skill.Group!.DamageSended, 3);
    }

    [Fact]
    public void A_hole_lives_out_its_time_whatever_it_touches_and_twice_as_long_on_a_lucky_activation()
    {
        // The stat is a chance, and 1 makes the doubling certain: 2.5 s becomes 5 s. Spawned at
        // about 0.1 s, the hole is still live at 4.9 s and back in its pool by 5.2 s.
        _a.Hero.BlackHoleLivetimeX2 = 1f;
        _a.Enemy(new Vector3(0f, 0f, 0.5f));
        _skill.Activate(_a.Hero);
        _a.Seconds(4.9f);
        var hole = Assert.Single(_a.Live<BlackHole>());

        _a.Seconds(0.3f);

        Assert.Equal(5f, _skill.ProjectileDto.aliveTime);
        Assert.True(_a.Pools.Contains(hole.GameObject));
    }

    [Theory]
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(1f, 0.5f, 3f)]
    [InlineData(1f, 1f, 6f)]
    public void A_lucky_hole_is_three_times_as_wide_in_looks_and_in_reach(float areaX3, float area, float factor)
    {
        _a.Hero.BlackHoleAreaX3 = areaX3;
        _a.Hero.Area = area;
        _a.Enemy(new Vector3(0f, 0f, 25f));
        _skill.Activate(_a.Hero);
        _a.Seconds(0.8f);

        var hole = Assert.Single(_a.Live<BlackHole>());
        // Area adds to a base of one and luck triples the result: area 0.5 gives 1.5, or 4.5 when
        // lucky, and area 1 gives 2 × 3 = 6. The template's radius is 1, so the hit box radius
        // equals the visual scale.
        var scale = factor * (area == 1f ? 1f : 1.5f);
        Assert.Equal(new Vector3(scale), hole.visual!.LocalScale);
        Assert.Equal(scale, hole.hitBox!.Radius, 4);
    }

    [Theory]
    [InlineData(CasterKind.Boss, 3)]
    [InlineData(CasterKind.Enemy, 1)]
    public void A_boss_draws_every_hole_of_a_use_a_common_foe_only_one(CasterKind kind, int thrown)
    {
        _skill.holes = 3;
        _a.Enemy(new Vector3(0f, 0f, 20f), kind: kind);
        var stops = new List<float>();
        _skill.OnStopUseEvent += () => stops.Add(_a.Now);
        _skill.Activate(_a.Hero);

        _a.Seconds(1.2f);

        Assert.Equal(thrown, _a.Live<BlackHole>().Count);
        // Both kinds end the use at about 0.1 + 3 × 0.3 = 1.0 s, so the delays of the holes that
        // are not thrown at a common foe are still waited out.
        Assert.InRange(Assert.Single(stops), 0.98f, 1.05f);
    }

    [Fact]
    public void A_boss_under_half_health_breaks_free_of_the_pull_and_the_interval_hits()
    {
        var boss = _a.Enemy(new Vector3(0f, 0f, 1.2f), radius: 0.3f, kind: CasterKind.Boss);
        boss.Hp = 400f;
        _skill.Activate(_a.Hero);

        _a.Seconds(2f);

        // The entry hit is the one that remains; a foe that is held would also have been hit at
        // about 0.6, 1.1 and 1.6 s.
        Assert.Single(boss.Hits);
        Assert.Equal(1.2f, boss.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_super_hole_flies_small_and_untouchable_then_opens_and_each_contact_weakens_it()
    {
        var super = Hole<SuperBlackHole>("super");
        // An interval far longer than the hole's life rules out interval hits, which leaves the
        // entry and the final hit to count.
        super.damageDuration = 100f;
        _skill.holePrefab = super;
        _skill.speed = 5f;
        _skill.aliveTime = 1.5f;
        // This foe stands right at the start of the flight, where the hole is still small, so a
        // hit on it would show that the hole can touch before it opens.
        var early = _a.Enemy(new Vector3(0f, 0f, 0.3f), radius: 0.2f);
        var swallowed = new[] { -0.5f, 0f, 0.5f }.Select(x => _a.Enemy(new Vector3(x, 0f, 2.9f), radius: 0.3f)).ToList();
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var hole = Assert.Single(_a.Live<SuperBlackHole>());
        Assert.Equal(new Vector3(0.4f), hole.visual!.LocalScale);

        _a.Seconds(1.7f);

        Assert.Empty(early.Hits);
        Assert.True(_a.Pools.Contains(hole.GameObject));
        // Entry hits at 10, 10/1.2 and 10/1.44; the final hits after the last weakening by the end.
        var last = swallowed.Select(e => e.Hits[^1].Hit.physicDamage).ToList();
        // Three contacts account for three of the four divisions by 1.2 and one more comes before
        // the final hits: 10 / 2.0736 is about 4.82 for every foe, whatever its entry hit was.
        Assert.All(last, d => Assert.Equal(10f / (1.2f * 1.2f * 1.2f * 1.2f), d, 3));
        Assert.All(swallowed, e => Assert.Equal(2, e.Hits.Count));
    }

    /// <summary>
    /// Needs the arena to exist already, as the constructor calls it. The visual is a child of its
    /// own, so its scale can be checked apart from the radius of the hit box.
    /// </summary>
    private T Hole<T>(string name)
        where T : BlackHole, new()
    {
        var (template, hole, sphere) = _a.Template<T, SphereCollider>(name);
        template.GetComponent<T>()!.fixedTick = true;
        sphere.Radius = 1f;
        hole.hitBox = sphere;
        hole.damageDuration = 0.5f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        hole.visual = visual.Transform;
        return hole;
    }
}
