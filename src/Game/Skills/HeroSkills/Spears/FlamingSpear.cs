namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// The spear's own burning zone. It burns exactly as a <see cref="ToxicArea"/> does, so it is one; no
/// skill lays it today, as the spear users lay toxic areas.
/// </summary>
public class FlamingSpear : ToxicArea;
