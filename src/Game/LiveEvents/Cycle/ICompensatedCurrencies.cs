namespace Tarnwick.LiveEvents.Cycle;

/// <summary>The board-game event's counters that the first-run compensation turns into diamonds.</summary>
public interface IBoardGameCurrencies
{
    int SantaHats { get; }

    int GingerPies { get; }

    int Dices { get; }
}

/// <summary>The gacha egg event's counters that the first-run compensation turns into diamonds.</summary>
public interface IGachaEggCurrencies
{
    int GachaEggDraws { get; }

    int GachaEggHearts { get; }
}
