namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// A jump: moves to an end position while hopping <c>Jumps</c> times, each hop an arc that peaks
/// <c>Power</c> units above the straight line.
/// </summary>
public sealed class JumpTweener : TransformOffsetTweener
{
    private Vector3 _end;

    public float Power { get; private set; }

    public int Jumps { get; private set; }

    internal void Setup(Vector3 end, float power, int jumps)
    {
        _end = end;
        Power = power;
        Jumps = Math.Max(1, jumps);
    }

    private protected override Vector3 OffsetAt(float easedProgress)
    {
        var hops = easedProgress * Jumps;
        var within = hops - MathF.Floor(hops);
        var height = easedProgress >= 1f || easedProgress <= 0f ? 0f : 4f * Power * within * (1f - within);
        return ((_end - StartVector) * easedProgress) + new Vector3(0f, height, 0f);
    }

    private protected override void OnOffsetRecycle()
    {
        _end = default;
        Power = 0f;
        Jumps = 0;
    }
}
