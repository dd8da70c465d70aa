namespace Tarnwick.Home.HeroChoice;

/// <summary>Why a run could not be paid for.</summary>
public enum EntryRefusal
{
    None = 0,
    NotEnoughEnergy = 1,
    NoChancesLeft = 2,
}
