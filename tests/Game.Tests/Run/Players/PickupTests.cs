/*
 * Checks what a hero gains from dropped gold and food, and when. With a fly-coin event set,
 * `Pickup` only sends a request, and the gold is credited when the request's callback runs;
 * without one it is credited directly. The second test also shows which drops still count after a
 * win.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Drops;

namespace Stalwen.Game.Tests.Run.Players;

public class PickupTests
{
    /// <summary>
    /// Keeps the requests without completing them, so the test decides when the coin lands.
    /// </summary>
    private sealed class Requests : IEventListener<FlyCoinData>
    {
        public List<FlyCoinData> Seen { get; } = [];

        public void OnEventRaised(FlyCoinData value) => Seen.Add(value);
    }

    private static DropItem Drop(DropItemType type, float value)
    {
        var drop = GameObject.CreateTemplate("drop").AddComponent<DropItem>();
        drop.type = type;
        drop.value = value;
        return drop;
    }

    [Fact]
    public void Gold_is_credited_with_its_bonus_once_when_its_coin_lands()
    {
        var gold = new ShortDoubleVariable();
        var fly = new FlyCoinEvent();
        var requests = new Requests();
        fly.AddListener(requests);
        var rig = new HeroRig(configure: h =>
        {
            h.gold = gold;
            h.flyCoinEvent = fly;
            h.stat.goldBonus.initialValue = 0.5f;
        });

        rig.Hero.Pickup(Drop(DropItemType.Gold, 10f));
        var request = Assert.Single(requests.Seen);
        Assert.Equal(1, request.Count);
        Assert.False(request.Animated);
        Assert.Equal(0d, (double)gold.Value);

        // Stands in for the landing coin: 10 gold plus the bonus of 0.5 gives 15. Until this call
        // the balance has to stay at 0.
        request.OnCompleted!();
        Assert.Equal(15d, (double)gold.Value);
    }

    [Fact]
    public void After_a_win_gold_still_counts_and_food_does_not()
    {
        var gold = new ShortDoubleVariable();
        var rig = new HeroRig(configure: h =>
        {
            h.gold = gold;
            h.stat.meat.initialValue = 10f;
            h.stat.meatBonus.initialValue = 2f;
        });
        rig.Hero.Hp = 500f;
        // Food heals 200 HP here and leaves room below the maximum, so the unchanged 700 after the
        // win means that food was ignored, not that the hero was full.
        rig.Hero.Pickup(Drop(DropItemType.Food, 1f));
        Assert.Equal(700f, rig.Hero.Hp, 2);

        rig.Hero.OnWin();
        rig.Hero.Pickup(Drop(DropItemType.Food, 1f));
        rig.Hero.Pickup(Drop(DropItemType.Gold, 4f));

        Assert.Equal(700f, rig.Hero.Hp, 2);
        Assert.Equal(4d, (double)gold.Value);
    }
}
