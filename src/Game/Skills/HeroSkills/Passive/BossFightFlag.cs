namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>Writes one value into the run's boss-fight flag whenever its event is raised (true at the boss's start, false at its end).</summary>
public sealed class BossFightFlag(BooleanVariable flag, bool value) : IEventListener
{
    public void OnEventRaised() => flag.Value = value;
}
