/*
 * Checks a single thrusting spear, the volley skill that throws such spears, and the evolved form
 * that adds burning ground and a periodic ring of spears. The constructor prepares the spear and
 * zone templates, and Volley plugs them into a skill level with short timings. Tests activate the
 * skill, step the arena clock and inspect the live pooled objects, so the expected counts depend
 * on how long each spear stays out.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Game.Tests.ClassSkills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class SpearVolleyTests
{
    private readonly Arena _a = new();
    private readonly Spear _spear;
    private readonly FlamingSpear _zone;

    /// <summary>
    /// The test framework creates a new instance for each test, so these templates and the arena
    /// are not shared between tests.
    /// </summary>
    public SpearVolleyTests()
    {
        var (template, spear, sphere) = _a.Template<Spear, SphereCollider>("spear");
        sphere.Radius = 0.3f;
        var look = new GameObject("visual");
        look.Transform.SetParent(template.Transform, false);
        spear.visual = look.AddComponent<SpriteRenderer>();
        _spear = spear;

        _zone = _a.Template<FlamingSpear>("zone");
        var box = new GameObject("fire");
        box.Transform.SetParent(_zone.Transform, false);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1f, 2f, 1f);
        var burning = box.AddComponent<MeleeWeaponWithBox>();
        burning.boxCollider = collider;
        burning.ticker = _a.Ticker;
        burning.tick = true;
        _zone.flaming = burning;
    }

    [Fact]
    public void A_spear_thrusts_out_fading_in_holds_slides_back_as_far_behind_fading_out_and_hits_a_foe_each_way()
    {
        // The foe stands 2 units ahead, on the path out to +4 and again on the path back to -4,
        // which gives the two hits expected below.
        var foe = _a.Enemy(new Vector3(0f, 0f, 2f), radius: 0.3f);
        var spear = _a.Pools.Spawn(_spear, null, true);
        spear.Transform.Position = Vector3.Zero;
        // The last four values are 0.2 s out, 0.3 s holding, 0.4 s back and a reach of 4. The
        // whole move takes 0.9 s, and the test runs 0.94 s in two parts.
        spear.Setup(_a.Hero, new ProjectileDto(null, 0f, 0f, 1.5f, 0f, 0f, 0.2f), 0.2f, 0.3f, 0.4f, 4f);

        _a.Seconds(0.22f);
        Assert.Equal(new Vector3(0f, 0f, 4f), spear.Transform.Position, new Near(1e-3f));
        Assert.Equal(1f, spear.visual!.Color.A, 2);
        _a.Seconds(0.72f);

        Assert.Equal(2, foe.Hits.Count);
        Assert.All(foe.Hits, h => Assert.Equal((15f, 0.2f, false), (h.Hit.physicDamage, h.Hit.stunDuration, h.Hit.hitSound)));
        Assert.True(_a.Pools.Contains(spear.GameObject));
        // The position and colour are read after the release, so they show where the slide back
        // ended.
        Assert.Equal(new Vector3(0f, 0f, -4f), spear.Transform.Position, new Near(1e-3f));
        Assert.Equal(0f, spear.visual.Color.A, 2);
    }

    [Fact]
    public void A_volley_cycles_through_the_foes_it_found_one_spear_after_another_and_the_cooldown_runs_from_the_throw()
    {
        _a.Enemy(new Vector3(5f, 0f, 1f));
        _a.Enemy(new Vector3(-8f, 0f, 1f));
        var volley = Volley(count: 3);
        volley.Activate(_a.Hero);

        _a.Frames(6);
        Assert.False(volley.Using);
        var used = volley.LastTimeUse;
        // One spear is out at this point. With 0.1 s between throws and 0.5 s for a full thrust,
        // the other two join before the first is gone.
        Assert.Single(_a.Live<Spear>());
        _a.Seconds(0.25f);

        var headings = _a.Live<Spear>().Select(s => s.Transform.Heading()).ToList();
        var east = MathF.Round(MathF.Atan2(5f, 1f) * 180f / MathF.PI, 2);
        var west = MathF.Round(MathF.Atan2(-8f, 1f) * 180f / MathF.PI, 2);
        // Two foes and three spears make the choice wrap round: east at about 78.69 degrees, west
        // at about -82.87, then east again.
        Assert.Equal([east, west, east], headings);
        // The later spears must not move the time stamp taken after the first throw.
        Assert.Equal(used, volley.LastTimeUse);
    }

    [Fact]
    public void Without_a_foe_in_sight_a_use_throws_nothing_and_still_restarts_the_cooldown()
    {
        var volley = Volley(count: 3);
        volley.Activate(_a.Hero);

        _a.Seconds(0.5f);

        Assert.Empty(_a.Live<Spear>());
        Assert.Equal(0.1f, volley.LastTimeUse, 1);
    }

    [Fact]
    public void The_evolved_volley_leaves_burning_ground_ahead_of_its_tips_and_its_rage_fans_a_full_ring_from_the_foes_direction_every_interval()
    {
        // Runs the clock past the 1 s rageInterval before the skill is activated. The first rage
        // ring is then expected two frames after Activate.
        _a.Seconds(1.1f);
        _a.Enemy(new Vector3(0f, 0f, 6f));
        var volley = Volley(count: 1);
        volley.evolve = true;
        volley.rate = 1f;
        volley.rageInterval = 1f;
        volley.rageSpearAmount = 10;
        volley.rageDelay = 2f;

        // A use cancels what is still pending, the rage spears' zone rolls too: these roll before it.
        volley.riseTime = 0.15f;
        volley.Activate(_a.Hero);

        _a.Frames(2);
        var ring = _a.Live<Spear>();
        // Ten spears stand 360 / 10 = 36 degrees apart, starting at 0 because the foe is straight
        // along +Z. Wrapping and sorting make the check independent of sign and spawn order.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i * 36f), ring.Select(s => Wrap(s.Transform.Heading())).Order());
        _a.Seconds(0.4f);

        // Every spear left its zone 2.5 units past where it stood, along its heading.
        var zones = _a.Live<FlamingSpear>();
        // With rate at 1 each spear leaves a zone: ten from the rage ring and one from the volley.
        Assert.Equal(11, zones.Count);
        Assert.All(zones, z =>
        {
            Assert.True(z.Burning);
            var p = z.Transform.Position;
            Assert.True(p.Length() >= 2.5f, $"zone at {p}");
            Assert.Equal(Wrap(z.Transform.Heading()), Wrap(MathF.Atan2(p.X, p.Z) * 180f / MathF.PI), 0);
        });

        _a.Seconds(0.5f);
        // The volley's own spear is gone by now, while the rage spears, with a rageDelay of 2 s,
        // are still out. The next 0.3 s crosses the second interval, so a new ring joins the first
        // and makes 20.
        Assert.Equal(10, _a.Live<Spear>().Count);
        _a.Seconds(0.3f);
        Assert.Equal(20, _a.Live<Spear>().Count);
    }

    /// <summary>
    /// Rounds to whole degrees and maps the result into 0 to 359, so -36 becomes 324 and 359.6
    /// becomes 0.
    /// </summary>
    private static float Wrap(float degrees)
    {
        var d = MathF.Round(degrees) % 360f;
        return d < 0f ? d + 360f : d;
    }

    private SkillSpear Volley(int count)
    {
        var volley = _a.Level<SkillSpear>();
        volley.cooldown = 4f;
        volley.spearPrefab = _spear;
        volley.flamingSpear = _zone;
        volley.count = count;
        volley.damageMult = 1f;
        volley.range = 3f;
        volley.size = 1f;
        volley.riseTime = 0.2f;
        volley.delayTime = 0.1f;
        volley.turnBackTime = 0.2f;
        volley.spearInterval = 0.1f;
        volley.flameDamageMult = 1f;
        volley.flameDuration = 3f;
        return volley;
    }
}
