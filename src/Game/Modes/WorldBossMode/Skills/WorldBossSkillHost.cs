namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>The scene object a world-boss skill runs its routines on; returning it to its pool ends them.</summary>
public class WorldBossSkillHost : BaseMono
{
    public WorldBossSkill? Skill { get; set; }
}
