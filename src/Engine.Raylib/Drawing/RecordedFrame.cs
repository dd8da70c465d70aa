namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// A world's drawing kept in memory instead of handed to GL: its batches of quads and its clears, in the order
/// they came, drawn later exactly as they were given (<see cref="Replay"/>). The world can then be built while
/// a software GL still rasterises the frame before, which must be shown before anything of this one reaches GL.
/// Its buffers grow to the largest frame met and are kept, so a steady frame allocates nothing.
/// </summary>
internal sealed class RecordedFrame : IQuadSink
{
    private QuadVertex[] _vertices;
    private Step[] _steps = new Step[16];
    private int _vertexCount;
    private int _stepCount;

    public RecordedFrame(int quads = QuadBatch.DefaultCapacity) => _vertices = new QuadVertex[quads * 4];

    /// <summary>Batches and clears recorded since the last <see cref="Reset"/>.</summary>
    public int Steps => _stepCount;

    /// <summary>Forgets what was recorded; the buffers are kept for the next frame.</summary>
    public void Reset()
    {
        _vertexCount = 0;
        _stepCount = 0;
    }

    public void Submit(uint texture, bool solid, ReadOnlySpan<QuadVertex> vertices)
    {
        if (_vertexCount + vertices.Length > _vertices.Length)
        {
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + vertices.Length));
        }

        vertices.CopyTo(_vertices.AsSpan(_vertexCount));
        Add(new Step(texture, solid, _vertexCount, vertices.Length, default, false));
        _vertexCount += vertices.Length;
    }

    /// <summary>A clear of what is drawn into, in its place between the batches.</summary>
    public void Clear(Raylib_cs.Color color) => Add(new Step(0, false, 0, 0, color, true));

    /// <summary>Hands every batch to <paramref name="sink"/> and every clear to <paramref name="clear"/>, in the recorded order.</summary>
    public void Replay(IQuadSink sink, Action<Raylib_cs.Color> clear)
    {
        for (var i = 0; i < _stepCount; i++)
        {
            ref readonly var step = ref _steps[i];
            if (step.IsClear)
            {
                clear(step.Color);
            }
            else
            {
                sink.Submit(step.Texture, step.Solid, _vertices.AsSpan(step.Start, step.Count));
            }
        }
    }

    private void Add(in Step step)
    {
        if (_stepCount == _steps.Length)
        {
            Array.Resize(ref _steps, _steps.Length * 2);
        }

        _steps[_stepCount++] = step;
    }

    private readonly record struct Step(uint Texture, bool Solid, int Start, int Count, Raylib_cs.Color Color, bool IsClear);
}
