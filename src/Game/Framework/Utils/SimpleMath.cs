namespace Tarnwick.Framework.Utils;

/// <summary>Range tests, circle points and the weighted pick of the game; horizontal means the x-z ground plane.</summary>
public static partial class SimpleMath
{
    /// <summary>The smallest step <see cref="GetCirclePoint"/> takes: a hundred thousand points to a circle.</summary>
    public const float MinimumCircleStep = 2f * MathF.PI / 100_000f;

    /// <summary>
    /// Whether <paramref name="p"/> lies within <paramref name="r"/> of <paramref name="c"/>, a point
    /// on the circle included. The height difference counts only with <paramref name="compareY"/>.
    /// </summary>
    public static bool InRange(Vector3 p, Vector3 c, float r, bool compareY = false)
    {
        var dx = p.X - c.X;
        var dy = compareY ? p.Y - c.Y : 0f;
        var dz = p.Z - c.Z;
        return (dx * dx) + (dy * dy) + (dz * dz) <= r * r;
    }

    /// <summary>
    /// Points on the horizontal circle round <paramref name="center"/>, from angle 0 (towards +x) in
    /// steps of <paramref name="step"/> radians while the angle is below a full turn.
    /// </summary>
    public static Vector3[] GetCirclePoint(Vector3 center, float radius, float step = 0.1f)
    {
        // A step that is not positive never reaches a full turn; a vanishing one stalls the single
        // precision angle long before it gets there.
        if (!(step >= MinimumCircleStep))
        {
            throw new ArgumentOutOfRangeException(nameof(step), step, $"The step between circle points must be at least {MinimumCircleStep} radians.");
        }

        var points = new List<Vector3> { new(center.X + radius, center.Y, center.Z) };
        for (var angle = step; angle < 2f * MathF.PI; angle += step)
        {
            points.Add(new Vector3(center.X + (MathF.Cos(angle) * radius), center.Y, center.Z + (MathF.Sin(angle) * radius)));
        }

        return [.. points];
    }
}
