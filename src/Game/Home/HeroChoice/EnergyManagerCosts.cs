using Tarnwick.Home.Energy;

namespace Tarnwick.Home.HeroChoice;

/// <summary>The run prices of the energy rules, read each time they are asked for.</summary>
public sealed class EnergyManagerCosts(EnergyManager energyManager) : IRunEnergyCosts
{
    /// <summary>The energy rules themselves: the maximum and the pace energy comes back at.</summary>
    public EnergyManager Manager => energyManager;

    public ShortDouble CostPerPlayChapter => energyManager.costPerPlayChapter;

    public ShortDouble CostPerPlayChallenge => energyManager.costPerPlayChallenge;

    public ShortDouble CostPerReplayChapter => energyManager.costPerReplayChapter;
}
