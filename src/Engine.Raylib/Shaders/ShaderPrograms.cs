namespace Stalwen.Engine.Raylib.Shaders;

/// <summary>
/// The window's shader programs, loaded on first use, one an effect. An effect whose sources are
/// missing or unreadable, or that does not compile or link on this GL (an old driver), is drawn by
/// the CPU from then on: one log line says so, and it is never tried again.
/// </summary>
internal sealed class ShaderPrograms : IDisposable
{
    /// <summary>Set to "cpu" in the environment, every effect is drawn by the CPU, to compare the two.</summary>
    public const string SwitchVariable = "STALWEN_SHADERS";

    private readonly IShaderCompiler _compiler;
    private readonly string _folder;
    private readonly bool _cpuOnly;
    private readonly uint[] _programs = new uint[Enum.GetValues<ShaderEffect>().Length];
    private readonly bool[] _tried = new bool[Enum.GetValues<ShaderEffect>().Length];

    public ShaderPrograms(IShaderCompiler compiler, string folder, bool cpuOnly = false)
    {
        _compiler = compiler;
        _folder = folder;
        _cpuOnly = cpuOnly;
    }

    /// <summary>The window's own: sources from the program's folder, unless the environment asks for the CPU alone.</summary>
    public static ShaderPrograms ForWindow() =>
        new(new GlShaderCompiler(), ShaderCatalog.DefaultFolder, string.Equals(Environment.GetEnvironmentVariable(SwitchVariable), "cpu", StringComparison.OrdinalIgnoreCase));

    public IShaderCompiler Compiler => _compiler;

    /// <summary>The linked program of <paramref name="effect"/>, or 0 when the CPU draws it.</summary>
    public uint Get(ShaderEffect effect)
    {
        var index = (int)effect;
        if (!_tried[index])
        {
            _tried[index] = true;
            _programs[index] = Load(effect);
        }

        return _programs[index];
    }

    public void Dispose()
    {
        for (var i = 0; i < _programs.Length; i++)
        {
            if (_programs[i] != 0)
            {
                _compiler.Unload(_programs[i]);
                _programs[i] = 0;
            }
        }
    }

    /// <summary>The first attribute or uniform the drawing binds that the program lacks (a compiler drops what a program never reads).</summary>
    private string? Missing(uint program, ShaderFiles files)
    {
        foreach (var name in files.Attributes)
        {
            if (_compiler.Location(program, name, attribute: true) < 0)
            {
                return name;
            }
        }

        foreach (var name in files.Uniforms)
        {
            if (_compiler.Location(program, name, attribute: false) < 0)
            {
                return name;
            }
        }

        return null;
    }

    private uint Load(ShaderEffect effect)
    {
        if (_cpuOnly || ShaderCatalog.FilesFor(effect) is not { } files)
        {
            return 0;
        }

        string vertex, fragment;
        try
        {
            vertex = File.ReadAllText(Path.Combine(_folder, files.Vertex));
            fragment = File.ReadAllText(Path.Combine(_folder, files.Fragment));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The {effect} shader could not be read ({e.Message}); the CPU draws it instead.");
            return 0;
        }

        var program = _compiler.Compile(vertex, fragment, out var error);
        if (program != 0 && Missing(program, files) is { } name)
        {
            _compiler.Unload(program);
            program = 0;
            error = $"it has no \"{name}\"";
        }

        if (program == 0)
        {
            EngineLog.Warning($"The {effect} shader does not load on this OpenGL: {error}; the CPU draws it instead.");
        }

        return program;
    }
}
