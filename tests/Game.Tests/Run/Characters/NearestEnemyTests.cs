/*
 * Checks the searches for the nearest targetable foes. One test uses fixed positions, and two
 * compare random layouts against a reference: a plain LINQ query, and the same search over the
 * whole list. Ties are settled by the order of the foe collection, so results are compared as
 * sequences and not as sets.
 */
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

        // Foes a and b are both at distance 2, so a comes first because it was added first, and a
        // limit of 2 drops b. Asking for 5 simply returns the three there are.
        Assert.Equal([near, a, b], hero.GetNearestEnemyList(5, Vector3.Zero, 10f));
        Assert.Equal([near, a], hero.GetNearestEnemyList(2, Vector3.Zero, 10f));
        Assert.Same(a, hero.GetNearestEnemy(new HashSet<IDamageTaker> { near }, Vector3.Zero, 10f));
        // The lower bound of 1.5 rules out the foe at distance 1, and the upper bound of 2
        // includes a foe exactly on it.
        Assert.Same(a, hero.GetEnemyInRange(Vector3.Zero, 1.5f, 2f));
        Assert.Equal(3, hero.GetEnemyCountInRange(Vector3.Zero, 2f));
    }

    [Fact]
    public void The_nearest_list_is_the_stable_distance_order_of_the_targetable_foes_in_range()
    {
        _ = new World(1);
        // Half-unit steps give few distinct distances, so ties are frequent and the order among
        // equals is really tested. Their squares are exact in floats.
        var coordinate = Gen.Int[-4, 4].Select(i => i * 0.5f);
        var foe = Gen.Select(coordinate, coordinate, Gen.Bool, (x, z, hidden) => (x, z, hidden));
        Gen.Select(foe.List[0, 25], Gen.Int[0, 8], Gen.Float[0f, 3f]).Sample((layout, count, radius) =>
        {
            var foes = Foes(layout);
            var hero = NewCharacter();
            hero.enemyCollection = foes;
            // OrderBy is a stable sort, so this reference keeps the list order among equal
            // distances.
            var expected = foes.list
                .Where(t => t.CanBeTargeted && t.Position.LengthSquared() <= radius * radius)
                .OrderBy(t => t.Position.LengthSquared())
                .Take(count)
                .ToList();

            return expected.SequenceEqual(hero.GetNearestEnemyList(count, Vector3.Zero, radius));
        });
    }

    [Fact]
    public void A_search_among_the_foes_gathered_around_a_point_answers_as_the_whole_list_does()
    {
        _ = new World(1);
        var coordinate = Gen.Int[-6, 6].Select(i => i * 0.5f);
        var foe = Gen.Select(coordinate, coordinate, Gen.Bool, (x, z, hidden) => (x, z, hidden));

        // The query's point and radius stay inside the gathered reach, sometimes right at its edge.
        var query = Gen.Select(Gen.Float[0f, 1f], Gen.Float[0f, MathF.Tau], Gen.Float[0f, 1f], Gen.Int[0, 6]);
        Gen.Select(foe.List[0, 40], Gen.Select(coordinate, coordinate), Gen.Float[0.5f, 4f], query.List[1, 6]).Sample((layout, center, reach, queries) =>
        {
            var foes = Foes(layout);
            var hero = NewCharacter();
            hero.enemyCollection = foes;
            var at = new Vector3(center.Item1, 0f, center.Item2);
            var near = new List<IDamageTaker>();
            // The gathered list must keep the collection's order, or ties would come out
            // differently from the full search.
            NearestEnemies.Within(foes, at, reach, near);
            foreach (var (offset, angle, share, count) in queries)
            {
                // The query circle fits inside the gathered one, as offset moves the point out and
                // shrinks the radius to match. With reach 4, offset 0.5 and share 1, the radius is
                // 2 and the point lies 1.998 away, so the circle reaches 3.998. The factor 0.999
                // leaves room for rounding.
                var radius = reach * (1f - offset) * share;
                var point = at + (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * reach * offset * 0.999f);
                var found = new List<IDamageTaker>();
                NearestEnemies.NearestList(near, count, point, radius, found, []);
                if (!found.SequenceEqual(hero.GetNearestEnemyList(count, point, radius)))
                {
                    return false;
                }
            }

            return true;
        });
    }

    // Characters at the layout's places, in its order; a hidden one cannot be targeted.
    private static DamageTakerCollection Foes(List<(float X, float Z, bool Hidden)> layout)
    {
        var foes = new DamageTakerCollection();
        foreach (var (x, z, hidden) in layout)
        {
            var c = NewCharacter(position: new Vector3(x, 0f, z));
            if (hidden)
            {
                // Nothing ticks these characters afterwards, so the invisibility lasts for the
                // whole sample.
                c.DoInvisible(1f);
            }

            foes.Add(c);
        }

        return foes;
    }
}
