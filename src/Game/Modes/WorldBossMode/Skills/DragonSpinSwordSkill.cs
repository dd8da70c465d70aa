namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// A sword orbit the boss does not have yet: its use ends at once, so a boss that lists it goes
/// straight on to its next skill instead of standing still for the rest of the fight.
/// </summary>
public class DragonSpinSwordSkill : WorldBossSkill
{
    public int swords = 4;
    public float damageMult = 1f;
    public float size = 1f;
    public float rotateSpeed = 120f;
    public int maxSword = 8;
    public float radius = 3f;
}
