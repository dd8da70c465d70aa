/*
 * Checks that the endless ground follows the hero in whole tiles and reports each change of tile.
 * Field sets up a hero, a ground with tiles of 10 by 10, and a list that collects the coordinates
 * raised by OnPlayerCoordChange. Tests move the hero's transform directly and call Tick, which
 * compares the hero's tile with the last one.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Players;
using Tarnwick.Run.Ground;

namespace Stalwen.Game.Tests.Run.Ground;

public class EndlessGroundTests
{
    private static (EndlessGround Ground, Transform Hero, List<TileCoords> Heard) Field()
    {
        _ = new World(1);
        var hero = new GameObject("hero").AddComponent<Player>();
        var ground = GameObject.CreateTemplate("ground").AddComponent<EndlessGround>();
        ground.player = new PlayerVariable { runtimeValue = hero };
        ground.tileSize = new Vector2(10f, 10f);
        // Starts off the grid so that the snap to the origin made by Initialize can be seen.
        ground.Transform.Position = new Vector3(3f, 0f, 3f);
        ground.Initialize();
        var heard = new List<TileCoords>();
        // Subscribed after Initialize, so the list holds only what later ticks raise.
        ground.OnPlayerCoordChange += heard.Add;
        return (ground, hero.Transform, heard);
    }

    /// <summary>
    /// Tile n spans from 10n - 5, included, to 10n + 5, excluded: 5 falls on tile 1, -5 on tile 0
    /// and -5.01 on tile -1. The tile's second coordinate comes from z, and the height of 7 plays
    /// no part.
    /// </summary>
    [Theory]
    [InlineData(4.9f, -5.1f, 0, -1)]
    [InlineData(4.9f, -5f, 0, 0)]
    [InlineData(5f, 0f, 1, 0)]
    [InlineData(-5f, 4.99f, 0, 0)]
    [InlineData(-5.01f, 15f, -1, 2)]
    public void A_position_lies_on_the_tile_centred_nearest_it(float x, float z, int tileX, int tileY)
    {
        var (ground, _, _) = Field();

        Assert.Equal(new TileCoords(tileX, tileY), ground.Vector3ToCoords(new Vector3(x, 7f, z)));
    }

    [Fact]
    public void Crossing_into_a_tile_moves_the_ground_once_and_staying_inside_it_changes_nothing()
    {
        var (ground, hero, heard) = Field();
        Assert.Equal(Vector3.Zero, ground.Transform.Position);
        hero.Position = new Vector3(4.9f, 0f, -5.1f);
        ground.Tick();
        // The first move went to tile (0, -1); clearing leaves only the crossing into (1, 0) to be
        // counted.
        heard.Clear();

        hero.Position = new Vector3(5f, 0f, 0f);
        ground.Tick();
        // 9 and 4 still round to tile (1, 0), so this tick must neither move the ground nor raise
        // the event.
        hero.Position = new Vector3(9f, 0f, 4f);
        ground.Tick();

        Assert.Equal(new Vector3(10f, 0f, 0f), ground.Transform.Position);
        Assert.Equal([new TileCoords(1, 0)], heard);
    }

    [Fact]
    public void Two_tiles_in_one_frame_move_the_ground_straight_there_with_one_call()
    {
        var (ground, hero, heard) = Field();

        // -21 lies on tile -2 and 26 on tile 3, so the ground jumps to (-20, 0, 30) without
        // visiting the tiles between.
        hero.Position = new Vector3(-21f, 0f, 26f);
        ground.Tick();

        Assert.Equal(new Vector3(-20f, 0f, 30f), ground.Transform.Position);
        Assert.Equal([new TileCoords(-2, 3)], heard);
    }
}
