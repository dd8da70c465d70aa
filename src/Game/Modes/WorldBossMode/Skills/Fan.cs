namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>The turns of a fan of shots: centred on the aim, <c>angle</c> degrees apart.</summary>
public static class Fan
{
    /// <summary>The turn of shot <paramref name="index"/> of <paramref name="count"/>, in degrees about the up axis.</summary>
    public static float Turn(int index, float count, float angle) => (index - ((count - 1f) / 2f)) * angle;

    /// <summary>The heading along <paramref name="direction"/> (no heading for a zero one), turned by the fan's turn.</summary>
    public static Quaternion Heading(Vector3 direction, int index, float count, float angle)
    {
        var look = direction.LengthSquared() > 0f ? Rotation.LookRotation(direction) : Quaternion.Identity;
        return look * Rotation.AngleAxis(Turn(index, count, angle), Vector3.UnitY);
    }

    /// <summary>The unit direction from <paramref name="from"/> to <paramref name="to"/>; zero when they are closer than 0.00001.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
    }
}
