/*
 * Checks how a map's shape flags limit the camera, spawn points and bosses. Map builds a
 * configuration with fixed boxes and the chosen flags, and each test passes a point far outside
 * them to see which axes are changed. A horizontal map limits only z, a vertical one only x, a
 * fixed one both, and a map without flags neither.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Run.Cameras;

namespace Stalwen.Game.Tests.Run.Cameras;

public class CameraConfigTests
{
    /// <summary>
    /// The spawn box differs from the camera box on every side, so a result shows which of the two
    /// was used.
    /// </summary>
    private static CameraConfig Map(bool horizontal = false, bool vertical = false, bool fixedMap = false) => new()
    {
        horizontal = horizontal,
        vertical = vertical,
        fixedMap = fixedMap,
        min = new Vector2(-10f, -5f),
        max = new Vector2(10f, 5f),
        minSpawn = new Vector2(-8f, -12f),
        maxSpawn = new Vector2(8f, 14f),
    };

    public static TheoryData<CameraConfig, Vector3> Clamps => new()
    {
        { Map(), new Vector3(50f, 1f, -50f) },
        { Map(horizontal: true), new Vector3(50f, 1f, -5f) },
        { Map(vertical: true), new Vector3(10f, 1f, -50f) },
        { Map(fixedMap: true), new Vector3(10f, 1f, -5f) },
        { Map(horizontal: true, vertical: true, fixedMap: true), new Vector3(50f, 1f, -5f) },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void The_camera_centre_is_clamped_by_the_first_shape_flag_set(CameraConfig map, Vector3 expected) =>
        Assert.Equal(expected, map.ClampPosition(new Vector3(50f, 1f, -50f)));

    [Fact]
    public void An_open_field_returns_spawn_points_as_they_are_and_a_corridor_brings_them_into_its_band()
    {
        var random = new RandomSource(1);
        var far = new Vector3(40f, 0f, 40f);

        Assert.Equal(far, Map().ClampSpawnPosition(far, Vector3.Zero, random));
        Assert.Equal(new Vector3(40f, 0f, 14f), Map(horizontal: true).ClampSpawnPosition(far, Vector3.Zero, random));
        Assert.Equal(new Vector3(8f, 0f, 14f), Map(fixedMap: true).ClampSpawnPosition(far, Vector3.Zero, random));
        // A boss is moved onto the centre line of the corridor instead of being clamped: z goes
        // from 9 to 0, not to the edge at 5 or 14.
        Assert.Equal(new Vector3(3f, 2f, 0f), Map(horizontal: true).ClampPositionBoss(new Vector3(3f, 2f, 9f)));
        Assert.Equal(new Vector3(0f, 2f, 9f), Map(vertical: true).ClampPositionBoss(new Vector3(3f, 2f, 9f)));
    }

    [Theory]
    [InlineData(130f, 114f)]
    [InlineData(100f, 114f)]
    [InlineData(99.9f, 88f)]
    [InlineData(-20f, 88f)]
    public void On_a_vertical_map_spawns_come_from_straight_ahead_or_behind_at_a_random_x_in_the_band(float z, float expectedZ)
    {
        var random = new RandomSource(5);
        // The hero's z is the reference: 100 + 14 = 114 ahead and 100 - 12 = 88 behind. A point
        // level with the hero counts as ahead.
        var hero = new Vector3(2f, 0f, 100f);
        var map = Map(vertical: true);

        var p = map.ClampSpawnPosition(new Vector3(50f, 0f, z), hero, random);

        Assert.Equal(expectedZ, p.Z);
        Assert.InRange(p.X, -8f, 8f);
    }
}
