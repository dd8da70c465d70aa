using System.Numerics;

namespace Stalwen.Game.Tests.Support;

/// <summary>Vectors equal within <paramref name="epsilon"/> on each axis.</summary>
internal sealed class Near(float epsilon) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) <= epsilon && MathF.Abs(a.Y - b.Y) <= epsilon && MathF.Abs(a.Z - b.Z) <= epsilon;

    public int GetHashCode(Vector3 v) => 0;
}
