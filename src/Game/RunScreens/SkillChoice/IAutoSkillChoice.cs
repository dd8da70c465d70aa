namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>What the skill choice reads of the auto-play manager: how long it waits before picking by itself.</summary>
public interface IAutoSkillChoice
{
    /// <summary>Real seconds from the opening of the choice to the auto-pick.</summary>
    float AutoChoosingSkillInterval { get; }
}
