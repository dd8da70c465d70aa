/*
 * Checks how boss projectiles fly, hit and return to the pool. A test builds a template, spawns a
 * copy from the arena's pools, places it, calls Setup with the boss as its owner, and then runs
 * the arena for a measured time. Pools.Contains serves as the end signal: false while the object
 * is out, true once it has been given back. Straight, Lob and ActiveMarkers are the shared
 * helpers, while the spike test wires its template inline.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Bosses;

public class MissileTests
{
    [Fact]
    public void A_missile_without_a_time_limit_still_ends_after_its_safety_lifetime()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(50f, 0f, 50f));
        var missile = Straight(arena, safetyLifetime: 5f);
        var shot = arena.Pools.Spawn(missile, null, true);
        shot.Transform.Position = new Vector3(50f, 1f, 50f);
        shot.Setup(boss, 1f, 10f, MissileVS.NoTimeLimit, 0f, 0f, 0, false, true, null);

        // The two runs bracket the 5 s safety lifetime: still out at 4.9 s, back in the pool by
        // about 5.1 s. At 10 units per second the missile goes from z = 50 to about 99, well past
        // the 90 asked for.
        arena.Run(4.9f);
        Assert.False(arena.Pools.Contains(shot.GameObject));
        Assert.True(shot.Transform.Position.Z > 90f, "it flies along its forward direction");
        arena.Run(0.2f);
        Assert.True(arena.Pools.Contains(shot.GameObject));
    }

    [Fact]
    public void A_destroyable_missile_with_penetration_two_survives_two_hits_ends_on_the_third_and_comes_back_at_its_made_scale()
    {
        using var arena = new BossArena();
        // Moves the arena's own hero far down the line, beyond the 60 units the shot could cover
        // in its 3 s, so only the four heroes below can be hit.
        arena.Hero.Position = new Vector3(0f, 0f, 500f);
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(0f, 0f, -50f));
        var heroes = new[] { arena.NewHero(new Vector3(0f, 0f, 3f)), arena.NewHero(new Vector3(0f, 0f, 6f)), arena.NewHero(new Vector3(0f, 0f, 9f)), arena.NewHero(new Vector3(0f, 0f, 12f)) };
        var template = Straight(arena, safetyLifetime: 30f);
        var shot = arena.Pools.Spawn(template, null, true);
        shot.Transform.Position = Vector3.Zero;
        shot.Transform.LocalScale = new Vector3(2f);
        shot.Setup(boss, 2f, 20f, 3f, 0f, 0f, 2, false, true, null);

        // At 20 units per second one second is enough to pass z = 12, so the fourth hero's zero
        // hits show that the shot ended at the third and did not just run out of time.
        arena.Run(1f);
        Assert.Equal([1, 1, 1, 0], heroes.Select(h => h.Hits.Count));
        // The extra 1 is added before the multiplier of 2 passed to Setup, so it is doubled too.
        Assert.Equal((boss.PhysicDamage + 1f) * 2f, heroes[0].Hits[0].Hit.physicDamage);
        Assert.True(arena.Pools.Contains(shot.GameObject));
        Assert.Equal(Vector3.One, shot.Transform.LocalScale);

        // The pool hands back the same instance, so a scale left over from the first flight would
        // show here. The second round checks that DespawnAll restores the scale as well as a
        // missile ending by itself.
        var again = arena.Pools.Spawn(template, null, true);
        Assert.Same(shot, again);
        again.Transform.LocalScale = new Vector3(3f);
        arena.Pools.DespawnAll();
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
    }

    [Fact]
    public void A_lob_marks_its_target_hits_the_first_taker_on_its_way_and_removes_its_marker()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(50f, 0f, 50f));
        var (lob, marker) = Lob(arena);

        var clean = arena.Pools.Spawn(lob, null, true);
        clean.Transform.Position = new Vector3(-30f, 4f, -30f);
        // Start and target differ only in height, so this lob meets nobody and shows the plain
        // landing. The times fit the last argument being a speed: 4 units at 2 per second land
        // after 2 s, between the checks at 1.9 and 2.1 s.
        clean.Setup(boss, 2f, 0f, new Vector3(-30f, 0f, -30f), 2f);
        var indicator = clean.Indicator!;
        Assert.Equal(new Vector3(-30f, 0f, -30f), indicator.Transform.Position);
        // Without travel towards +x the visual is mirrored on x; the second lob, flying from x =
        // -4 to 4, keeps a scale of one.
        Assert.Equal(new Vector3(-1f, 1f, 1f), clean.visual!.LocalScale);
        arena.Run(1.9f);
        Assert.False(arena.Pools.Contains(clean.GameObject));
        arena.Run(0.2f);
        Assert.True(arena.Pools.Contains(clean.GameObject));
        Assert.True(arena.Pools.Contains(indicator));

        var hitting = arena.Pools.Spawn(lob, null, true);
        // Changed on the spawned copy, not the template, to keep this flight low across the hero.
        // Its 8 units at 4 per second would take about 2 s, so the hit comes around halfway and
        // the marker must go before any landing.
        hitting.pathHeight = 0.5f;
        hitting.Transform.Position = new Vector3(-4f, 0f, 0f);
        hitting.Setup(boss, 2f, 0f, new Vector3(4f, 0f, 0f), 4f);
        Assert.Equal(Vector3.One, hitting.visual!.LocalScale);
        arena.Run(1f);
        var hit = Assert.Single(arena.Hero.Hits).Hit;
        Assert.Equal(boss.PhysicDamage * 2f, hit.physicDamage);
        Assert.True(arena.Pools.Contains(hitting.GameObject));
        Assert.Empty(ActiveMarkers(arena, marker));
    }

    [Fact]
    public void A_spike_arms_its_boxes_level_and_goes_once_its_time_is_counted_down()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(50f, 0f, 50f));
        var template = GameObject.CreateTemplate("spike");
        var spike = template.AddComponent<Spike>();
        spike.pools = arena.Pools;
        spike.ticker = arena.Ticker;
        spike.tick = true;
        var box = new GameObject("box");
        box.Transform.SetParent(template.Transform, false);
        var sphere = box.AddComponent<SphereCollider>();
        sphere.Radius = 1f;
        var hitBox = box.AddComponent<MeleeWeapon>();
        hitBox.sphereCollider = sphere;
        spike.meleeWeapons = [hitBox];

        var laid = arena.Pools.Spawn(spike, null, true);
        // The spike is turned a quarter about the vertical axis on purpose. The dot product near 1
        // below shows that Setup sets the hit box back to no world rotation instead of letting it
        // inherit the turn.
        laid.Transform.Rotation = Stalwen.Engine.Mathematics.Rotation.Euler(0f, 90f, 0f);
        laid.Setup(boss, 3f, 0f, 0f, 1f, 0.5f);
        var weapon = laid.meleeWeapons[0];
        // The template never gives the box a layer, so this one must come from Setup.
        Assert.Equal(BossArena.BossDamageLayer, weapon.GameObject.Layer);
        Assert.True(Quaternion.Dot(Quaternion.Identity, weapon.Transform.Rotation) > 0.9999f);

        arena.Run(0.1f);
        Assert.Equal(boss.PhysicDamage * 3f, Assert.Single(arena.Hero.Hits).Hit.physicDamage);
        // 32 frames count exactly 0.5 s down: the spike stays; the next frame takes it.
        arena.Run(0.38f);
        Assert.Equal(32, arena.World.Time.FrameCount);
        Assert.False(arena.Pools.Contains(laid.GameObject));
        // Run rounds up to whole frames of 1/64 s: 0.1 s takes 7 and 0.38 s takes 25, which makes
        // the 32 above. Splitting the runs differently can change that count.
        arena.Run(BossArena.Frame);
        Assert.True(arena.Pools.Contains(laid.GameObject));
    }

    internal static MissileVS Straight(BossArena arena, float safetyLifetime)
    {
        var template = GameObject.CreateTemplate("missile");
        template.AddComponent<SphereCollider>().Radius = 0.3f;
        var missile = template.AddComponent<MissileVS>();
        missile.pools = arena.Pools;
        missile.ticker = arena.Ticker;
        missile.tick = true;
        missile.safetyLifetime = safetyLifetime;
        return missile;
    }

    /// <summary>
    /// Returns the marker template along with the lob, because ActiveMarkers needs its name.
    /// </summary>
    internal static (TrajectoryMissile Lob, GameObject Marker) Lob(BossArena arena)
    {
        var marker = GameObject.CreateTemplate("marker");
        var template = GameObject.CreateTemplate("lob");
        template.AddComponent<SphereCollider>().Radius = 0.5f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var lob = template.AddComponent<TrajectoryMissile>();
        lob.pools = arena.Pools;
        lob.indicatorPrefab = marker;
        lob.visual = visual.Transform;
        return (lob, marker);
    }

    /// <summary>
    /// Looks only at active root objects and matches by prefix, so a marker parented under
    /// something else would be missed, and another root whose name starts the same way would be
    /// counted.
    /// </summary>
    internal static List<GameObject> ActiveMarkers(BossArena arena, GameObject marker)
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(o => o.ActiveSelf && o.Name.StartsWith(marker.Name, StringComparison.Ordinal))];
    }
}
