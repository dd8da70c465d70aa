/*
 * Compares AgentGrid, which sorts agents by cell, with simpler ways to the same answer: a check of
 * every pair, a build on one core, and a grid given each place singly. A grid is used in rounds:
 * Begin with a count, Set for each index, Build, and only then Separation or the sorted entries;
 * BeginOver replaces Begin and Set when the caller's arrays are used. Tests run several rounds on
 * one grid with changing counts, so leftovers of an earlier build would show. Random seeds are
 * fixed, so a failure repeats.
 */
using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Threading;

namespace Stalwen.Engine.Tests.Navigation;

public sealed class AgentGridTests
{
    public static TheoryData<string> Layouts => ["crowd", "mixed radii", "one far away", "same spot", "broken position"];

    // The cell-sorted grid must push each agent exactly as a check of every pair would.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void Separation_matches_a_check_of_every_pair(string layout)
    {
        var random = new Random(11);
        var count = 400;
        var positions = new Vector2[count];
        var radii = new float[count];
        for (var i = 0; i < count; i++)
        {
            positions[i] = new Vector2((float)(random.NextDouble() * 40) - 20f, (float)(random.NextDouble() * 30) - 15f);
            // Mixed radii reach up to 3, so a pair can touch at a distance of nearly 6, against
            // 0.9 in the other layouts; the search must widen with the largest radius.
            radii[i] = layout == "mixed radii" ? (float)(random.NextDouble() * 3) : 0.45f;
        }

        switch (layout)
        {
            case "one far away":
                positions[7] = new Vector2(1e7f, -3e6f);
                // Floats near 1e7 are 1 apart, so adding 0.3 leaves X unchanged: the two agents
                // share one spot, far from the rest.
                positions[8] = positions[7] + new Vector2(0.3f, 0f);
                break;
            case "same spot":
                positions[3] = positions[4] = positions[5];
                break;
            case "broken position":
                positions[9] = new Vector2(float.PositiveInfinity, 0f);
                break;
        }

        var grid = new AgentGrid(2f);
        for (var round = 0; round < 2; round++)
        {
            grid.Begin(count);
            for (var i = 0; i < count; i++)
            {
                grid.Set(i, positions[i], radii[i]);
            }

            grid.Build();
            for (var i = 0; i < count; i++)
            {
                // An agent at infinity has no meaningful push of its own, but it stays in the grid
                // and in the inner loop, where it must not disturb the others.
                if (!float.IsFinite(positions[i].X))
                {
                    continue;
                }

                var expected = Vector2.Zero;
                for (var j = 0; j < count; j++)
                {
                    var offset = positions[i] - positions[j];
                    var distance = offset.Length();
                    var overlap = radii[i] + radii[j] - distance;
                    // Written as a negation so that a NaN overlap is passed over too. An agent at
                    // infinity gives an overlap of minus infinity and is skipped as well.
                    if (j == i || !(overlap > 0f))
                    {
                        continue;
                    }

                    // Agents on the same spot have no direction between them, so the difference of
                    // their indices serves as an angle in radians; the grid must choose the same
                    // one.
                    var direction = distance > 1e-5f ? offset / distance : new Vector2(MathF.Cos(i - j), MathF.Sin(i - j));
                    // Each agent takes half the overlap: radii of 0.45 at a distance of 0.5
                    // overlap by 0.4 and push this one by 0.2. The other half comes when the other
                    // agent is asked.
                    expected += direction * (overlap * 0.5f);
                }

                var push = grid.Separation(i, radii[i]);
                // Float sums depend on the order of adding, and the grid need not meet neighbours
                // in index order, hence a tolerance.
                Assert.True(Vector2.Distance(expected, push) < 1e-4f, $"agent {i}: {push} against {expected}");
            }

            // A second build over a smaller crowd reuses the arrays and forgets the agents left out.
            count -= 100;
        }
    }

    // The search skips far neighbours by a squared test before any square root; at the very edge of
    // reach, a few units in the last place either way, a pair must still push exactly as the plain
    // test of the distance would, to the bit.
    [Fact]
    public void A_pair_at_the_edge_of_reach_pushes_exactly_as_the_distance_test_says()
    {
        var random = new Random(5);
        var grid = new AgentGrid(2f);
        for (var trial = 0; trial < 4000; trial++)
        {
            var radii = new[] { (float)(random.NextDouble() * 2), (float)(random.NextDouble() * 2) };
            var reach = radii[0] + radii[1];
            var angle = random.NextDouble() * Math.Tau;
            var along = new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle));
            var start = new Vector2((float)(random.NextDouble() * 10), (float)(random.NextDouble() * 10));
            // The remainder runs from 0 to 8, so the factor goes from 1 - 4 * 2^-23 to 1 + 4 *
            // 2^-23, and is exactly 1 when the remainder is 4.
            var distance = reach * (1f + ((trial % 9) - 4) * MathF.Pow(2f, -23f));
            var positions = new[] { start, start + (along * distance) };
            grid.Begin(2);
            grid.Set(0, positions[0], radii[0]);
            grid.Set(1, positions[1], radii[1]);
            grid.Build();

            // Measured again from the stored positions, since rounding in the sum above may shift
            // the pair across the edge.
            var offset = positions[0] - positions[1];
            var length = offset.Length();
            var overlap = radii[0] + radii[1] - length;
            // The order of operations matters, as the result is compared without tolerance. Adding
            // to zero turns a negative zero into a positive one, as a sum begun at zero does.
            var expected = overlap <= 0f ? Vector2.Zero : Vector2.Zero + (offset / length * (overlap * 0.5f));
            var push = grid.Separation(0, radii[0]);
            Assert.True(expected.Equals(push), $"trial {trial}: {push} against {expected}");
        }
    }

    /// <summary>
    /// Each row gives the cores, the layout and the first count. Counts of 0, 1 and 3 leave some of
    /// five cores without an agent.
    /// </summary>
    public static TheoryData<int, string, int> SplitBuilds()
    {
        var builds = new TheoryData<int, string, int>();
        foreach (var cores in new[] { 2, 5 })
        {
            builds.Add(cores, "crowd", 0);
            builds.Add(cores, "crowd", 1);
            builds.Add(cores, "crowd", 3);
            builds.Add(cores, "crowd", 997);
            builds.Add(cores, "same spot", 200);
            builds.Add(cores, "broken positions", 301);
            builds.Add(cores, "one far away", 400);
        }

        return builds;
    }

    // Two rounds on the same grids, the second over a larger crowd, so the arrays grow between builds.
    [Theory]
    [MemberData(nameof(SplitBuilds))]
    public void A_build_on_several_cores_sorts_as_one_core_does(int cores, string layout, int count)
    {
        using var team = new WorkerTeam(cores);
        var alone = new AgentGrid(2f);
        var split = new AgentGrid(2f);
        var random = new Random(count + cores);
        // The second size is never empty: 0 becomes 1, 3 becomes 10 and 997 becomes 2992.
        foreach (var size in new[] { count, (count * 3) + 1 })
        {
            alone.Begin(size);
            split.Begin(size);
            for (var i = 0; i < size; i++)
            {
                var position = layout == "same spot"
                    ? new Vector2(3.25f, -1.5f)
                    : new Vector2((float)(random.NextDouble() * 60) - 30f, (float)(random.NextDouble() * 40) - 20f);
                // Three agents in every fifty get a broken position, each in another way: NaN in
                // X, infinity in Y, or both broken. The guard on the far agent keeps it to index
                // 0, as 50 and 100 have the same remainder.
                position = (layout, i % 50) switch
                {
                    ("broken positions", 0) => new Vector2(float.NaN, position.Y),
                    ("broken positions", 1) => new Vector2(position.X, float.PositiveInfinity),
                    ("broken positions", 2) => new Vector2(float.NegativeInfinity, float.NaN),
                    ("one far away", 0) when i == 0 => new Vector2(1e7f, -3e6f),
                    _ => position,
                };
                // Drawn once and given to both grids, so a difference can come only from the
                // build.
                var radius = (float)(random.NextDouble() * 1.5);
                alone.Set(i, position, radius);
                split.Set(i, position, radius);
            }

            alone.Build();
            split.Build(team, 1);

            Assert.Equal(alone.Layout, split.Layout);
            Assert.Equal(alone.MaxRadius, split.MaxRadius);
            Assert.Equal(alone.CellStarts.ToArray(), split.CellStarts.ToArray());
            // Order is compared besides position: with all agents on one spot they share a cell,
            // and only the order among equals can tell the builds apart.
            Assert.Equal(Agents(alone.Sorted), Agents(split.Sorted));
            Assert.Equal(Bits(alone.Sorted), Bits(split.Sorted));
            for (var i = 0; i < size; i++)
            {
                Assert.Equal(alone.PlaceOf(i), split.PlaceOf(i));
                // PlaceOf and AgentAt must undo each other for each agent, broken positions
                // included.
                Assert.Equal(i, split.AgentAt(split.PlaceOf(i)));
            }
        }
    }

    private static int[] Agents(ReadOnlySpan<AgentEntry> sorted)
    {
        var agents = new int[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            agents[i] = sorted[i].Agent;
        }

        return agents;
    }

    // The navigation's grid sorts its own arrays where they lie: the same order and cells as the places
    // given one by one, and a clear refusal of arrays too short or of a place set into them.
    [Fact]
    public void A_grid_over_the_callers_arrays_sorts_as_one_given_each_place_and_refuses_what_does_not_fit()
    {
        var random = new Random(5);
        var positions = new Vector2[300];
        var radii = new float[300];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = new Vector2((random.NextSingle() * 30f) - 15f, (random.NextSingle() * 30f) - 15f);
            radii[i] = random.NextSingle();
        }

        var given = new AgentGrid(2f);
        var over = new AgentGrid(2f);
        // The second round uses only the first 120 entries of the same arrays, so the count, not
        // the array length, must set how much is sorted.
        foreach (var count in new[] { 300, 120 })
        {
            given.Begin(count);
            for (var i = 0; i < count; i++)
            {
                given.Set(i, positions[i], radii[i]);
            }

            given.Build();
            over.BeginOver(positions, radii, count);
            over.Build();
            Assert.Equal(Bits(given.Sorted), Bits(over.Sorted));
            Assert.Equal(given.Sorted.ToArray().Select(e => e.Agent), over.Sorted.ToArray().Select(e => e.Agent));
            Assert.Equal(given.CellStarts.ToArray(), over.CellStarts.ToArray());
        }

        // Still refused after Build: the grid keeps to the caller's arrays until it is begun anew.
        Assert.Throws<InvalidOperationException>(() => over.Set(0, Vector2.Zero, 1f));
        Assert.Throws<ArgumentException>(() => over.BeginOver(positions, new float[10], 300));
    }

    // Broken positions compared by their bits, so a NaN equals itself; the radius's bits beside them.
    private static (long Position, int Radius)[] Bits(ReadOnlySpan<AgentEntry> sorted)
    {
        var bits = new (long, int)[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            var (position, radius) = (sorted[i].Position, sorted[i].Radius);
            // X takes the upper 32 bits and Y the lower. Without the uint cast a negative Y would
            // extend its sign and overwrite X's bits with ones.
            bits[i] = (((long)BitConverter.SingleToInt32Bits(position.X) << 32) | (uint)BitConverter.SingleToInt32Bits(position.Y), BitConverter.SingleToInt32Bits(radius));
        }

        return bits;
    }
}
