using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Host;

/// <summary>
/// The pooled runner of one active skill level. Its template has the tick flag set, so every tick it
/// runs the framework tick and then the level's per-tick hook; the level's routines run on it and end
/// when it goes back to the pool.
/// </summary>
public class SkillMono : BaseMono
{
    /// <summary>The level this runner serves, set by the level right after the spawn.</summary>
    public Skill? Skill { get; set; }

    public override void Tick()
    {
        base.Tick();
        Skill?.DoUpdate();
    }
}
