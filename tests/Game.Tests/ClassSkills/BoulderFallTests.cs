/*
 * Checks the boulder skill, from choosing targets through the long fall to the impact. The
 * constructor builds a boulder template with a visual and an impact effect, and a skill that
 * throws it for three times the caster's damage. Tests place enemies, activate the skill on the
 * arena's hero and step time past the landing at about 5.6 s, then read hits and live objects.
 * Most of them set waves to 1 so that a single boulder can be followed.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Boulder;

namespace Stalwen.Game.Tests.ClassSkills;

public class BoulderFallTests
{
    private readonly Arena _a = new();
    private readonly SkillBoulderFall _skill;

    public BoulderFallTests()
    {
        var boulder = _a.Template<BoulderFall>("boulder");
        boulder.enemyLayer = LayerMask.FromLayer(Arena.EnemyLayer);
        var visual = new GameObject("visual");
        visual.Transform.SetParent(boulder.Transform, false);
        boulder.visual = visual.Transform;
        boulder.fx = GameObject.CreateTemplate("impact").AddComponent<ParticleSystem>();
        _skill = _a.Level<SkillBoulderFall>();
        _skill.boulderPrefab = boulder;
        _skill.cooldown = 20f;
        _skill.damageMult = 3f;
        // Tests set waves after this call, so they depend on the skill reading it when used and
        // not while initializing.
        _skill.Initialize();
    }

    [Fact]
    public void Each_of_the_nearest_enemies_gets_a_boulder_a_tenth_apart_that_lands_five_and_a_half_seconds_later()
    {
        // The enemies stand three units apart, more than the impact's reach of two, so a boulder
        // cannot hit its target's neighbour and one hit per enemy is expected.
        var row = new[] { 3f, 6f, 9f }.Select(x => _a.Enemy(new Vector3(x, 0f, 0f), radius: 0.2f)).ToList();
        _skill.Activate(_a.Hero);
        _a.Seconds(0.5f);
        Assert.Equal(3, _a.Live<BoulderFall>().Count);
        Assert.False(_skill.Using);

        _a.Seconds(5.5f);

        var landed = row.Select(e => Assert.Single(e.Hits).Time).ToList();
        // Three boulders leave two gaps of a tenth, about 0.2 s in all. The first is released at
        // about 0.1 s and falls for 5.5 s, which gives 5.6 s.
        Assert.InRange(landed[2] - landed[0], 0.19f, 0.25f);
        Assert.InRange(landed[0], 5.55f, 5.65f);
        Assert.All(row, e => Assert.Equal(30f, e.Hits[0].Hit.physicDamage));
        Assert.Empty(_a.Live<BoulderFall>());
        Assert.Equal(3, _a.Live<ParticleSystem>().Count);
    }

    [Fact]
    public void A_boulder_keeps_above_its_walking_enemy_and_lands_where_it_stands_then()
    {
        _skill.waves = 1;
        var walker = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.2f);
        // Slightly farther from the hero than the walker (3.04 against 3), so the single boulder
        // picks the walker. It stays within reach of the walker's first place and would be hit if
        // the boulder fell there.
        var left = _a.Enemy(new Vector3(3f, 0f, 0.5f), radius: 0.2f);
        _skill.Activate(_a.Hero);
        _a.Seconds(2f);

        walker.MoveTo(new Vector3(-6f, 0f, 4f));
        _a.Seconds(1f);
        Assert.Equal(walker.Position, Assert.Single(_a.Live<BoulderFall>()).Transform.Position);
        _a.Seconds(3f);

        Assert.Equal((1, 0), (walker.Hits.Count, left.Hits.Count));
    }

    [Fact]
    public void A_boulder_whose_enemy_died_falls_on_its_last_place()
    {
        _skill.waves = 1;
        var doomed = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.2f);
        var beside = _a.Enemy(new Vector3(4.5f, 0f, 0f), radius: 0.2f, hp: 5000f);
        _skill.Activate(_a.Hero);
        _a.Seconds(1f);

        // Being invisible for 30 s outlasts the fall, so the target stays lost until the boulder
        // lands. The neighbour then stands one unit from the place last seen, inside the impact.
        doomed.DoInvisible(30f);
        beside.MoveTo(new Vector3(4f, 0f, 0f));
        _a.Seconds(5f);

        Assert.Empty(doomed.Hits);
        Assert.Single(beside.Hits);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void The_impact_reaches_two_units_whatever_the_casters_area(float area)
    {
        _a.Hero.Area = area;
        _skill.waves = 1;
        var target = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.1f);
        var near = _a.Enemy(new Vector3(3f, 0f, 1.8f), radius: 0.1f);
        // Its near edge is 2.4 units from the impact, just out of reach, so an area of 2 that
        // widened the blast would soon catch it. The other neighbour's edge is at 1.7.
        var far = _a.Enemy(new Vector3(3f, 0f, 2.5f), radius: 0.1f);
        _skill.Activate(_a.Hero);

        _a.Seconds(6f);

        Assert.Single(target.Hits);
        Assert.Single(near.Hits);
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void A_boulder_returned_to_its_pool_before_it_lands_never_lands()
    {
        _skill.waves = 1;
        var enemy = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.2f);
        _skill.Activate(_a.Hero);
        _a.Seconds(1f);
        var boulder = Assert.Single(_a.Live<BoulderFall>());

        // The pool keeps the object for reuse, so a landing still pending must be dropped with the
        // despawn. The six seconds that follow run well past the time it would have landed.
        _a.Pools.Despawn(boulder.GameObject);
        _a.Seconds(6f);

        Assert.Empty(enemy.Hits);
        Assert.Empty(_a.Live<ParticleSystem>());
    }
}
