using System.Numerics;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyDropTests
{
    [Fact]
    public void An_all_table_drops_every_row_with_only_its_very_first_item_on_the_kill()
    {
        var arena = new EnemyArena();
        var log = new DropLog();
        var table = arena.Table(DropType.All, log, (DropLanding.Scatter, 2, 0), (DropLanding.Scatter, 3, 0), (DropLanding.Scatter, 0, 5));
        table.autoPick = true;
        var kill = new Vector3(4f, 0f, -3f);

        table.Spawn(kill);

        Assert.Equal(5, log.Landed.Count);
        Assert.Equal(kill, log.Landed[0].To);
        Assert.All(log.Landed, l => Assert.True(l.AutoPick));
        Assert.All(log.Landed, l => Assert.Equal(kill, l.From));
        Assert.All(log.Landed.Skip(1), l =>
        {
            var offset = l.To - kill;
            Assert.Equal(0f, offset.Y);
            Assert.InRange(offset.Length(), 0f, 2.0001f);
            Assert.NotEqual(Vector3.Zero, offset);
        });
    }

    [Theory]
    [InlineData(DropLanding.Magnet, -5f, 3f, 3f, -5f)]
    [InlineData(DropLanding.Spin, 4f, -1f, -4f, -1f)]
    [InlineData(DropLanding.CoinSpin, 0f, 0f, 0f, -8f)]
    [InlineData(DropLanding.Magnet, 0f, 0f, -8f, -8f)]
    [InlineData(DropLanding.CoinSpin, 3f, -2f, 3f, 6f)]
    public void Rare_pickups_land_towards_the_origin_by_the_quadrant_of_the_kill(DropLanding landing, float x, float z, float toX, float toZ)
    {
        var arena = new EnemyArena();
        var log = new DropLog();
        var table = arena.Table(DropType.All, log, (landing, 1, 1));

        table.Spawn(new Vector3(x, 0f, z));

        Assert.Equal(new Vector3(toX, 0f, toZ), Assert.Single(log.Landed).To);
    }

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
        var log = new DropLog();
        var table = arena.Table(DropType.Random, log, (DropLanding.Scatter, 1, 1), (DropLanding.Scatter, 2, 3));
        for (var i = 0; i < 4000; i++)
        {
            table.Spawn(Vector3.Zero);
        }

        // Rows drop 1 or 2 items, so the total tells the split: 1000 + 2 x 3000 expected.
        var seconds = log.Landed.Count - 4000;
        Assert.InRange(seconds, 2850, 3150);
        Assert.Equal(4000, log.Landed.Count(l => l.To == Vector3.Zero));
    }

    [Fact]
    public void Empty_tables_and_rows_without_a_template_drop_nothing_and_do_not_throw()
    {
        var arena = new EnemyArena();
        new EnemyDrop { dropType = DropType.Random, pools = arena.Pools }.Spawn(Vector3.Zero);
        var broken = new EnemyDrop { pools = arena.Pools, drops = [new EnemyDropConfig { count = 2 }] };

        broken.Spawn(Vector3.Zero);

        Assert.Equal(0, arena.Pools.ActiveCount);
    }
}
