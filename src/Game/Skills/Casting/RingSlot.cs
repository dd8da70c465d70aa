namespace Tarnwick.Skills.Casting;

/// <summary>
/// Where the k-th of n objects of a ring sits, relative to the ring's host: turned k × 360 / n
/// degrees about the up axis, at the radius along its turned forward axis. Slot 0 lies straight ahead.
/// </summary>
public static class RingSlot
{
    public static Quaternion Rotation(int k, int n) =>
        n <= 0 ? Quaternion.Identity : Stalwen.Engine.Mathematics.Rotation.Euler(0f, k * 360f / n, 0f);

    public static Vector3 Position(int k, int n, float radius) => Vector3.Transform(VectorUtil.Forward, Rotation(k, n)) * radius;
}
