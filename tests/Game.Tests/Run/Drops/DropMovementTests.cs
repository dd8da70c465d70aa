/*
 * Checks how drops are noticed, step back, fly to the hero and are taken. Field joins a hero rig,
 * a drop collection, a gold variable and a DropItemManager, with the hero and the manager sharing
 * the same collection. A drop joins that collection in Initialize and leaves it when taken, so the
 * tests read success from the collection and the hero's totals. Frames steps the world before it
 * ticks the manager, while pickups and jumps can also be started directly.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Drops;

namespace Stalwen.Game.Tests.Run.Drops;

public class DropMovementTests
{
    private const float Frame = 0.02f;

    private sealed class Field
    {
        public Field(float magnet = 3f)
        {
            // Drops and Gold have initialisers, which run before the constructor body, so they
            // already exist when this callback hands them to the hero.
            Rig = new HeroRig(configure: h =>
            {
                h.stat.magnet.initialValue = magnet;
                h.gold = Gold;
                h.dropItemCollection = Drops;
            });
            var o = new GameObject("drops");
            Manager = o.AddComponent<DropItemManager>();
            Manager.dropItems = Drops;
            Manager.player = Rig.Variable;
            Manager.magnet = Rig.Stat.magnet;
        }

        public HeroRig Rig { get; }

        public DropItemCollection Drops { get; } = new();

        public ShortDoubleVariable Gold { get; } = new();

        public DropItemManager Manager { get; }

        public DropItem Add(DropItemType type, Vector3 at, float value = 1f)
        {
            var o = new GameObject(type.ToString());
            o.Transform.Position = at;
            var drop = o.AddComponent<DropItem>();
            drop.type = type;
            drop.value = value;
            drop.dropItemCollection = Drops;
            drop.Initialize();
            return drop;
        }

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Rig.World.Step(Frame);
                Manager.Tick();
            }
        }
    }

    [Fact]
    public void A_drop_at_the_magnet_range_steps_two_units_back_and_then_flies_in_to_be_taken()
    {
        var field = new Field(magnet: 3f);
        var drop = field.Add(DropItemType.Gold, new Vector3(3f, 0f, 0f), value: 5f);

        // The range includes its edge: a drop at exactly 3 is picked up. That first frame only
        // marks it and does not move it yet.
        field.Frames(1);
        Assert.True(drop.PickedUp);
        Assert.Equal(3f, drop.Transform.Position.X, 4);

        var farthest = 0f;
        // The limit of 60 frames, or 1.2 s, ends the loop if the drop is never taken. The farthest
        // point should be near 5, the start at 3 plus the two units back.
        for (var i = 0; i < 60 && field.Drops.Count > 0; i++)
        {
            field.Frames(1);
            farthest = MathF.Max(farthest, drop.Transform.Position.X);
        }

        Assert.InRange(farthest, 4.9f, 5.0001f);
        Assert.Empty(field.Drops);
        Assert.False(drop.GameObject.ActiveSelf);
        Assert.Equal(5d, (double)field.Gold.Value);
    }

    [Fact]
    public void A_drop_out_of_range_stays_where_it_lies()
    {
        var field = new Field(magnet: 3f);
        var drop = field.Add(DropItemType.Exp, new Vector3(3.01f, 0f, 0f));
        field.Frames(20);

        Assert.False(drop.PickedUp);
        Assert.Equal(new Vector3(3.01f, 0f, 0f), drop.Transform.Position);
    }

    [Fact]
    public void A_magnet_pickup_sends_every_experience_drop_straight_in_at_60()
    {
        var field = new Field(magnet: 1f);
        field.Rig.Hero.ExpConfig = new FlatExp(1e6f);
        var far = field.Add(DropItemType.Exp, new Vector3(30f, 0f, 0f), value: 2f);
        var gold = field.Add(DropItemType.Gold, new Vector3(0f, 0f, 30f));
        field.Rig.Hero.Pickup(field.Add(DropItemType.Magnet, new Vector3(100f, 0f, 0f)));

        Assert.True(far.MovedOut);
        Assert.Equal(DropItem.MagnetSpeed, far.Speed);
        Assert.False(gold.PickedUp);
        field.Frames(1);
        // One frame at speed 60 covers 60 * 0.02 = 1.2 units. The whole way of 30 takes about 25
        // frames, so the 30 that follow are enough.
        Assert.Equal(30f - (60f * Frame), far.Transform.Position.X, 3);

        field.Frames(30);
        Assert.Equal(2f, field.Rig.Hero.Exp);
        Assert.DoesNotContain(far, field.Drops);
    }

    [Fact]
    public void Drops_stand_still_while_the_hero_is_dead_unless_it_has_won()
    {
        var field = new Field(magnet: 10f);
        var drop = field.Add(DropItemType.Gold, new Vector3(3f, 0f, 0f));
        // The drop lies at 3, well within the range of 10, so the hero's death is what holds it
        // back. Alive is not set again before OnWin, so the win alone has to release it.
        field.Rig.Hero.Alive = false;
        field.Frames(10);
        Assert.False(drop.PickedUp);

        field.Rig.Hero.OnWin();
        field.Frames(40);
        Assert.Empty(field.Drops);
        Assert.Equal(1d, (double)field.Gold.Value);
    }

    [Fact]
    public void Drops_taken_in_the_same_frame_are_each_taken_once()
    {
        var field = new Field(magnet: 3f);
        // The six drops lie on the hero and can be taken in the same tick. Removing them from the
        // collection must neither skip one nor pay one twice, which the total of exactly 6 shows.
        for (var i = 0; i < 6; i++)
        {
            field.Add(DropItemType.Gold, Vector3.Zero, value: 1f);
        }

        field.Frames(10);

        Assert.Empty(field.Drops);
        Assert.Equal(6d, (double)field.Gold.Value);
    }

    [Fact]
    public void An_auto_pick_drop_starts_a_magnet_pickup_when_its_jump_lands()
    {
        var field = new Field(magnet: 0.5f);
        var drop = field.Add(DropItemType.Gold, Vector3.Zero);
        drop.AutoPick = true;
        drop.Jump(new Vector3(6f, 0f, 0f), 5f, 1, 0.5f);
        // Frames is not used here, because its manager tick could pick up the drop, which starts
        // on the hero. The 30 frames make 0.6 s, longer than the 0.5 given to Jump, and with no
        // manager running the drop stays where it landed.
        for (var i = 0; i < 30; i++)
        {
            field.Rig.World.Step(Frame);
            field.Rig.World.AdvanceManualTweens(Frame, Frame);
        }

        Assert.Equal(6f, drop.Transform.Position.X, 3);
        Assert.True(drop.PickedUp);
        Assert.True(drop.MovedOut);
        Assert.Equal(DropItem.MagnetSpeed, drop.Speed);
    }

    [Fact]
    public void A_second_pickup_call_changes_nothing_and_a_drop_on_the_hero_steps_nowhere()
    {
        var field = new Field();
        var drop = field.Add(DropItemType.Exp, Vector3.Zero);
        drop.OnPickup(false, Vector3.Zero);
        // The drop and the hero share a position, so there is no direction to step back in, and
        // the target must stay at zero instead of becoming an invalid number.
        Assert.Equal(Vector3.Zero, drop.PosOut);

        // This call asks for other values, but the first pickup wins: the drop keeps its ordinary
        // speed and its step back.
        drop.OnPickup(true, new Vector3(5f, 0f, 0f));
        Assert.False(drop.MovedOut);
        Assert.Equal(DropItem.ExpSpeed, drop.Speed);
    }
}
