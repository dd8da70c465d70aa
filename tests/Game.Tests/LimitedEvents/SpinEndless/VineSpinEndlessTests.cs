/*
 * Lets a vine burn the hero standing in a BossArena and checks the contents and spacing of the
 * recorded hits.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Bosses;
using Tarnwick.LimitedEvents.SpinEndless;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

public class VineSpinEndlessTests
{
    [Fact]
    public void A_vine_burns_its_own_damage_through_defence_about_every_point_eight_seconds()
    {
        using var arena = new BossArena();
        var o = new GameObject("vine");
        o.AddComponent<SphereCollider>().Radius = 2f;
        var vine = o.AddComponent<VineSpinEndless>();
        vine.damage = 12f;
        vine.Initialize();

        arena.Run(4f);

        var hits = arena.Hero.Hits;
        // Each gap is slightly longer than 0.8 seconds, so a fifth hit, due no earlier than 5 x
        // 0.8 = 4.0, falls outside the run.
        Assert.Equal(4, hits.Count);
        Assert.All(hits, h => Assert.True(h.Hit is { physicDamage: 12f, ignoreDefence: true, isBurning: true, burnInterval: 0.8f, skillCaster: null }));
        Assert.True(hits[0].Time > 0.8f);
        Assert.All(hits.Zip(hits.Skip(1)), p => Assert.True(p.Second.Time - p.First.Time > 0.8f));
    }
}
