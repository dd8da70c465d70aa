namespace Tarnwick.Skills.HeroSkills.Ducks;

/// <summary>
/// What a launcher gives every duck it lets loose, the hero's ultimate and the boss's waves alike:
/// the two damage multipliers of the blast, the seconds it walks, its pace and the blast's radius
/// before the caster's area bonus.
/// </summary>
public record struct DuckStats(float PhysicDamageMult, float MagicDamageMult, float AliveTime, float MoveSpeed, float ExplodeRadius);
