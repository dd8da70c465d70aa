/*
 * Checks which takers an area strike reaches, how often it hits each one, and that repeated
 * strikes allocate no memory. Each test places takers around the origin through the weapon
 * fixture, calls Strike with a radius and a layer mask, then compares the returned count with the
 * hits the takers recorded.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Combat.Weapons;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Combat.Damage;

public class AreaHitTests
{
    private static readonly LayerMask Foes = LayerMask.FromLayer(WeaponFixture.EnemyLayer);

    private readonly WeaponFixture _f = new();
    private readonly AreaHit _blast = new();

    [Theory]
    [InlineData(TargetRule.Alive, true)]
    [InlineData(TargetRule.CanBeTargeted, false)]
    public void The_target_rule_decides_on_an_unseen_taker_and_no_rule_hits_the_dead_or_other_layers(TargetRule rule, bool unseenHit)
    {
        // Four takers stand 1 unit from the centre, inside the radius of 2, so only visibility,
        // life or layer can spare them. The fifth, at 5, is spared by distance.
        var seen = _f.Taker(new Vector3(1f, 0f, 0f));
        var unseen = _f.Taker(new Vector3(-1f, 0f, 0f));
        unseen.Invisible = true;
        var dead = _f.Taker(new Vector3(0f, 0f, 1f));
        dead.Alive = false;
        var ownSide = _f.Taker(new Vector3(0f, 0f, -1f), layer: WeaponFixture.DamageLayer);
        var beyond = _f.Taker(new Vector3(5f, 0f, 0f));

        var dealt = _blast.Strike(Vector3.Zero, 2f, Foes, new DamageData { physicDamage = 3f }, rule);

        Assert.Equal(unseenHit ? 2 : 1, dealt);
        Assert.Equal(3f, Assert.Single(seen.Hits).Hit.physicDamage);
        Assert.Equal(unseenHit ? 1 : 0, unseen.Hits.Count);
        Assert.All([dead, ownSide, beyond], t => Assert.Empty(t.Hits));
    }

    [Fact]
    public void A_taker_is_found_through_a_collider_on_its_child_and_is_hit_once_however_many_of_its_colliders_are_in_range()
    {
        var big = _f.Taker(Vector3.Zero);
        AddChildCollider(big.GameObject, new Vector3(0.5f, 0f, 0f));
        AddChildCollider(big.GameObject, new Vector3(-0.5f, 0f, 0f));
        // This taker has no collider on its own object, so it can be found only by going from the
        // child's collider up to its parent.
        var bodyOnChild = new GameObject("rider").AddComponent<TakerProbe>();
        bodyOnChild.Position = new Vector3(0f, 0f, 1.5f);
        AddChildCollider(bodyOnChild.GameObject, Vector3.Zero);

        var dealt = _blast.Strike(Vector3.Zero, 2f, Foes, new DamageData { physicDamage = 1f }, TargetRule.CanBeTargeted);

        Assert.Equal(2, dealt);
        Assert.Single(big.Hits);
        Assert.Single(bodyOnChild.Hits);
    }

    [Fact]
    public void A_blast_allocates_nothing_once_its_takers_are_warm()
    {
        var takers = Enumerable.Range(0, 20).Select(i => _f.Taker(new Vector3(i * 0.1f, 0f, 0f), radius: 0.05f)).ToList();
        var hit = new DamageData { physicDamage = 0.001f };
        // The first strike does any one-time setup outside the measurement. It also counts as a
        // hit, which is why 101 are expected after the 100 measured strikes.
        _blast.Strike(Vector3.Zero, 3f, Foes, hit, TargetRule.Alive);
        // Room for 200 hits keeps the probes' own lists from growing, which would show up as
        // allocations of the strike.
        takers.ForEach(t => t.Hits.Capacity = 200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            _blast.Strike(Vector3.Zero, 3f, Foes, hit, TargetRule.Alive);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // All 20 takers are in range, the farthest at 1.9 of 3, but one strike reaches no more
        // than DefaultCapacity of them, and here the same ones every time.
        Assert.Equal(AreaHit.DefaultCapacity, takers.Count(t => t.Hits.Count == 101));
    }

    private static void AddChildCollider(GameObject parent, Vector3 localPosition)
    {
        // The enemy layer is set on the child itself, as the strike's mask has to match the object
        // that holds the collider.
        var child = new GameObject("part") { Layer = WeaponFixture.EnemyLayer };
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = localPosition;
        child.AddComponent<SphereCollider>().Radius = 0.3f;
    }
}
