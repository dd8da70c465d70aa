using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>Where the aimed actions point: at the nearest enemy in the ground plane, or ahead.</summary>
internal static class BossAim
{
    /// <summary>The turn that looks flat from the boss to its nearest enemy (any distance); identity without one.</summary>
    public static Quaternion AtNearest(Boss boss) =>
        boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is { } enemy
            ? Rotation.LookFlat(enemy.Position - boss.Position)
            : Quaternion.Identity;

    /// <summary>A point a few units along world x to the side the boss faces.</summary>
    public static Vector3 Beside(Boss boss, float distance) =>
        boss.Position + (VectorUtil.Right * (boss.IsRight ? distance : -distance));

    /// <summary>A unit step in a random ground direction (a flattened point of the unit ball), or zero when degenerate.</summary>
    public static Vector3 RandomFlatStep(RandomSource random)
    {
        var point = random.InsideUnitSphere();
        point.Y = 0f;
        var length = point.Length();
        return length > 0.00001f ? point / length : Vector3.Zero;
    }

    /// <summary>A turn about the vertical axis by a uniform angle in [−<paramref name="degrees"/>, <paramref name="degrees"/>].</summary>
    public static Quaternion RandomSpread(float degrees, RandomSource random) =>
        Rotation.AngleAxis(random.Range(-degrees, degrees), VectorUtil.Up);

    public static Quaternion Turn(float degrees) => Rotation.AngleAxis(degrees, VectorUtil.Up);

    /// <summary>Moves a point straight toward a goal by at most <paramref name="step"/>, landing on it when closer.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 goal, float step) => VectorUtil.MoveTowards(from, goal, step);
}
