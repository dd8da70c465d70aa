namespace Stalwen.Content.Skills;

/// <summary>Every skill the level-up choice may offer besides the class signatures.</summary>
public static class SkillPool
{
    public static readonly SkillEntry[] All = [.. FireAndStormTable.All, .. MissileTable.All, .. SpearTable.All, .. SteelTable.All, .. EdgeTable.All, .. ThrownAndWindTable.All, .. DragonAndSpiritTable.All, .. EarthAndFrostTable.All, .. PassiveTable.All];
}
