namespace Tarnwick.Framework.Utils;

public static partial class SimpleMath
{
    /// <summary>
    /// A random rotation from <paramref name="random"/>: about the vertical axis only by a uniform
    /// angle in [0, 360] degrees with <paramref name="onlyY"/>; otherwise Euler angles of 180 degrees
    /// times a uniform point inside the unit sphere.
    /// </summary>
    public static Quaternion RandomRotation(bool onlyY, RandomSource random) =>
        onlyY
            ? Rotation.Euler(0f, 360f * random.Value, 0f)
            : Rotation.Euler(random.InsideUnitSphere() * 180f);
}
