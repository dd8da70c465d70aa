using System.Runtime.InteropServices;
using Stalwen.Engine.Raylib.Shaders;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Draws the liquid of a vessel picture over it, inside the picture's silhouette, up to its sloshing
/// surface (<see cref="LiquidSurface"/>): through the liquid program, one quad whose every pixel finds
/// its side of the surface, or where that program does not load, as two quads cut along the surface
/// on the CPU (the liquid, then its lit band), which cover the same pixels.
/// </summary>
internal sealed class LiquidPainter : IDisposable
{
    private static readonly EffectAttribute[] Layout =
    [
        new("position", 2, Offset(nameof(LiquidVertex.X))),
        new("maskcoord", 2, Offset(nameof(LiquidVertex.MaskU))),
        new("local", 2, Offset(nameof(LiquidVertex.LocalX))),
        new("surface", 4, Offset(nameof(LiquidVertex.Left))),
        new("liquidColor", 4, Offset(nameof(LiquidVertex.Liquid)), Bytes: true),
        new("surfaceColor", 4, Offset(nameof(LiquidVertex.Surface)), Bytes: true),
    ];

    private readonly ShaderPrograms _programs;
    private readonly QuadBatch _quads;
    private readonly Func<uint, IEffectSink<LiquidVertex>>? _sinkFor;
    private IEffectSink<LiquidVertex>? _sink;
    private EffectBatch<LiquidVertex>? _batch;
    private bool _unavailable;

    public LiquidPainter(ShaderPrograms programs, QuadBatch quads, Func<uint, IEffectSink<LiquidVertex>>? sinkFor = null)
    {
        _programs = programs;
        _quads = quads;
        _sinkFor = sinkFor;
    }

    public int DrawCalls => _batch?.DrawCalls ?? 0;

    public int Quads => _batch?.Quads ?? 0;

    public void BeginFrame() => _batch?.BeginFrame();

    /// <summary>
    /// The liquid of <paramref name="vessel"/>, whose picture was just drawn centred on <paramref name="centre"/>
    /// with half-axes <paramref name="right"/> and <paramref name="down"/> (mirrored when <paramref name="flip"/>).
    /// </summary>
    public void Draw(Renderer vessel, uint atlas, in AtlasRegion region, Vector2 centre, Vector2 right, Vector2 down, bool flip)
    {
        var (left, rightEdge, topLeft, topRight) = LiquidSurface.Edges(vessel.GetFloat(LiquidSurface.Fill), vessel.GetFloat(LiquidSurface.WobbleX), vessel.GetFloat(LiquidSurface.WobbleZ));
        var liquidColor = vessel.GetColor(LiquidSurface.LiquidColor);
        liquidColor = liquidColor.WithAlpha(liquidColor.A * vessel.Color.A);
        var liquid = WorldPainter.ToRaylib(liquidColor);
        var surface = WorldPainter.ToRaylib(LiquidSurface.SurfaceColor(liquidColor));
        var frame = new Frame(centre, right, down, flip ? region.MaskU1 : region.MaskU0, flip ? region.MaskU0 : region.MaskU1, region.MaskV0, region.MaskV1);
        if (Ready())
        {
            // One quad over the whole picture, drawn at once so it keeps its place among the plain quads.
            _quads.Flush();
            var corners = _batch!.Quad(atlas, 0);
            Corner(ref corners[0], frame, 0f, 1f, left, rightEdge, topLeft, topRight, liquid, surface);
            Corner(ref corners[1], frame, 0f, 0f, left, rightEdge, topLeft, topRight, liquid, surface);
            Corner(ref corners[2], frame, 1f, 0f, left, rightEdge, topLeft, topRight, liquid, surface);
            Corner(ref corners[3], frame, 1f, 1f, left, rightEdge, topLeft, topRight, liquid, surface);
            _batch.Flush();
            return;
        }

        Cut(atlas, frame, 0f, 0f, left, rightEdge, liquid);
        Cut(atlas, frame, left, rightEdge, topLeft, topRight, surface);
    }

    public void Dispose() => (_sink as IDisposable)?.Dispose();

    private static int Offset(string field) => (int)Marshal.OffsetOf<LiquidVertex>(field);

    private static void Corner(ref LiquidVertex vertex, in Frame frame, float x, float y, float left, float right, float topLeft, float topRight, Raylib_cs.Color liquid, Raylib_cs.Color surface)
    {
        var at = frame.Screen(x, y);
        var uv = frame.Texture(x, y);
        vertex.X = at.X;
        vertex.Y = at.Y;
        vertex.MaskU = uv.X;
        vertex.MaskV = uv.Y;
        vertex.LocalX = x;
        vertex.LocalY = y;
        vertex.Left = left;
        vertex.Right = right;
        vertex.TopLeft = topLeft;
        vertex.TopRight = topRight;
        vertex.Liquid = liquid;
        vertex.Surface = surface;
    }

    /// <summary>The band of the picture between two lines across it, each given by its heights at the left and right edges.</summary>
    private void Cut(uint atlas, in Frame frame, float bottomLeft, float bottomRight, float topLeft, float topRight, Raylib_cs.Color color)
    {
        if (topLeft <= bottomLeft && topRight <= bottomRight)
        {
            return;
        }

        _quads.Quad(
            atlas,
            frame.Screen(0f, topLeft),
            frame.Screen(1f, topRight),
            frame.Screen(1f, bottomRight),
            frame.Screen(0f, bottomLeft),
            frame.Texture(0f, topLeft),
            frame.Texture(1f, topRight),
            frame.Texture(1f, bottomRight),
            frame.Texture(0f, bottomLeft),
            color);
    }

    private bool Ready()
    {
        if (_batch != null)
        {
            return true;
        }

        if (_unavailable)
        {
            return false;
        }

        var program = _programs.Get(ShaderEffect.LiquidWobble);
        if (program == 0)
        {
            _unavailable = true;
            return false;
        }

        _sink = _sinkFor?.Invoke(program) ?? new EffectVertexSink<LiquidVertex>(_programs.Compiler, program, Layout);
        _batch = new EffectBatch<LiquidVertex>(_sink);
        return true;
    }

    /// <summary>The picture's place on the window and on the atlas: x from its left edge, y from its bottom, both 0 … 1.</summary>
    private readonly record struct Frame(Vector2 Centre, Vector2 Right, Vector2 Down, float U0, float U1, float V0, float V1)
    {
        public Vector2 Screen(float x, float y) => Centre + (Right * ((2f * x) - 1f)) + (Down * (1f - (2f * y)));

        public Vector2 Texture(float x, float y) => new(U0 + ((U1 - U0) * x), V1 + ((V0 - V1) * y));
    }
}
