/*
 * Spawns EnemyDrop tables at a chosen kill position and checks how many items appear and where
 * they land. An EnemyArena supplies the pools, the random source and, through Table, rows given as
 * item type, count and weight. The tests call Spawn, then read the items back through Landed for
 * positions or Drops for types. GetQuadrant needs no arena and is tested by itself.
 */
using System.Numerics;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyDropTests
{
    [Fact]
    public void An_all_table_drops_every_row_with_only_its_very_first_item_on_the_kill()
    {
        var arena = new EnemyArena();
        var table = arena.Table(DropType.All, (DropItemType.Exp, 2, 0), (DropItemType.Gold, 3, 0), (DropItemType.Food, 0, 5));
        table.autoPick = false;
        var kill = new Vector3(4f, 0f, -3f);

        table.Spawn(kill, arena.World.Random);
        var landed = arena.Landed();

        // Weight plays no part here: 2 Exp and 3 Gold drop at weight 0, while Food with count 0
        // adds nothing despite its weight of 5.
        Assert.Equal(5, landed.Count);
        Assert.Equal(3, arena.Drops.Count(d => d.type == DropItemType.Gold));
        Assert.Equal(0f, Vector3.Distance(kill, landed[0]), 1e-4f);
        Assert.All(landed.Skip(1), at =>
        {
            var offset = at - kill;
            Assert.Equal(0f, offset.Y, 1e-4f);
            Assert.InRange(offset.Length(), 0.0001f, 2.0001f);
        });
    }

    /// <summary>
    /// The shift is 8 units: Magnet moves on both axes, Spin on X, CoinSpin on Z. Magnet at (-5, 3)
    /// lands at (-5 + 8, 3 - 8) = (3, -5).
    /// </summary>
    [Theory]
    [InlineData(DropItemType.Magnet, -5f, 3f, 3f, -5f)]
    [InlineData(DropItemType.Spin, 4f, -1f, -4f, -1f)]
    [InlineData(DropItemType.CoinSpin, 0f, 0f, 0f, -8f)]
    [InlineData(DropItemType.Magnet, 0f, 0f, -8f, -8f)]
    [InlineData(DropItemType.CoinSpin, 3f, -2f, 3f, 6f)]
    public void Rare_pickups_land_towards_the_origin_by_the_quadrant_of_the_kill(DropItemType type, float x, float z, float toX, float toZ)
    {
        var arena = new EnemyArena();
        var table = arena.Table(DropType.All, (type, 1, 1));

        table.Spawn(new Vector3(x, 0f, z), arena.World.Random);
        var landed = Assert.Single(arena.Landed());

        Assert.Equal(toX, landed.X, 1e-4f);
        Assert.Equal(toZ, landed.Z, 1e-4f);
    }

    /// <summary>
    /// The zero cases settle the borders: the origin and +X belong to 1, -X and -Z to 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(-1f, 1f, 2)]
    [InlineData(-1f, 0f, 3)]
    [InlineData(0f, -1f, 3)]
    [InlineData(1f, -1f, 4)]
    [InlineData(1f, 0f, 1)]
    public void Every_ground_position_falls_in_one_quadrant(float x, float z, int quadrant) =>
        Assert.Equal(quadrant, EnemyDrop.GetQuadrant(new Vector3(x, 5f, z)));

    [Fact]
    public void A_random_table_drops_one_row_by_weight_with_its_first_item_centred()
    {
        var arena = new EnemyArena(seed: 3);
        var table = arena.Table(DropType.Random, (DropItemType.Exp, 1, 1), (DropItemType.Gold, 2, 3));
        for (var i = 0; i < 4000; i++)
        {
            table.Spawn(Vector3.Zero, arena.World.Random);
        }

        var centred = arena.Landed().Count(at => at.Length() < 1e-4f);

        // Gold rows drop two items, one of them centred: 3,000 expected of 4,000 kills.
        var goldKills = arena.Drops.Count(d => d.type == DropItemType.Gold) / 2;
        // Weights 1 and 3 give Gold 3/4 of the kills; the fixed seed keeps the count repeatable.
        Assert.InRange(goldKills, 2850, 3150);
        Assert.Equal(4000, centred);
    }

    [Fact]
    public void Empty_tables_and_rows_without_a_template_drop_nothing_and_do_not_throw()
    {
        var arena = new EnemyArena();
        new EnemyDrop { dropType = DropType.Random, pools = arena.Pools }.Spawn(Vector3.Zero, arena.World.Random);
        var broken = new EnemyDrop { pools = arena.Pools, drops = [new EnemyDropConfig { count = 2 }] };

        broken.Spawn(Vector3.Zero, arena.World.Random);

        Assert.Equal(0, arena.Pools.ActiveCount);
    }
}
