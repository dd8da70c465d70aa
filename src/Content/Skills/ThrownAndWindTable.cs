/*
 * Describes two thrown skills and one tornado skill as static data. The glaive and the knives
 * share the ThrownLevel record and differ in template and numbers, so a change to that record
 * touches both. The tornado has its own record and is the one entry here typed as magic. All is
 * built last because static fields are initialised from top to bottom.
 */
namespace Stalwen.Content.Skills;

/// <summary>
/// Thrown weapons that come back or bounce, and the tornado ring (levels 1 to 5, then the evolution).
/// The thrown evolutions turn the fan into a stream re-aimed missile by missile.
/// </summary>
public static class ThrownAndWindTable
{
    public const string GlaiveId = "returning_glaive";
    public const string KnivesId = "bouncing_knives";
    public const string TornadoId = "tornado_ring";

    /// <summary>
    /// Rows without Stream throw a fan, since the flag defaults to false. The sixth sets it and
    /// doubles the count from 3 to 6.
    /// </summary>
    public static readonly SkillEntry Glaive = new(GlaiveId, "Returning Glaive", SkillTemplates.Returning, SkillType.ActivePhysic,
    [
        new ThrownLevel(2.0f, 1, 1.7f, 9f, 0.7f),
        new ThrownLevel(1.9f, 2, 1.8f, 9f, 0.7f),
        new ThrownLevel(1.8f, 2, 2.05f, 9.5f, 0.75f),
        new ThrownLevel(1.7f, 3, 2.2f, 9.5f, 0.75f),
        new ThrownLevel(1.6f, 3, 2.45f, 10f, 0.8f),
        new ThrownLevel(1.5f, 6, 2.8f, 11f, 0.8f, Stream: true),
    ], EvolvesWith: PassiveTable.Tailwind)
    { Description = "Glaives fly out and home back to your hand." };

    public static readonly SkillEntry Knives = new(KnivesId, "Bouncing Knives", SkillTemplates.Bouncing, SkillType.ActivePhysic,
    [
        new ThrownLevel(1.8f, 2, 1.3f, 11f, 2.5f),
        new ThrownLevel(1.7f, 2, 1.45f, 11f, 2.5f),
        new ThrownLevel(1.6f, 3, 1.6f, 11.5f, 2.8f),
        new ThrownLevel(1.5f, 3, 1.75f, 11.5f, 2.8f),
        new ThrownLevel(1.4f, 4, 1.95f, 12f, 3f),
        new ThrownLevel(1.3f, 8, 2.3f, 13f, 3.2f, Stream: true),
    ], EvolvesWith: PassiveTable.BounceMaster)
    { Description = "Knives that bounce off the walls of the fight." };

    /// <summary>
    /// Follow is true on all six rows, so the ring circles the hero and SpinSpeed counts: 120
    /// degrees a second for 2.5 seconds is 300 degrees, while the last row's 160 for 3.5 seconds is
    /// 560, over one and a half turns.
    /// </summary>
    public static readonly SkillEntry Tornado = new(TornadoId, "Tornado Ring", SkillTemplates.Tornado, SkillType.ActiveMagic,
    [
        new TornadoLevel(3.2f, 3, 0.8f, 2.5f, 2.8f, 0.4f, true, 120f),
        new TornadoLevel(3.1f, 4, 0.9f, 2.5f, 2.8f, 0.4f, true, 120f),
        new TornadoLevel(3.0f, 4, 1.0f, 2.8f, 3f, 0.5f, true, 130f),
        new TornadoLevel(2.9f, 5, 1.1f, 2.8f, 3f, 0.5f, true, 130f),
        new TornadoLevel(2.8f, 5, 1.25f, 3f, 3.2f, 0.6f, true, 140f),
        new TornadoLevel(2.6f, 8, 1.5f, 3.5f, 3.4f, 0.8f, true, 160f),
    ], EvolvesWith: PassiveTable.Stormcaller)
    { Description = "A ring of tornadoes circles you and throws the enemies back." };

    public static readonly SkillEntry[] All = [Glaive, Knives, Tornado];
}
