/*
 * Keeps three floats in public fields; it passes as a Vector3 without a cast, but making one from
 * a Vector3 must be written out.
 */
namespace Tarnwick.Framework.DataType;

/// <summary>A storable 3-component vector.</summary>
public struct SVector3
{
    public float x;
    public float y;
    public float z;

    public SVector3(Vector3 vector)
    {
        x = vector.X;
        y = vector.Y;
        z = vector.Z;
    }

    public static implicit operator Vector3(SVector3 vector) => new(vector.x, vector.y, vector.z);

    public static explicit operator SVector3(Vector3 vector) => new(vector);
}
