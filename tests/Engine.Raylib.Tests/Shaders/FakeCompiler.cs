using Stalwen.Engine.Raylib.Shaders;

namespace Stalwen.Engine.Raylib.Tests.Shaders;

/// <summary>A GL stand-in: links any source unless told to fail, and finds the names its sources declare.</summary>
internal sealed class FakeCompiler : IShaderCompiler
{
    private readonly Dictionary<uint, string> _sources = [];
    private uint _next = 10;

    public string? FailWith { get; init; }

    public int Compiles { get; private set; }

    public List<uint> Unloaded { get; } = [];

    public uint Compile(string vertexSource, string fragmentSource, out string? error)
    {
        Compiles++;
        error = FailWith;
        if (FailWith != null)
        {
            return 0;
        }

        _sources[++_next] = vertexSource + fragmentSource;
        return _next;
    }

    /// <summary>A name is there when the sources declare it ("in vec4 pose;", "uniform mat4 mvp;").</summary>
    public int Location(uint program, string name, bool attribute) =>
        _sources[program].Contains(" " + name + ";", StringComparison.Ordinal) ? 1 : -1;

    public void Unload(uint program) => Unloaded.Add(program);
}
