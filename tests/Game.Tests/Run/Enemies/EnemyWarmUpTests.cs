using System.Numerics;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Core;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyWarmUpTests
{
    // The tick list warms entities up outside its guard for throwing callbacks: an enemy at any point
    // of its life, never armed, chasing or back in the pool, must take the hints without failing.
    [Fact]
    public void An_enemy_takes_its_warm_up_at_every_point_of_its_life()
    {
        var arena = new EnemyArena();
        IPrefetchedTick bare = new Enemy();
        bare.PrefetchOwnFields();
        bare.PrefetchReferenced();

        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        arena.Run(0.1f);
        Warm(enemy);
        enemy.TakeDamage(new DamageData { physicDamage = 1000f });
        arena.Run(0.5f);
        Assert.False(enemy.GameObject.ActiveSelf);
        Warm(enemy);
    }

    private static void Warm(IPrefetchedTick entity)
    {
        entity.PrefetchOwnFields();
        entity.PrefetchReferenced();
    }
}
