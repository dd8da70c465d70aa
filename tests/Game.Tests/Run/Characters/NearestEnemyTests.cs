using System.Numerics;
using CsCheck;
using Stalwen.Engine.Loop;
using Tarnwick.Run.Characters;
using Tarnwick.Combat.Damage;
using static Stalwen.Game.Tests.Run.Characters.CombatFixture;

namespace Stalwen.Game.Tests.Run.Characters;

public class NearestEnemyTests
{
    [Fact]
    public void Equidistant_foes_are_all_returned_front_of_the_list_first()
    {
        _ = new World(1);
        var hero = NewCharacter();
        var foes = new DamageTakerCollection();
        hero.enemyCollection = foes;
        var a = NewCharacter(position: new Vector3(2f, 0f, 0f));
        var b = NewCharacter(position: new Vector3(-2f, 0f, 0f));
        var near = NewCharacter(position: new Vector3(1f, 0f, 0f));
        foes.Add(a);
        foes.Add(b);
        foes.Add(near);

        Assert.Equal([near, a, b], hero.GetNearestEnemyList(5, Vector3.Zero, 10f));
        Assert.Equal([near, a], hero.GetNearestEnemyList(2, Vector3.Zero, 10f));
        Assert.Same(a, hero.GetNearestEnemy(new HashSet<IDamageTaker> { near }, Vector3.Zero, 10f));
        Assert.Same(a, hero.GetEnemyInRange(Vector3.Zero, 1.5f, 2f));
        Assert.Equal(3, hero.GetEnemyCountInRange(Vector3.Zero, 2f));
    }

    [Fact]
    public void The_nearest_list_is_the_stable_distance_order_of_the_targetable_foes_in_range()
    {
        _ = new World(1);
        var coordinate = Gen.Int[-4, 4].Select(i => i * 0.5f);
        var foe = Gen.Select(coordinate, coordinate, Gen.Bool, (x, z, hidden) => (x, z, hidden));
        Gen.Select(foe.List[0, 25], Gen.Int[0, 8], Gen.Float[0f, 3f]).Sample((layout, count, radius) =>
        {
            var foes = new DamageTakerCollection();
            foreach (var (x, z, hidden) in layout)
            {
                var c = NewCharacter(position: new Vector3(x, 0f, z));
                if (hidden)
                {
                    c.DoInvisible(1f);
                }

                foes.Add(c);
            }

            var hero = NewCharacter();
            hero.enemyCollection = foes;
            var expected = foes.list
                .Where(t => t.CanBeTargeted && t.Position.LengthSquared() <= radius * radius)
                .OrderBy(t => t.Position.LengthSquared())
                .Take(count)
                .ToList();

            return expected.SequenceEqual(hero.GetNearestEnemyList(count, Vector3.Zero, radius));
        });
    }
}
