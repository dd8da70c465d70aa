namespace Tarnwick.Home.HeroChoice;

/// <summary>Why a run could not be paid for.</summary>
public enum EntryRefusal
{
    None = 0,
    NotEnoughEnergy = 1,
    NoChancesLeft = 2,

    /// <summary>The run cannot be played in this mode yet.</summary>
    ModeClosed = 3,

    /// <summary>The run belongs to an event's week, and that week is not on.</summary>
    EventNotRunning = 4,

    /// <summary>The run of the day is for the day's hero only.</summary>
    NotTheDaysHero = 5,
}
