namespace Tarnwick.Skills.Core;

/// <summary>A variable holding one skill group (the spin-mode screens' selected group).</summary>
public class SkillGroupsVariable : BaseVariable<SkillGroup>
{
}
