namespace Tarnwick.Run.DamageTexts;

/// <summary>The floating texts of a run, one widget template each.</summary>
public enum DamageTextKind
{
    Normal,
    Critical,
    Evade,
    Blocked,
    Invincible,
    InstantKill,
    Heal,
    LevelUp,
}
