namespace Tarnwick.Skills.Core;

/// <summary>The kind of a skill group; saved and configured as its integer value.</summary>
public enum SkillType
{
    ActivePhysic = 0,
    ActiveMagic = 1,
    Passive = 2,
    Combined = 3,
}
