namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// A shake: the transform jumps between random offsets and comes back to rest on its start.
/// <c>Vibrato</c> is offsets per second; <c>Randomness</c> (0..180 degrees) is how far each jump's
/// direction may stray from straight back across; with <c>FadeOut</c> the reach shrinks to nothing.
/// The offsets are drawn from the world's random source when the shake starts.
/// </summary>
public sealed class ShakeTweener : TransformOffsetTweener
{
    private Vector3 _strength;
    private Vector3[] _keys = new Vector3[16];
    private int _keyCount;

    public int Vibrato { get; private set; }

    public float Randomness { get; private set; }

    public bool FadeOut { get; private set; }

    internal void Setup(Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        _strength = strength;
        Vibrato = Math.Max(1, vibrato);
        Randomness = Math.Clamp(randomness, 0f, 180f);
        FadeOut = fadeOut;
    }

    private protected override void OnOffsetStartup()
    {
        var random = Manager!.Random;
        var segments = Math.Max(2, (int)MathF.Round(Vibrato * Duration));
        _keyCount = segments + 1;
        if (_keys.Length < _keyCount)
        {
            _keys = new Vector3[_keyCount];
        }

        var mask = new Vector3(_strength.X != 0f ? 1f : 0f, _strength.Y != 0f ? 1f : 0f, _strength.Z != 0f ? 1f : 0f);
        var direction = Masked(random.OnUnitSphere(), mask, random);
        _keys[0] = Vector3.Zero;
        for (var i = 1; i < segments; i++)
        {
            var reach = FadeOut ? (segments - i) / (float)segments : 1f;
            _keys[i] = direction * _strength * reach;
            direction = Masked(NextDirection(direction, random), mask, random);
        }

        _keys[segments] = Vector3.Zero;
    }

    private protected override Vector3 OffsetAt(float easedProgress)
    {
        var segments = _keyCount - 1;
        if (segments < 1)
        {
            return Vector3.Zero;
        }

        var position = Math.Clamp(easedProgress, 0f, 1f) * segments;
        var index = Math.Min((int)position, segments - 1);
        return Vector3.Lerp(_keys[index], _keys[index + 1], position - index);
    }

    private protected override void OnOffsetRecycle()
    {
        _strength = default;
        _keyCount = 0;
        Vibrato = 0;
        Randomness = 0f;
        FadeOut = false;
    }

    /// <summary>Straight back across, turned by up to the randomness about a random perpendicular axis.</summary>
    private Vector3 NextDirection(Vector3 previous, RandomSource random)
    {
        var back = -previous;
        var axis = Vector3.Cross(back, random.OnUnitSphere());
        if (axis.IsZero())
        {
            return back;
        }

        var angle = random.Range(-Randomness, Randomness);
        return Vector3.Transform(back, Rotation.AngleAxis(angle, axis));
    }

    /// <summary>Keeps the direction on the axes that shake, at unit length.</summary>
    private static Vector3 Masked(Vector3 direction, Vector3 mask, RandomSource random)
    {
        var masked = direction * mask;
        if (!masked.IsZero())
        {
            return Vector3.Normalize(masked);
        }

        // The turn left nothing on the shaking axes: start a fresh direction on them.
        return mask.IsZero() ? Vector3.Zero : Vector3.Normalize((random.OnUnitSphere() * mask) + (mask * 1e-3f));
    }
}
