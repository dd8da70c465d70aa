namespace Stalwen.Engine.Mathematics;

/// <summary>A half line: a start point and a direction (kept as given; <see cref="GetPoint"/> walks it in its own units).</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);
}
