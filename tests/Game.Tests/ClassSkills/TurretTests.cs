/*
 * Tests the inventor's turrets from placing to rebuilding, the bursts they fire and the flight of
 * a single bullet. The constructor joins three templates: the bullet goes into the gun skill, and
 * the gun and the turret go into the summoning skill. Tests change _summon or _gun before
 * Activate, which places the turrets, and then read a turret's OwnSkill for what its gun did. The
 * bullet tests skip all this and launch one directly through Fire.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Inventor;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.ClassSkills;

public class TurretTests
{
    private readonly Arena _a = new();
    private readonly SkillInventorSummonTurret _summon;
    private readonly SkillTurretShootMissile _gun;
    /// <summary>
    /// The template Fire spawns from; the bullets that fly are pooled instances of it.
    /// </summary>
    private readonly TurretBullet _bullet;

    public TurretTests()
    {
        var (_, bullet, sphere) = _a.Template<TurretBullet, SphereCollider>("bullet");
        sphere.Radius = 0.2f;
        _bullet = bullet;
        _gun = _a.Level<SkillTurretShootMissile>();
        _gun.missilePrefab = bullet;
        _gun.cooldown = 2f;
        _gun.waves = 1;
        _gun.missiles = 1;
        _gun.missileSpeed = 20f;
        _gun.missileDmgMult = 2f;
        _gun.missileAliveTime = 2f;

        var turret = _a.Template<Turret>("turret");
        turret.enemyCollection = _a.Hero.Enemies;
        turret.offsetCastUp = 1f;
        turret.offsetCastRight = 0.5f;

        _summon = _a.Level<SkillInventorSummonTurret>();
        _summon.prefabTurret = turret;
        _summon.turretSkill = _gun;
        _summon.turrets = 3;
        _summon.despawnDistance = 10f;
        _summon.warningDuration = 5f;
        _summon.delayRespawn = 20f;
        _summon.player = _a.Hero;
        _summon.centerTurrets = new Vector3Variable();
        _summon.textWarning = TextTemplate("warning");
        _summon.textRebuild = TextTemplate("rebuild");
        _summon.warningDespawnGo = GameObject.CreateTemplate("warning-ring");
        _summon.availableGo = GameObject.CreateTemplate("ring");
        _summon.Initialize();
    }

    /// <summary>
    /// The count is kept between 1 and 3, so 0 places one and 7 places three. The guarded radius is
    /// 10 times the factor: 14, 17.25 and 20 units.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10f, 1.4f)]
    [InlineData(2, 2, 10f, 1.725f)]
    [InlineData(3, 3, 12.5f, 2f)]
    [InlineData(0, 1, 10f, 1.4f)]
    [InlineData(7, 3, 12.5f, 2f)]
    public void A_formation_stands_around_the_hero_and_guards_by_its_count(int asked, int placed, float distance, float factor)
    {
        _summon.turrets = asked;
        // Away from the origin, so a formation placed around the world's centre instead of the
        // hero would fail.
        _a.Hero.Position = new Vector3(4f, 0f, -2f);

        _summon.Activate(_a.Hero);

        Assert.Equal(placed, _summon.Turrets.Count);
        Assert.All(_summon.Turrets, t => Assert.Equal(distance, Vector3.Distance(t.Transform.Position, _a.Hero.Position), 3));
        Assert.Equal(10f * factor, _summon.GuardedRadius, 4);
        Assert.Equal(placed, _a.Live<Turret>().Count);
    }

    [Fact]
    public void A_turret_reads_its_owners_values_live_but_its_shots_keep_the_values_of_its_placing()
    {
        _summon.turrets = 1;
        var enemy = _a.Enemy(new Vector3(-15f, 0f, 5f));
        _summon.Activate(_a.Hero);
        var turret = _summon.Turrets[0];
        // Changed after placing: the turret reports the new 50, but its shot deals 20, the hero's
        // earlier 10 times the missile multiplier of 2.
        _a.Hero.PhysicDamage = 50f;
        // Writing to the turret has no lasting effect, because the value read below is its
        // owner's.
        turret.PhysicDamage = 999f;

        _a.Seconds(1f);

        Assert.Equal(50f, turret.PhysicDamage);
        Assert.Equal(_a.Hero.LookingDistance, turret.LookingDistance);
        Assert.Equal(20f, enemy.Hits[0].Hit.physicDamage);
        Assert.Same(_summon.Group, enemy.Hits[0].Hit.source);
        // Facing left (towards the enemy) puts the muzzle on the left.
        Assert.Equal(turret.Position + new Vector3(-0.5f, 1f, 0f), turret.CastPosition);
        Assert.False(turret.IsRight);
    }

    [Fact]
    public void A_hero_who_strays_is_warned_then_the_turrets_break_down_and_are_rebuilt_around_him()
    {
        _summon.Activate(_a.Hero);
        // A copy is needed, since the skill's own list is empty once the turrets break down.
        var first = _summon.Turrets.ToList();

        // Three turrets guard 20 units, so 30 is outside and the warning starts.
        _a.Hero.Position = new Vector3(30f, 0f, 0f);
        _a.Seconds(0.5f);
        Assert.True(_summon.Warning);
        // Seconds are rounded up: 4.5 left shows as 5s, and a second later 3.5 shows as 4s.
        Assert.Equal("5s", _summon.WarningText!.Text.ToString());
        _a.Seconds(1f);
        Assert.Equal("4s", _summon.WarningText!.Text.ToString());

        // Back in time: the turrets stay and the next exit has the full warning again.
        _a.Hero.Position = Vector3.Zero;
        _a.Seconds(0.1f);
        Assert.False(_summon.Warning);
        Assert.Null(_summon.WarningText);
        _a.Hero.Position = new Vector3(30f, 0f, 0f);
        // Together with the earlier 1.5 s this exceeds the 5 s warning, so the turrets still stand
        // only because the return reset it. Another 0.4 s makes 5.2 and they fall.
        _a.Seconds(4.8f);
        Assert.Equal(3, _summon.Turrets.Count);

        _a.Seconds(0.4f);
        Assert.Empty(_summon.Turrets);
        Assert.All(first, t => Assert.True(_a.Pools.Contains(t.GameObject)));
        Assert.Null(first[0].OwnSkill);
        Assert.Equal("20s", _summon.RebuildText!.Text.ToString());

        // The hero moves during the rebuild wait, and the new formation forms around where he is
        // when it ends, not where he was when the old one fell.
        _a.Hero.Position = new Vector3(60f, 0f, 0f);
        _a.Seconds(20f);
        Assert.Equal(3, _summon.Turrets.Count);
        Assert.Null(_summon.RebuildText);
        Assert.Equal(60f, _summon.Center.X, 2);
        Assert.False(_summon.Warning);
    }

    [Fact]
    public void Deactivating_the_skill_takes_everything_it_shows_away()
    {
        _summon.Activate(_a.Hero);
        // Outside the guarded radius, so a warning text is on show and there is something besides
        // turrets to take away.
        _a.Hero.Position = new Vector3(30f, 0f, 0f);
        _a.Seconds(1f);

        _summon.Deactivate();
        _a.Frames(1);

        Assert.Empty(_a.Live<Turret>());
        Assert.Empty(_a.Live<TextRenderer>());
        Assert.Null(_summon.WarningText);
    }

    [Fact]
    public void A_burst_shoots_each_enemy_in_sight_once_and_its_cooldown_counts_from_its_end()
    {
        // Two waves of three could fire six missiles, but only four enemies are in sight, so four
        // are shot and nobody is hit twice.
        _gun.waves = 2;
        _gun.missiles = 3;
        // Around the turret, which stands at (-10, 0, 0), each on its own line of fire.
        var enemies = new[] { new Vector3(-15f, 0f, 0f), new Vector3(-10f, 0f, 6f), new Vector3(-10f, 0f, -7f), new Vector3(-2f, 0f, 0f) }.Select(p => _a.Enemy(p)).ToList();
        _summon.turrets = 1;
        _summon.Activate(_a.Hero);
        var gun = (SkillTurretShootMissile)_summon.Turrets[0].OwnSkill!;
        var stops = new List<float>();
        gun.OnStopUseEvent += () => stops.Add(_a.Now);

        _a.Seconds(1.5f);

        Assert.Equal(4, gun.LastShots);
        Assert.All(enemies, e => Assert.Single(e.Hits));
        // The burst begins at about 0.1 s and lasts 0.4 s. Single also shows that no second burst
        // ended within the 1.5 s.
        Assert.Equal(0.1f + 0.4f, stops.Single(), 1);
    }

    [Fact]
    public void With_no_enemy_in_sight_a_burst_fires_nothing_and_ends_at_once()
    {
        _summon.turrets = 1;
        _a.Enemy(new Vector3(0f, 0f, 80f));
        _summon.Activate(_a.Hero);
        var gun = (SkillTurretShootMissile)_summon.Turrets[0].OwnSkill!;

        _a.Seconds(0.2f);

        Assert.Equal(0, gun.LastShots);
        Assert.False(gun.Using);
        // The empty burst still counts as a use: its time is stamped, so the cooldown runs.
        Assert.InRange(gun.LastTimeUse, 0.09f, 0.2f);
    }

    [Fact]
    public void A_bullet_bounces_level_to_the_next_enemy_and_flies_a_full_alive_time_from_there()
    {
        var a = _a.Enemy(new Vector3(0f, 0f, 4f));
        // It lies 14 units to the side, 0.7 s at speed 20, and at another height, so a bullet
        // aimed straight at it would not fly level.
        var b = _a.Enemy(new Vector3(14f, 0.5f, 4f));
        var bullet = Fire(ricochet: 1, aliveTime: 0.8f);

        _a.Seconds(0.3f);
        Assert.Single(a.Hits);
        Assert.True(bullet.IsFlying);
        // The one bounce is spent on the first enemy, so the hit on the second ends the flight.
        Assert.Equal(0, bullet.RicochetLeft);
        Assert.Equal(0f, bullet.Transform.Forward.Y, 4);
        Assert.True(bullet.Transform.Forward.X > 0.99f);

        // A reached after 0.18 s, B 0.7 s later: past the first alive time, within the restarted one.
        _a.Seconds(0.7f);
        Assert.Single(b.Hits);
        Assert.False(bullet.IsFlying);
    }

    [Fact]
    public void A_bullet_that_touches_a_taker_it_may_not_target_dies_without_dealing_damage()
    {
        var hidden = _a.Enemy(new Vector3(0f, 0f, 4f));
        hidden.DoInvisible(5f);
        // A visible enemy farther along the path, within the 10 units the bullet could cover in
        // 0.5 s. With three bounces left it could go on, but the touch ends it.
        _a.Enemy(new Vector3(0f, 0f, 9f));
        var bullet = Fire(ricochet: 3, aliveTime: 2f);

        _a.Seconds(0.5f);

        Assert.Empty(hidden.Hits);
        Assert.False(bullet.IsFlying);
        Assert.True(_a.Pools.Contains(bullet.GameObject));
    }

    /// <summary>
    /// Launches a bullet from one unit above the origin along +Z, with the hero as its owner and no
    /// damage source. It is placed and turned before Setup, which starts the flight.
    /// </summary>
    private TurretBullet Fire(int ricochet, float aliveTime)
    {
        var bullet = _a.Pools.Spawn(_bullet, null, true);
        bullet.Transform.Position = new Vector3(0f, 1f, 0f);
        bullet.Transform.Rotation = Quaternion.Identity;
        bullet.Setup(_a.Hero, new Tarnwick.Skills.Casting.ProjectileDto(null, aliveTime, 20f, 7f, 0f, 1f, 0f), ricochet);
        return bullet;
    }

    private static GameObject TextTemplate(string name)
    {
        var root = GameObject.CreateTemplate(name);
        // The text sits on a child of the template, so the skill has to find the renderer below
        // the root.
        var child = new GameObject("label");
        child.Transform.SetParent(root.Transform, false);
        child.AddComponent<TextRenderer>();
        return root;
    }
}
