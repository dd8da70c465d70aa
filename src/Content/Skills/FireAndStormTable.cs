/*
 * Supplies the two magic skills whose templates and row types DuoTable reuses for Meteor Fan and
 * Thunderstorm. Their ids are constants that the duo recipes and the first run's offer refer to,
 * so the strings tie these tables together.
 */
namespace Stalwen.Content.Skills;

/// <summary>The magic skills of the pool: the fire fan and the chain lightning (levels 1 to 5, then the evolution).</summary>
public static class FireAndStormTable
{
    public const string FireFan = "fire_fan";
    public const string ChainLightning = "chain_lightning";

    /// <summary>
    /// Explosions are per fireball: level 1 makes 3 x 1 = 3 in a cast, the evolution 8 x 3 = 24.
    /// Pyromancy's fireball bonuses come on top of its role as partner.
    /// </summary>
    public static readonly SkillEntry Fire = new(FireFan, "Fire Fan", SkillTemplates.Fireball, SkillType.ActiveMagic,
    [
        new FireballLevel(2.55f, 3, 1.89f, 6f, 1.0f, 1, 0.5f, 1.6f, 60f),
        new FireballLevel(2.38f, 4, 2.03f, 6f, 1.0f, 1, 0.5f, 1.7f, 60f),
        new FireballLevel(2.21f, 4, 2.32f, 6.5f, 1.0f, 2, 0.5f, 1.8f, 60f),
        new FireballLevel(2.04f, 5, 2.61f, 6.5f, 1.0f, 2, 0.45f, 2.0f, 60f),
        new FireballLevel(1.87f, 6, 2.9f, 7f, 1.0f, 2, 0.45f, 2.2f, 60f),
        new FireballLevel(1.7f, 8, 3.77f, 7f, 1.1f, 3, 0.4f, 2.6f, 70f),
    ], EvolvesWith: PassiveTable.Pyromancy)
    { Description = "Hurls a fan of fireballs that burst among the enemies." };

    /// <summary>
    /// Bolts seek different foes, so a higher count reaches more enemies instead of piling damage
    /// on one. The rate climbs from 3 / 2.55, about 1.2 bolts a second, to 10 / 1.53, about 6.5.
    /// </summary>
    public static readonly SkillEntry Lightning = new(ChainLightning, "Chain Lightning", SkillTemplates.Lightning, SkillType.ActiveMagic,
    [
        new LightningLevel(2.55f, 3, 2.32f, 1.4f),
        new LightningLevel(2.38f, 4, 2.61f, 1.5f),
        new LightningLevel(2.21f, 5, 2.9f, 1.6f),
        new LightningLevel(1.95f, 6, 3.33f, 1.7f),
        new LightningLevel(1.7f, 7, 3.77f, 1.9f),
        new LightningLevel(1.53f, 10, 4.64f, 2.2f),
    ], EvolvesWith: PassiveTable.Stormcaller)
    { Description = "Calls lightning down on enemies around you." };

    public static readonly SkillEntry[] All = [Fire, Lightning];
}
