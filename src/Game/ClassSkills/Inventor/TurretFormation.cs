namespace Tarnwick.ClassSkills.Inventor;

/// <summary>The shape of an inventor formation: where each turret stands and how far the hero may stray.</summary>
public static class TurretFormation
{
    public const int MinTurrets = 1;
    public const int MaxTurrets = 3;

    /// <summary>The guarded radius over the base distance, for one, two and three turrets.</summary>
    private static readonly float[] GuardFactors = [1.4f, 1.725f, 2f];

    public static bool IsValidCount(int turrets) => turrets is >= MinTurrets and <= MaxTurrets;

    public static float GuardFactor(int turrets)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(turrets, MinTurrets);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(turrets, MaxTurrets);
        return GuardFactors[turrets - 1];
    }

    /// <summary>
    /// The spot of the <paramref name="number"/>-th turret (1-based) of <paramref name="turrets"/>: the left
    /// axis turned by number × 360 / turrets degrees about the up axis; a triangle stands a quarter wider.
    /// </summary>
    public static Vector3 Spot(Vector3 center, int number, int turrets, float range)
    {
        var distance = turrets == 3 ? range * 1.25f : range;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, number * 360f / turrets * MathF.PI / 180f);
        return center + (Vector3.Transform(-Vector3.UnitX, turn) * distance);
    }
}
