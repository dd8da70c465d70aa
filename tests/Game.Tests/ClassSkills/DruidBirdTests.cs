/*
 * Checks the druid's bird skill over a bird's whole life: launch, outward flight, landing, recall
 * and return to the pool. The constructor builds one bird template that the skills made by Flock
 * share, and each test then adjusts its skill before activating it. Birds without recall die at
 * their first hit, while recall birds pass through enemies, wait on the ground and fly back to the
 * hero. The flight numbers are chosen so that a time or a damage value tells which stage a bird is
 * in.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Druid;
using Tarnwick.Skills;

namespace Stalwen.Game.Tests.ClassSkills;

public class DruidBirdTests
{
    private readonly Arena _a = new();
    private readonly SkillDruidBird _skill;
    private readonly DruidBirdMissile _bird;

    public DruidBirdTests()
    {
        // The template has to come first, because Flock hands it to the skill.
        _bird = BirdTemplate();
        _skill = Flock<SkillDruidBird>();
    }

    [Fact]
    public void A_flock_leaves_one_bird_after_another_each_flying_a_little_less_so_they_land_together()
    {
        _skill.missiles = 4;
        // With no speed the birds hang at their launch points, so their positions and headings can
        // be compared after all have left.
        _skill.missileSpeed = 0f;
        _skill.cooldown = 20f;
        _a.Enemy(new Vector3(0f, 0f, 20f));
        _skill.Activate(_a.Hero);

        _a.Seconds(0.6f);

        var birds = _a.Live<DruidBirdMissile>();
        Assert.Equal(4, birds.Count);
        var first = birds[0].LaunchTime;
        // Each wait ends on the first frame at or after it.
        Assert.All(birds.Zip([0f, 0.15f, 0.23f, 0.31f]), x => Assert.InRange(x.First.LaunchTime - first - x.Second, -0.001f, Arena.Step));
        // Each bird flies 0.08 s less than the one before. Added to the waits above, that ends the
        // later flights together: 0.15 + 1.92, 0.23 + 1.84 and 0.31 + 1.76 are all 2.07 s.
        Assert.Equal([2f, 1.92f, 1.84f, 1.76f], birds.Select(b => MathF.Round(b.Data.aliveTime, 2)));
        // The small excess over one unit allows for rounding in the random start around the hero.
        Assert.All(birds, b => Assert.InRange(Vector3.Distance(b.Transform.Position, _a.Hero.Position), 0f, 1.0001f));
        Assert.All(birds, b => Assert.Equal(0f, b.Transform.Position.Y));
    }

    [Fact]
    public void The_whole_flock_flies_at_where_the_enemy_stood_when_the_skill_fired()
    {
        _skill.missiles = 3;
        _skill.missileSpeed = 0f;
        _skill.cooldown = 20f;
        var enemy = _a.Enemy(new Vector3(10f, 0f, 10f));
        _skill.Activate(_a.Hero);
        _a.Frames(6);

        // The first bird is out by now and the other two are still waiting, so a skill that aimed
        // afresh for each bird would send those two at the new place.
        enemy.MoveTo(new Vector3(-10f, 0f, 0f));
        _a.Seconds(0.5f);

        // Every bird points from its own start to this shared mark, so the headings differ
        // slightly and are checked one by one against the mark.
        var mark = new Vector3(10f, 0f, 10f);
        Assert.All(_a.Live<DruidBirdMissile>(), b =>
            Assert.True(Vector3.Dot(b.Transform.Forward, Vector3.Normalize(mark - b.Transform.Position)) > 0.9999f));
    }

    [Fact]
    public void A_plain_bird_dies_at_its_first_hit_with_its_effect_and_the_outward_damage()
    {
        _a.Hero.DruidBonus = 0.5f;
        var near = _a.Enemy(new Vector3(0f, 0f, 5f));
        var behind = _a.Enemy(new Vector3(0f, 0f, 7f));
        // A recall time alone must change nothing while recall is not switched on.
        _skill.recallTime = 0.1f;
        _skill.Activate(_a.Hero);

        _a.Seconds(1f);

        // Base damage 10, times 2 for the outward flight, times 1 + 0.5 for the druid bonus, makes
        // 30.
        Assert.Equal(10f * 2f * 1.5f, Assert.Single(near.Hits).Hit.physicDamage);
        Assert.Empty(behind.Hits);
        Assert.Empty(_a.Live<DruidBirdMissile>());
        Assert.Single(_a.Live<ParticleSystem>());
    }

    [Fact]
    public void A_recall_bird_flies_through_lands_and_comes_home_at_double_speed_with_the_recall_damage()
    {
        _skill.recall = true;
        _skill.recallTime = 3f;
        _skill.missileAliveTime = 1.3f;
        _skill.cooldown = 20f;
        // Wide enough to stand in the way whatever the bird's random start beside the hero.
        var first = _a.Enemy(new Vector3(0f, 0f, 4f), radius: 1.5f);
        var second = _a.Enemy(new Vector3(0f, 0f, 8f), radius: 1.5f);
        _skill.Activate(_a.Hero);
        // Launched at about 0.1 s and flying for 1.3 s, the bird is down by now, some 13 units out
        // and beyond both enemies.
        _a.Seconds(1.5f);

        var bird = Assert.Single(_a.Live<DruidBirdMissile>());
        Assert.True(bird.Landed);
        Assert.Single(first.Hits);
        Assert.Single(second.Hits);
        var landedAt = bird.Transform.Position;
        // Raised while the bird lies on the ground, so the hit on the way home shows whether
        // damage is taken afresh at the recall: 20 × 3 = 60, against 30 from the old value.
        _a.Hero.PhysicDamage = 20f;

        _a.Seconds(1.52f);
        Assert.True(bird.Recalling);
        Assert.Equal(20f, bird.Data.speed);
        Assert.True(bird.Transform.Position.Z < landedAt.Z);
        Assert.True(Vector3.Dot(bird.Transform.Forward, Vector3.Normalize(_a.Hero.Position - bird.Transform.Position)) > 0.999f);
        _a.Seconds(1f);

        Assert.Equal(20f * 3f, Assert.Single(second.Hits.Skip(1)).Hit.physicDamage);
        Assert.True(_a.Pools.Contains(bird.GameObject));
        // Coming home the bird meets the second enemy before the first and ends there, so the
        // first keeps its single outward hit.
        Assert.Single(first.Hits);
    }

    [Fact]
    public void A_called_bird_with_nobody_in_its_way_arrives_at_the_walking_hero_and_goes_back_to_its_pool()
    {
        _skill.recall = true;
        _skill.recallTime = 1.5f;
        _skill.missileAliveTime = 0.5f;
        _skill.missileSpeed = 14f;
        _skill.cooldown = 20f;
        var enemy = _a.Enemy(new Vector3(0f, 0f, 30f), radius: 0.1f);
        _skill.Activate(_a.Hero);
        _a.Seconds(1f);
        // The enemy served to draw the shot; behind the hero it can no longer stop the returning
        // bird.
        enemy.MoveTo(new Vector3(0f, 0f, -60f));
        var bird = Assert.Single(_a.Live<DruidBirdMissile>());
        Assert.True(bird.Landed);

        _a.Hero.Position = new Vector3(3f, 0f, 0f);
        _a.Seconds(0.6f);
        Assert.True(bird.Recalling);
        // The bird lies about 7 units out and the hero has stepped 3 aside, so some 7.6 units at
        // double speed, 28 a second, take under 0.3 s.
        _a.Seconds(0.4f);

        Assert.True(_a.Pools.Contains(bird.GameObject));
    }

    [Fact]
    public void A_landed_bird_not_called_lands_again_every_eight_seconds()
    {
        _skill.recall = true;
        _skill.recallTime = 100f;
        _skill.missileAliveTime = 0.5f;
        _skill.cooldown = 100f;
        _a.Enemy(new Vector3(0f, 0f, 25f), radius: 0.1f);
        _skill.Activate(_a.Hero);
        _a.Seconds(1f);
        var bird = Assert.Single(_a.Live<DruidBirdMissile>());
        // LaunchTime moves forward when the bird lands again, so the difference between two
        // readings gives the interval between landings.
        var landed = bird.LaunchTime;

        _a.Seconds(8.1f);

        Assert.True(bird.Landed);
        Assert.Equal(8f, bird.LaunchTime - landed, 1);
        Assert.Equal(2, _a.Live<ParticleSystem>().Count);
    }

    [Fact]
    public void Deactivating_returns_the_birds_not_yet_called_and_leaves_those_flying_home()
    {
        _skill.recall = true;
        _skill.recallTime = 1.05f;
        _skill.missileAliveTime = 0.5f;
        _skill.cooldown = 1f;
        _a.Enemy(new Vector3(0f, 0f, 29f), radius: 0.1f);
        _skill.Activate(_a.Hero);
        // A narrow window: the first bird has just been called at 1.05 s, and the next flock, one
        // cooldown after the first, has not left yet.
        _a.Seconds(1.08f);
        var home = Assert.Single(_a.Live<DruidBirdMissile>());
        Assert.True(home.Recalling);
        _a.Seconds(0.1f);
        var outward = Assert.Single(_a.Live<DruidBirdMissile>(), b => !b.Recalling);

        _skill.Deactivate();
        _a.Frames(1);

        Assert.True(_a.Pools.Contains(outward.GameObject));
        Assert.False(_a.Pools.Contains(home.GameObject));
        // The skill lets go of both birds, including the one that still has to finish its flight
        // home.
        Assert.Empty(_skill.Released);
    }

    [Fact]
    public void The_storm_brings_its_companion_level_in_and_out_with_it()
    {
        var storm = Flock<SkillDruidBirdStorm>();
        var companion = Flock<SkillDruidBird>();
        storm.skill = companion;
        storm.Initialize();

        // The storm alone is activated and deactivated here, so the companion's state can change
        // only through it.
        storm.Activate(_a.Hero);
        Assert.True(companion.Activated);
        storm.Deactivate();

        Assert.False(companion.Activated);
    }

    /// <summary>
    /// The two multipliers differ so that damage reveals the leg: from a base of 10, an outward hit
    /// gives 20 and a homeward one 30. Skills made here share the one bird template, and callers
    /// override the other values before activating.
    /// </summary>
    private T Flock<T>()
        where T : SkillDruidBird, new()
    {
        var skill = _a.Level<T>();
        skill.missilePrefab = _bird;
        skill.cooldown = 1f;
        skill.missiles = 1;
        skill.missileSpeed = 10f;
        skill.missileAliveTime = 2f;
        skill.missileDamageMult = 2f;
        skill.missileRecallDamageMult = 3f;
        return skill;
    }

    private DruidBirdMissile BirdTemplate()
    {
        var (template, bird, sphere) = _a.Template<DruidBirdMissile, SphereCollider>("bird");
        sphere.Radius = 0.2f;
        bird.colliderTrigger = sphere;
        bird.onAirGo = Child(template, "air");
        bird.onGroundGo = Child(template, "ground");
        bird.fxDestructPrefab = GameObject.CreateTemplate("feathers").AddComponent<ParticleSystem>();
        return bird;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        // Passing false keeps the child's local placement, so it sits at the parent's own origin.
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
