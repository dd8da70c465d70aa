namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Gathers the quads of one shader effect in a managed array, handed to its sink when a texture
/// changes, when the array is full, or before anything else draws (so the drawing order holds).
/// </summary>
internal sealed class EffectBatch<T>
    where T : unmanaged
{
    private readonly T[] _vertices;
    private readonly IEffectSink<T> _sink;
    private uint _atlas;
    private uint _second;
    private int _count;

    public EffectBatch(IEffectSink<T> sink, int capacity = QuadBatch.DefaultCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(capacity, 16_384);
        _sink = sink;
        _vertices = new T[capacity * 4];
    }

    public int Capacity => _vertices.Length / 4;

    public int Pending => _count;

    public int DrawCalls { get; private set; }

    public int Quads { get; private set; }

    public void BeginFrame()
    {
        Flush();
        DrawCalls = 0;
        Quads = 0;
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        var vertices = _vertices.AsSpan(0, _count * 4);
        _count = 0;
        DrawCalls++;
        _sink.Submit(_atlas, _second, vertices);
    }

    /// <summary>The four corners of the next quad to fill in, in the window library's corner order (top left, bottom left, bottom right, top right).</summary>
    public Span<T> Quad(uint atlas, uint second)
    {
        if (_count > 0 && (atlas != _atlas || second != _second || _count == Capacity))
        {
            Flush();
        }

        _atlas = atlas;
        _second = second;
        Quads++;
        return _vertices.AsSpan(_count++ * 4, 4);
    }
}
