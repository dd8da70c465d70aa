/*
 * Lets the rings of the hero, an enemy and a boss touch in a RingArena and checks where the swords
 * end up. A scene sets its stats and lists its bosses, builds each ring, calls Initialize and
 * Activate with its owner, and waits with Until for a clash rather than for a fixed time. Swords
 * to be checked later are held by reference, because a sword leaves its ring's list when it is
 * knocked out.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.ClassSkills.SpinSwords;

/// <summary>Rings of the hero, an enemy and a boss meeting in a headless spin fight.</summary>
public sealed class RingClashTests
{
    private readonly RingArena _a = new();

    [Fact]
    public void Meeting_rings_knock_each_others_swords_out_to_landing_points_inside_the_map_where_the_heros_may_lie_again()
    {
        _a.Hero.stat.dropSwordRate.initialValue = 1f;
        // The changed initialValue reaches the stat in use through this reset.
        _a.Hero.ResetStats();
        var heroRing = _a.HeroRing(new SwordRingSettings(4, 8, 2f, 120f));
        heroRing.Initialize();
        heroRing.Activate(_a.Hero);
        // At 3.5 units the two rings of radius 2 overlap by half a unit.
        var enemy = _a.Enemy(new Vector3(3.5f, 0f, 0f));
        var enemyRing = _a.EnemyRing(new SwordRingSettings(4, 8, 2f, 90f));
        enemyRing.Initialize();
        enemyRing.Activate(enemy);
        // Copies, since the live lists lose the swords that are knocked out.
        var heroSwords = heroRing.Swords.ToArray();
        var enemySwords = enemyRing.Swords.ToArray();

        _a.Until(() => heroRing.SwordsCount < 4 && enemyRing.SwordsCount < 4, 10f);
        // Gives swords still in the air time to land before their state is read.
        _a.Seconds(4f);

        var heroOut = heroSwords.Where(s => !heroRing.Swords.Contains(s)).ToArray();
        var enemyOut = enemySwords.Where(s => !enemyRing.Swords.Contains(s)).ToArray();
        Assert.NotEmpty(heroOut);
        Assert.NotEmpty(enemyOut);
        Assert.All(heroOut, s =>
        {
            Assert.True(s.GameObject.ActiveSelf && !s.IsUnderControl && !s.IsBouncing && s.Transform.Parent == null, "a hero's sword lies again");
            Assert.InRange(s.Transform.Position.X, -RingArena.Bound, RingArena.Bound);
            Assert.InRange(s.Transform.Position.Z, -RingArena.Bound, RingArena.Bound);
        });
        Assert.All(enemyOut, s => Assert.False(s.GameObject.ActiveSelf, "an enemy's sword goes back to its pool"));

        // A sword that lies again is anyone's to pick up.
        var lying = heroOut[0];
        Assert.Null(lying.Caster);
        Assert.False(lying.PickedUp);
    }

    [Fact]
    public void A_boss_ring_grows_by_its_grants_without_passing_its_maximum_takes_free_swords_and_tells_once_that_it_lost_them_all()
    {
        var boss = _a.Enemy(new Vector3(0f, 0f, 20f));
        _a.Run.Bosses.Add(boss);
        var lost = new RingRecorder();
        var lostAll = new Event { id = "lost_all" };
        lostAll.AddListener(lost);
        var ring = _a.BossRing(new SwordRingSettings(1, 4, 2.5f, 90f), 0.3f, 3, lostAll);
        ring.Initialize();
        ring.Activate(boss);

        // Grants of three every 0.3 s, far quicker than a sword flies in: those still flying count.
        var most = 0;
        // 150 steps are 3 s, about ten grants. Looking at each frame catches a brief overshoot,
        // such as 1 held plus two grants of three making 7.
        for (var i = 0; i < 150; i++)
        {
            _a.Seconds(RingArena.Step);
            most = Math.Max(most, ring.SwordsCount + ring.GrantedInFlight);
        }

        Assert.Equal(4, ring.SwordsCount);
        Assert.Equal(4, most);

        // A free sword near a full ring stays lying; a free sword with nobody about stays too.
        var near = _a.LayBossSword(boss.Position + new Vector3(3.9f, 0f, 0f));
        var far = _a.LayBossSword(new Vector3(-8f, 0f, -8f));
        _a.Seconds(1f);
        Assert.True(near.GameObject.ActiveSelf && !near.PickedUp);
        Assert.True(far.GameObject.ActiveSelf && !far.PickedUp && far.PickupCharacter == null);

        // The hero's ring meets the boss's and keeps meeting it until the boss holds nothing.
        ring.spawnInterval = 1000f;
        // Twenty fast swords meet four, so the boss's ring runs out first.
        var heroRing = _a.HeroRing(new SwordRingSettings(20, 30, 2f, 200f));
        heroRing.Initialize();
        heroRing.Activate(_a.Hero);
        _a.Hero.Transform.Position = boss.Position + new Vector3(2.5f, 0f, 0f);
        _a.Until(() => ring.SwordsCount == 0, 20f);
        Assert.Equal(1, lost.Raised);

        // Refilled and emptied again, it says nothing more.
        ring.AddSword(2);
        // Added swords fly in first, so the count is still 0 for a while; without this wait the
        // next one would end at once.
        _a.Until(() => ring.SwordsCount > 0, 5f);
        _a.Until(() => ring.SwordsCount == 0, 20f);
        Assert.Equal(1, lost.Raised);
        Assert.True(heroRing.SwordsCount < 20, "the hero's swords were knocked out too");
    }

    [Fact]
    public void A_boss_sword_flying_in_to_a_boss_that_dies_goes_back_to_its_pool_but_one_whose_boss_is_gone_in_normal_mode_stays()
    {
        var boss = _a.Enemy(new Vector3(0f, 0f, 0f), hp: 10f);
        _a.Run.Bosses.Add(boss);
        // The ring starts empty and its grant interval is 1000 s, so the sword laid by hand is the
        // one it takes.
        var ring = _a.BossRing(new SwordRingSettings(0, 4, 2.5f, 90f), 1000f, 1);
        ring.Initialize();
        ring.Activate(boss);
        var coming = _a.LayBossSword(boss.Position + new Vector3(3f, 0f, 0f));
        // Three frames are enough for the pickup to begin, while the sword is still on its way.
        _a.Seconds(3f * RingArena.Step);
        Assert.True(coming.PickedUp);

        boss.TakeDamage(new Tarnwick.Combat.Damage.DamageData { bombInstantKill = true });
        _a.Seconds(0.1f);
        Assert.False(coming.GameObject.ActiveSelf);

        var kept = _a.LayBossSword(new Vector3(5f, 0f, 5f));
        kept.isNormalMode = true;
        // The boss is already dead, so a pickup asked for now must leave the sword lying.
        kept.AutoPickup();
        _a.Seconds(0.5f);
        Assert.True(kept.GameObject.ActiveSelf);
    }
}
