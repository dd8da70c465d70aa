namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>Blending and adding of one kind of tweened value.</summary>
internal interface ITweenMath<T>
{
    /// <summary>Blends without clamping, so overshooting eases overshoot the value too.</summary>
    T Lerp(T a, T b, float t);

    /// <summary>The value <paramref name="delta"/> past <paramref name="start"/>, for relative end values.</summary>
    T Add(T start, T delta);
}

/// <summary>The value kinds a tweener can carry: float, Vector2, Vector3, Quaternion and Color.</summary>
internal static class TweenMath<T>
{
    private static readonly ITweenMath<T>? Math = Create();

    public static ITweenMath<T> Instance =>
        Math ?? throw new NotSupportedException($"Values of type {typeof(T).Name} cannot be tweened; use float, Vector2, Vector3, Quaternion or Color.");

    private static ITweenMath<T>? Create()
    {
        object? math = typeof(T) == typeof(float) ? new FloatMath()
            : typeof(T) == typeof(Vector2) ? new Vector2Math()
            : typeof(T) == typeof(Vector3) ? new Vector3Math()
            : typeof(T) == typeof(Quaternion) ? new QuaternionMath()
            : typeof(T) == typeof(Color) ? new ColorMath()
            : null;
        return math as ITweenMath<T>;
    }

    private sealed class FloatMath : ITweenMath<float>
    {
        public float Lerp(float a, float b, float t) => a + ((b - a) * t);

        public float Add(float start, float delta) => start + delta;
    }

    private sealed class Vector2Math : ITweenMath<Vector2>
    {
        public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * t);

        public Vector2 Add(Vector2 start, Vector2 delta) => start + delta;
    }

    private sealed class Vector3Math : ITweenMath<Vector3>
    {
        public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

        public Vector3 Add(Vector3 start, Vector3 delta) => start + delta;
    }

    private sealed class QuaternionMath : ITweenMath<Quaternion>
    {
        public Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));

        // A relative turn is applied after the start orientation.
        public Quaternion Add(Quaternion start, Quaternion delta) => Quaternion.Concatenate(start, delta);
    }

    private sealed class ColorMath : ITweenMath<Color>
    {
        public Color Lerp(Color a, Color b, float t) =>
            new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

        public Color Add(Color start, Color delta) => new(start.R + delta.R, start.G + delta.G, start.B + delta.B, start.A + delta.A);
    }
}
