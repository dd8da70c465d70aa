/*
 * Checks the rows an EndlessCorridor generates from a map and the window of rows it keeps around
 * the hero. Map gives each tile role its own template, so comparing references shows which role a
 * row received. Tests build segments with fixed sizes or at random, then read the rows back by
 * index. The window tests pass the window's far end to GenerateThrough, which appends segments as
 * that end reaches the last row.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Modes.Endless.Corridor;

namespace Stalwen.Game.Tests.Modes.Endless;

public sealed class EndlessCorridorTests
{
    private static readonly GameObject First = GameObject.CreateTemplate("first");
    private static readonly GameObject SecondStart = GameObject.CreateTemplate("second_start");
    private static readonly GameObject Second = GameObject.CreateTemplate("second");
    private static readonly GameObject SecondEnd = GameObject.CreateTemplate("second_end");
    private static readonly GameObject ThirdStart = GameObject.CreateTemplate("third_start");
    private static readonly GameObject Centre = GameObject.CreateTemplate("centre");
    private static readonly GameObject ThirdEnd = GameObject.CreateTemplate("third_end");

    /// <summary>
    /// The first and second part lists hold a single tile, so a random pick there has one outcome.
    /// The unit and boss counts are parameters because the repeat rules depend on them, and the
    /// boss_ prefix is how a test tells the two kinds apart.
    /// </summary>
    private static EndlessMap Map(int normal = 3, int bosses = 3) => new()
    {
        id = "map",
        spawnRange = 3,
        firstPartTileList = [First],
        secondPartStartTile = SecondStart,
        secondPartTileList = [Second],
        secondPartEndTile = SecondEnd,
        thirdPartStartTile = ThirdStart,
        thirdPartCenterTile = Centre,
        thirdPartEndTile = ThirdEnd,
        normalUnitList = [.. Enumerable.Range(0, normal).Select(i => new MapUnit { id = "unit_" + i })],
        bossUnitList = [.. Enumerable.Range(0, bosses).Select(i => new MapUnit { id = "boss_" + i })],
    };

    /// <summary>
    /// Throws with the row number, so a gap in the corridor fails by name instead of passing on an
    /// empty unit.
    /// </summary>
    private static SpawnUnit Row(EndlessCorridor corridor, int row) =>
        corridor.TryGet(row, out var unit) ? unit : throw new InvalidOperationException($"row {row} is not generated");

    /// <summary>
    /// Yields nine shapes. The shortest, c = 1 and a = 4, has a + 3 = 7 rows and the longest, c = 3
    /// and a = 8, has 11, which is where the range of 7 to 11 comes from.
    /// </summary>
    public static TheoryData<int, int> Shapes()
    {
        var shapes = new TheoryData<int, int>();
        for (var c = 1; c <= 3; c++)
        {
            for (var a = c + 3; a <= c + 5; a++)
            {
                shapes.Add(c, a);
            }
        }

        return shapes;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_segment_has_its_opening_middle_boss_row_and_gate_row_with_obstacles_only_between(int c, int a)
    {
        var corridor = new EndlessCorridor(Map(), new RandomSource(3));
        corridor.GenerateSegment(c, a);
        Assert.Equal(a + 3, corridor.MapLength);
        Assert.InRange(corridor.MapLength, 7, 11);
        for (var i = 0; i <= a + 2; i++)
        {
            var row = Row(corridor, i);
            // For c = 1 and a = 4, rows 0 to 6 are First, SecondStart, Second, SecondEnd,
            // ThirdStart, Centre and ThirdEnd. Obstacles are then allowed on rows 1 to 3.
            var tile = i < c ? First : i == c ? SecondStart : i < a - 1 ? Second : i == a - 1 ? SecondEnd : i == a ? ThirdStart : i == a + 1 ? Centre : ThirdEnd;
            Assert.Same(tile, row.Tile);
            Assert.Equal((i == a + 1, i == a + 2, i >= 1 && i <= a - 1), (row.IsBossTile, row.IsEndSessionTile, row.IsSpawnObstacle));
            Assert.Equal(i == a + 1, row.MapUnit.id.StartsWith("boss_", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Random_segments_keep_their_shape_never_repeat_a_unit_in_a_row_and_use_every_boss_before_repeating_one()
    {
        // With two ordinary units, avoiding a repeat forces them to alternate, the tightest case
        // for the rule.
        var corridor = new EndlessCorridor(Map(normal: 2, bosses: 3), new RandomSource(11));
        var segmentStarts = new List<int>();
        for (var s = 0; s < 60; s++)
        {
            segmentStarts.Add(corridor.MapLength);
            corridor.GenerateNewSession();
        }

        // The closing entry gives the last segment an end, so each length is the difference of two
        // neighbours in the list.
        segmentStarts.Add(corridor.MapLength);
        var bosses = new List<string>();
        for (var s = 0; s < 60; s++)
        {
            var length = segmentStarts[s + 1] - segmentStarts[s];
            Assert.InRange(length, 7, 11);
            MapUnit? previous = null;
            for (var row = segmentStarts[s]; row < segmentStarts[s + 1]; row++)
            {
                var unit = Row(corridor, row);
                if (unit.IsBossTile)
                {
                    bosses.Add(unit.MapUnit.id);
                    // The boss row leaves previous as it was, so the gate row is compared with the
                    // row before the boss. Since previous starts at null in each segment, a repeat
                    // across two segments is not checked.
                    continue;
                }

                Assert.NotSame(previous, unit.MapUnit);
                previous = unit.MapUnit;
            }
        }

        // Bosses are checked in whole rounds of three. A boss may close one round and open the
        // next, as the rounds are not compared with each other.
        for (var round = 0; round + 3 <= bosses.Count; round += 3)
        {
            Assert.Equal(3, bosses.Skip(round).Take(3).Distinct().Count());
        }
    }

    [Fact]
    public void The_window_reaching_the_last_row_appends_the_next_segment_and_a_jump_past_the_trigger_row_still_does()
    {
        var corridor = new EndlessCorridor(Map(), new RandomSource(2));
        corridor.GenerateSegment(1, 4);
        Assert.Equal((0, 3), corridor.Window(0));
        Assert.Equal((0, 4), corridor.Window(1));
        Assert.True(Row(corridor, 5).IsBossTile);
        Assert.True(Row(corridor, 6).IsEndSessionTile);

        // Seven rows exist, 0 to 6. Row 2 sees up to 5 and adds nothing; row 3 sees up to 6, the
        // last row, and adds one segment of at least seven rows, hence 14 or more.
        Assert.Equal(0, corridor.GenerateThrough(corridor.Window(2).Max));
        Assert.Equal(1, corridor.GenerateThrough(corridor.Window(3).Max));
        Assert.Same(First, Row(corridor, 7).Tile);
        Assert.True(corridor.MapLength >= 14);

        // A knock-back or a long frame carries the hero far past the row that would have triggered.
        var (_, max) = corridor.Window(40);
        corridor.GenerateThrough(max);
        // The window's far end is row 43, several segments ahead, so one call has to append
        // repeatedly until at least one row lies beyond it.
        Assert.True(corridor.MapLength > max + 1);
        for (var row = 0; row <= max; row++)
        {
            Assert.True(corridor.TryGet(row, out _), $"row {row} was skipped");
        }
    }

    [Fact]
    public void A_window_never_reaches_below_row_zero()
    {
        var corridor = new EndlessCorridor(Map(), new RandomSource(2));
        // The range of 3 gives -5 to 1, and the lower end is raised to 0. No segment has been
        // generated, so the window does not depend on existing rows.
        Assert.Equal((0, 1), corridor.Window(-2));
        Assert.False(corridor.TryGet(-1, out _));
    }
}
