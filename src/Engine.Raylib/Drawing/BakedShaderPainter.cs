using System.Runtime.InteropServices;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Raylib.Shaders;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Draws baked models through the baked vertex program: the CPU picks each model's rows and each
/// corner's column exactly as its own drawing does (<see cref="BakedPose"/>), the GPU reads and blends
/// the positions. Says no when the program is not loaded, and the CPU draws the model instead.
/// </summary>
internal sealed class BakedShaderPainter : IDisposable
{
    private static readonly EffectAttribute[] Layout =
    [
        new("anchorScale", 4, Offset(nameof(BakedVertex.AnchorX))),
        new("pose", 4, Offset(nameof(BakedVertex.Column))),
        new("magnitude", 1, Offset(nameof(BakedVertex.Magnitude))),
        new("texcoords", 4, Offset(nameof(BakedVertex.U))),
        new("color", 4, Offset(nameof(BakedVertex.Color)), Bytes: true),
        new("tint", 4, Offset(nameof(BakedVertex.Tint)), Bytes: true),
        new("fill", 4, Offset(nameof(BakedVertex.Fill)), Bytes: true),
    ];

    private readonly ShaderPrograms _programs;
    private readonly Func<uint, IEffectSink<BakedVertex>>? _sinkFor;
    private EffectBatch<BakedVertex>? _batch;
    private IEffectSink<BakedVertex>? _sink;
    private BakedTextures? _textures;
    private Func<BakedTexture, uint>? _textureId;
    private bool _unavailable;

    /// <summary>Drawing through the window's GL: the program's own sink and uploaded textures.</summary>
    public BakedShaderPainter(ShaderPrograms programs)
        : this(programs, null, null)
    {
    }

    /// <summary>For checks: batches go to <paramref name="sinkFor"/>'s sink and textures get ids from <paramref name="textureId"/>.</summary>
    internal BakedShaderPainter(ShaderPrograms programs, Func<uint, IEffectSink<BakedVertex>>? sinkFor, Func<BakedTexture, uint>? textureId)
    {
        _programs = programs;
        _sinkFor = sinkFor;
        _textureId = textureId;
    }

    public int DrawCalls => _batch?.DrawCalls ?? 0;

    public int Quads => _batch?.Quads ?? 0;

    /// <summary>Whether the program is loaded (loading it on the first ask).</summary>
    public bool Available => Ready();

    public void BeginFrame() => _batch?.BeginFrame();

    public void Flush() => _batch?.Flush();

    /// <summary>Adds the model's quads to the batch; false when the program is not there and the CPU must draw it.</summary>
    public bool TryDraw(BakedMeshRenderer baked, BakedMesh mesh, IAtlasRegions atlas, uint atlasTexture, Vector2 anchor, Vector2 scale)
    {
        if (!Ready() || baked.SharedMaterials is not [{ Texture: { } texture } material, ..])
        {
            return false;
        }

        var tintStrength = baked.TintAmount;
        var fill = baked.FillPhase;
        var instance = new BakedInstance(
            anchor,
            scale,
            BakedPose.Row(texture, baked.CurrentRow),
            BakedPose.Row(texture, baked.PreviousRow),
            baked.PreviousWeight,
            material.Magnitude,
            WorldPainter.ToRaylib(baked.Color),
            tintStrength > 0f ? WorldPainter.ToRaylib(baked.Tint.WithAlpha(tintStrength * baked.Color.A)) : default,
            fill > 0f ? WorldPainter.ToRaylib(baked.FillColor.WithAlpha(fill * baked.Color.A)) : default);
        var animTexture = _textureId!(texture);
        var uv2 = mesh.Uv2;
        var pictures = mesh.QuadPictures;
        for (var q = 0; q < pictures.Length; q++)
        {
            var v = q * 4;
            var region = atlas.Get(pictures[q]);
            var corners = _batch!.Quad(atlasTexture, animTexture);

            // The plain quads' corner order and diagonal, so a baked model splits as a posed one does.
            Corner(ref corners[0], instance, BakedPose.Column(texture, uv2[v]), region.U0, region.V0, region.MaskU0, region.MaskV0);
            Corner(ref corners[1], instance, BakedPose.Column(texture, uv2[v + 3]), region.U0, region.V1, region.MaskU0, region.MaskV1);
            Corner(ref corners[2], instance, BakedPose.Column(texture, uv2[v + 2]), region.U1, region.V1, region.MaskU1, region.MaskV1);
            Corner(ref corners[3], instance, BakedPose.Column(texture, uv2[v + 1]), region.U1, region.V0, region.MaskU1, region.MaskV0);
        }

        return true;
    }

    public void Dispose()
    {
        (_sink as IDisposable)?.Dispose();
        _textures?.Dispose();
    }

    private static int Offset(string field) => (int)Marshal.OffsetOf<BakedVertex>(field);

    private static void Corner(ref BakedVertex vertex, in BakedInstance instance, int column, float u, float v, float maskU, float maskV)
    {
        vertex.AnchorX = instance.Anchor.X;
        vertex.AnchorY = instance.Anchor.Y;
        vertex.ScaleX = instance.Scale.X;
        vertex.ScaleY = instance.Scale.Y;
        vertex.Column = column;
        vertex.CurrentRow = instance.CurrentRow;
        vertex.PreviousRow = instance.PreviousRow;
        vertex.PreviousWeight = instance.PreviousWeight;
        vertex.Magnitude = instance.Magnitude;
        vertex.U = u;
        vertex.V = v;
        vertex.MaskU = maskU;
        vertex.MaskV = maskV;
        vertex.Color = instance.Color;
        vertex.Tint = instance.Tint;
        vertex.Fill = instance.Fill;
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

        var program = _programs.Get(ShaderEffect.BakedVertexAnimation);
        if (program == 0)
        {
            _unavailable = true;
            return false;
        }

        _sink = _sinkFor?.Invoke(program) ?? new EffectVertexSink<BakedVertex>(_programs.Compiler, program, Layout, "animTex");
        if (_textureId == null)
        {
            _textures = new BakedTextures();
            _textureId = _textures.Get;
        }

        _batch = new EffectBatch<BakedVertex>(_sink);
        return true;
    }
}
