using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Run.Drops;

/// <summary>
/// Moves every live drop once per frame: each drop's step is computed from a value snapshot, then the
/// results are applied to the scene, from the last drop to the first. The snapshots are stepped on the
/// main thread: the work per drop is a few vector operations, which a hand-off to workers would cost
/// more than it saves, and the results would be read here anyway.
/// </summary>
public class DropItemManager : BaseMono
{
    public DropItemCollection? dropItems;
    public PlayerVariable? player;

    /// <summary>The hero's magnet range.</summary>
    public Stat? magnet;

    // Room for the pickups a busy field holds, made with the manager, so a run's frames do not grow it;
    // a field with more still gets room, doubled.
    private const int FieldRoom = 256;

    [Stalwen.Engine.Objects.DoNotCopy]
    private DropItem.Data[] _data = new DropItem.Data[FieldRoom];

    [Stalwen.Engine.Objects.DoNotCopy]
    private DropItem[] _drops = new DropItem[FieldRoom];

    public override void Tick()
    {
        var hero = player?.Value;
        if (hero == null || dropItems == null || (!hero.Alive && !hero.Win))
        {
            return;
        }

        var heroPosition = hero.Transform.Position;
        var range = magnet?.CombatValue ?? 0f;
        var delta = Time.DeltaTime;
        var count = dropItems.Count;
        if (_data.Length < count)
        {
            var size = Math.Max(count, _data.Length * 2);
            _data = new DropItem.Data[size];
            _drops = new DropItem[size];
        }

        for (var i = 0; i < count; i++)
        {
            var drop = dropItems[i];
            _drops[i] = drop;
            _data[i] = new DropItem.Data(drop, heroPosition, heroPosition, range, delta);
            _data[i].Tick();
        }

        // Taking a drop can change the collection (it leaves it; a bomb's kills drop new ones), so the
        // results go to the drops as they were listed at the start of the frame.
        for (var i = count - 1; i >= 0; i--)
        {
            Apply(hero, _drops[i], ref _data[i]);
            _drops[i] = null!;
        }
    }

    private static void Apply(Player hero, DropItem drop, ref DropItem.Data result)
    {
        if (!drop.IsActiveAndEnabled)
        {
            return;
        }

        if (result.reachPlayerPosition)
        {
            hero.Pickup(drop);
            Return(drop);
            return;
        }

        if (result.pickedUp && !drop.PickedUp)
        {
            drop.OnPickup(false, hero.Transform.Position);
        }

        if (result.movedOut)
        {
            drop.MovedOut = true;
        }

        drop.Transform.Position = result.position;
    }

    private static void Return(DropItem drop)
    {
        if (!drop.pools.DespawnOrHide(drop.GameObject))
        {
            // What the pool's clean-up does for a pooled drop: it leaves the drop list.
            drop.CleanUp();
        }
    }
}
