/*
 * Tests a summon skill that gives the hero a drone, together with the missile volley that drone
 * fires. The constructor puts one drone template and one volley level into the summon and
 * initialises it; activating the summon for the arena's hero then brings out the drone. The tests
 * move or change the hero, step time, and look at the drone, the volley and the landing
 * calculation.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Drones;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class DroneTests
{
    private readonly Arena _a = new();
    private readonly SkillDroneSummon _summon;
    private readonly SkillDrone _volley;
    /// <summary>
    /// The drone looks for foes here. The arena is not given this collection, so a foe has to be
    /// added by hand.
    /// </summary>
    private readonly DamageTakerCollection _foes = new() { id = "foes" };

    public DroneTests()
    {
        var drone = _a.Template<Drone>("drone");
        drone.offset = new Vector3(2f, 0f, 0f);
        drone.enemyCollection = _foes;
        var bomb = _a.Template<FollowMissile>("bomb");
        _volley = _a.Level<SkillDrone>();
        _volley.missilePrefab = bomb;
        _volley.cooldown = 30f;
        _volley.count = 5;
        _volley.physicDamageMult = 1f;
        _volley.missileSpeed = 10f;
        _volley.range = 6f;
        _volley.explodeRadius = 1f;
        _volley.aliveTime = 3f;
        _summon = _a.Level<SkillDroneSummon>();
        _summon.dronePrefabs = [drone];
        _summon.droneSkills = [_volley];
        _summon.Initialize();
    }

    [Fact]
    public void A_drone_follows_its_owner_to_its_place_takes_no_hit_sends_heals_home_and_copies_the_owners_stats()
    {
        _summon.Activate(_a.Hero);
        var drone = Assert.Single(_summon.drones!);
        // Moved after the summoning, so the drone has to travel: 10 plus its offset of 2 gives 12.
        _a.Hero.Position = new Vector3(10f, 0f, 0f);

        _a.Seconds(3f);

        Assert.Equal(12f, drone.Position.X, 1);
        drone.TakeDamage(new DamageData { physicDamage = 1e6f });
        Assert.True(drone.Alive);
        drone.Heal(5f, true);
        Assert.Equal(5f, Assert.Single(_a.Hero.Heals).Value);
        _a.Hero.PhysicDamage = 77f;
        // No frame passes between the change and the check, so the drone reads its owner's stats
        // live and holds no copy from the summoning.
        Assert.Equal((77f, _a.Hero.EnemyLayerMask), (drone.PhysicDamage, drone.EnemyLayerMask));
        Assert.Same(_summon.Group, _volley.Group);

        _a.Hero.Alive = false;
        // With the owner dead the heal is dropped, and the list still holds just the earlier one.
        drone.Heal(5f, true);
        Assert.Single(_a.Hero.Heals);
    }

    [Fact]
    public void A_volley_of_five_lasts_half_a_second_and_lands_within_the_drones_reach_of_a_far_enemy()
    {
        // A range of 6 raised by half gives 9, the reach passed to Landing below.
        _a.Hero.DroneRange = 0.5f;
        var enemy = _a.Enemy(new Vector3(14f, 0f, 0f));
        _foes.Add(enemy);
        _summon.Activate(_a.Hero);

        _a.Frames(8);
        Assert.True(_volley.Using);
        _a.Seconds(0.55f);

        Assert.False(_volley.Using);
        // The aim stays on the enemy itself, even though it lies beyond that reach.
        Assert.Equal(14f, _volley.LastAim.X, 3);
        // A point 12 away is pulled in to 9 along the same line, while a nearer one keeps its X
        // and Z and loses its height.
        Assert.Equal(new Vector3(9f, 0f, 0f), SkillDrone.Landing(Vector3.Zero, new Vector3(12f, 0f, 0f), 9f));
        Assert.Equal(new Vector3(4f, 0f, 1f), SkillDrone.Landing(Vector3.Zero, new Vector3(4f, 3f, 1f), 9f));
    }

    [Fact]
    public void Deactivating_the_summon_stops_its_drones_and_their_volleys()
    {
        _summon.Activate(_a.Hero);
        // Taken before the deactivation so that the pool can be asked about this very drone
        // afterwards.
        var drone = _summon.drones![0];
        _a.Frames(3);

        _summon.Deactivate();

        Assert.False(_volley.Activated);
        Assert.True(_a.Pools.Contains(drone.GameObject));
    }
}
