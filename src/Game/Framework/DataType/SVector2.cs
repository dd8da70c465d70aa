/*
 * Holds two floats in public fields and turns into a Vector2 without a cast, while the way back
 * needs an explicit one; both copy the components unchanged.
 */
namespace Tarnwick.Framework.DataType;

/// <summary>A storable 2-component vector.</summary>
public struct SVector2
{
    public float x;
    public float y;

    public SVector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public SVector2(Vector2 vector)
        : this(vector.X, vector.Y)
    {
    }

    public static implicit operator Vector2(SVector2 vector) => new(vector.x, vector.y);

    public static explicit operator SVector2(Vector2 vector) => new(vector);
}
