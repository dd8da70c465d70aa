namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// The energy prices of entering a run. The energy rules supply them; the road to a run only reads
/// them at the moment it pays.
/// </summary>
public interface IRunEnergyCosts
{
    ShortDouble CostPerPlayChapter { get; }

    ShortDouble CostPerPlayChallenge { get; }

    ShortDouble CostPerReplayChapter { get; }
}
