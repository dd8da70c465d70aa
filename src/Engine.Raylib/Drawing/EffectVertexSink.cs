using Raylib_cs;
using Stalwen.Engine.Raylib.Shaders;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Draws a batch of an effect's quads through its program: one upload of the managed vertices and one
/// indexed draw, the atlas on texture unit 0 ("atlas") and a second texture on unit 1 when the program
/// reads one. What the window library holds is drawn first, so the two keep their order.
/// </summary>
internal sealed unsafe class EffectVertexSink<T> : IEffectSink<T>, IDisposable
    where T : unmanaged
{
    private readonly IShaderCompiler _compiler;
    private readonly uint _program;
    private readonly EffectAttribute[] _attributes;
    private readonly int _mvp;
    private readonly int _atlas;
    private readonly int _second;
    private readonly QuadBuffers<T> _buffers;

    public EffectVertexSink(IShaderCompiler compiler, uint program, EffectAttribute[] attributes, string? secondTexture = null, int capacity = QuadBatch.DefaultCapacity)
    {
        _compiler = compiler;
        _program = program;
        _attributes = attributes;
        _buffers = new QuadBuffers<T>(capacity);
        _mvp = compiler.Location(program, "mvp", attribute: false);
        _atlas = compiler.Location(program, "atlas", attribute: false);
        _second = secondTexture == null ? -1 : compiler.Location(program, secondTexture, attribute: false);
    }

    public void Submit(uint atlasTexture, uint secondTexture, ReadOnlySpan<T> vertices)
    {
        if (vertices.Length < 4)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (!_buffers.Loaded)
        {
            _buffers.Load(DescribeCorners);
        }

        var atlasUnit = 0;
        var secondUnit = 1;
        Rlgl.EnableShader(_program);
        Rlgl.SetUniformMatrix(_mvp, Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());
        Rlgl.SetUniform(_atlas, &atlasUnit, (int)ShaderUniformDataType.Int, 1);
        if (_second >= 0)
        {
            Rlgl.SetUniform(_second, &secondUnit, (int)ShaderUniformDataType.Int, 1);
            Rlgl.ActiveTextureSlot(1);
            Rlgl.EnableTexture(secondTexture);
        }

        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(atlasTexture);
        _buffers.Draw(vertices);
        if (_second >= 0)
        {
            Rlgl.ActiveTextureSlot(1);
            Rlgl.DisableTexture();
            Rlgl.ActiveTextureSlot(0);
        }

        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose() => _buffers.Dispose();

    private void DescribeCorners()
    {
        foreach (var attribute in _attributes)
        {
            QuadIndices.Attribute(_compiler.Location(_program, attribute.Name, attribute: true), attribute.Bytes ? 4 : attribute.Size, attribute.Bytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, attribute.Bytes, sizeof(T), attribute.Offset);
        }
    }
}
