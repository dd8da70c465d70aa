namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Gathers textured quads in one managed vertex array and hands them to its sink a batch at a
/// time: when the texture changes, when the array is full, or when something else is about to draw.
/// Counts the draw calls that makes.
/// </summary>
internal sealed class QuadBatch
{
    /// <summary>Quads a batch holds; four corners each stays within 16-bit indices.</summary>
    public const int DefaultCapacity = 8192;

    // Depth test is off in the window's 2D projection; any depth inside its clip range draws the same.
    private const float Depth = -0.5f;

    private readonly QuadVertex[] _vertices;
    private IQuadSink _sink;
    private uint _texture = uint.MaxValue;
    private bool _solid;
    private int _count;

    public QuadBatch(IQuadSink sink, int capacity = DefaultCapacity)
    {
        if (capacity is < 1 or > 16_384)
        {
            throw new ArgumentOutOfRangeException(nameof(capacity));
        }

        _sink = sink;
        _vertices = new QuadVertex[capacity * 4];
    }

    public int Capacity => _vertices.Length / 4;

    public int DrawCalls { get; private set; }

    public int Quads { get; private set; }

    /// <summary>Quads gathered and not yet handed on.</summary>
    public int Pending => _count;

    /// <summary>Where batches go from now on; what is pending goes to the old sink first.</summary>
    public IQuadSink Sink
    {
        get => _sink;
        set
        {
            if (!ReferenceEquals(value, _sink))
            {
                Flush();
                _sink = value;
            }
        }
    }

    /// <summary>
    /// The window pixels that can be drawn on (a camera's view), or <see cref="Bounds.Everywhere"/>: a quad that lies
    /// wholly outside them fills nothing, so it is left out rather than handed to GL to set up and throw away.
    /// </summary>
    public Bounds DrawnArea { get; set; } = Bounds.Everywhere;

    public void BeginFrame()
    {
        Flush();
        DrawCalls = 0;
        Quads = 0;
        _texture = uint.MaxValue;
    }

    /// <summary>Hands the pending quads to the sink as one draw.</summary>
    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        var vertices = _vertices.AsSpan(0, _count * 4);
        _count = 0;
        DrawCalls++;
        _sink.Submit(_texture, _solid, vertices);
    }

    /// <summary>
    /// A quad with corners in window pixels, clockwise from the top left, and texture corners to match. A
    /// <paramref name="solid"/> quad covers what lies under it wholly; runs of solid quads and of others go out apart.
    /// </summary>
    public void Quad(uint texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, float u0, float v0, float u1, float v1, Raylib_cs.Color color, bool solid = false)
    {
        if (DrawnArea.Misses(topLeft, topRight, bottomRight, bottomLeft))
        {
            return;
        }

        if (_count > 0 && (texture != _texture || solid != _solid || _count == Capacity))
        {
            Flush();
        }

        _texture = texture;
        _solid = solid;
        Quads++;

        // Corners in the order the window library's own quads take them, so both split a quad along the same diagonal.
        var v = _vertices.AsSpan(_count * 4, 4);
        Corner(ref v[0], topLeft, u0, v0, color);
        Corner(ref v[1], bottomLeft, u0, v1, color);
        Corner(ref v[2], bottomRight, u1, v1, color);
        Corner(ref v[3], topRight, u1, v0, color);
        _count++;
    }

    /// <summary>A quad with corners in window pixels and a texture point of its own at each corner, for shapes that are not the picture's rectangle.</summary>
    public void Quad(uint texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Vector2 uvTopLeft, Vector2 uvTopRight, Vector2 uvBottomRight, Vector2 uvBottomLeft, Raylib_cs.Color color)
    {
        if (DrawnArea.Misses(topLeft, topRight, bottomRight, bottomLeft))
        {
            return;
        }

        if (_count > 0 && (texture != _texture || _solid || _count == Capacity))
        {
            Flush();
        }

        _texture = texture;
        _solid = false;
        Quads++;
        var v = _vertices.AsSpan(_count * 4, 4);
        Corner(ref v[0], topLeft, uvTopLeft.X, uvTopLeft.Y, color);
        Corner(ref v[1], bottomLeft, uvBottomLeft.X, uvBottomLeft.Y, color);
        Corner(ref v[2], bottomRight, uvBottomRight.X, uvBottomRight.Y, color);
        Corner(ref v[3], topRight, uvTopRight.X, uvTopRight.Y, color);
        _count++;
    }

    /// <summary>Half of an upright rectangle's width and height as window vectors, turned by <paramref name="degrees"/>.</summary>
    public static (Vector2 Right, Vector2 Down) Axes(Vector2 size, float degrees)
    {
        var half = size / 2f;
        if (degrees == 0f)
        {
            return (new Vector2(half.X, 0f), new Vector2(0f, half.Y));
        }

        // Counter-clockwise in the world is clockwise on a y-down screen.
        var (sin, cos) = MathF.SinCos(-degrees * MathF.PI / 180f);
        return (new Vector2(cos * half.X, sin * half.X), new Vector2(-sin * half.Y, cos * half.Y));
    }

    /// <summary>An upright rectangle centred on <paramref name="centre"/>, turned by <paramref name="degrees"/>, mirrored when <paramref name="flip"/>.</summary>
    public void Billboard(uint texture, Vector2 centre, Vector2 size, float degrees, bool flip, float u0, float v0, float u1, float v1, Raylib_cs.Color color)
    {
        var (right, down) = Axes(size, degrees);
        if (flip)
        {
            (u0, u1) = (u1, u0);
        }

        Quad(texture, centre - right - down, centre + right - down, centre + right + down, centre - right + down, u0, v0, u1, v1, color);
    }

    /// <summary>
    /// An upright rectangle as <see cref="Billboard(uint, Vector2, Vector2, float, bool, float, float, float, float, Raylib_cs.Color)"/>
    /// draws it, cut down to the part of its picture that can show anything: the same texels land on the same window
    /// pixels, and the transparent rest is not filled. A picture with nothing that shows draws nothing.
    /// </summary>
    public void Billboard(uint texture, Vector2 centre, Vector2 size, float degrees, bool flip, float u0, float v0, float u1, float v1, in OpaqueArea opaque, Raylib_cs.Color color)
    {
        if (opaque == OpaqueArea.Whole)
        {
            Billboard(texture, centre, size, degrees, flip, u0, v0, u1, v1, color);
            return;
        }

        if (opaque.IsEmpty)
        {
            return;
        }

        var (right, down) = Axes(size, degrees);
        var cut = opaque.Drawn(flip, 1f / MathF.Abs(size.X), 1f / MathF.Abs(size.Y));
        if (flip)
        {
            (u0, u1) = (u1, u0);
        }

        // A point of the quad from its fractions across (0 at the left edge) and down (0 at the top edge).
        Vector2 At(float across, float downwards) => centre + (right * ((2f * across) - 1f)) + (down * ((2f * downwards) - 1f));
        Quad(texture, At(cut.Left, cut.Top), At(cut.Right, cut.Top), At(cut.Right, cut.Bottom), At(cut.Left, cut.Bottom), Lerp(u0, u1, cut.Left), Lerp(v0, v1, cut.Top), Lerp(u0, u1, cut.Right), Lerp(v0, v1, cut.Bottom), color);
    }

    /// <summary>Exact at both ends, so an uncut edge keeps its texture point to the bit.</summary>
    private static float Lerp(float from, float to, float t) => (from * (1f - t)) + (to * t);

    /// <summary>A rectangle of window pixels, edges included.</summary>
    internal readonly record struct Bounds(float Left, float Top, float Right, float Bottom)
    {
        public static readonly Bounds Everywhere = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

        /// <summary>Whether a quad lies wholly on the far side of one of the edges, so it covers none of the rectangle.</summary>
        public bool Misses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) < Left || MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)) > Right
            || MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < Top || MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) > Bottom;
    }

    private static void Corner(ref QuadVertex vertex, Vector2 at, float u, float v, Raylib_cs.Color color)
    {
        vertex.X = at.X;
        vertex.Y = at.Y;
        vertex.Z = Depth;
        vertex.U = u;
        vertex.V = v;
        vertex.R = color.R;
        vertex.G = color.G;
        vertex.B = color.B;
        vertex.A = color.A;
    }
}
