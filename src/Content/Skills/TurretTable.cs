namespace Stalwen.Content.Skills;

/// <summary>The inventor's turret formation, levels 1 to 6 (the sixth is its evolution).</summary>
public static class TurretTable
{
    /// <summary>Distance of each turret from the formation's centre.</summary>
    public const float Range = 2.5f;

    /// <summary>
    /// Base radius of the guarded ground. Wide, and the rebuild quick: the hero roams a chapter and the
    /// turrets are its only weapon until the first level-up.
    /// </summary>
    public const float GuardDistance = 7f;

    public const float WarningDuration = 3f;

    public const float RebuildDelay = 3f;

    public static readonly TurretLevel[] Levels =
    [
        new(1, 0.9f, 2, 2, 1.3f, 18f, 1.2f, 1),
        new(2, 0.9f, 2, 2, 1.3f, 18f, 1.2f, 1),
        new(2, 0.8f, 2, 3, 1.5f, 18f, 1.2f, 1),
        new(3, 0.8f, 2, 3, 1.5f, 20f, 1.2f, 2),
        new(3, 0.7f, 3, 3, 1.7f, 20f, 1.3f, 2),
        new(3, 0.6f, 3, 4, 2.0f, 22f, 1.4f, 3),
    ];
}
