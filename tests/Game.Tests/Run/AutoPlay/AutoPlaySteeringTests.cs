/*
 * Pins down the steering rules of AutoPlayManager one by one: ray directions, item pull, the risk
 * of enemies and missiles, the free choice of a ray and the boss band. Steering gives each test a
 * fresh arena whose hero starts at the origin, and the test adds only the things its rule needs.
 * Most expected numbers follow from two facts: there are twelve rays, 30 degrees apart, and each
 * ends 1.5 units from the hero.
 */
using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Run.Enemies;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Run.AutoPlay;

public class AutoPlaySteeringTests
{
    /// <summary>
    /// Sets no boss and no missile collection; tests that need them assign them afterwards.
    /// </summary>
    private static (EnemyArena Arena, AutoPlayManager Manager) Steering(WalkableArea? area = null)
    {
        var arena = new EnemyArena(area: area);
        var manager = new AutoPlayManager();
        manager.Setup(arena.Hero!);
        return (arena, manager);
    }

    [Fact]
    public void With_twelve_rays_ray_zero_points_along_z_and_ray_three_along_x()
    {
        // No Setup is needed, as the directions depend on the ray count alone. Ray i lies i times
        // 30 degrees from Z towards X, so ray 3 is at 90 degrees.
        var manager = new AutoPlayManager();

        Assert.Equal(0f, Vector3.Distance(Vector3.UnitZ, manager.RayDirection(0)), 1e-6f);
        Assert.Equal(0f, Vector3.Distance(Vector3.UnitX, manager.RayDirection(3)), 1e-6f);
    }

    [Fact]
    public void A_gold_drop_in_sight_draws_the_hero_straight_to_it_through_enemies_and_experience_never_does()
    {
        var (arena, manager) = Steering();
        arena.Lay(DropItemType.Exp, new Vector3(-3f, 0f, 0f));
        var gold = arena.Lay(DropItemType.Gold, new Vector3(6f, 0f, 8f));
        // The enemies stand around the halfway point of the path to the gold, so a steering that
        // weighed them would turn aside.
        for (var i = 0; i < 8; i++)
        {
            arena.Spawn(new Vector3(3f, 0f, 4f) + (0.1f * i * Vector3.UnitX));
        }

        arena.World.Step(EnemyArena.Frame);

        // The gold is 10 units away, so (6, 0, 8) becomes (0.6, 0, 0.8).
        Assert.Equal(0f, Vector3.Distance(new Vector3(0.6f, 0f, 0.8f), manager.GetAutoPlayDirection()), 1e-5f);
        // With the gold gone only the experience is left, and zero means there is no item to walk
        // to.
        arena.Pools.Despawn(gold.GameObject);
        Assert.NotEqual(new Vector3(-1f, 0f, 0f), manager.GetNearestItemDirection());
        Assert.Equal(Vector3.Zero, manager.GetNearestItemDirection());
    }

    [Fact]
    public void An_elite_at_the_same_distance_weighs_ten_times_an_ordinary_enemy_and_a_boss_counts_nothing()
    {
        var (arena, manager) = Steering();
        // Both enemies stand 0.5 beyond their probe point at 20, so their distances cancel out and
        // only the factor for the type remains.
        arena.Spawn(new Vector3(20.5f, 0f, 0f));
        arena.Spawn(new Vector3(-20.5f, 0f, 0f), arena.Elite(EnemyType.MiniBoss));
        // A boss is a foe on the same side that is not an enemy.
        arena.EnemySide.Add(new EnemyArena.Target(new Vector3(0f, 0f, 20.5f)));
        arena.World.Step(EnemyArena.Frame);

        var ordinary = manager.CalculateEnemyRisk(new Vector3(20f, 0f, 0f), 2f);
        var elite = manager.CalculateEnemyRisk(new Vector3(-20f, 0f, 0f), 2f);

        Assert.True(ordinary > 0f);
        Assert.Equal(10f * ordinary, elite, 1e-3f);
        Assert.Equal(0f, manager.CalculateEnemyRisk(new Vector3(0f, 0f, 20f), 2f));
    }

    [Fact]
    public void A_live_missile_on_the_area_weighs_ten_times_an_enemy_and_one_off_the_area_or_gone_counts_nothing()
    {
        var (arena, manager) = Steering(WalkableArea.Arena(Vector2.Zero, new Vector2(20f, 20f)));
        manager.missileCollection = new MissileCollection();
        var template = GameObject.CreateTemplate("shot").AddComponent<Missile>();
        Missile Place(Vector3 at)
        {
            var missile = Instantiation.Instantiate(template);
            missile.Transform.Position = at;
            manager.missileCollection.Add(missile);
            return missile;
        }

        Place(new Vector3(1f, 0f, 0f));
        Place(new Vector3(11f, 0f, 0f));
        var gone = Place(new Vector3(-1f, 0f, 0f));
        // Nothing here takes the destroyed missile out of the collection, so the risk sum has to
        // pass over it by itself.
        arena.World.Destroy(gone.GameObject);
        arena.World.Step(EnemyArena.Frame);

        // Risk is the radius less the distance, times ten for a missile: 10 * (2 - 1) = 10. The
        // destroyed one, also 1 unit away, would have made it 20.
        Assert.Equal(10f * (2f - 1f), manager.CalculateEnemyRisk(Vector3.Zero, 2f), 1e-4f);
        Assert.Equal(0f, manager.CalculateEnemyRisk(new Vector3(10.5f, 0f, 3f), 2f));
    }

    [Fact]
    public void On_safe_ground_the_hero_takes_a_random_ray_or_the_experience_near_its_end()
    {
        var (arena, manager) = Steering();
        _ = arena;
        var seen = new HashSet<Vector3>();
        for (var i = 0; i < 200; i++)
        {
            seen.Add(manager.PickBestDirection());
        }

        // Vectors are compared exactly, so each ray must give the same bits every time. With 200
        // even draws the chance of missing one of twelve is below one in a million.
        Assert.Equal(12, seen.Count);

        // Every ray end is 1.5 units out; experience 1 unit beyond ray 3's end is within 2 of it.
        arena.Lay(DropItemType.Exp, new Vector3(2.5f, 0f, 0f));
        var towardsExp = 0;
        for (var i = 0; i < 240; i++)
        {
            if (manager.PickBestDirection() == Vector3.UnitX)
            {
                towardsExp++;
            }
        }

        // An even draw would pick ray 3 about 20 times in 240. The lower limit proves the pull of
        // the experience, the upper one that it does not win every time.
        Assert.InRange(towardsExp, 40, 120);
    }

    [Fact]
    public void The_hero_avoids_the_side_of_a_crowd_and_the_walls()
    {
        var (arena, manager) = Steering(WalkableArea.Arena(new Vector2(0f, 0f), new Vector2(20f, 20f)));
        // The wall is at z = 10, so a ray straight ahead would end at 10.1, off the area.
        arena.Hero!.Position = new Vector3(0f, 0f, 8.6f);
        arena.Spawn(new Vector3(1.5f, 0f, 8.6f));
        arena.Spawn(new Vector3(-1.5f, 0f, 8.6f));
        arena.World.Step(EnemyArena.Frame);

        for (var i = 0; i < 50; i++)
        {
            var dir = manager.PickBestDirection();
            // Only the rays at 150, 180 and 210 degrees pass, with Z at -0.87, -1 and -0.87; the
            // next ones out have -0.5.
            Assert.True(dir.Z < -0.8f, $"{dir} heads into the crowd or the wall");
        }
    }

    [Fact]
    public void In_a_boss_fight_on_open_ground_the_ray_ending_nearest_a_far_boss_is_taken_and_a_close_bullet_makes_the_hero_dodge()
    {
        var (arena, manager) = Steering();
        var boss = new EnemyArena.Target(new Vector3(0f, 0f, 20f));
        manager.bossVariable = new DamageTakerVariable { runtimeValue = boss };
        arena.Hero!.IsInBossFight = true;

        Assert.Equal(Vector3.UnitZ, manager.GetAutoPlayDirection());

        BulletLayer.Name(12);
        // Steering ran Setup before the layer got its name here, so it is run again.
        manager.Setup(arena.Hero!);
        var bullet = Instantiation.Instantiate(GameObject.CreateTemplate("bullet"));
        bullet.Layer = 12;
        bullet.AddComponent<SphereCollider>().Radius = 0.2f;
        bullet.Transform.Position = new Vector3(0f, 0f, 1.5f);

        Assert.True(manager.IsNearBossBullet(5f));
        var dodge = manager.PickBossFightDirection();
        // This rules out ray 0 alone: its neighbours at 30 degrees have a Z of about 0.87.
        Assert.True(dodge.Z < 0.9f, $"{dodge} runs into the bullet");
        // The distance runs to the bullet's centre, 1.3 units off, and its 0.2 radius is not taken
        // away.
        Assert.Equal(1.5f - 1.3f, manager.CalculateMissileRisk(new Vector3(0f, 0f, 0.2f), 1.5f), 1e-4f);
    }

    [Theory]
    [InlineData(9f, true)]
    [InlineData(30f, false)]
    public void A_boss_inside_the_band_draws_one_of_the_band_rays_and_with_no_ray_on_the_area_the_hero_stands(float bossDistance, bool inBand)
    {
        var (arena, manager) = Steering();
        manager.bossVariable = new DamageTakerVariable { runtimeValue = new EnemyArena.Target(new Vector3(bossDistance, 0f, 0f)) };
        arena.Hero!.IsInBossFight = true;

        var dir = manager.PickBossFightDirection();
        var end = manager.RayEnd(dir);
        var distance = Vector3.Distance(end, new Vector3(bossDistance, 0f, 0f));
        // From a boss at 9 the ray ends lie 7.5 to 10.5 away; from one at 30 even the best is 28.5
        // away.
        Assert.Equal(inBand, distance is >= 7.5f and <= 12f);

        // Far outside the walkable area, so no ray ends on it.
        arena.Hero.Position = new Vector3(500f, 0f, 500f);
        arena.World.Step(EnemyArena.Frame);
        Assert.Equal(Vector3.Zero, manager.PickBossFightDirection());
    }
}
