namespace Tarnwick.Home.HeroChoice;

/// <summary>What pressing a hero of the hero choice does.</summary>
public enum SelectClassState
{
    Normal = 0,
    FreeTrial = 1,
    AdsTrial = 2,
}
