namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// A punch: out to the full offset, then swings back and forth with shrinking reach and settles on the
/// start. <c>Vibrato</c> counts the swings after the first; <c>Elasticity</c> (0..1) is how far the
/// swings go past the start to the other side.
/// </summary>
public sealed class PunchTweener : TransformOffsetTweener
{
    private Vector3 _punch;

    public int Vibrato { get; private set; }

    public float Elasticity { get; private set; }

    internal void Setup(Vector3 punch, int vibrato, float elasticity)
    {
        _punch = punch;
        Vibrato = Math.Max(0, vibrato);
        Elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    /// <summary>The signed share of the punch at key <paramref name="index"/>: 0, 1, then shrinking alternate swings, then 0.</summary>
    internal float KeyAt(int index)
    {
        var last = Vibrato + 2;
        if (index <= 0 || index >= last)
        {
            return 0f;
        }

        if (index == 1)
        {
            return 1f;
        }

        var swing = index - 1;
        var reach = 1f - (swing / (float)(Vibrato + 1));
        return (swing & 1) == 1 ? -reach * Elasticity : reach;
    }

    private protected override Vector3 OffsetAt(float easedProgress)
    {
        var segments = Vibrato + 2;
        var position = Math.Clamp(easedProgress, 0f, 1f) * segments;
        var index = Math.Min((int)position, segments - 1);
        var share = KeyAt(index) + ((KeyAt(index + 1) - KeyAt(index)) * (position - index));
        return _punch * share;
    }

    private protected override void OnOffsetRecycle()
    {
        _punch = default;
        Vibrato = 0;
        Elasticity = 0f;
    }
}
