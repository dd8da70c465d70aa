/*
 * Tests how ShaderPrograms loads, caches and gives up on the programs that ShaderCatalog lists.
 * The shipped sources are checked as text against the names the drawing binds, and then loaded
 * through FakeCompiler, which counts compiles and unloads in place of a driver. Failure cases
 * build a broken shader folder in a temporary directory and listen to the engine log through
 * LogLines. A program id of 0 means that the CPU draws the effect.
 */
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib.Shaders;

namespace Stalwen.Engine.Raylib.Tests.Shaders;

public sealed class ShaderProgramsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty folder of
    /// its own, and Dispose removes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("stalwen-shaders").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_effect_but_the_plain_one_has_sources_shipped_beside_the_program_that_declare_what_its_drawing_binds()
    {
        foreach (var effect in Enum.GetValues<ShaderEffect>())
        {
            var files = ShaderCatalog.FilesFor(effect);
            if (effect == ShaderEffect.None)
            {
                Assert.Null(files);
                continue;
            }

            Assert.NotNull(files);
            // The vertex source comes first, so the version check below reads its opening line. A
            // name may be declared in either stage.
            var source = File.ReadAllText(Path.Combine(ShaderCatalog.DefaultFolder, files.Vertex)) + File.ReadAllText(Path.Combine(ShaderCatalog.DefaultFolder, files.Fragment));
            Assert.StartsWith("#version 330", source, StringComparison.Ordinal);
            foreach (var name in files.Attributes)
            {
                // The pattern wants the name directly before the semicolon, the same form
                // FakeCompiler.Location searches for.
                Assert.Matches($@"\bin \w+ {name};", source);
            }

            foreach (var name in files.Uniforms)
            {
                Assert.Matches($@"\buniform \w+ {name};", source);
            }
        }
    }

    [Fact]
    public void The_shipped_sources_load_and_each_effect_compiles_once()
    {
        var compiler = new FakeCompiler();
        using var programs = new ShaderPrograms(compiler, ShaderCatalog.DefaultFolder);
        using var log = new LogLines();

        // FakeCompiler numbers its programs from 11 upwards, so the two effects get different ids
        // and a repeated id can only come from the cache.
        var baked = programs.Get(ShaderEffect.BakedVertexAnimation);
        var again = programs.Get(ShaderEffect.BakedVertexAnimation);
        var normals = programs.Get(ShaderEffect.Normals);

        Assert.NotEqual(0u, baked);
        Assert.Equal(baked, again);
        Assert.NotEqual(baked, normals);
        Assert.Equal(0u, programs.Get(ShaderEffect.None));
        // Four calls make two compiles: the second baked request is cached, and the plain effect
        // has nothing to compile.
        Assert.Equal(2, compiler.Compiles);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Which sources to lay out, the compiler's error if there is one, and the text the log line
    /// must hold.
    /// </summary>
    public static TheoryData<string, string?, string> Failures => new()
    {
        // A source file that is not there: the program's folder lacks it.
        { "missing", null, "could not be read" },

        // The driver refuses the sources (an OpenGL older than their version, or a typing slip).
        { "present", "its vertex stage did not compile", "its vertex stage did not compile" },

        // The sources compile but no longer declare a value the drawing binds.
        { "renamed", null, "has no \"pose\"" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_shader_that_cannot_load_is_drawn_by_the_cpu_after_one_log_line_and_is_never_tried_again(string sources, string? compileError, string logged)
    {
        var files = ShaderCatalog.FilesFor(ShaderEffect.BakedVertexAnimation)!;
        // For "missing" the folder stays empty, so loading stops at the read and the compiler is
        // not reached.
        if (sources != "missing")
        {
            var vertex = File.ReadAllText(Path.Combine(ShaderCatalog.DefaultFolder, files.Vertex));
            // With " pose;" gone, FakeCompiler still links the sources but finds no location for
            // "pose".
            File.WriteAllText(Path.Combine(_folder, files.Vertex), sources == "renamed" ? vertex.Replace(" pose;", " poses;", StringComparison.Ordinal) : vertex);
            File.Copy(Path.Combine(ShaderCatalog.DefaultFolder, files.Fragment), Path.Combine(_folder, files.Fragment));
        }

        var compiler = new FakeCompiler { FailWith = compileError };
        using var programs = new ShaderPrograms(compiler, _folder);
        using var log = new LogLines();

        Assert.Equal(0u, programs.Get(ShaderEffect.BakedVertexAnimation));
        // The second request must give 0 again without another log line or compile, which the
        // counts below confirm.
        Assert.Equal(0u, programs.Get(ShaderEffect.BakedVertexAnimation));

        var line = Assert.Single(log.Lines);
        Assert.Contains("BakedVertexAnimation", line, StringComparison.Ordinal);
        Assert.Contains(logged, line, StringComparison.Ordinal);
        Assert.Contains("the CPU draws it instead", line, StringComparison.Ordinal);
        Assert.Equal(sources == "missing" ? 0 : 1, compiler.Compiles);
        // Only the renamed case leaves a linked program to release; a refused compile returned 0.
        // The count is read before programs is disposed, so the unload belongs to the failed load
        // itself.
        Assert.Equal(sources == "renamed" ? 1 : 0, compiler.Unloaded.Count);
    }

    [Fact]
    public void Asked_for_the_cpu_alone_no_shader_is_compiled()
    {
        var compiler = new FakeCompiler();
        using var programs = new ShaderPrograms(compiler, ShaderCatalog.DefaultFolder, cpuOnly: true);

        Assert.All(Enum.GetValues<ShaderEffect>(), effect => Assert.Equal(0u, programs.Get(effect)));
        Assert.Equal(0, compiler.Compiles);
    }
}
