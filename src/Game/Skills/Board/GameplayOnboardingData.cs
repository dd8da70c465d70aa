using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Board;

/// <summary>A scripted level-up offer; entry k of the board's list serves the roll at player level k + 2.</summary>
public class GameplayOnboardingData
{
    /// <summary>Offer the last picked group first, then the first two other forced groups.</summary>
    public bool haveLastSelected;
    public SkillGroup[] forces = [];

    /// <summary>Groups never offered at that level.</summary>
    public SkillGroup[] restricted = [];
}
