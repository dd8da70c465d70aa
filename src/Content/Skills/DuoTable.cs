namespace Stalwen.Content.Skills;

/// <summary>
/// The duo skills: pairs of pool skills that, both at their last level, unlock a stronger skill of their
/// own. The first four are made of first-chapter skills, so a long first run can reach one; the axes
/// and the storm need chapter 2's halves and arrive with chapter 3's announcement.
/// </summary>
public static class DuoTable
{
    public const string ThunderDarts = "thunder_darts";
    public const string MeteorFan = "meteor_fan";
    public const string FrostBlades = "frost_blades";
    public const string SpearStorm = "spear_storm";
    public const string BlazingAxes = "blazing_axes";
    public const string Thunderstorm = "thunderstorm";

    public static readonly DuoSkillEntry[] All =
    [
        new(ThunderDarts, "Thunder Darts", MissileTable.SeekerDarts, FireAndStormTable.ChainLightning, SkillTemplates.Homing,
            new ThrowLevel(0.7f, 7, 3.6f, 14f, 2.6f, 1.6f))
        { Description = "Charged darts chase the enemies and burst into sparks." },
        new(MeteorFan, "Meteor Fan", MissileTable.Bombshells, FireAndStormTable.FireFan, SkillTemplates.Fireball,
            new FireballLevel(1.5f, 9, 4.9f, 7f, 1.2f, 3, 0.35f, 3.0f, 70f))
        { Description = "Burning rocks curl out all around and blow up three times." },
        new(FrostBlades, "Frost Blades", MissileTable.CirclingBlades, EarthAndFrostTable.FrostNova, SkillTemplates.Circling,
            new ThrowLevel(0.95f, 9, 3.2f, 9.5f, 2.6f, 0.9f))
        { Description = "Ice blades circle you and shatter on whatever they cut." },
        new(SpearStorm, "Spear Storm", SteelTable.SwordRainId, SpearTable.SpearRingId, SkillTemplates.SwordRain,
            new SwordRainLevel(1.5f, 14, 4.2f, 3.4f, 2.0f))
        { Description = "Golden spears rain down on the enemies and burst where they land." },
        new(BlazingAxes, "Blazing Axes", SteelTable.AxeId, SpearTable.BurningGround, SkillTemplates.Circling,
            new ThrowLevel(1.1f, 6, 4.4f, 8.5f, 2.8f, 1.4f))
        { Description = "Flaming axes whirl round you and blow up on the enemies." },
        new(Thunderstorm, "Thunderstorm", MissileTable.BouncingBolts, FireAndStormTable.ChainLightning, SkillTemplates.Lightning,
            new LightningLevel(1.2f, 14, 5.4f, 2.6f))
        { Description = "A storm of violet bolts strikes every enemy around you." },
    ];

    /// <summary>The duo of <paramref name="id"/>, or none.</summary>
    public static DuoSkillEntry? Find(string id) => Array.Find(All, d => d.Id == id);
}
