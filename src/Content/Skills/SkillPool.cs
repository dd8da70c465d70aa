namespace Stalwen.Content.Skills;

/// <summary>Every skill the level-up choice may offer besides the class signatures.</summary>
public static class SkillPool
{
    /// <summary>
    /// Per offered card, the chance it upgrades a skill the hero holds rather than bringing a new one.
    /// With a wide pool an even chance leaves the signature behind: a hero with many first-level
    /// skills is weaker than one with a few strong ones.
    /// </summary>
    public static readonly float[] UpgradeChance = [0.7f, 0.7f, 0.7f];

    public static readonly SkillEntry[] All = [.. FireAndStormTable.All, .. MissileTable.All, .. SpearTable.All, .. PassiveTable.All];
}
