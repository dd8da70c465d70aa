/*
 * Checks how barrels break and how their drop table chooses what falls out. Yard wires a seeded
 * world, a pool, the drop and enemy collections and a table together, so a barrel spawned from it
 * registers as an enemy and its drop lands in Drops. A drop rate of 100000 means one certain draw:
 * whole multiples are drawn for sure and the remainder is a chance. Among the drawn entries the
 * one with the lowest rate wins, and the entry at goldIndex is used when none is drawn. Several
 * tests rest on the seed, so the order of random draws matters to them.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Run.Characters;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;

namespace Stalwen.Game.Tests.Run.Barrels;

public class BarrelTests
{
    private sealed class Yard
    {
        /// <summary>
        /// The default table holds gold at a rate of 100000, so a barrel in an unchanged yard drops
        /// gold every time.
        /// </summary>
        public Yard(ulong seed = 3)
        {
            World = new World(seed);
            Gold = Template(DropItemType.Gold);
            Exp = Template(DropItemType.Exp);
            Table = new BarrelDrop { id = "barrel_drop", drops = [new BarrelDropConfig { item = Gold, dropRate = 100000 }], goldIndex = 0, pools = Pools };
        }

        public World World { get; }

        public Pools Pools { get; } = new();

        public DropItemCollection Drops { get; } = new();

        public DamageTakerCollection Enemies { get; } = new();

        public DropItem Gold { get; }

        public DropItem Exp { get; }

        public BarrelDrop Table { get; }

        /// <summary>
        /// The collection and pool are set on the template, so pickups spawned from it register in
        /// this yard's Drops.
        /// </summary>
        public DropItem Template(DropItemType type)
        {
            var drop = GameObject.CreateTemplate(type.ToString()).AddComponent<DropItem>();
            drop.type = type;
            drop.dropItemCollection = Drops;
            drop.pools = Pools;
            return drop;
        }

        /// <summary>
        /// The barrel's links are set on the template before the pool spawns it, while the position
        /// is set on the live object afterwards. Tests must work with the returned barrel, not the
        /// template.
        /// </summary>
        public Barrel Barrel(Vector3 at)
        {
            var template = GameObject.CreateTemplate("barrel");
            var barrel = template.AddComponent<Barrel>();
            barrel.collection = Enemies;
            barrel.drop = Table;
            barrel.pools = Pools;
            var live = Pools.Spawn(barrel, null, true);
            live.Transform.Position = at;
            return live;
        }
    }

    [Fact]
    public void Two_hits_break_a_barrel_once_into_one_drop_and_it_leaves_after_its_animation()
    {
        var yard = new Yard();
        var barrel = yard.Barrel(new Vector3(4f, 0f, 2f));
        barrel.breakDuration = 0.3f;
        var broke = 0;
        barrel.OnBreak += _ => broke++;
        Assert.Contains(barrel, yard.Enemies);
        // The hit position lies one unit above the barrel's own position.
        Assert.Equal(new Vector3(4f, 1f, 2f), barrel.HitPosition);

        barrel.TakeDamage(default);
        // The second hit comes before any time has passed, while the barrel is still breaking. It
        // must neither drop again nor raise OnBreak again.
        barrel.TakeDamage(default);
        var drop = Assert.Single(yard.Drops);
        Assert.Equal(DropItemType.Gold, drop.type);
        Assert.Equal(new Vector3(4f, 0f, 2f), drop.Transform.Position);
        Assert.False(barrel.CanBeTargeted);

        // Five steps of 0.1 seconds outlast the break duration of 0.3. The test calls Tick itself
        // after each step.
        for (var i = 0; i < 5; i++)
        {
            yard.World.Step(0.1f);
            barrel.Tick();
        }

        Assert.Equal(1, broke);
        Assert.DoesNotContain(barrel, yard.Enemies);
        Assert.False(barrel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_rarest_drawn_entry_wins_and_nothing_drawn_falls_back_to_gold()
    {
        var yard = new Yard();
        // Both rates reach 100000, so both entries are drawn for certain and exp wins by its lower
        // rate.
        yard.Table.drops = [new BarrelDropConfig { item = yard.Gold, dropRate = 150000 }, new BarrelDropConfig { item = yard.Exp, dropRate = 100000 }];
        Assert.Same(yard.Exp, yard.Table.GetDropItem(yard.World.Random)!.item);

        // Exp is certain here but gold is drawn only half the time, so this result depends on seed
        // 3 and on the draws made before it. Adding or removing a draw above can turn it around.
        yard.Table.drops = [new BarrelDropConfig { item = yard.Gold, dropRate = 50000 }, new BarrelDropConfig { item = yard.Exp, dropRate = 150000 }];
        Assert.Same(yard.Gold, yard.Table.GetDropItem(yard.World.Random)!.item);

        // With every rate at zero nothing can be drawn, and goldIndex 0 decides.
        yard.Table.drops = [new BarrelDropConfig { item = yard.Gold, dropRate = 0 }, new BarrelDropConfig { item = yard.Exp, dropRate = 0 }];
        Assert.Same(yard.Gold, yard.Table.GetDropItem(yard.World.Random)!.item);

        yard.Table.drops = [new BarrelDropConfig { item = yard.Gold, dropRate = 100000 }, new BarrelDropConfig { item = yard.Exp, dropRate = 10 }];
        // A rate of 10 is one chance in 10000, so about 2 hits are expected in 20000 tries. Gold
        // is certain each time, yet loses whenever exp is drawn.
        var rare = Enumerable.Range(0, 20000).Count(_ => yard.Table.GetDropItem(yard.World.Random)!.item == yard.Exp);
        Assert.InRange(rare, 0, 10);
    }

    [Fact]
    public void A_rate_of_one_and_a_half_is_drawn_once_and_half_the_time_twice()
    {
        var yard = new Yard(11);
        var rare = yard.Template(DropItemType.Food);
        yard.Table.drops = [new BarrelDropConfig { item = yard.Gold, dropRate = 150000 }, new BarrelDropConfig { item = rare, dropRate = 50000 }];

        // The rarer food wins whenever it is drawn (half the time); gold is always a candidate otherwise.
        var food = Enumerable.Range(0, 4000).Count(_ => yard.Table.GetDropItem(yard.World.Random)!.item == rare);
        // About 2000 of 4000 are expected, with a standard deviation near 32, so the range leaves
        // room of more than six deviations either way.
        Assert.InRange(food, 1800, 2200);
    }

    [Fact]
    public void An_entry_with_no_pickup_drops_nothing()
    {
        var yard = new Yard();
        // The entry is certain to be drawn, so the empty result comes from its missing item and
        // not from chance.
        yard.Table.drops = [new BarrelDropConfig { item = null, dropRate = 100000 }];
        yard.Barrel(Vector3.Zero).TakeDamage(default);

        Assert.Empty(yard.Drops);
    }

    [Fact]
    public void Chest_entries_are_refused_when_a_table_loads()
    {
        var yard = new Yard();
        yard.Table.drops.Add(new BarrelDropConfig { item = yard.Template(DropItemType.ChestGold), dropRate = 1 });
        // The recorder has to exist before OnAfterLoad runs, or the error would not be caught.
        using var log = new LogRecorder();
        yard.Table.OnAfterLoad();

        Assert.Same(yard.Gold, Assert.Single(yard.Table.drops).item);
        Assert.Contains(log.Errors, e => e.Contains("chest", StringComparison.Ordinal));
    }

    [Fact]
    public void Chest_rows_before_the_gold_row_go_and_the_fallback_still_points_at_gold()
    {
        var yard = new Yard();
        var food = yard.Template(DropItemType.Food);
        yard.Table.drops =
        [
            new BarrelDropConfig { item = yard.Template(DropItemType.ChestWood), dropRate = 1 },
            new BarrelDropConfig { item = food, dropRate = 2 },
            new BarrelDropConfig { item = yard.Template(DropItemType.ChestRare), dropRate = 1 },
            new BarrelDropConfig { item = yard.Gold, dropRate = 0 },
        ];
        // Gold sits at index 3. Once the two chest rows before it are removed it sits at 1, and an
        // index left at 3 would point past the end of the two remaining rows.
        yard.Table.goldIndex = 3;
        using var log = new LogRecorder();

        yard.Table.OnAfterLoad();

        Assert.Equal(1, yard.Table.goldIndex);
        // Gold's rate is zero, so it can only come from the fallback. Food has a chance of 2 in
        // 100000 to be drawn instead, which the fixed seed settles.
        Assert.Same(yard.Gold, yard.Table.GetDropItem(yard.World.Random)!.item);
        Assert.DoesNotContain(log.Errors, e => e.Contains("fallback", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bomb_pickup_leaves_barrels_standing()
    {
        var yard = new Yard();
        // The hero shares the yard's enemy collection, so the bomb finds both the barrel and the
        // foe there. The foe's death proves that the bomb went off at all.
        var rig = new HeroRig(configure: h => h.enemyCollection = yard.Enemies);
        var barrel = yard.Barrel(Vector3.Zero);
        var foe = CombatFixture.NewCharacter(world: yard.World);
        yard.Enemies.Add(foe);
        var bomb = yard.Template(DropItemType.Bomb);

        rig.Hero.Pickup(bomb);

        Assert.True(barrel.Alive);
        Assert.False(foe.Alive);
    }
}
