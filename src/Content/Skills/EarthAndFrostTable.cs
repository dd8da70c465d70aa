/*
 * Defines five skills of the ground, frost and wind as fixed rows, each kind of row meant for the
 * template its entry names. Four entries carry five levels and an evolution with its partner
 * passive; Steps is itself a passive and ends at level five. Nothing is computed here: a level is
 * chosen by its index, so inserting or reordering rows changes what each level gives.
 */
namespace Stalwen.Content.Skills;

/// <summary>The earthquake, the flaming steps, the frost nova, the tempest and the great axe.</summary>
public static class EarthAndFrostTable
{
    public const string Earthquake = "earthquake";
    public const string FlamingSteps = "flaming_steps";
    /// <summary>
    /// DuoTable names this id as the second half of Frost Blades, beside the circling blades.
    /// </summary>
    public const string FrostNova = "frost_nova";
    public const string Tempest = "tempest";
    public const string GreatAxe = "great_axe";

    /// <summary>
    /// Tremor, the partner, carries earthquake bonuses itself (earthquakeAreaX3 and
    /// earthquakeStunBoss), so it strengthens this skill as well as opening its evolution.
    /// </summary>
    public static readonly SkillEntry Quake = new(Earthquake, "Earthquake", SkillTemplates.Quake, SkillType.ActivePhysic,
    [
        new QuakeLevel(4.5f, 2.0f, 1.6f, 0.5f, 2f),
        new QuakeLevel(4.3f, 2.3f, 1.7f, 0.55f, 2.2f),
        new QuakeLevel(4.1f, 2.6f, 1.8f, 0.6f, 2.4f),
        new QuakeLevel(3.9f, 3.0f, 1.9f, 0.65f, 2.6f),
        new QuakeLevel(3.7f, 3.4f, 2.0f, 0.7f, 2.8f),
        new QuakeLevel(3.2f, 4.4f, 2.4f, 0.8f, 3.5f),
    ], EvolvesWith: PassiveTable.Tremor)
    { Description = "The ground under the nearest enemy breaks: a stunning slam that leaves mud." };

    /// <summary>
    /// Without EvolvesWith, ChapterOnboardings.Card leaves the last level without an evolution
    /// condition. The first value is damage, not a cooldown, which FootstepLevel fixes at 0. At
    /// level 1, 4 seconds at one patch per 0.35 leave about 11 patches; at level 5, 6 seconds at
    /// 0.27 leave about 22.
    /// </summary>
    public static readonly SkillEntry Steps = new(FlamingSteps, "Flaming Steps", SkillTemplates.Footsteps, SkillType.Passive,
    [
        new FootstepLevel(0.6f, 2f, 4f, 0.35f, 1.2f),
        new FootstepLevel(0.7f, 2.2f, 4.5f, 0.33f, 1.22f),
        new FootstepLevel(0.8f, 2.4f, 5f, 0.31f, 1.24f),
        new FootstepLevel(0.9f, 2.6f, 5.5f, 0.29f, 1.27f),
        new FootstepLevel(1.0f, 2.8f, 6f, 0.27f, 1.3f),
    ])
    { Description = "After each level-up you run faster and leave fire behind; one revive, once." };

    /// <summary>
    /// Fall and burn times are to be read against the cooldown: level 1 takes 0.35 + 2 = 2.35 of
    /// its 4.5 seconds, while the evolution's 0.3 + 3 fills its whole 3.3. Only the evolution sets
    /// Explode and a radius for it.
    /// </summary>
    public static readonly SkillEntry Nova = new(FrostNova, "Frost Nova", SkillTemplates.Nova, SkillType.ActiveMagic,
    [
        new NovaLevel(4.5f, 2, 0.8f, 2f, 0.35f, 3f, 0.6f),
        new NovaLevel(4.3f, 3, 0.9f, 2.1f, 0.35f, 3.2f, 0.7f),
        new NovaLevel(4.1f, 4, 1.0f, 2.2f, 0.35f, 3.4f, 0.8f),
        new NovaLevel(3.9f, 4, 1.15f, 2.4f, 0.35f, 3.6f, 0.9f),
        new NovaLevel(3.7f, 5, 1.3f, 2.6f, 0.35f, 3.8f, 1f),
        new NovaLevel(3.3f, 6, 1.6f, 3f, 0.3f, 4f, 1.2f, Explode: true, ExplodeRadius: 1.2f),
    ], EvolvesWith: PassiveTable.Reach)
    { Description = "Novas fall from the sky around you and burn where they land." };

    /// <summary>
    /// Tailwind is also the partner of the boomerang and the spinning edges, so a change to that
    /// passive touches all three.
    /// </summary>
    public static readonly SkillEntry Wind = new(Tempest, "Tempest", SkillTemplates.Tempest, SkillType.ActiveMagic,
    [
        new TempestLevel(3.4f, 2, 1.4f, 7f, 1.4f, 0.25f, 0f, 1f),
        new TempestLevel(3.2f, 3, 1.5f, 7f, 1.5f, 0.25f, 0f, 1f),
        new TempestLevel(3.0f, 3, 1.75f, 7.5f, 1.6f, 0.3f, 0.2f, 1.1f),
        new TempestLevel(2.8f, 4, 2.0f, 7.5f, 1.7f, 0.3f, 0.2f, 1.1f),
        new TempestLevel(2.6f, 5, 2.25f, 8f, 1.8f, 0.35f, 0.3f, 1.2f),
        new TempestLevel(2.2f, 8, 2.8f, 8.5f, 2f, 0.4f, 0.4f, 1.35f),
    ], EvolvesWith: PassiveTable.Tailwind)
    { Description = "Whirlwinds fan out from you, the first at the nearest enemy, pushing foes away." };

    /// <summary>
    /// Spin times AliveTime gives the swing: 300 x 2 = 600 degrees at level 1, 420 x 3.2 = 1344 at
    /// the evolution. The last value is in whole percent, unlike the drum's fractional HealShare,
    /// and is 0 at level 1.
    /// </summary>
    public static readonly SkillEntry Axe = new(GreatAxe, "Great Axe", SkillTemplates.SpinningAxe, SkillType.ActivePhysic,
    [
        new GreatAxeLevel(5f, 1.6f, 300f, 2f, 0f, 0.2f, 0f),
        new GreatAxeLevel(4.8f, 1.8f, 320f, 2.2f, 0.05f, 0.2f, 1f),
        new GreatAxeLevel(4.6f, 2.1f, 340f, 2.4f, 0.1f, 0.25f, 1f),
        new GreatAxeLevel(4.4f, 2.4f, 360f, 2.6f, 0.15f, 0.25f, 2f),
        new GreatAxeLevel(4.2f, 2.7f, 380f, 2.8f, 0.2f, 0.3f, 2f),
        new GreatAxeLevel(3.8f, 3.4f, 420f, 3.2f, 0.3f, 0.35f, 4f),
    ], EvolvesWith: PassiveTable.Vitality)
    { Description = "After a warning a great axe spins round you; a swing that strikes heals you." };

    /// <summary>
    /// Has to follow the five entries, since static fields are filled in textual order.
    /// </summary>
    public static readonly SkillEntry[] All = [Quake, Steps, Nova, Wind, Axe];
}
