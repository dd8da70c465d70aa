/*
 * Tests the turret skill against live bosses, first through the whole summoning skill and then
 * with a single turret and bullet driven by hand. Templates are built in code, so the ticker and
 * pools they need are assigned explicitly before use. The first test follows the chain from summon
 * to turret to gun to bullet, then moves the hero away to force a breakdown and a rebuild. The
 * second calls the bullet's trigger method directly, which fixes the order of breakdown and
 * impact. The arena and ally kit are shared by the helpers within a test, and xUnit creates a new
 * instance for each test.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Inventor;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The inventor's turrets against real bosses: they guard the hero's ground, shoot and break down when the hero strays.</summary>
public sealed class TurretBossFightTests : IDisposable
{
    private readonly BossArena _arena = new();
    /// <summary>
    /// Set in the constructor because a field initialiser cannot refer to another instance field
    /// such as _arena.
    /// </summary>
    private readonly AllyKit _kit;

    public TurretBossFightTests() => _kit = new AllyKit(_arena);

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Turrets_shoot_the_bosses_and_are_rebuilt_round_a_hero_who_strayed()
    {
        var bulletTemplate = GameObject.CreateTemplate("bullet");
        bulletTemplate.AddComponent<SphereCollider>().Radius = 0.3f;
        // The collider goes on the template before the bullet component, and the finished template
        // then becomes the gun's missile prefab.
        var bullet = bulletTemplate.AddComponent<TurretBullet>();
        (bullet.ticker, bullet.tick, bullet.pools) = (_arena.Ticker, true, _arena.Pools);
        var gun = _kit.Level<SkillTurretShootMissile>();
        (gun.missilePrefab, gun.cooldown, gun.waves, gun.missiles, gun.missileSpeed, gun.missileDmgMult, gun.missileAliveTime, gun.missileRicochet) = (bullet, 1.5f, 1, 1, 25f, 1f, 2f, 1);
        var turretTemplate = GameObject.CreateTemplate("turret").AddComponent<Turret>();
        (turretTemplate.ticker, turretTemplate.tick, turretTemplate.pools, turretTemplate.enemyCollection) = (_arena.Ticker, true, _arena.Pools, _arena.BossSide);
        var summon = _kit.Level<SkillInventorSummonTurret>();
        (summon.prefabTurret, summon.turretSkill, summon.turrets, summon.despawnDistance, summon.warningDuration, summon.delayRespawn) = (turretTemplate, gun, 3, 8f, 2f, 3f);
        (summon.player, summon.centerTurrets) = (_kit.Owner, new Vector3Variable());
        summon.textWarning = Text("warning");
        summon.textRebuild = Text("rebuild");
        // Comes after the prefabs, timings, owner and texts are assigned, and before Activate puts
        // the turrets out.
        summon.Initialize();

        var still = _arena.Template<Boss>();
        var first = _arena.Spawn(still, new Vector3(6f, 0f, 0f));
        var second = _arena.Spawn(still, new Vector3(6f, 0f, 4f));
        first.SetAgentEnable(false);
        second.SetAgentEnable(false);
        summon.Activate(_kit.Owner);
        Assert.Equal(3, summon.Turrets.Count);

        _arena.Run(2f);
        Assert.True(first.Hp < first.MaxHp && second.Hp < second.MaxHp, "both bosses were hit");

        // Forty units away is well past the despawn distance of 8. The waits follow the settings:
        // up to 3 s for a warning of 2 s, then up to 4 s for a respawn delay of 3 s.
        _kit.Owner.Position = new Vector3(0f, 0f, -40f);
        Assert.True(_arena.RunUntil(() => summon.Warning, 1f));
        Assert.True(_arena.RunUntil(() => summon.Turrets.Count == 0, 3f));
        Assert.True(_arena.RunUntil(() => summon.Turrets.Count == 3, 4f));
        // Measured from the hero's new position, so turrets rebuilt beside the bosses, some 40
        // units away, would fail.
        Assert.All(summon.Turrets, t => Assert.True(Vector3.Distance(t.Transform.Position, _kit.Owner.Position) < 15f));
    }

    [Fact]
    public void A_bullet_whose_turret_broke_down_in_its_flight_goes_without_hitting()
    {
        var turret = _arena.Pools.Spawn(GameObject.CreateTemplate("turret").AddComponent<Turret>(), null, true);
        (turret.ticker, turret.tick, turret.pools) = (_arena.Ticker, true, _arena.Pools);
        // Set up without the summoning skill, so nothing replaces this turret once it is
        // destroyed.
        turret.Setup(_kit.Owner, _kit.Level<SkillTurretShootMissile>(), null);
        var template = GameObject.CreateTemplate("bullet");
        template.AddComponent<SphereCollider>().Radius = 0.3f;
        var bullet = _arena.Pools.Spawn(template.AddComponent<TurretBullet>(), null, true);
        (bullet.ticker, bullet.tick, bullet.pools) = (_arena.Ticker, true, _arena.Pools);
        // The bullet is bound to the turret while that turret still stands, as it would be for a
        // shot already in flight.
        bullet.Setup(turret, new Tarnwick.Skills.Casting.ProjectileDto(null, 2f, 10f, 50f, 0f, 1.5f, 0f), 0);
        var boss = _arena.Spawn(_arena.Template<Boss>(), new Vector3(6f, 0f, 0f));
        boss.SetAgentEnable(false);

        turret.Destruct();
        turret.CleanUp();
        // Called by hand after the breakdown, so the contact with the boss is certain and does not
        // depend on the bullet's path. Full health afterwards therefore means the hit was refused,
        // not that the bullet missed.
        bullet.OnTriggerEnter(boss.hitBox!);

        Assert.Equal(boss.MaxHp, boss.Hp);
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Puts the TextRenderer on a child and not on the root. The label is the only child of the new
    /// template, so GetChild(0) finds it.
    /// </summary>
    private static GameObject Text(string name)
    {
        var template = GameObject.CreateTemplate(name);
        new GameObject("label").Transform.SetParent(template.Transform, false);
        template.Transform.GetChild(0).GameObject.AddComponent<TextRenderer>();
        return template;
    }
}
