namespace Tarnwick.Home.HeroChoice;

/// <summary>Why a run could not be paid for.</summary>
public enum EntryRefusal
{
    None = 0,
    NotEnoughEnergy = 1,
    NoChancesLeft = 2,

    /// <summary>The run cannot be played in this mode yet.</summary>
    ModeClosed = 3,
}
