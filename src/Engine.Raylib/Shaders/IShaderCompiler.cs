namespace Stalwen.Engine.Raylib.Shaders;

/// <summary>Turns GLSL sources into a linked program of the current GL context.</summary>
internal interface IShaderCompiler
{
    /// <summary>The linked program's id, or 0 with <paramref name="error"/> saying which stage failed.</summary>
    uint Compile(string vertexSource, string fragmentSource, out string? error);

    /// <summary>Where an attribute or uniform of a linked program sits, −1 when the program has none of the name.</summary>
    int Location(uint program, string name, bool attribute);

    void Unload(uint program);
}
