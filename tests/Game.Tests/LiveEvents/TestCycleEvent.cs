using Tarnwick.LiveEvents.Cycle;

namespace Stalwen.Game.Tests.LiveEvents;

/// <summary>A main event with the counters the compensation reads and a count of its resets.</summary>
public sealed class TestCycleEvent : CycleEventData, IBoardGameCurrencies, IGachaEggCurrencies
{
    public TestCycleEvent(string id, int length = 7)
    {
        this.id = id;
        eventTime = length;
    }

    public int Resets { get; private set; }

    public int SantaHats { get; set; }

    public int GingerPies { get; set; }

    public int Dices { get; set; }

    public int GachaEggDraws { get; set; }

    public int GachaEggHearts { get; set; }

    public override void ResetEvent()
    {
        base.ResetEvent();
        Resets++;
        SantaHats = GingerPies = Dices = GachaEggDraws = GachaEggHearts = 0;
    }
}
