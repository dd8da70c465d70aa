using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.Spin.Timeline;

/// <summary>
/// A weighted choice of foes: one of <see cref="templates"/> at random (a boss always takes the
/// first), with <see cref="stat"/>, and the sword ring it carries when one is set.
/// </summary>
public sealed class EnemySpawnProbabilitySpinChapter
{
    public GameObject[] templates = [];
    public EnemyStat? stat;

    /// <summary>What the foe leaves; none when not set.</summary>
    public EnemyDrop? enemyDrop;

    /// <summary>The sword ring a copy of which the foe carries; none for a foe without swords.</summary>
    public Skill? spinSkill;

    /// <summary>Swords the foe's ring starts with.</summary>
    public int swordAmount;
    public float probability = 1f;
}
